namespace Zindrel.Content.Courses;

/// <summary>
/// Lets a sign or a prop give way to the camera: while the camera is within it, or passes close by it once the rider
/// has left it behind, it fades out, all of its parts together, so that it never fills the picture or sweeps across
/// the buttons at its edge. Ahead of the rider or beside it, it is drawn whole. When the camera moves at a stroke, it
/// gives way or comes back at once.
/// </summary>
internal sealed class GivesWayToTheLens : WatchesTheLens
{
    /// <summary>Nearer to its box than this, the lens is as good as inside the thing.</summary>
    private const float Within = 0.3f;

    /// <summary>
    /// A thing that the rider has passed is at most this far from the lens when it reaches the edge of the picture,
    /// and has nothing left to show the rider.
    /// </summary>
    private const float Passing = 2.4f;

    /// <summary>
    /// A thing that reaches no farther behind the rider's middle than this is still level with its back wheel.
    /// </summary>
    private const float Beside = 0.2f;

    /// <summary>A few frames, in which a thing fades out or back in.</summary>
    private const float FadeSeconds = 0.2f;

    private readonly List<SceneObject> alongWith = [];
    private Renderer[]? parts;
    private float presence = 1;

    /// <summary>What it fills, in its own space.</summary>
    public required Bounds box;

    protected override Bounds DozingReach => box.Transformed(Transform.LocalToWorld);

    protected override float Concern => Passing;

    protected override bool IsAtRest => presence == 1;

    /// <summary>Has something that is not its child, such as what it stands on, fade with it.</summary>
    public void FadeAlongWith(SceneObject other) => alongWith.Add(other);

    protected override void Look(in LineOfSight sight, in Bounds reach)
    {
        float fromLens = sight.FromLens(reach);
        bool givesWay = fromLens < Within || (fromLens < Passing && sight.BeyondRider(reach) < -Beside);
        float next = Maths.MoveTowards(presence, givesWay ? 0 : 1, sight.IsCut ? 1 : GameTime.Delta / FadeSeconds);
        if (next == presence)
            return;

        presence = next;
        parts ??= [.. Object.FindAll<Renderer>(), .. alongWith.SelectMany(other => other.FindAll<Renderer>())];
        foreach (var part in parts)
            part.Presence = presence;
    }
}

namespace Zindrel.Content.Courses;

/// <summary>
/// Draws nothing of a sign or a prop while the camera is within it, or passes close by it once the rider has left it
/// behind, so that it never fills the picture or sweeps across the buttons at its edge.
/// </summary>
internal sealed class GivesWayToTheLens : WatchesTheLens
{
    /// <summary>Nearer to its box than this, the lens is as good as inside the thing.</summary>
    private const float Within = 0.3f;

    /// <summary>
    /// A thing that the rider is passing is at most this far from the lens when it reaches the edge of the picture,
    /// and has nothing left to show the rider.
    /// </summary>
    private const float Passing = 2.4f;

    /// <summary>A thing less far ahead of the rider than this, along the line of sight, is being passed.</summary>
    private const float Level = 0.6f;

    private Renderer[] renderers = [];
    private bool isHidden;

    /// <summary>What it fills, in its own space.</summary>
    public required Bounds box;

    protected override Bounds DozingReach => box.Transformed(Transform.LocalToWorld);

    protected override float Concern => Passing;

    protected override bool IsAtRest => !isHidden;

    protected override void Start() => renderers = [.. Object.FindAll<Renderer>()];

    protected override void Look(in LineOfSight sight, in Bounds reach)
    {
        float fromLens = sight.FromLens(reach);
        bool isPassed = sight.Along(reach.Center) - sight.Length < Level;
        bool hides = fromLens < Within || (isPassed && fromLens < Passing);
        if (hides == isHidden)
            return;

        isHidden = hides;
        foreach (var renderer in renderers)
            renderer.Enabled = !hides;
    }
}

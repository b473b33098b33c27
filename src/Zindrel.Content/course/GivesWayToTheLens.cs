using Gameplay.Character;

namespace Zindrel.Content.Courses;

/// <summary>
/// Draws nothing of a sign or a prop while the camera is within it, or passes close by it once the rider has left it
/// behind, so that it never fills the picture or sweeps across the buttons at its edge.
/// </summary>
internal sealed class GivesWayToTheLens : Component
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

    /// <summary>
    /// Further than the camera goes in a frame, even behind a boosted rider at a low frame rate: a thing this much
    /// further away than <see cref="Passing"/> is looked at again a frame later.
    /// </summary>
    private const float MostTravelInAFrame = 0.5f;

    /// <summary>
    /// Frames that a far thing is left alone for at the most, since a respawn moves the camera at once.
    /// </summary>
    private const int MostRestingFrames = 15;

    /// <summary>What it fills, in its own space.</summary>
    public required Bounds box;

    private Renderer[] renderers = [];
    private bool isHidden;
    private int restingFrames;

    protected override void Start() => renderers = [.. Object.FindAll<Renderer>()];

    protected override void Animate()
    {
        if (restingFrames > 0)
        {
            restingFrames--;
            return;
        }

        if (!Player.Exists || Camera.Main is not { } camera)
            return;

        var eye = camera.Transform.Position;
        var reach = box.Transformed(Transform.LocalToWorld);
        float distance = Vector3.Distance(eye, Vector3.Clamp(eye, reach.Min, reach.Max));
        var rider = Player.Instance.Transform.Position;
        var sight = (rider - eye).Horizontal().Normalized();
        bool isPassed = Vector3.Dot((reach.Center - rider).Horizontal(), sight) < Level;
        bool hides = distance < Within || (isPassed && distance < Passing);
        restingFrames = Math.Clamp((int)((distance - Passing) / MostTravelInAFrame), 0, MostRestingFrames);
        if (hides == isHidden)
            return;

        isHidden = hides;
        foreach (var renderer in renderers)
            renderer.Enabled = !hides;
    }
}

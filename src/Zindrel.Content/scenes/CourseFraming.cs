using Zindrel.Content.Courses;
using Zindrel.Content.Models;

namespace Zindrel.Content.Scenes;

/// <summary>
/// Cranes the camera up ahead of a drop, and draws it back and down ahead of a climb, so that the landing is seen.
/// It goes by the riding line's heights and not by the rider's, so a jump does not move it.
/// </summary>
internal sealed class CourseFraming : Component
{
    /// <summary>Slow enough to be felt as no movement of its own: it gets half way in about 0.7 s.</summary>
    private const float EasingFrequency = 0.38f;

    private const float Reach = 5.5f;

    /// <summary>A raised camera stays up for another drop this near, or it would nod its way down a stair.</summary>
    private const float HoldingReach = 14;

    private const float SetOffSpeed = 0.5f;

    private static readonly Framing OverDrop = new(Tilt: 13, PullBack: 0.18f, Lift: 0.26f);
    private static readonly Framing BelowClimb = new(Tilt: -8, PullBack: 0.3f, Lift: 0.16f);

    /// <summary>How much of a framing a difference in height asks for. What a jump can climb asks for none.</summary>
    private static readonly Curve ShareByHeight = new((0.45f, 0), (1.3f, 1));

    public required VirtualCamera virtualCamera;
    public required Body rider;

    private Spring drop = Easing(), climb = Easing();
    private RidingLine? line;
    private float dropShare;
    private bool hasSetOff;

    // Every respawn switches the camera off and on.
    protected override void OnEnable()
    {
        (drop, climb, line, dropShare, hasSetOff) = (Easing(), Easing(), null, 0, false);
        virtualCamera.Framing = default;
    }

    protected override void Animate()
    {
        if (!rider.Object.IsActive)
            return;

        if (!hasSetOff && rider.Velocity.Horizontal().Length() > SetOffSpeed)
            (hasSetOff, line) = (true, Engine.Scenes.FindActive<RidingLine>());
        if (line is null)
            return;

        var (below, above) = line.ReliefAhead(rider.Transform.Position, Reach);
        float nextDropShare = ShareByHeight.Evaluate(line.ReliefAhead(rider.Transform.Position, HoldingReach).Below);
        dropShare = MathF.Max(ShareByHeight.Evaluate(below), MathF.Min(dropShare, nextDropShare));

        // Where the course does both, the drop counts: a climb can be guessed at, a landing below cannot.
        float down = drop.Follow(dropShare), up = climb.Follow(ShareByHeight.Evaluate(above) * (1 - dropShare));
        virtualCamera.Framing = new Framing(
            down * OverDrop.Tilt + up * BelowClimb.Tilt,
            down * OverDrop.PullBack + up * BelowClimb.PullBack,
            down * OverDrop.Lift + up * BelowClimb.Lift);
    }

    private static Spring Easing() => new(EasingFrequency, damping: 1);
}

namespace Zindrel.Engine;

/// <summary>
/// Orbits a target at an offset, trailing it softly, and poses the real camera. Enabling it makes it snap: a cut, which
/// it poses before the frame's animation.
/// </summary>
public sealed class VirtualCamera : Component
{
    /// <summary>How far a cut reaches past the obstruction.</summary>
    private const float CutMargin = 0.16f;

    /// <summary>
    /// An obstruction nearer to the subject than this is left whole, or the subject would be cut too.
    /// </summary>
    private const float SubjectRoom = 0.5f;

    private Vector3? focus;

    /// <summary>Whether it has snapped, or is to, since the frame's animation last looked at the camera.</summary>
    private bool isCutting;

    public required Camera Output { get; init; }

    public required Transform Follow { get; init; }

    /// <summary>From the target to the camera, before the heading turns it.</summary>
    public Vector3 FollowOffset { get; set; }

    /// <summary>The heading around the target, in degrees.</summary>
    public float HorizontalAxis { get; set; }

    public float FieldOfView { get; set; } = 60;

    /// <summary>Moves the real camera only: this object's own pose stays one to steer by.</summary>
    public Framing Framing { get; set; }

    /// <summary>Seconds by which the camera trails the target, sideways and vertically.</summary>
    public Vector2 Damping { get; init; }

    /// <summary>The box around the point that the camera looks at which the target never leaves.</summary>
    public Bounds MaxLag { get; init; } = Bounds.Around(Vector3.Zero, Vector3.One);

    /// <summary>
    /// A point that is kept in sight: when something on the layers hides it, all that is so near is not drawn.
    /// </summary>
    public (Transform Subject, LayerMask Layers)? Cutaway { get; init; }

    protected override void OnEnable()
    {
        (focus, isCutting) = (null, true);
        Active<VirtualCamera>.Add(this);
    }

    protected override void OnDisable() => Active<VirtualCamera>.Remove(this);

    /// <summary>
    /// Before the frame's animation, poses the real camera where a snap takes it and marks the cut, so that whatever
    /// watches the lens looks from there in the frame that shows it.
    /// </summary>
    internal void Cut()
    {
        if (!isCutting)
            return;
        isCutting = false;
        if (focus is null)
            Film();
        Output.NoteCut();
    }

    internal void Film()
    {
        var target = Follow.Position;
        var gap = target - (focus ?? target);
        float across = 1 - Maths.Smoothing(Damping.X, GameTime.Delta);
        float upward = 1 - Maths.Smoothing(Damping.Y, GameTime.Delta);
        focus = target - Vector3.Clamp(gap * new Vector3(across, upward, across), MaxLag.Min, MaxLag.Max);

        var heading = Rotations.Euler(0, HorizontalAxis, 0);
        Transform.Position = focus.Value + heading.Rotate(FollowOffset);
        Transform.Rotation = FollowOffset.IsZero() ? heading : heading * Rotations.Look(-FollowOffset);

        var lens = Output.Transform;
        float distance = FollowOffset.Length() * (1 + Framing.PullBack);
        lens.Rotation = Transform.Rotation * Rotations.Euler(Framing.Tilt, 0, 0);
        lens.Position = focus.Value + Vector3.UnitY * Framing.Lift - lens.Forward * distance;
        Output.FieldOfView = FieldOfView;
        Output.NearPlane = MathF.Max(Camera.UsualNearPlane, DepthToCut());
    }

    private float DepthToCut()
    {
        if (Cutaway is not var (subject, layers))
            return 0;

        var lens = Output.Transform;
        var toCamera = lens.Position - subject.Position;
        if (Physics.Raycast(subject.Position, toCamera.Normalized(), toCamera.Length(), layers) is not { } hit)
            return 0;
        float depth = Vector3.Dot(hit.Point - lens.Position, lens.Forward);
        return hit.Distance < SubjectRoom ? 0 : depth + CutMargin;
    }
}

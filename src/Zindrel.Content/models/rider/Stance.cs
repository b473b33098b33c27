using Gameplay.Character;

namespace Zindrel.Content.Models;

/// <summary>
/// Leans, pitches and squashes the bicycle with its rider. The physical body is an upright capsule, so it is this that
/// puts both tyres on the slope.
/// </summary>
internal sealed class Stance(SceneObject rider, Transform model, Animator kidAnimator)
{
    private const float ProbeHeight = 0.25f;
    private const float MaxLean = 24;

    /// <summary>On the steepest ramp the capsule's lowest point is this far above the floor under it.</summary>
    private const float RampGap = 0.05f;

    private static readonly float HalfWheelbase = Bicycle.FrontAxle.Z * ToyShapes.Centimetre;
    private static readonly LayerMask Floors = LayerMask.Of(Layers.Ground);

    private readonly Spring squash = new(frequency: 3.2f, damping: 0.4f);
    private float pitch, drop, fallSpeed;

    /// <summary>Degrees to the right.</summary>
    public float Lean { get; private set; }

    /// <summary>From 0, on the ground, to 1.</summary>
    public float Airborne { get; private set; }

    public Vector3 Velocity => rider.Find<Body>()?.Velocity ?? default;

    public void Pose(Animator container)
    {
        var floor = FindFloor();
        float rise = Velocity.Y;
        if (floor is not null && fallSpeed > 1)
            squash.Kick(MathF.Min(fallSpeed, 6) * 0.9f);
        fallSpeed = floor is null ? -rise : 0;

        var (wantedPitch, wantedDrop) = floor ?? (Math.Clamp(rise * -5, -18, 12), 0);
        float follow = Maths.Smoothing(floor is null ? 0.12f : 0.025f, GameTime.Delta);
        pitch = float.Lerp(pitch, wantedPitch, follow);
        drop = float.Lerp(drop, wantedDrop, follow);
        Airborne = float.Lerp(Airborne, floor is null ? 1 : 0, Maths.Smoothing(0.07f, GameTime.Delta));
        float wantedLean = MathF.Tanh(container.GetFloat(RiderAnimation.DeltaAngle) * 8) * MaxLean;
        Lean = float.Lerp(Lean, wantedLean, Maths.Smoothing(0.06f, GameTime.Delta));

        // The controller bobs the container with the speed, which would lift or bury the tyres.
        float flat = squash.Follow(0);
        model.LocalPosition = new Vector3(0, -drop, 0) - container.Transform.LocalPosition;
        model.LocalEulerAngles = new(pitch, 0, -Lean);
        model.LocalScale = new(1 + flat * 0.6f, 1 - flat, 1);
    }

    /// <summary>The slope under the tyres and how far it lies below the rider's origin; none in the air.</summary>
    private (float Pitch, float Drop)? FindFloor()
    {
        bool isGrounded = kidAnimator.GetBool(RiderAnimation.IsGrounded);
        if (Probe(0) is not { } middle || Depth(middle) > (isGrounded ? 2 * RampGap : RampGap))
            return isGrounded ? (0, 0) : null;

        // A tyre that hangs over an edge or meets a wall keeps to the plane under the middle.
        float fall = Vector3.Dot(middle.Normal, rider.Transform.Forward) / MathF.Max(middle.Normal.Y, 0.7f);
        float front = TyreDepth(HalfWheelbase), rear = TyreDepth(-HalfWheelbase);
        return (MathF.Atan2(front - rear, 2 * HalfWheelbase) * Maths.RadiansToDegrees, (front + rear) / 2);

        float TyreDepth(float ahead) => Probe(ahead) is { } hit && MathF.Abs(Depth(hit) - Depth(middle)) < HalfWheelbase
            ? Depth(hit)
            : Depth(middle) + fall * ahead;
    }

    private static float Depth(RayHit hit) => hit.Distance - ProbeHeight;

    private RayHit? Probe(float ahead) =>
        Physics.Raycast(rider.Transform.ToWorld(new(0, ProbeHeight, ahead)), -Vector3.UnitY, 2 * ProbeHeight, Floors);
}

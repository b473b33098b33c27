using Gameplay.Character;

namespace Zindrel.Content.Models;

/// <summary>
/// Sits the character on the bicycle: feet on the pedals, hands on the grips, the rest as the ride goes.
/// </summary>
internal sealed class Posture
{
    /// <summary>The speed, in units a second, at which the character works hardest.</summary>
    private const float FullSpeed = 3;

    /// <summary>Degrees by which trunk and head turn together to look back.</summary>
    private const float FullGlance = 112;

    private static readonly Vector3 Saddle = new(0, 17.6f, -5);

    /// <summary>
    /// After a while at rest the character looks back at the player, over one shoulder and then the other.
    /// </summary>
    private static readonly Curve Glance =
        new((2.5f, 0), (3, 1), (4.6f, 1), (5.1f, 0), (7.5f, 0), (8, -1), (9.4f, -1), (9.9f, 0));

    private float effort, dizziness, flight, glance, restTime;

    public required Figure[] Figures { get; init; }

    public required Bicycle Bicycle { get; init; }

    public required Stance Stance { get; init; }

    public required Transform RightHand { get; init; }

    public required SceneObject Umbrella { get; init; }

    public required SceneObject DizzyStars { get; init; }

    public void Pose(Animator kid)
    {
        // "Speed" stays up after the joystick is released, so the real speed caps it.
        float pace = MathF.Min(kid.GetFloat(RiderAnimation.Speed), Stance.Velocity.Horizontal().Length() / FullSpeed);
        restTime = pace < 0.05f && Stance.Airborne < 0.1f ? restTime + GameTime.Delta : 0;
        Ease(ref effort, MathF.Min(pace, 1.5f));
        Ease(ref dizziness, DizzyStars.IsSwitchedOn ? 1 : 0);
        Ease(ref flight, Umbrella.IsSwitchedOn ? 1 : 0);
        Ease(ref glance, TowardsCamera(Glance.Evaluate(restTime % 11)));
        Umbrella.Transform.LocalScale = new Vector3(flight, 0.6f + 0.4f * flight, flight) / ToyShapes.Centimetre;

        // Levelling the pedals by their world angles would slowly twist them on a leaning bicycle.
        foreach (var pedal in Bicycle.Pedals)
            pedal.Transform.LocalRotation = Quaternion.Conjugate(Bicycle.Crank.Transform.LocalRotation);

        foreach (var figure in Figures)
        {
            if (!figure.Root.IsActive)
                continue;
            PoseTrunk(figure, kid.Time);
            PlaceLimbs(figure);
        }
    }

    private static void Ease(ref float value, float target) =>
        value = float.Lerp(value, target, Maths.Smoothing(0.1f, GameTime.Delta));

    /// <summary>Either shoulder will do for a camera straight behind; from anywhere else only one does.</summary>
    private float TowardsCamera(float shoulder)
    {
        if (Camera.Main is not { } camera)
            return shoulder;
        var eye = Bicycle.Root.Transform.ToLocal(camera.Transform.Position);
        float yaw = MathF.Atan2(eye.X, eye.Z) * Maths.RadiansToDegrees;
        return MathF.Abs(yaw) > 160 ? shoulder : MathF.Abs(shoulder) * Math.Clamp(yaw / FullGlance, -1, 1);
    }

    private void PoseTrunk(Figure figure, float time)
    {
        float tuck = Stance.Airborne * (1 - flight);
        float stroke = Bicycle.Crank.Transform.LocalRotation.Rotate(Vector3.UnitY)
            .Z * MathF.Min(effort, 1) * (1 - Stance.Airborne);
        var (reelX, reelZ) = MathF.SinCos(time * 9);
        var reel = new Vector3(reelX, 0, reelZ) * dizziness;
        float bow = 10 + effort * 12 + tuck * 16 - flight * 20 + MathF.Sin(time * 2.4f) * 1.2f;
        float lift = tuck * 2.2f + flight * 1.5f + MathF.Abs(stroke) * 0.3f;
        var (lean, turn) = (Stance.Lean, glance * FullGlance);

        // The head works against the trunk, so that the eyes stay level and on the road ahead.
        var hips = Saddle + new Vector3(stroke * 0.35f, lift, (flight - tuck) * 1.5f);
        var torso = new Vector3(bow, stroke * 4 + turn * 0.2f, -stroke * 4 - lean * 0.3f + flight * 6);
        var head = new Vector3(
            -bow * 0.8f - MathF.Abs(glance) * 8, lean * 1.2f + turn * 0.8f, stroke * 3 + lean * 0.6f);
        figure.PoseTrunk(hips, torso + reel * 7, head + reel * 14);
        figure.SwingTail(new(
            effort * (14 + MathF.Sin(time * 17) * 7) - Math.Clamp(Stance.Velocity.Y * 5, -22, 10),
            MathF.Sin(time * 4) * 9 + Stance.Lean,
            stroke * 6));
    }

    private void PlaceLimbs(Figure figure)
    {
        var space = figure.Root.Transform;
        var leftGrip = Bicycle.RightGrip with { X = -Bicycle.RightGrip.X };
        figure.PlaceHand(-1, space.ToLocal(Bicycle.Fork.Transform.ToWorld(leftGrip)));
        figure.PlaceHand(1, space.ToLocal(RightHand.Position));
        for (int side = -1; side <= 1; side += 2)
            figure.PlaceSole(
                side, space.ToLocal(Bicycle.Pedals[(side + 1) / 2].Transform.Position) + new Vector3(0, 0.5f, 0));
    }
}

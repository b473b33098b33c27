using Zindrel.Content.Scenes;

namespace Zindrel.Content.Courses;

/// <summary>What the rider can do, for sizing the pieces of a course.</summary>
public static class Reach
{
    /// <summary>Units a second: push and damping balance at half the top-speed factor.</summary>
    public const float Speed = RiderSetup.MaxSpeed / 2;

    public const float BoostSpeed = RiderSetup.BoostMaxSpeed / 2;

    /// <summary>How far a speed plane's boost carries.</summary>
    public const float BoostDistance = 3 * BoostSpeed;

    private static readonly float Gravity = -Physics.NormalGravity.Y;

    /// <summary>Seconds from a jump until the rider passes a height on the way up, and on the way down.</summary>
    public static (float Up, float Down) JumpSeconds(float height)
    {
        float spare = MathF.Sqrt(RiderSetup.JumpForce * RiderSetup.JumpForce - 2 * Gravity * height);
        return ((RiderSetup.JumpForce - spare) / Gravity, (RiderSetup.JumpForce + spare) / Gravity);
    }

    /// <summary>
    /// How high a throw must go to carry a rider so far, and to clear the floor there by at least a unit.
    /// </summary>
    public static float PeakToCarry(float distance, float rise, float speed)
    {
        float peak = MathF.Max(rise, 0) + 1;
        while ((LaunchSpeed(peak) + LaunchSpeed(peak - rise)) / Gravity * speed < distance)
            peak += 0.1f;
        return peak;
    }

    /// <summary>The upward speed that peaks at a height.</summary>
    public static float LaunchSpeed(float height) => MathF.Sqrt(2 * Gravity * height);
}

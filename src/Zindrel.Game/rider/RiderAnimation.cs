namespace Gameplay.Character;

/// <summary>The animator parameters that the rider's movement writes.</summary>
public static class RiderAnimation
{
    /// <summary>The last push speed over the top speed.</summary>
    public const string Speed = "Speed";

    public const string IsGrounded = "IsGrounded";

    /// <summary>The lean, from -1 (left) to 1.</summary>
    public const string DeltaAngle = "DeltaAngle";
}

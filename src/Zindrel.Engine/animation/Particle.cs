namespace Zindrel.Engine;

public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public Color Color;
    public float Size;
    public float Angle;
    public float Spin;
    public float Age;
    public float Lifetime;

    /// <summary>From 0 at birth to 1 at the end.</summary>
    public readonly float Life => Age / Lifetime;
}

namespace Zindrel.Engine;

/// <summary>
/// Makes the upright capsule collider of its object a dynamic body, which the physics never turns. It slides freely
/// along whatever it touches, but holds its place on a slope and travels with a moving floor.
/// </summary>
public sealed class Body : SmoothMotion
{
    public float Mass { get; init; } = 1;

    /// <summary>The layers of what the body stands on. It slides off anything else it comes to rest on.</summary>
    public LayerMask Floors { get; init; } = LayerMask.All;

    /// <summary>While the body stands on a moving floor, this is its velocity over that floor.</summary>
    public Vector3 Velocity { get; set; }

    /// <summary>The position after the last physics step, a little ahead of the one that is drawn.</summary>
    public Vector3 Position => Transform.Position + Lag;

    /// <summary>
    /// Whether the last physics step left the body resting on one of its <see cref="Floors"/> with its axis over the
    /// floor's face, and nothing has moved it since. A body whose axis is past the edge slides off instead.
    /// </summary>
    public bool IsStanding { get; internal set; }

    internal Vector3 Force { get; set; }

    /// <summary>Adds a force that acts for the next physics step.</summary>
    public void AddForce(Vector3 force) => Force += force;

    public void AddVelocity(Vector3 change) => Velocity += change;

    /// <summary>
    /// Sets off at exactly this velocity: neither a pending force nor the floor's own motion is added.
    /// </summary>
    public void Launch(Vector3 velocity)
    {
        (Velocity, Force) = (velocity, Vector3.Zero);
        Physics.Simulation.LiftOff(this);
        IsStanding = false;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        (Force, IsStanding) = (Vector3.Zero, false);
    }

    private protected override void OnPutElsewhere() => IsStanding = false;
}

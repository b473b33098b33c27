namespace Gameplay.Character;

/// <summary>The rider's probes for the ground below, a wall ahead and a flag ahead.</summary>
public sealed class PlayerRaycast : Component
{
    private const float WallRayHeight = 0.1f;
    private const float WallRayLength = 0.3f;
    private const float FlagRayLength = 1;

    /// <summary>The least upward part of a face's normal that makes it ground: slopes up to 45 degrees.</summary>
    private const float FloorNormalY = 0.7f;

    public required Transform frontCheckGroundRayTrans;
    public required Transform backCheckGroundRayTrans;
    public required LayerMask groundLayer;
    public required LayerMask flagLayer;

    /// <summary>As the last <see cref="IsGround"/> found it.</summary>
    public bool IsOnGround { get; private set; }

    private Body body = null!;

    protected override void OnCreate() => body = Get<Body>();

    // A rider that has been put elsewhere stands on nothing until it has probed again.
    protected override void OnDisable() => IsOnGround = false;

    /// <summary>
    /// The probes run down the middle of the bicycle, so a floor that holds the body up counts too: a rider stopped
    /// with its middle a hair past the side of a pad stands on it.
    /// </summary>
    public void IsGround() =>
        IsOnGround = FeelsGround(frontCheckGroundRayTrans) || FeelsGround(backCheckGroundRayTrans) || body.IsStanding;

    public bool IsGroundInFront()
    {
        var origin = Transform.Position + Vector3.UnitY * WallRayHeight;
        return Physics.Raycast(origin, Transform.Forward, WallRayLength, groundLayer) is not null;
    }

    public bool IsOnFlag() => Physics.RayMeetsTrigger(Transform.Position, Transform.Forward, FlagRayLength, flagLayer);

    /// <summary>
    /// Only a face that can be ridden on is ground: not the steep end of a deck that the rider slides down past its
    /// lip, nor one that a probe has sunk into, which meets the ray at once and faces nowhere. Else a held jump would
    /// fire there again and again.
    /// </summary>
    private bool FeelsGround(Transform probe) =>
        Physics.Raycast(probe.Position, -probe.Up, MiscParam.RaycastGroundLength, groundLayer) is
        { Normal.Y: > FloorNormalY };
}

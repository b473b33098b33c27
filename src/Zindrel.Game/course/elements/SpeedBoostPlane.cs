using Gameplay.Character;

namespace Gameplay.Elements;

/// <summary>Pushes the rider down the course and keeps its speed-boost window open.</summary>
public sealed class SpeedBoostPlane : Component
{
    /// <summary>Along world +z, whichever way the plane lies.</summary>
    public float boostForce = 20;

    public ParticleSystem? vfx_Speed_Arrow;

    protected override void Start() => Object.Find<Renderer>()?.Enabled = false;

    protected override void OnTriggerStay(Collider other)
    {
        if (!other.HasTag(Tags.Player))
            return;

        other.Get<Body>().AddForce(Vector3.UnitZ * boostForce);
        var movement = other.Get<PlayerMovement>();
        movement.PlaySpeedUpVfx();
        movement.SetLastBoostTime();
        if (vfx_Speed_Arrow is { IsPlaying: false })
            vfx_Speed_Arrow.Play();
    }
}

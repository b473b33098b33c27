using Gameplay.Character;
using Manager;

namespace Gameplay.Elements;

/// <summary>Lifts the rider for as long as it is inside the fan's volume.</summary>
public sealed class FanElement : Component
{
    /// <summary>Velocity change per physics step; above 0.2 it beats gravity.</summary>
    public float pushForce = 0.3f;

    private Collider? riderInside;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.HasTag(Tags.Player))
            return;
        riderInside = other;
        AudioManager.Instance.LoopSFXByName(ConstSfxName.SfxFan);
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (!other.HasTag(Tags.Player) || other.Get<PlayerMovement>() is not { IsFly: false } movement)
            return;

        other.Get<Body>().AddVelocity(Transform.Up * pushForce);
        movement.RestorePush();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other == riderInside)
            FallSilent();
    }

    // A rider that dies inside the volume, or a fan that is switched off around it, reports no exit.
    protected override void FixedUpdate()
    {
        if (riderInside is { IsActiveAndEnabled: false })
            FallSilent();
    }

    protected override void OnDisable()
    {
        if (riderInside is not null)
            FallSilent();
    }

    private void FallSilent()
    {
        riderInside = null;
        AudioManager.Instance.StopSFXByName(ConstSfxName.SfxFan);
    }
}

using UI.Popup.World;

namespace Gameplay.Elements.Gate;

/// <summary>Offers to unlock the world of a gate that is still locked.</summary>
public sealed class PopupUnlockGateHandle : Component
{
    public required GateToWorld gateToWorld;
    public SceneObject? iconAds;

    protected override void OnEnable() => iconAds?.SetActive(gateToWorld.IsLocked);

    protected override void OnCollisionEnter(Collision collision)
    {
        if (gateToWorld.IsLocked && ConstWorldId.IsMainWorld(gateToWorld.WorldId))
            ConfirmUnlockWorldPopup.Instance.OpenConfirmUnlockPopup(gateToWorld.WorldId);
    }
}

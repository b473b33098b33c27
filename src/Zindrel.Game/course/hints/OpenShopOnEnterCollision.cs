using Gameplay.Character;
using UI.Popup.Shop;

namespace Gameplay.InGameHelper;

/// <summary>A zone of the course that opens the shop.</summary>
public sealed class OpenShopOnEnterCollision : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Has<Player>())
            ShopPopup.Instance.Object.SetActive(true);
    }
}

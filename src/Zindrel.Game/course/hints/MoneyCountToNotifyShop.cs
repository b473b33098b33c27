/*
 * Compares the player's coins with the price of a draw, once at start and again on each coin
 * signal.
 */
using Utils;

namespace Gameplay.InGameHelper;

/// <summary>Badges and wiggles the shop button while the player can afford a draw.</summary>
public sealed class MoneyCountToNotifyShop : Component
{
    public required ElementShake elementShake;
    public required SceneObject notiImg;

    protected override void Start()
    {
        CheckIfNotifyShop(null);
        Observer.Instance.AddObserver(ConstSignalName.CoinAmountUpdateSignal, CheckIfNotifyShop);
    }

    public void CheckIfNotifyShop(object? data)
    {
        // A balance equal to the price already counts as enough.
        bool canAfford = UserLocalData.Instance.CoinArchived >= MiscParam.GachaMoney;
        // May be reached on many coin updates; the saved flag behind the call limits the hand to
        // one showing.
        if (canAfford)
            ShowHandNotifySkillButton.Instance.ShowHandPointToBikeButton();
        notiImg.SetActive(canAfford);
        elementShake.Object.SetActive(canAfford);
    }
}

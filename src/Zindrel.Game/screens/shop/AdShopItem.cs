namespace UI.Popup.Shop.Item;

/// <summary>An entry whose item can be had for an advertisement, where its layout gives it a button for that.</summary>
public abstract class AdShopItem : ShopItem
{
    protected abstract string Placement { get; }

    public void OnWatchAdsBtn() => AdsManager.Instance.ShowRewarded(WatchAdsReward, Placement);

    private void WatchAdsReward()
    {
        Kind.Grant(itemId);
        ValidateCurrentStatus();
    }
}

using UI.Coin;

namespace UI.Popup.Shop;

/// <summary>
/// Three tabs of items, the coin draw and coins for an advertisement. It is placed switched on and hides itself when
/// it wakes, so that it can be reached while hidden and its lists wake only at the first opening.
/// </summary>
public sealed class ShopPopup : MonoSingleton<ShopPopup>
{
    public required Button bikeTabBtn;
    public required Button charTabBtn;
    public required Button petTabBtn;
    public required SceneObject onBikeTabImage;
    public required SceneObject onCharTabImage;
    public required SceneObject onPetTabImage;
    public required Button gachaBtn;
    public required Button watchAdsToEarnBtn;
    public required SceneObject bikeScrollView;
    public required SceneObject charScrollView;
    public required SceneObject petScrollView;
    public required BikeItemListContainer bikeItemListContainer;
    public required CharItemListContainer charItemListContainer;
    public required PetItemListContainer petItemListContainer;
    public required Button closeBtn;

    private CurrentTab currentTab;

    /// <summary>The numbers are also the list kinds of the scroll signal.</summary>
    public enum CurrentTab
    {
        Bike = 0,
        Char = 1,
        Pet = 2,
    }

    /// <summary>False while a draw blinks; the tabs and the draw button wait for it.</summary>
    public bool CanDoGacha { get; set; }

    private ItemListContainer CurrentContainer => currentTab switch
    {
        CurrentTab.Bike => bikeItemListContainer,
        CurrentTab.Char => charItemListContainer,
        _ => petItemListContainer,
    };

    public void GachaButtonValidateCallBack() =>
        GachaBtnValidate(CurrentContainer.CheckEnoughMoneyAndItemLeftToGacha());

    public void GachaBtnValidate(bool useAble) => gachaBtn.Interactable = useAble;

    protected override void Init()
    {
        bikeTabBtn.Clicked += OnBikeTabBtn;
        charTabBtn.Clicked += OnCharTabBtn;
        petTabBtn.Clicked += OnPetTabBtn;
        closeBtn.Clicked += OnCloseBtn;
        gachaBtn.Clicked += OnGachaBtn;
        watchAdsToEarnBtn.Clicked += OnWatchAdsToEarnBtn;
        bikeItemListContainer.currentShopPopup = this;
        charItemListContainer.currentShopPopup = this;
        petItemListContainer.currentShopPopup = this;
        Object.SetActive(false);
    }

    protected override void OnEnable()
    {
        CanDoGacha = true;
        OnBikeTabBtn();
    }

    private void OnBikeTabBtn() => Select(CurrentTab.Bike);

    private void OnCharTabBtn() => Select(CurrentTab.Char);

    private void OnPetTabBtn() => Select(CurrentTab.Pet);

    private void Select(CurrentTab tab)
    {
        if (!CanDoGacha)
            return;

        currentTab = tab;
        onBikeTabImage.SetActive(tab == CurrentTab.Bike);
        onCharTabImage.SetActive(tab == CurrentTab.Char);
        onPetTabImage.SetActive(tab == CurrentTab.Pet);
        bikeScrollView.SetActive(tab == CurrentTab.Bike);
        charScrollView.SetActive(tab == CurrentTab.Char);
        petScrollView.SetActive(tab == CurrentTab.Pet);
        GachaButtonValidateCallBack();
    }

    private void OnGachaBtn()
    {
        if (CanDoGacha)
            CurrentContainer.DoGacha();
    }

    private void OnWatchAdsToEarnBtn() =>
        AdsManager.Instance.ShowRewarded(OnWatchAdsComplete, "ShopWatchAdsButton");

    private void OnWatchAdsComplete() =>
        CoinArchivedController.Instance.Gain(MiscParam.MoneyEarnByWatchAds, GachaButtonValidateCallBack);

    private void OnCloseBtn()
    {
        Object.SetActive(false);
        AdsManager.Instance.ShowInterstitial();
    }
}

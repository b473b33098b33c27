/*
 * Opens with the advertisement offer and asks SantaPackButton in each Update how many seconds are
 * left, switching to the free claim at zero. Both offers end in OnClaimBtn, directly or as the
 * reward callback of the advertisement, which grants the items and replaces popup and button with
 * the entrance to the Santa world. The santaPackButton field must be set before the first Update.
 */
namespace UI.Popup.SantaPack;

/// <summary>Gives Santa and his bike, for an advertisement or, once the countdown has run out, for free.</summary>
public sealed class SantaPackPopup : Component
{
    public const int RewardCharId = 21;
    public const int RewardBikeId = 11;

    public required Image fillImage;
    public required Sprite spriteYellow;
    public required Sprite spriteGreen;
    public required Button closeBtn;
    public required Button watchAdsToClaimBtn;
    public required Button claimBtn;
    public required GoToSantaWorldPopup goToSantaWorldPopup;
    public required GoToSantaWorldButton goToSantaWorldButton;

    /// <summary>Wired once the button exists, which needs this popup first.</summary>
    public SantaPackButton santaPackButton = null!;

    protected override void OnEnable() => ShowClaim(isFree: false);

    protected override void Start()
    {
        watchAdsToClaimBtn.Clicked += OnWatchAdsToClaimBtn;
        claimBtn.Clicked += OnClaimBtn;
        closeBtn.Clicked += OnCloseBtn;
    }

    protected override void Update() => UpdateTimeTxt(santaPackButton.GetCurrentCountDownSecs());

    protected override void OnDestroy()
    {
        watchAdsToClaimBtn.RemoveAllClickListeners();
        claimBtn.RemoveAllClickListeners();
        closeBtn.RemoveAllClickListeners();
    }

    private void UpdateTimeTxt(int value)
    {
        // Goes one way only: the advertisement offer comes back at the next enable, not here.
        if (value <= 0)
            ShowClaim(isFree: true);
        // The bar fills as time passes: with a maximum of 200 and 50 seconds left it shows (200 -
        // 50) / 200 = 0.75. The maximum is a float, so the division keeps its fraction.
        fillImage.FillAmount = (santaPackButton.maxCountFromSec - value) / santaPackButton.maxCountFromSec;
    }

    private void ShowClaim(bool isFree)
    {
        watchAdsToClaimBtn.Object.SetActive(!isFree);
        claimBtn.Object.SetActive(isFree);
        fillImage.Sprite = isFree ? spriteGreen : spriteYellow;
    }

    private void OnWatchAdsToClaimBtn() =>
        AdsManager.Instance.ShowRewarded(OnClaimBtn, "claim_santa_pack_by_ads");

    private void OnClaimBtn()
    {
        ItemKind.Character.Grant(RewardCharId);
        ItemKind.Bike.Grant(RewardBikeId);
        // The button goes too, since its taps and spawn signals would open a popup that is gone.
        santaPackButton.Object.Destroy();
        Object.Destroy();
        goToSantaWorldPopup.Object.SetActive(true);
        goToSantaWorldButton.Object.SetActive(true);
    }

    private void OnCloseBtn() => Object.SetActive(false);
}

/*
 * Starts the countdown at each enable and keeps the seconds left in currentCount, which
 * SantaPackPopup reads to draw its bar and to free the pack. The end of the count only sets a flag
 * in CacheInGame; the popup then opens at the next player spawn signal, while a tap opens it at
 * any time. If Santa is already owned, Start removes this button and the popup and shows the
 * button to the Santa world.
 */
namespace UI.Popup.SantaPack;

/// <summary>Counts down the play time after which the Santa pack is free, and leaves once the pack is owned.</summary>
public sealed class SantaPackButton : Component
{
    public required Label countDownTxt;
    public required SantaPackPopup santaPackPopup;
    public required Button openBtn;
    public required GoToSantaWorldButton goToSantaWorldButton;
    public int countFromSec = MiscParam.SantaPackCountDown;

    private readonly Countdown countdown = new();
    private int currentCount;

    /// <summary>The length of the countdown when the button started.</summary>
    public float maxCountFromSec { get; private set; }

    public int GetCurrentCountDownSecs() => currentCount;

    protected override void OnEnable() => CountDownToEarnGift();

    protected override void Start()
    {
        bool isClaimed = ItemKind.Character.Owned.Contains(SantaPackPopup.RewardCharId);
        goToSantaWorldButton.Object.SetActive(isClaimed);
        if (isClaimed)
        {
            santaPackPopup.Object.Destroy();
            Object.Destroy();
            // Destroy does not end this method, so the return keeps a button on its way out from
            // being wired.
            return;
        }

        Observer.Instance.AddObserver(ConstSignalName.FlagSpawnPlayerSignal, ShowSantaPopupWhenDead);
        openBtn.Clicked += OnOpenSantaPopupBtn;
        maxCountFromSec = countFromSec;
    }

    protected override void OnDestroy()
    {
        Observer.Instance.RemoveObserver(ConstSignalName.FlagSpawnPlayerSignal, ShowSantaPopupWhenDead);
        openBtn.RemoveAllClickListeners();
    }

    private static void CanShowPopupOnDone() => CacheInGame.Instance.CanShowSantaPackPopup = true;

    /// <summary>
    /// Counting does not lower countFromSec, so enabling the button again starts a full wait.
    /// </summary>
    private void CountDownToEarnGift() => countdown.Start(Object, countFromSec, UpdateTimeTxt, CanShowPopupOnDone);

    private void UpdateTimeTxt(int value)
    {
        currentCount = value;
        countDownTxt.Text = Countdown.Format(value);
    }

    private void ShowSantaPopupWhenDead(object? data)
    {
        if (CacheInGame.Instance.CanShowSantaPackPopup)
            OnOpenSantaPopupBtn();
    }

    private void OnOpenSantaPopupBtn() => santaPackPopup.Object.SetActive(true);
}

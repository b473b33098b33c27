/*
 * Shows the reward track and pays out today's item, working from two indexes in the user data:
 * today's day and the day last claimed. Opening the popup repaints the items from these. Claiming
 * records the day, pays the item, stores the date and then has the opening button check its
 * notice. Closing goes through that button as well, so openDailyRewardButton must be set before
 * either button here is clicked.
 */
using Signals;
using Utils;

namespace UI.Popup.DailyReward;

/// <summary>Seven rewards, claimed in order, one on each calendar day of play.</summary>
public sealed class DailyRewardPopup : Component
{
    private const int LastDay = UserLocalData.LastRewardDay;

    public required Button closeBtn;
    public required List<DailyRewardItem> dailyRewardItems;
    public required Button claimBtn;

    /// <summary>Wired once the button exists, which needs this popup first.</summary>
    public OpenDailyRewardButton openDailyRewardButton = null!;

    /// <summary>
    /// With day 1 claimed last, day 2 waits; once 2 is recorded the indexes match and nothing
    /// waits. Past the last day nothing waits either.
    /// </summary>
    public static bool IsRewardWaiting => Today != Profile.JustEarnDailyRewardIndex && Today <= LastDay;

    private static UserLocalData Profile => UserLocalData.Instance;

    private static int Today => Profile.TodayDailyRewardIndex;

    protected override void OnEnable()
    {
        Profile.FirstTimeOpenApp = false;
        foreach (var (day, item) in dailyRewardItems.Index())
        {
            // Days count from 0: with day 2 unclaimed, days 0 and 1 are ticked, 2 is selected and
            // shines, and 3 onwards are blurred.
            bool isClaimed = day < Today || (day == Today && !IsRewardWaiting);
            item.ValidateVisual(showLockImg: !isClaimed, showBlurImg: day > Today);
            item.ShowSelectImg(day == Today);
            item.ShowTickImg(isClaimed);
        }

        ScrollToToday();
    }

    protected override void Start()
    {
        claimBtn.Clicked += OnClaimBtn;
        closeBtn.Clicked += ClosePopup;

        // At the first opening the track wakes after this popup, too late to hear it being enabled.
        ScrollToToday();
    }

    protected override void OnDestroy()
    {
        claimBtn.RemoveAllClickListeners();
        closeBtn.RemoveAllClickListeners();
    }

    private static void ScrollToToday()
    {
        // Beyond the track there is no item to scroll to.
        if (Today > LastDay)
            return;
        var scroll = new ScrollLevelScreenSignal
        {
            itemId = Today,
            shopItemType = ScrollRectToPosition.DailyRewardList,
        };
        Observer.Instance.Notify(ConstSignalName.ScrollLevelScreenSignal, scroll);
    }

    private void OnClaimBtn()
    {
        // Also keeps Today within the track before it is used as an index below.
        if (!IsRewardWaiting)
            return;

        // Recorded before the payout, so that IsRewardWaiting is already false and another click
        // stops at the check above.
        Profile.JustEarnDailyRewardIndex = Today;
        dailyRewardItems[Today].GetReward();
        Profile.LastDayEarnDailyReward = DateText.Write(Runtime.Host.Now.Date);
        // Comes last, once the claim is on record.
        openDailyRewardButton.CheckIfShowNoti();
    }

    private void ClosePopup() => openDailyRewardButton.ClosePopup();
}

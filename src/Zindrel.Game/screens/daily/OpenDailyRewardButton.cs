namespace UI.Popup.DailyReward;

/// <summary>
/// Moves the track on to a new day, and opens it: on a tap, and by itself once a run while a reward waits.
/// </summary>
public sealed class OpenDailyRewardButton : Component
{
    public required Button openBtn;
    public required DailyRewardPopup dailyRewardPopup;
    public required SceneObject notiObj;

    /// <summary>Shows off the rewards, and is on only while the popup is open.</summary>
    public required SceneObject worldToUICamera;

    private bool firstTimeDead = true;

    private static UserLocalData Profile => UserLocalData.Instance;

    public void OpenPopup() => ShowPopup(true);

    public void ClosePopup() => ShowPopup(false);

    public void CheckIfShowNoti() => notiObj.SetActive(DailyRewardPopup.IsRewardWaiting);

    protected override void Start()
    {
        openBtn.Clicked += OpenPopup;
        Observer.Instance.AddObserver(ConstSignalName.FlagSpawnPlayerSignal, ShowDailyRewardPopupWhenDead);
        worldToUICamera.SetActive(false);
        ValidateDailyReward();
    }

    protected override void OnDestroy()
    {
        openBtn.RemoveAllClickListeners();
        Observer.Instance.RemoveObserver(ConstSignalName.FlagSpawnPlayerSignal, ShowDailyRewardPopupWhenDead);
    }

    private static void ValidateDailyReward()
    {
        bool isLaterDay = DateText.Read(Profile.LastDayEarnDailyReward).Date < Runtime.Host.Now.Date;
        if (isLaterDay && Profile.TodayDailyRewardIndex == Profile.JustEarnDailyRewardIndex)
            Profile.TodayDailyRewardIndex++;
    }

    private void ShowDailyRewardPopupWhenDead(object? data)
    {
        if (Profile.FirstTimeOpenApp)
        {
            Profile.FirstTimeOpenApp = false;
        }
        else if (firstTimeDead && DailyRewardPopup.IsRewardWaiting)
        {
            firstTimeDead = false;
            notiObj.SetActive(true);
            OpenPopup();
        }
    }

    private void ShowPopup(bool isShown)
    {
        dailyRewardPopup.Object.SetActive(isShown);
        worldToUICamera.SetActive(isShown);
    }
}

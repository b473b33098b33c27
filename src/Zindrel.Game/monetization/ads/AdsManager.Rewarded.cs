public abstract partial class AdsManager
{
    /// <summary>
    /// Held from the request until the reward arrives, then taken by OnAdReceivedRewardEvent.
    /// </summary>
    protected Action? callbackReward;

    /// <summary>Where the last rewarded advertisement was asked for.</summary>
    protected string placement = "";

    private int rewardedRetryAttempt;
    private DateTime lastTimeShowReward = Now;

    public abstract void InitRewardedCallback();

    public abstract void LoadRewarded();

    /// <summary>
    /// Shows a rewarded advertisement if one is ready, and otherwise calls <paramref name="onNoADS"/>.
    /// <paramref name="callback"/> runs at most once, two frames after the reward has been earned.
    /// </summary>
    public abstract void ShowRewarded(Action callback, string placement, Action? onNoADS = null);

    /// <summary>
    /// Sets the placement that the later show, click, completion and failure reports carry, since
    /// their handlers are not given one.
    /// </summary>
    public void OnRewardedOffer(string placement)
    {
        this.placement = placement;
        ReportPlacement(HandleFireBase.ADS_REWARD_OFFER);
    }

    protected void OnRewardedLoadedEvent() => rewardedRetryAttempt = 0;

    protected void OnRewardedLoadFailedEvent(string err)
    {
        Retry(LoadRewarded, ++rewardedRetryAttempt);
        ReportRewardedFailure(err);
    }

    protected void OnRewardedDisplayFailedEvent(string err)
    {
        ReportRewardedFailure(err);
        // Reloads at once and leaves the retry counter alone; only failed loads use the growing
        // wait.
        LoadRewarded();
    }

    protected void OnRewardedDisplayedEvent()
    {
        HandleAppsflyer.Instance.LogEventWithName(HandleAppsflyer.AF_REWARDED_DISPLAYED);
        ReportPlacement(HandleFireBase.ADS_REWARD_SHOW);
        // The first report counts from the creation of this object, as no advertisement has been
        // shown yet.
        HandleFireBase.Instance.LogRewardTimeLimit(SecondsSince(lastTimeShowReward));
        lastTimeShowReward = Now;
    }

    protected void OnRewardedClickedEvent() => ReportPlacement(HandleFireBase.ADS_REWARD_CLICK);

    protected void OnRewardedHiddenEvent()
    {
        // Closing a rewarded advertisement also restarts the interstitial capping, because
        // CheckIfCanShowInter measures from this same time.
        timeCloseIntersAds = Now;
        CallAfter(ReloadDelay, LoadRewarded);
    }

    protected async Task OnAdReceivedRewardEvent()
    {
        await Delay.Frames(2);
        HandleAppsflyer.Instance.LogEventWithName(HandleAppsflyer.AF_REWARDED_AD_COMPLETED);
        ReportPlacement(HandleFireBase.ADS_REWARD_COMPLETE);

        var grant = callbackReward;
        // Cleared before it is invoked. A second reward event then finds null and grants nothing,
        // and a grant that asks for another advertisement can store its own callback without
        // having it wiped here.
        callbackReward = null;
        grant?.Invoke();
    }

    private void ReportPlacement(string eventName) =>
        HandleFireBase.Instance.LogEventWithParameterString(eventName, "placement", placement);

    private void ReportRewardedFailure(string err) => HandleFireBase.Instance.LogEventWithParameterString(
        HandleFireBase.ADS_REWARD_FAIL, "placement", placement, "errormsg", err);
}

public abstract partial class AdsManager
{
    /// <summary>When the last interstitial or rewarded advertisement closed: the base of the capping.</summary>
    protected DateTime timeCloseIntersAds;

    private int interstitialRetryAttempt;
    private DateTime lastTimeShowInter = Now;

    public abstract void InitInterstitialCallback();

    public abstract void LoadInterstitial();

    /// <summary>
    /// Shows an interstitial if the gate passes; <paramref name="callBack"/> runs when it is displayed.
    /// </summary>
    public abstract void ShowInterstitial(bool ignoreCapping = false, Action? callBack = null, bool isDeath = false);

    /// <summary>The gate. It reports every stage that it passes to the attribution service.</summary>
    public abstract bool CheckIfCanShowInter(bool isDeath = false);

    protected void OnInterstitialLoadedEvent()
    {
        interstitialRetryAttempt = 0;
        HandleFireBase.Instance.LogEventWithString(HandleFireBase.AD_INTER_LOAD);
    }

    protected void OnInterstitialLoadFailedEvent(string err)
    {
        Retry(LoadInterstitial, ++interstitialRetryAttempt);
        ReportInterstitialFailure(err);
    }

    protected void OnInterstitialDisplayedEvent(Action? callBack)
    {
        callBack?.Invoke();
        HandleAppsflyer.Instance.LogEventWithName(HandleAppsflyer.AF_INTERS_DISPLAYED);
        HandleFireBase.Instance.LogEventWithString(HandleFireBase.AD_INTER_SHOW);
        HandleFireBase.Instance.LogInterTimeLimit(SecondsSince(lastTimeShowInter));
        lastTimeShowInter = Now;
    }

    protected void OnInterstitialDisplayFailedEvent(string err)
    {
        ReportInterstitialFailure(err);
        LoadInterstitial();
    }

    protected static void OnInterstitialClickedEvent() =>
        HandleFireBase.Instance.LogEventWithString(HandleFireBase.AD_INTER_CLICK);

    protected void OnInterstitialHiddenEvent()
    {
        timeCloseIntersAds = Now;
        CallAfter(ReloadDelay, LoadInterstitial);
    }

    private static void ReportInterstitialFailure(string err) =>
        HandleFireBase.Instance.LogEventWithParameterString(HandleFireBase.AD_INTER_FAIL, "errormsg", err);
}

public abstract partial class AdsManager
{
    protected bool aoaShowing;

    /// <summary>When the last app-open advertisement was shown: the base of its capping.</summary>
    protected DateTime timeOutGame = Now.AddMinutes(-10);

    private int aoaRetryAttempt;
    private DateTime lastTimeShowAOA = Now;

    public abstract void InitAOACallback();

    public abstract void LoadAOA();

    /// <summary>Shows an app-open advertisement if its rules allow one. Neither argument has an effect.</summary>
    public abstract void ShowAOA(Action? callback = null, bool ignoreCapping = false);

    protected void OnAOAFailedEvent(string errMess)
    {
        // Load and display failures both come here. ShowAOA raises the flag before the display, so
        // a failed display must lower it, or every later request would be turned away.
        aoaShowing = false;
        HandleFireBase.Instance.LogEventWithParameterString(
            HandleFireBase.ADS_OPEN_FAIL, "errormsg", "RewardedFailedToLoad_" + errMess);
        // The counter is raised before use, so the first failure waits 2 seconds and the second 4,
        // until the remote cap holds the exponent. A successful load starts the series again.
        Retry(LoadAOA, ++aoaRetryAttempt);
    }

    protected void OnAOAHiddenEvent()
    {
        aoaShowing = false;
        LoadAOA();
    }

    protected void OnAOALoadedEvent()
    {
        HandleFireBase.Instance.LogEventWithString(HandleFireBase.ADS_OPEN_LOAD);
        aoaRetryAttempt = 0;
    }

    protected void OnAOADisplayEvent()
    {
        HandleFireBase.Instance.LogEventWithString(HandleFireBase.ADS_OPEN_SHOW);
        // Measured before the time moves on; the other order would log a gap of about zero.
        HandleFireBase.Instance.LogAOATimeLimit(SecondsSince(lastTimeShowAOA));
        lastTimeShowAOA = Now;
    }

    protected static void OnAOAClickedEvent() =>
        HandleFireBase.Instance.LogEventWithString(HandleFireBase.ADS_OPEN_CLICK);
}

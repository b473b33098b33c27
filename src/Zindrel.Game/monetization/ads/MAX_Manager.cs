using Zindrel.Engine.Services;

/// <summary>The ad façade on top of the host's mediation service.</summary>
public sealed partial class MAX_Manager : AdsManager
{
    private const float AppOpenBlockSeconds = 10;

    /// <summary>While set, coming back from the background shows no app-open advertisement.</summary>
    private static bool canNotShowAoa;

    public required string maxSdkKey;
    public string bannerID = "";
    public string interID = "";
    public string rewardedID = "";
    public string aoaID = "";
    public string mrecID = "";

    static MAX_Manager() => Runtime.Restarting += () => canNotShowAoa = false;

    private static IAdService Service => Runtime.Host.Ads;

    public override void Init()
    {
        base.Init();
        Service.Initialized += OnSdkInitializedEvent;
        Service.SetSdkKey(maxSdkKey);
        Service.Initialize();
    }

    protected override void OnApplicationPause(bool pause)
    {
        if (pause)
            onPauseCount++;
        else if (!canNotShowAoa)
            ShowAOA();
    }

    private static IEnumerable<Wait> WaitToCanShowAOA()
    {
        yield return Wait.Seconds(AppOpenBlockSeconds);
        canNotShowAoa = false;
    }

    /// <summary>
    /// However an interstitial or rewarded advertisement ends, app-open ones are allowed again later.
    /// </summary>
    private void LiftAppOpenBlockAfter(AdCallbacks callbacks)
    {
        callbacks.LoadFailed += _ => StartRoutine(WaitToCanShowAOA());
        callbacks.DisplayFailed += _ => StartRoutine(WaitToCanShowAOA());
        callbacks.Hidden += () => StartRoutine(WaitToCanShowAOA());
    }

    private void Load(AdFormat format, string adUnitId)
    {
        if (!isRemoveAds)
            Service.Load(format, adUnitId);
    }

    private static void OnRevenuePaid(AdImpression paid) =>
        OnAdRevenuePaidEvent(
            new RevalueInfor(Service.Name, paid.Network, paid.AdUnitId, paid.Placement, paid.Revenue, "USD"));
}

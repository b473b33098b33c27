/*
 * Connects the interstitial format to the shared handlers and holds the gate that decides whether
 * one may appear. ShowInterstitial runs the gate itself, so a caller that asks first, as AdsBreak
 * does, passes it twice and has its stages reported twice. The caller's callback waits in a field
 * until the Displayed event uses it.
 */
using Zindrel.Engine.Services;

public sealed partial class MAX_Manager
{
    private const float FirstInterstitialLoadDelay = 0.5f;

    private Action? interCallBack;

    /// <summary>
    /// Combines the session's world with the saved checkpoint of the first world. If the remote
    /// limit were 3, checkpoints 0 to 2 would block interstitials there and 3 would let them
    /// through.
    /// </summary>
    private static bool IsEarlyInFirstWorld =>
        CacheInGame.Instance.CacheWorldId == ConstWorldId.World0Id
        && UserLocalData.Instance.GetWorldCheckPointByWorldId(ConstWorldId.World0Id)
            < FirebaseRemoteData.FIRST_LEVEL_SHOW_ADS;

    public override void InitInterstitialCallback()
    {
        var callbacks = Service.CallbacksOf(AdFormat.Interstitial);
        LiftAppOpenBlockAfter(callbacks);
        callbacks.Loaded += OnInterstitialLoadedEvent;
        callbacks.LoadFailed += error => OnInterstitialLoadFailedEvent(error.Message);
        callbacks.Displayed += () =>
        {
            OnInterstitialDisplayedEvent(interCallBack);
            // Dropped after use, so that the callback belongs to one display only.
            interCallBack = null;
        };
        callbacks.DisplayFailed += error => OnInterstitialDisplayFailedEvent(error.Message);
        callbacks.Clicked += OnInterstitialClickedEvent;
        callbacks.Hidden += OnInterstitialHiddenEvent;
        callbacks.RevenuePaid += OnRevenuePaid;
        CallAfter(FirstInterstitialLoadDelay, LoadInterstitial);
    }

    public override void LoadInterstitial() => Load(AdFormat.Interstitial, interID);

    public override void ShowInterstitial(bool ignoreCapping = false, Action? callBack = null, bool isDeath = false)
    {
        if (!CheckIfCanShowInter(isDeath))
            return;

        // Stored before Show, because the Displayed handler reads it from this field.
        interCallBack = callBack;
        canNotShowAoa = true;
        Service.Show(AdFormat.Interstitial, interID);
    }

    public override bool CheckIfCanShowInter(bool isDeath = false)
    {
        if (isRemoveAds || IsEarlyInFirstWorld)
            return false;
        // Reported only after the checks above, so blocked players do not count as show calls.
        HandleAppsflyer.Instance.LogEventWithName(HandleAppsflyer.AF_INTERS_CALL_SHOW);

        int capping = isDeath ? FirebaseRemoteData.DEATH_INTER_ADS_TIME : FirebaseRemoteData.INTER_ADS_TIME;
        // A death has its own interval, but both count from the last close of an interstitial or
        // rewarded advertisement. With an interval of 30, 29.9 seconds is refused and 30 passes.
        if (SecondsSince(timeCloseIntersAds) < capping)
            return false;
        HandleAppsflyer.Instance.LogEventWithName(HandleAppsflyer.AF_INTERS_PASSED_CAPPING_TIME);

        if (!Service.IsReady(AdFormat.Interstitial, interID))
            return false;
        HandleAppsflyer.Instance.LogEventWithName(HandleAppsflyer.AF_INTERS_AVAILABLE);
        return true;
    }
}

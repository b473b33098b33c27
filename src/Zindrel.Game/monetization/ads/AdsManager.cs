using Zindrel.Engine.Services;

/// <summary>The façade that all advertising goes through. Each format has a file of its own.</summary>
public abstract partial class AdsManager : Singleton<AdsManager>
{
    private const string OpenGameCountKey = "OpenGameCount";
    private const string RemoveAdsKey = "IsRemoveAds";

    /// <summary>Seconds from the close of an interstitial or rewarded advertisement to the next load.</summary>
    private const float ReloadDelay = 0.5f;

    /// <summary>Keeps an unreasonable remote cap from making the wait endless: 2^16 s is 18 hours.</summary>
    private const int LargestRetryExponent = 16;

    /// <summary>No format is loaded, created or shown.</summary>
    public bool isRemoveAds;

    /// <summary>Every rewarded request is granted at once, without an advertisement.</summary>
    public bool isTestReward;

    protected int openGameCount;
    protected int onPauseCount;

    /// <summary>The number of earlier launches.</summary>
    public int OpenGameCount => openGameCount;

    public bool IsRemoveAds => isRemoveAds;

    public bool IsPortrait => Display.IsPortrait;

    protected static DateTime Now => Runtime.Host.Now;

    public virtual void Init()
    {
        timeCloseIntersAds = Now;
        timeOutGame = Now.AddDays(-1);
    }

    public virtual void OnSdkInitializedEvent()
    {
        InitInterstitialCallback();
        InitRewardedCallback();
        InitAOACallback();
        InitBannerCallback();
        InitMRECCallback();
    }

    public void SetIsRemoveAds(bool value)
    {
        Runtime.Host.Preferences.SetInt(RemoveAdsKey, value ? 1 : 0);
        isRemoveAds = value;
    }

    public bool IsConnectionNetwork() => Runtime.Host.Device.IsNetworkReachable;

    protected override void Start()
    {
        openGameCount = Runtime.Host.Preferences.GetInt(OpenGameCountKey);
        Runtime.Host.Preferences.SetInt(OpenGameCountKey, openGameCount + 1);
    }

    protected static double SecondsSince(DateTime moment) => (Now - moment).TotalSeconds;

    protected static void OnAdRevenuePaidEvent(RevalueInfor impressionData)
    {
        Runtime.Host.Analytics.LogEvent(
            "ad_impression",
            new EventParameter("ad_platform", impressionData.SDK),
            new EventParameter("ad_source", impressionData.Network),
            new EventParameter("ad_unit_name", impressionData.ID),
            new EventParameter("ad_format", impressionData.Placement),
            new EventParameter("value", impressionData.Revenue),
            new EventParameter("currency", impressionData.Currency));
        HandleAppsflyer.Instance.LogAdRevenue(
            impressionData.Network,
            impressionData.Revenue,
            impressionData.Currency,
            new() { ["ad_format"] = impressionData.Placement, ["ad_unit_name"] = impressionData.ID });
    }

    /// <summary>Loads again after 2^attempt seconds; the cap on the exponent is the remote one unless given.</summary>
    private void Retry(Action load, int attempt, int? cap = null)
    {
        int exponent = Math.Min(attempt, cap ?? FirebaseRemoteData.AD_LOAD_ATTEMPT);
        CallAfter(1 << Math.Clamp(exponent, 0, LargestRetryExponent), load);
    }
}

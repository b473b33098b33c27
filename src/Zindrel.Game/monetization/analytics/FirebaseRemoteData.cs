/// <summary>
/// The tuning values that the remote configuration may change. Until it does, the built-in ones hold.
/// </summary>
public static class FirebaseRemoteData
{
    /// <summary>Least seconds from the close of a full-screen advertisement to an ordinary interstitial.</summary>
    public static int interAdsTime;

    /// <summary>The same for the interstitial at a respawn.</summary>
    public static int deathInterAdsTime;

    public static bool useOpenAds;

    /// <summary>Least seconds between app-open advertisements.</summary>
    public static int openAdsTime;

    public static bool rateOff;
    public static int levelShowRate;
    public static bool pushInterClick;

    /// <summary>The checkpoint of the first world from which interstitials may show there.</summary>
    public static int firstLevelShowAds;

    public static bool isShowInterOnDeath;

    /// <summary>Hours between notifications.</summary>
    public static int notificationCappingTime;

    public static bool usePubscaleNativeAds;

    /// <summary>A failed load is retried after at most 2 to this power seconds.</summary>
    public static int adLoadAttempt;

    static FirebaseRemoteData()
    {
        UseBuiltInValues();
        Runtime.Restarting += UseBuiltInValues;
    }

    public static int INTER_ADS_TIME => interAdsTime;
    public static int DEATH_INTER_ADS_TIME => deathInterAdsTime;
    public static bool USE_OPEN_ADS => useOpenAds;
    public static int OPEN_ADS_TIME => openAdsTime;
    public static bool RATE_OFF => rateOff;
    public static int LEVEL_SHOW_RATE => levelShowRate;
    public static bool INTER_AD_PUSH_CLICK_ON_OFF => pushInterClick;
    public static int FIRST_LEVEL_SHOW_ADS => firstLevelShowAds;
    public static bool IS_SHOW_INTER_ON_DEATH => isShowInterOnDeath;
    public static int NOTIFICATION_CAPPING_TIME => notificationCappingTime;
    public static bool USE_PUBSCALE_NATIVE_ADS => usePubscaleNativeAds;
    public static int AD_LOAD_ATTEMPT => adLoadAttempt;

    public static void SetInterAdsTime(int value) => interAdsTime = value;
    public static void SetDeathInterAdsTime(int value) => deathInterAdsTime = value;
    public static void SetUseOpenAds(bool value) => useOpenAds = value;
    public static void SetOpenAdsTime(int value) => openAdsTime = value;
    public static void SetRateOff(bool value) => rateOff = value;
    public static void SetLevelShowRate(int value) => levelShowRate = value;
    public static void SetPushInterClick(bool value) => pushInterClick = value;
    public static void FirstLevelShowAds(int value) => firstLevelShowAds = value;
    public static void SetIsShowInterOnDeath(bool value) => isShowInterOnDeath = value;
    public static void SetNotificationCappingTime(int value) => notificationCappingTime = value;
    public static void SetUsePubscaleNativeAds(bool value) => usePubscaleNativeAds = value;
    public static void SetAdLoadAttempt(int value) => adLoadAttempt = value;

    private static void UseBuiltInValues()
    {
        interAdsTime = 30;
        deathInterAdsTime = 40;
        useOpenAds = true;
        openAdsTime = 30;
        rateOff = false;
        levelShowRate = 1;
        pushInterClick = false;
        firstLevelShowAds = 3;
        isShowInterOnDeath = false;
        notificationCappingTime = 12;
        usePubscaleNativeAds = true;
        adLoadAttempt = 6;
    }
}

/*
 * Start schedules Initialize, which checks the dependencies, turns analytics collection on and
 * then sets defaults, fetches, activates and applies, each step awaited before the next. Values
 * are read as trimmed text and parsed, and one that does not parse leaves FirebaseRemoteData as it
 * was. A failed dependency check or fetch ends the chain early, and then the game keeps the values
 * it already has.
 */
using System.Globalization;
using System.Runtime.CompilerServices;
using Zindrel.Engine.Services;

// The start-up of the services, which ends by copying the fetched values into FirebaseRemoteData.
public sealed partial class HandleFireBase
{
    /// <summary>
    /// These are lookup keys. FirebaseRemoteData has properties with mostly the same names, but
    /// those hold the values themselves.
    /// </summary>
    public const string INTER_ADS_TIME = "inter_ad_capping_time";
    public const string DEATH_INTER_ADS_TIME = "death_inter_ad_capping_time";
    public const string USE_OPEN_ADS = "open_ad_on_off";
    public const string OPEN_ADS_TIME = "open_ad_capping_time";
    public const string RATE_OFF = "show_rate_off_country";
    public const string LEVEL_SHOW_RATE = "level_show_rate";
    public const string INTER_AD_PUSH_CLICK_ON_OFF = "inter_ad_push_click_on_off";
    public const string FIRST_LEVEL_SHOW_ADS = "first_level_show_ads";
    public const string IS_SHOW_INTER_ADS_ON_DEATH = "is_show_inter_on_death";
    public const string NOTIFICATION_CAPPING_TIME = "noti_capping_time";
    public const string USE_PUBSCALE_NATIVE_ADS = "use_pubscale_native_ads";
    public const string AD_LOAD_ATTEMPT = "ad_load_attempt";

    private const float StartUpDelay = 0.75f;

    /// <summary>
    /// Starts out as unavailable; only Available lets the start-up go past the check.
    /// </summary>
    private DependencyStatus dependencyStatus = DependencyStatus.UnavailableOther;

    private static IRemoteConfig Config => Runtime.Host.RemoteConfig;

    /// <summary>
    /// Trimming turns a value made of blanks alone into an empty text, which Apply then reports as
    /// missing rather than malformed.
    /// </summary>
    public static string FirebaseToString(string key) => Config.GetValue(key).Trim();

    /// <summary>None when the key's text is not a decimal integer.</summary>
    public static int? FirebaseToInt(string key) =>
        int.TryParse(FirebaseToString(key), CultureInfo.InvariantCulture, out int value) ? value : null;

    /// <summary>None when the key's text is neither "true" nor "false".</summary>
    public static bool? FirebaseToBool(string key) =>
        bool.TryParse(FirebaseToString(key), out bool value) ? value : null;

    /// <summary>
    /// Logs the raw text of seven of the keys, not the parsed values that the game uses, so a
    /// malformed text shows up here as it came.
    /// </summary>
    public static void DisplayData()
    {
        string[] keys =
        [
            INTER_ADS_TIME, USE_OPEN_ADS, OPEN_ADS_TIME, RATE_OFF, LEVEL_SHOW_RATE,
            INTER_AD_PUSH_CLICK_ON_OFF, AD_LOAD_ATTEMPT,
        ];
        foreach (string key in keys)
            Log.Info($"FBDT {key} {FirebaseToString(key)}");
    }

    protected override void Start() => CallAfter(StartUpDelay, () => Initialize().Forget());

    private async Task Initialize()
    {
        dependencyStatus = await Analytics.CheckDependenciesAsync();
        if (dependencyStatus != DependencyStatus.Available)
        {
            Log.Error($"Could not resolve all Firebase dependencies: {dependencyStatus}");
            return;
        }

        Analytics.SetCollectionEnabled(true);
        Analytics.SetUserProperty(IAnalytics.SignUpMethodProperty, "Google");
        await InitRemoteConfig();
    }

    private static async Task InitRemoteConfig()
    {
        // These reach the game only through Apply, after a successful fetch. Until then the
        // built-in values of FirebaseRemoteData count, and two of them differ: open ads are true
        // there and false here, the rate level is 1 there and 2 here.
        await WhateverTheOutcome(Config.SetDefaultsAsync(new Dictionary<string, object>
        {
            [INTER_AD_PUSH_CLICK_ON_OFF] = false,
            [INTER_ADS_TIME] = 30,
            [USE_OPEN_ADS] = false,
            [OPEN_ADS_TIME] = 30,
            [RATE_OFF] = false,
            [LEVEL_SHOW_RATE] = 2,
        }));
        await FetchDataAsync();
    }

    /// <summary>
    /// With an expiry of zero a cached result is stale at once, so each call asks the server.
    /// </summary>
    private static Task FetchDataAsync() => FetchComplete(Config.FetchAsync(cacheExpiry: TimeSpan.Zero));

    private static async Task FetchComplete(Task fetchTask)
    {
        await WhateverTheOutcome(fetchTask);
        // The await above hides a failed fetch, so success has to be asked of the configuration
        // itself.
        if (!Config.LastFetchSucceeded)
            return;

        // Fetched values can be read only once they are activated, so this has to come before the
        // first Apply.
        await WhateverTheOutcome(Config.ActivateAsync());
        Apply(INTER_ADS_TIME, FirebaseToInt, FirebaseRemoteData.SetInterAdsTime);
        Apply(DEATH_INTER_ADS_TIME, FirebaseToInt, FirebaseRemoteData.SetDeathInterAdsTime);
        Apply(USE_OPEN_ADS, FirebaseToBool, FirebaseRemoteData.SetUseOpenAds);
        Apply(OPEN_ADS_TIME, FirebaseToInt, FirebaseRemoteData.SetOpenAdsTime);
        Apply(RATE_OFF, FirebaseToBool, FirebaseRemoteData.SetRateOff);
        Apply(LEVEL_SHOW_RATE, FirebaseToInt, FirebaseRemoteData.SetLevelShowRate);
        Apply(INTER_AD_PUSH_CLICK_ON_OFF, FirebaseToBool, FirebaseRemoteData.SetPushInterClick);
        Apply(FIRST_LEVEL_SHOW_ADS, FirebaseToInt, FirebaseRemoteData.FirstLevelShowAds);
        Apply(IS_SHOW_INTER_ADS_ON_DEATH, FirebaseToBool, FirebaseRemoteData.SetIsShowInterOnDeath);
        Apply(NOTIFICATION_CAPPING_TIME, FirebaseToInt, FirebaseRemoteData.SetNotificationCappingTime);
        Apply(USE_PUBSCALE_NATIVE_ADS, FirebaseToBool, FirebaseRemoteData.SetUsePubscaleNativeAds);
        Apply(AD_LOAD_ATTEMPT, FirebaseToInt, FirebaseRemoteData.SetAdLoadAttempt);
    }

    /// <summary>
    /// Stores the value only if it parses. For an integer key, "45" stores 45, "4.5" logs an error
    /// and an empty text logs a warning; the last two keep the old value. Zero and false are stored
    /// like any other value, since only null counts as unreadable.
    /// </summary>
    private static void Apply<T>(string key, Func<string, T?> read, Action<T> store) where T : struct
    {
        if (read(key) is { } value)
            store(value);
        else if (FirebaseToString(key) is [_, ..] text)
            Log.Error($"The remote value \"{key}\" is malformed (\"{text}\") and is ignored.");
        else
            Log.Warning($"The remote value \"{key}\" is missing.");
    }

    /// <summary>
    /// Waits for the end of a step without throwing if it failed or was cancelled, so that a failed
    /// default or activation does not stop the steps after it. Keeping the captured context lets
    /// the code after the await resume where the caller ran.
    /// </summary>
    private static ConfiguredTaskAwaitable WhateverTheOutcome(Task step) =>
        step.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing | ConfigureAwaitOptions.ContinueOnCapturedContext);
}

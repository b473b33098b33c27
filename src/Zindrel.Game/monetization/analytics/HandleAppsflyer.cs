/// <summary>The game's only way to the attribution service.</summary>
public sealed class HandleAppsflyer : Singleton<HandleAppsflyer>
{
    public const string AF_INTERS_CALL_SHOW = "af_inters_call_show";
    public const string AF_INTERS_PASSED_CAPPING_TIME = "af_inters_passed_capping_time";
    public const string AF_INTERS_AVAILABLE = "af_inters_available";
    public const string AF_INTERS_DISPLAYED = "af_inters_displayed";
    /// <summary>
    /// ShowRewarded logs this for each request outside test mode, before it checks readiness.
    /// AF_REWARDED_AVAILABLE follows only when an advertisement is ready, so 10 of these against 7
    /// of those mean 3 requests that found none.
    /// </summary>
    public const string AF_REWARDED_CALL_SHOW = "af_rewarded_call_show";
    public const string AF_REWARDED_AVAILABLE = "af_rewarded_available";
    /// <summary>
    /// The text has an extra "ad" that the constant's name lacks, so it cannot be derived from the
    /// name.
    /// </summary>
    public const string AF_REWARDED_DISPLAYED = "af_rewarded_ad_displayed";
    public const string AF_REWARDED_AD_COMPLETED = "af_rewarded_ad_completed";
    public const string AF_LEVEL_ACHIEVED = "af_level_achieved";
    public const string AF_LEVEL_ACHIEVED_MINI = "af_level_achieved_mini";
    public const string AF_TUTORIAL_COMPLETION = "af_tutorial_completion";
    public const string AF_ACHIEVEMENT_UNLOCKED = "af_achievement_unlocked";
    public const string AF_COMPLETE_REGISTRATION = "af_complete_registration";
    public const string AF_PURCHASE = "af_purchase";

    /// <summary>The attribution service's code for the mediation service in use.</summary>
    private const int MediationNetwork = 3;

    /// <summary>
    /// Sends an empty parameter dictionary, so the name alone has to carry the meaning.
    /// </summary>
    public void LogEventWithName(string eventName)
    {
        Log.Info("Appsflyer EVENT " + eventName);
        Runtime.Host.Attribution.SendEvent(eventName, new Dictionary<string, string>());
    }

    /// <summary>
    /// Passes the caller's values on unchanged and adds only the mediation code, which is the same
    /// for every impression.
    /// </summary>
    public void LogAdRevenue(
        string monetizationNetwork, double eventRevenue, string revenueCurrency, Dictionary<string, string> dic) =>
        Runtime.Host.Attribution.LogAdRevenue(
            monetizationNetwork, MediationNetwork, eventRevenue, revenueCurrency, dic);
}

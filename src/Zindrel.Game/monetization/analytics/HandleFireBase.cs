/*
 * Turns game events into analytics calls, all of which go out through Send. The level events share
 * two values in CacheInGame: LogEventStart stamps the start time from which LogEventComplete
 * measures, and LogEventFail raises a failure count that a completion reports on and resets. A
 * start therefore has to be logged before its completion, or the time played is measured from an
 * older stamp.
 */
using System.Globalization;
using Zindrel.Engine.Services;

/// <summary>The game's way to the analytics service. Events are sent and forgotten.</summary>
public sealed partial class HandleFireBase : Singleton<HandleFireBase>
{
    /// <summary>
    /// Event names, sent as they stand. The rewarded ones begin with "ads_", the interstitial and
    /// app-open ones with "ad_", whatever the constant is called.
    /// </summary>
    public const string AD_INTER_LOAD = "ad_inter_load";
    public const string AD_INTER_SHOW = "ad_inter_show";
    public const string AD_INTER_CLICK = "ad_inter_click";
    public const string AD_INTER_FAIL = "ad_inter_fail";
    public const string AD_INTER_TIME_LIMIT = "ad_inter_time_limit";
    public const string ADS_REWARD_SHOW = "ads_reward_show";
    public const string ADS_REWARD_CLICK = "ads_reward_click";
    public const string ADS_REWARD_COMPLETE = "ads_reward_complete";
    public const string ADS_REWARD_FAIL = "ads_reward_fail";
    public const string ADS_REWARD_TIME_LIMIT = "ads_reward_time_limit";
    public const string ADS_REWARD_OFFER = "ads_reward_offer";
    public const string ADS_OPEN_LOAD = "ad_open_load";
    public const string ADS_OPEN_SHOW = "ad_open_show";
    public const string ADS_OPEN_CLICK = "ad_open_click";
    public const string ADS_OPEN_FAIL = "ad_open_fail";
    public const string ADS_AOA_TIME_LIMIT = "ad_open_time_limit";

    private static IAnalytics Analytics => Runtime.Host.Analytics;

    private static CacheInGame Run => CacheInGame.Instance;

    public void LogEventStart(string level, int current_gold)
    {
        Log.Info($"FIREBASE EVENT START level:{level} / current_gold:{current_gold}");
        Send("level_start", ("level", level), ("current_gold", current_gold.ToString(CultureInfo.InvariantCulture)));
        // A second start overwrites the stamp, so a completion times only the latest attempt.
        Run.LevelStartTimePlay = Runtime.Host.Now;
    }

    public void LogEventComplete(string level)
    {
        double seconds = (Runtime.Host.Now - Run.LevelStartTimePlay).TotalSeconds;
        Log.Info($"FIREBASE EVENT Complete level:{level} / timeplayed:{seconds}");
        Send(
            "level_complete",
            ("level", level),
            ("timeplayed", seconds),
            ("first_win_rate", Run.FailCount == 0 ? 1L : 0L),
            ("total_coin_earned", (long)UserLocalData.Instance.CoinArchived));
        // Cleared last, because first_win_rate above still needs the old count.
        Run.FailCount = 0;
    }

    public void LogEventFail(string level)
    {
        // The event carries the failures before this one: the first failure sends "0" and leaves
        // the count at 1, the second sends "1" and leaves it at 2.
        int earlierFails = Run.FailCount++;
        Log.Info($"FIREBASE EVENT Fail level:{level} / failcount:{earlierFails}");
        Send("level_fail", ("level", level), ("failcount", earlierFails.ToString(CultureInfo.InvariantCulture)));
    }

    public void LogAppOpen() => Send("open_app");

    public void LogGameplayBtnWatchAdsTapGravityCoil() => Send("gameplay_btn_watch_ads_tap_gravity_coil");

    public void LogGameplayBtnWatchAdsTapSkip() => Send("gameplay_btn_watch_ads_tap_skip");

    public void LogGameplayBtnWatchAdsTapFly() => Send("gameplay_btn_watch_ads_tap_fly");

    public void LogInterTimeLimit(double time) => Send(AD_INTER_TIME_LIMIT, ("second", time));

    public void LogRewardTimeLimit(double time) => Send(ADS_REWARD_TIME_LIMIT, ("second", time));

    public void LogAOATimeLimit(double time) => Send(ADS_AOA_TIME_LIMIT, ("second", time));

    public void LogEventWithString(string eventName)
    {
        Log.Info($"FIREBASE EVENT : {eventName}");
        Send(eventName);
    }

    public void LogEventWithParameterString(string eventName, string paramKey, string paramValue)
    {
        Log.Info($"FIREBASE EVENT : {eventName} / paramKey:{paramKey} / paramValue:{paramValue}");
        Send(eventName, (paramKey, paramValue));
    }

    public void LogEventWithParameterString(
        string eventName, string paramKey1, string paramValue1, string paramKey2, string paramValue2)
    {
        Log.Info($"FIREBASE EVENT : {eventName} : {Content(paramKey1, paramValue1)}{Content(paramKey2, paramValue2)}");
        Send(eventName, (paramKey1, paramValue1), (paramKey2, paramValue2));
    }

    /// <summary>
    /// Serves the log line only. The separator also follows the last pair, so a key "a" with the
    /// value "1" gives "a : 1 || ".
    /// </summary>
    private static string Content(string key, string value) => $"{key} : {value} || ";

    /// <summary>
    /// With no pairs the event goes out with an empty parameter array. Values keep their type: the
    /// gold at a level's start travels as text because its caller formats it, while the coins at
    /// completion travel as a long.
    /// </summary>
    private static void Send(string eventName, params (string Name, object Value)[] parameters) =>
        Analytics.LogEvent(eventName, Array.ConvertAll(parameters, pair => new EventParameter(pair.Name, pair.Value)));
}

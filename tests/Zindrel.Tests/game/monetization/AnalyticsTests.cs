/*
 * Checks what is sent to the analytics service and how remote values are read at start-up. The
 * tests drive the service objects of ServiceStage without a game, then compare the recorded events
 * as text, in order. The start-up tests prepare the host first and then call StartServices, since
 * the values and the dependencies are looked at during that call.
 */
using Data;
using Zindrel.Engine.Services;

namespace Zindrel.Tests;

public sealed class AnalyticsTests : ServiceStage
{
    [Fact]
    public void Level_events_count_the_deaths_and_the_time_of_each_stretch()
    {
        StartAds();
        var analytics = HandleFireBase.Instance;
        UserLocalData.Instance.CoinArchived = 40;

        // Stretch "a" has two deaths and takes 2.5 seconds, while "b" has neither. So failcount
        // gives the deaths before this one, 0 and then 1, and first_win_rate is 1 only for "b".
        // The count and the time must start afresh with each LogEventStart. The gold of a start is
        // the argument passed in, but the coins of a completion come from the profile.
        analytics.LogEventStart("a", 20);
        analytics.LogEventFail("a");
        analytics.LogEventFail("a");
        Host.Clock.Now += TimeSpan.FromSeconds(2.5);
        analytics.LogEventComplete("a");
        analytics.LogEventStart("b", 40);
        analytics.LogEventComplete("b");

        Assert.Equal(
            [
                "level_start level=a current_gold=20",
                "level_fail level=a failcount=0",
                "level_fail level=a failcount=1",
                "level_complete level=a timeplayed=2.5 first_win_rate=0 total_coin_earned=40",
                "level_start level=b current_gold=40",
                "level_complete level=b timeplayed=0 first_win_rate=1 total_coin_earned=40",
            ],
            Host.Analytics.Events.Select(sent => sent.ToString()));
        // The text above would be the same for other number types. This pins them: the time is a
        // double, and the last two are longs.
        Assert.Equal(["a", 2.5, 0L, 40L], Host.Analytics.Events[3].Parameters.Select(parameter => parameter.Value));
    }

    [Fact]
    public void A_paid_impression_reaches_both_services()
    {
        StartAds();
        // One callback must yield two events with different parameter names, carrying the same
        // network, unit, place and amount.
        Host.Ads.CallbacksOf(AdFormat.Banner).RevenuePaid!(new AdImpression("net", "unit", "place", 0.25));

        Assert.Equal(
            [
                "ad_impression ad_platform=Scripted ad_source=net ad_unit_name=unit ad_format=place"
                    + " value=0.25 currency=USD",
                "ad_revenue network=net mediationNetwork=3 revenue=0.25 currency=USD ad_format=place ad_unit_name=unit",
            ],
            Host.Analytics.Events.Select(sent => sent.ToString()));
    }

    [Fact]
    public void A_missing_or_malformed_remote_value_is_logged_and_the_later_ones_still_apply()
    {
        // Spaces, a plus sign and capitals are accepted, as in " 45 ", "+2" and "FALSE". "1" is
        // not accepted as a boolean, and 99999999999 does not fit in an int, whose largest value
        // is 2147483647.
        var remote = Host.RemoteConfig.Remote;
        remote["inter_ad_capping_time"] = " 45 ";
        remote["first_level_show_ads"] = "7";
        remote["is_show_inter_on_death"] = "1";
        remote["noti_capping_time"] = "99999999999";
        remote["use_pubscale_native_ads"] = "FALSE";
        remote["ad_load_attempt"] = "+2";
        // Must be set before StartServices, which builds the scene from these settings. The line
        // about the missing value is looked for in this log.
        Settings = new() { ShowLog = true };
        StartServices();

        Assert.Contains("The remote value \"death_inter_ad_capping_time\" is missing.", Host.Log.Lines);
        // Just the two malformed values count as failures; a missing one is merely logged.
        // Splitting at the quotation mark picks the value's name out of the line.
        Assert.Equal(
            ["is_show_inter_on_death", "noti_capping_time"],
            Host.Log.TakeFailures().Select(line => line.Split('"')[1]));
        // Missing and malformed values keep their built-in ones: 40, false, false and 12. The last
        // two entries come after the malformed ones and are still read.
        Assert.Equal(
            (45, 40, false, 7, false, 12, false, 2),
            (FirebaseRemoteData.interAdsTime, FirebaseRemoteData.deathInterAdsTime, FirebaseRemoteData.useOpenAds,
                FirebaseRemoteData.firstLevelShowAds, FirebaseRemoteData.isShowInterOnDeath,
                FirebaseRemoteData.notificationCappingTime, FirebaseRemoteData.usePubscaleNativeAds,
                FirebaseRemoteData.adLoadAttempt));
    }

    [Fact]
    public void Missing_dependencies_end_the_start_up()
    {
        // The host has to report this before the start, because the answer is awaited during
        // start-up. After it, collection stays off and no remote value is fetched.
        Host.Analytics.Dependencies = Task.FromResult(DependencyStatus.UnavailableDisabled);
        StartServices();

        Assert.EndsWith("dependencies: UnavailableDisabled", Assert.Single(Host.Log.TakeFailures()));
        Assert.False(Host.Analytics.IsCollectionEnabled);
        Assert.Empty(Host.RemoteConfig.Fetches);
    }
}

/*
 * Checks when a rewarded advertisement pays and when it does not. A test passes ShowRewarded a
 * callback that raises the counter, then finishes or closes the scripted advertisement and lets
 * frames pass. The order of the reports is read from the recorded events, and the counter tells
 * who was paid and how often.
 */
using CommonParam;
using Utils.Pattern;

namespace Zindrel.Tests;

public sealed class RewardedTests : ServiceStage
{
    /// <summary>
    /// The test framework makes a new instance for each test case, so this starts at 0 every time.
    /// </summary>
    private int rewards;

    [Fact]
    public void The_reward_comes_two_frames_after_its_report_at_the_end_of_the_funnel_and_only_once()
    {
        StartAds();
        // The signal is logged as an event so that its place in the funnel can be checked with the
        // rest.
        Observer.Instance.AddObserver(
            ConstSignalName.DisableInputOnShowAdsSignal, _ => Host.Analytics.LogEvent("input off"));
        Ads.ShowRewarded(() => rewards++, "here");
        Host.Wait(0.1f);
        Host.Ads.Finish();

        Host.Frame();
        Assert.Equal(0, rewards);
        Host.Frame();
        Assert.Equal(1, rewards);
        Assert.Equal(
            [
                "af_rewarded_call_show", "input off", "af_rewarded_available",
                "af_rewarded_ad_displayed", "ads_reward_show",
                "ads_reward_time_limit", "ad_impression", "ad_revenue",
                "af_rewarded_ad_completed", "ads_reward_complete",
            ],
            EventNames);
        Assert.Equal("here", Host.Analytics.Events[^1]["placement"]);

        // The service reports the same reward a second time, and the counter must stay at 1.
        Host.Ads.CallbacksOf(Zindrel.Engine.Services.AdFormat.Rewarded).RewardReceived!();
        Host.Wait(1);
        Assert.Equal(1, rewards);
    }

    [Fact]
    public void Closing_early_gives_nothing_and_the_next_advertisement_pays_only_its_own_caller()
    {
        StartAds();
        // The first callback adds 100, so a reward paid to the wrong caller would show in the
        // total: 1 means that only the second was paid.
        Ads.ShowRewarded(() => rewards += 100, "first");
        Host.Wait(0.1f);
        Host.Ads.Close();
        Host.Wait(1);

        Host.Ads.AutoFinish = true;
        Ads.ShowRewarded(() => rewards++, "second");
        Host.Wait(1);
        Assert.Equal(1, rewards);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void With_ads_removed_nothing_loads_and_only_test_rewards_are_granted(bool testReward)
    {
        Settings = new() { RemoveAds = true, TestReward = testReward };
        StartAds();
        bool wasRefused = false;

        Ads.ShowRewarded(() => rewards++, "here", onNoADS: () => wasRefused = true);
        // No time passes between the call and this check, so both the grant and the refusal must
        // come at once.
        Assert.Equal((testReward, !testReward), (rewards == 1, wasRefused));

        Ads.ShowBanner();
        Host.Wait(6);
        Assert.Equal(testReward ? [] : ["af_rewarded_call_show"], EventNames);
        // Calls without a format, such as general set-up, are allowed. Any load, view or display
        // would name one.
        Assert.DoesNotContain(Host.Ads.Calls, call => call.Format is not null);
    }
}

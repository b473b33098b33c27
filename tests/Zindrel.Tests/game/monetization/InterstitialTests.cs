/*
 * Checks when an interstitial may be shown and what is reported on the way. The gate sends one
 * event for each stage it passes, so the events tell where it stopped. The tests start the ads,
 * put the player in a world, move the host's clock and ask the gate or show an advertisement. Each
 * call to the gate sends events, which is why they are cleared before a sequence is compared.
 */
using Data;

namespace Zindrel.Tests;

public sealed class InterstitialTests : ServiceStage
{
    private static readonly string[] Stages =
        ["af_inters_call_show", "af_inters_passed_capping_time", "af_inters_available"];

    /// <summary>
    /// World 0 opens the gate from checkpoint 3, and world 1 does so at once. The capping is 30
    /// seconds, or 40 after a death, and the exact second counts as passed: 29.9 stops after the
    /// first stage, while 30 passes all three.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 99, false, 0)]
    [InlineData(0, 3, 29.9, false, 1)]
    [InlineData(0, 3, 30, false, 3)]
    [InlineData(1, 0, 30, false, 3)]
    [InlineData(1, 0, 39.9, true, 1)]
    [InlineData(1, 0, 40, true, 3)]
    public void The_gate_reports_each_stage_that_it_passes(
        int world, int checkpoint, double seconds, bool isDeath, int stages)
    {
        StartAds();
        CacheInGame.Instance.CacheWorldId = world;
        UserLocalData.Instance.UnlockNewCheckPointByWorldId(0, checkpoint);
        // Closing a rewarded advertisement starts the capping from a known moment, so that the
        // seconds of each case are counted from here.
        Ads.ShowRewarded(() => { }, "restarts the capping");
        Host.Wait(0.1f);
        Host.Ads.Close();
        Host.Analytics.Events.Clear();
        Host.Clock.Now += TimeSpan.FromSeconds(seconds);

        Assert.Equal(stages == 3, Ads.CheckIfCanShowInter(isDeath));
        Assert.Equal(Stages[..stages], EventNames);
    }

    [Fact]
    public void The_capping_runs_from_the_boot_and_from_each_close_and_the_caller_hears_of_the_display_first()
    {
        StartAds();
        CacheInGame.Instance.CacheWorldId = 1;
        // StartAds has already waited two seconds after Ads.Init, which leaves 28 of the 30.
        Assert.Equal(28, Host.WaitUntil(() => Ads.CheckIfCanShowInter(), limit: 40), 0.05f);
        Host.Analytics.Events.Clear();

        // The callback logs an event of its own, so that its place among the others can be seen.
        Ads.ShowInterstitial(callBack: () => Host.Analytics.LogEvent("callback"));
        Host.Wait(4);
        Assert.Equal(
            [.. Stages, "callback", "af_inters_displayed", "ad_inter_show",
                "ad_inter_time_limit", "ad_impression", "ad_revenue"],
            EventNames);

        Host.Ads.Close();
        // The advertisement was up for about four seconds. Counting from its display would leave
        // only 26, so 30 shows that the close restarts the capping.
        Assert.Equal(30, Host.WaitUntil(() => Ads.CheckIfCanShowInter(), limit: 40), 0.05f);
    }

    [Fact]
    public void A_failed_display_calls_nobody_and_leaves_the_capping_passed()
    {
        StartAds();
        CacheInGame.Instance.CacheWorldId = 1;
        Host.Clock.Now += TimeSpan.FromMinutes(1);
        Host.Ads.FailingDisplays.Add(Zindrel.Engine.Services.AdFormat.Interstitial);

        Ads.ShowInterstitial(callBack: () => Assert.Fail("Nothing was displayed."));
        // Right after the call the gate is shut, as the display is still under way. Once the
        // failure has come in, it opens again without a new wait.
        Assert.False(Ads.CheckIfCanShowInter());
        Host.Wait(0.2f);

        Assert.Equal("ad_inter_fail errormsg=No fill", Assert.Single(Host.Analytics.Named("ad_inter_fail")).ToString());
        Assert.True(Ads.CheckIfCanShowInter());
    }
}

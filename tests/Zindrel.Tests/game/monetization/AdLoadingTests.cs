/*
 * Measures the waits between load attempts for each kind of advertisement, and checks the banner's
 * parameter for both screen shapes. The retry test makes the loads of one format fail, starts the
 * ads and counts new requests while the host's clock runs. It then lets loads succeed and checks
 * that the delays start over.
 */
using Zindrel.Engine.Services;

namespace Zindrel.Tests;

public sealed class AdLoadingTests : ServiceStage
{
    /// <summary>
    /// The waits double up to two to the power of the cap: a cap of 6 ends at 64 and a cap of 2 at
    /// 4. Full-screen formats start at 2 and the two banner formats at 1. The medium rectangle
    /// climbs to 64 although the cap is 1, and a negative cap gives a steady 1.
    /// </summary>
    [Theory]
    [InlineData(AdFormat.Interstitial, 6, new[] { 2, 4, 8, 16, 32, 64, 64 })]
    [InlineData(AdFormat.Rewarded, 2, new[] { 2, 4, 4 })]
    [InlineData(AdFormat.AppOpen, int.MaxValue, new[] { 2, 4, 8 })]
    [InlineData(AdFormat.Banner, 2, new[] { 1, 2, 4, 4 })]
    [InlineData(AdFormat.MediumRectangle, 1, new[] { 1, 2, 4, 8, 16, 32, 64, 64 })]
    [InlineData(AdFormat.Interstitial, -40, new[] { 1, 1 })]
    public void Failed_loads_are_retried_ever_later_up_to_the_cap_until_one_succeeds(
        AdFormat format, int cap, int[] delays)
    {
        Host.RemoteConfig.FailsToFetch = true;
        Host.FrameRate = 20;
        Host.Ads.FailingLoads.Add(format);
        StartServices();
        FirebaseRemoteData.SetAdLoadAttempt(cap);
        Ads.Init();

        SecondsToNextLoad(format);
        // Select is lazy, so each wait is run while Assert.Equal walks the sequence. Walking it a
        // second time would measure later waits.
        Assert.Equal(delays, delays.Select(_ => SecondsToNextLoad(format)));

        var callbacks = Host.Ads.CallbacksOf(format);
        Host.Ads.FailingLoads.Clear();
        Host.Wait(1);
        // A load has had a second to succeed, so a failure reported now must wait the first delay
        // again: 2 seconds in the first case, not 64.
        callbacks.LoadFailed!(ScriptedAds.Error);
        Assert.Equal(delays[0], SecondsToNextLoad(format));
    }

    [Theory]
    [InlineData(1280, 720, "house-banner adaptive_banner=true")]
    [InlineData(720, 1280, "house-banner adaptive_banner=false")]
    public void The_banner_is_adaptive_only_in_landscape(float width, float height, string parameter)
    {
        StartAds();
        Display.Resize(new Vector2(width, height));
        Ads.LoadBanner();
        Assert.Equal(parameter, Host.Ads.Calls.Last(call => call.Method == "SetBannerParameter").Detail);
    }

    private int SecondsToNextLoad(AdFormat format)
    {
        // Some formats request with Load and others with CreateView, so the two counts are added.
        // The limit of 70 leaves room for the longest wait of 64, and rounding takes away the odd
        // frame.
        int before = Loads();
        return (int)MathF.Round(Host.WaitUntil(() => Loads() > before, limit: 70));

        int Loads() => Host.Ads.Count("Load", format) + Host.Ads.Count("CreateView", format);
    }
}

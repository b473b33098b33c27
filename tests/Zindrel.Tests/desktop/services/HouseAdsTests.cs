/*
 * Plays the HouseAds cards through the game's own ad manager and checks how they pause the game,
 * pay out and close. The constructor starts the ads with the shared house instance, and each test
 * then moves time on with Host.Wait or Host.WaitUntil, reading Runtime.IsPaused as the sign that a
 * card is up.
 */
using Zindrel.Content.Ads;
using Zindrel.Desktop.Services;
using Zindrel.Engine.Services;

namespace Zindrel.Tests;

public sealed class HouseAdsTests : ServiceStage
{
    private readonly HouseAds house = new();
    private int rewards;

    public HouseAdsTests()
    {
        Host.Preferences.SetInt("OpenGameCount", 1);
        StartAds(service: house);
    }

    [Fact]
    public void A_rewarded_card_holds_the_game_for_five_seconds_of_attention_and_then_pays()
    {
        Ads.ShowRewarded(() => rewards++, "here");
        Host.Wait(2);
        Runtime.SetPaused(PauseReason.WindowInactive, true);
        Host.Wait(20);
        Runtime.SetPaused(PauseReason.WindowInactive, false);

        // Two seconds were watched before the window went inactive; the 20 spent away count for
        // nothing, so 3 of the 5 remain.
        Assert.Equal(3, Host.WaitUntil(() => !Runtime.IsPaused), 0.05f);
        Host.Wait(1);
        Assert.Equal(1, rewards);
        Assert.False(Runtime.IsPaused);
        Assert.Equal(0.0, Assert.Single(Host.Analytics.Named("ad_impression"))["value"]);
    }

    [Fact]
    public void Escape_closes_a_rewarded_card_and_forfeits_the_reward()
    {
        Ads.ShowRewarded(() => rewards++, "here");
        // Half a second short of the five that would earn the reward.
        Host.Wait(4.5f);
        Input.KeyDown(Key.Escape);
        Host.Frame();
        Assert.False(Runtime.IsPaused);

        // Waits beyond the moment when the card would have paid, to catch a late reward.
        Host.Wait(2);
        Assert.Equal(0, rewards);
        Assert.True(house.IsReady(AdFormat.Rewarded, Settings.RewardedId));
    }

    [Fact]
    public void An_interstitial_closes_itself_and_the_return_opens_no_app_open_card()
    {
        // Asked for behind the game's back, so that its own block on app-open cards is not set.
        house.Show(AdFormat.Interstitial, Settings.InterstitialId);
        Host.Frame();
        Assert.Equal(3, Host.WaitUntil(() => !Runtime.IsPaused), 0.05f);
        Host.Wait(1);
        Assert.Empty(Host.Analytics.Named("ad_open_show"));

        LeaveAndReturn();
        // A real departure does open one card, which shows that the empty result above was not for
        // want of app-open cards.
        Assert.Single(Host.Analytics.Named("ad_open_show"));
    }

    [Fact]
    public void The_banner_shows_a_tip_from_its_request_until_it_is_hidden()
    {
        Ads.ShowBanner();
        // The tip appears about five seconds after the request, not at once.
        Assert.Equal(5, Host.WaitUntil(IsTipShown), 0.1f);
        Ads.HideBanner();
        Host.Frame();
        Assert.False(IsTipShown());

        static bool IsTipShown() =>
            Scenes.FindAll<Label>().Any(
                label => label.IsActiveAndEnabled && Poster.All.Any(poster => poster.Tip == label.Text));
    }
}

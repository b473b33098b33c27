/*
 * Checks from the player's side that pressing the real buttons leads to the right advertisement.
 * The first test follows a path of buttons and reads the placement from the event sent on display.
 * The second opens and closes a popup and looks at what is showing.
 */
using Zindrel.Engine.Services;

namespace Zindrel.Tests;

/// <summary>Where the screens ask for advertisements.</summary>
public sealed class PlacementTests
{
    [Theory]
    [InlineData("Get_Skip_Button", "Skip")]
    [InlineData("Get_GravityCoil_Button", "Coil")]
    [InlineData("Get_Flying_Button", "Fly")]
    [InlineData("ShopWatchAdsButton", "Shop", "+200 coins")]
    [InlineData("Buy_Pet_By_Watch_Ads", "Shop", "Pets", "Watch ad")]
    [InlineData("unlock_world_3_ads_reward", "Worlds", "Go", "Unlock now")]
    [InlineData("claim_santa_pack_by_ads", "Santa", "Get it now")]
    public void A_rewarded_advertisement_is_reported_with_the_place_that_asked_for_it(
        string placement, params string[] buttons)
    {
        using var game = Playthrough.Start();
        game.WaitForControl();

        // The buttons are pressed in the order given, as each one may open the screen that holds
        // the next. The last one asks for the advertisement.
        foreach (string button in buttons)
            game.Press(button);

        Assert.Equal(placement, Assert.Single(game.Host.Analytics.Named("ads_reward_show"))["placement"]);
    }

    [Theory]
    [InlineData("Shop", true)]
    [InlineData("Spin", true)]
    [InlineData("Worlds", true)]
    [InlineData("Daily", false)]
    public void Closing_a_popup_brings_an_interstitial_except_after_the_daily_reward(string opener, bool isShown)
    {
        // Checkpoint 3 and the extra minute satisfy the interstitial gate, so whether one shows
        // depends on the popup alone.
        using var game = Playthrough.Start(profile => profile.UnlockNewCheckPointByWorldId(0, 3));
        game.WaitForControl();
        game.Host.Clock.Now += TimeSpan.FromMinutes(1);

        game.Press(opener);
        game.Press("Close");

        Assert.Equal(isShown, game.Host.Ads.Showing == AdFormat.Interstitial);
    }
}

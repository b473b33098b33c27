/*
 * Checks the panel that interrupts a ride with a coin gift and an interstitial. The first test
 * rides to two flags, moving the clock between them so that the capping is passed only at the
 * second. The second test asks for a break directly and makes the interstitial fail. Both read the
 * panel's state, the coins and the scripted ads of one running game.
 */
using UI.Popup;
using Zindrel.Engine.Services;

namespace Zindrel.Tests;

public sealed class AdBreakTests
{
    private static bool IsPanelUp => AdsBreak.Instance.panel.IsActive;

    [Fact]
    public void A_break_comes_at_a_flag_once_the_capping_allows_pays_coins_and_leaves_the_rider_in_control()
    {
        using var game = Playthrough.Start();
        FirebaseRemoteData.FirstLevelShowAds(0);
        FirebaseRemoteData.SetInterAdsTime(600);
        game.Ride(toFlag: 1);
        // The clock has moved by no more than the ride itself, far short of the 600 seconds of
        // capping, so the flag pays its 20 coins and no panel comes up.
        Assert.Equal((false, 20), (IsPanelUp, game.Profile.CoinArchived));

        game.Host.Clock.Now += TimeSpan.FromMinutes(10);
        game.RideUpTo(() => IsPanelUp);
        // The 60 coins are 20 for each of the two flags and 20 for the break.
        Assert.Equal((2, 60), (game.Session.CacheCheckPointId, game.Profile.CoinArchived));

        // The player does not let go of the key, which must not carry the rider off the pad.
        Input.KeyDown(Key.W);
        game.WaitForAd(AdFormat.Interstitial);
        Assert.False(IsPanelUp);
        var stoppedAt = game.Position;
        Assert.InRange(Vector3.Distance(stoppedAt, game.FlagPosition(2)), 0, 1.5f);

        game.Host.Ads.Close();
        game.Wait(0.5f);
        // W has been down since before the advertisement, so the rider must move off again without
        // a new key press.
        Assert.True(Vector3.Distance(stoppedAt, game.Position) > 0.3f);
        Assert.Empty(game.Host.Analytics.Named("level_fail"));
    }

    [Fact]
    public void A_break_whose_interstitial_fails_ends_a_second_after_its_intro()
    {
        // Checkpoint 3 of world 0 and a minute on the clock are enough to pass the interstitial
        // gate, which leaves the failing display as the one thing that goes wrong.
        using var game = Playthrough.Start(profile => profile.UnlockNewCheckPointByWorldId(0, 3));
        game.Host.Clock.Now += TimeSpan.FromMinutes(1);
        game.Host.Ads.FailingDisplays.Add(AdFormat.Interstitial);

        AdsBreak.Instance.ShowAdsBreakIfAvail();
        // WaitUntil returns the seconds that passed, so this measures how long the panel stayed
        // up. The coins are paid although nothing was displayed.
        Assert.Equal(AdsBreak.Instance.intro.Duration + 1, game.WaitUntil(() => !IsPanelUp), 0.05f);
        Assert.Equal(20, game.Profile.CoinArchived);
    }
}

/*
 * Checks the rating popup, the ad break, the offline notice and the way open popups hold back the
 * controls. RideToFlag brings up the rating by riding from the flag before to the wanted one, and
 * the popups are then reached through their static instances. The host stands in for the outside
 * world: a test sets its network state, clock and ads, and reads back the opened addresses and the
 * logged events.
 */
using UI.Popup;
using UI.Popup.Setting;
using UI.Skill.Skip;
using Zindrel.Engine.Services;

namespace Zindrel.Tests;

/// <summary>The popups that open by themselves, and what any popup does to the controls beneath it.</summary>
public sealed class NoticeTests
{
    private const string Store = "https://example.com/zindrel";

    private static RateUsPopup RateUs => RateUsPopup.Instance;

    private static InternetConnectionPopup NoInternet => InternetConnectionPopup.Instance;

    /// <summary>
    /// A null rating means that no star is clicked and the preset of four stands. The store opens
    /// only for four stars or more, online, with a web address: 3 online opens nothing, and neither
    /// does 5 with a file address.
    /// </summary>
    [Theory]
    [InlineData(null, Store, true, true)]
    [InlineData(5, Store, true, true)]
    [InlineData(3, Store, true, false)]
    [InlineData(3, Store, false, false)]
    [InlineData(4, Store, false, false)]
    [InlineData(5, null, true, false)]
    [InlineData(5, "file:///bin/sh", true, false)]
    public void Only_a_good_rating_given_online_opens_a_web_store(int? stars, string? url, bool isOnline, bool opens)
    {
        var settings = Playthrough.AdFree with { StoreUrl = url is null ? null : new Uri(url) };
        using var game = Playthrough.Start(settings: settings);
        RideToFlag(game, 5);
        game.Host.Device.IsNetworkReachable = isOnline;

        if (stars is { } chosen)
            game.Click(RateUs.starListBtn[chosen - 1]);
        Assert.Equal(stars ?? 4, RateUs.starListImg.Count(star => star.Sprite == RateUs.starActiveSpt));
        game.Click(RateUs.rateBtn);

        Assert.False(RateUs.container.IsActive);
        Assert.Equal(opens ? [Store] : [], game.Host.Device.OpenedUrls);
        // Being offline matters only when the store would have been opened: 4 stars offline bring
        // up the notice, 3 stars offline do not.
        Assert.Equal(!isOnline && stars >= 4, NoInternet.container.IsActive);
    }

    [Fact]
    public void Every_closing_of_the_rating_leads_into_an_ad_break_that_pays_and_gives_the_controls_back()
    {
        using var game = Playthrough.Start();
        for (int opening = 1; opening <= 2; opening++)
        {
            // An ad break has to follow in both rounds, so a minute passes on the host's clock
            // before each.
            game.Host.Clock.Now += TimeSpan.FromMinutes(1);
            RideToFlag(game, 5);
            game.Click(RateUs.notNowBtn);
            Assert.True(AdsBreak.Instance.panel.IsActive);
            Assert.Equal(40 * opening, game.Profile.CoinArchived);

            // The key goes down during the break and is not released. After the ad the rider must
            // move off within a second without a new press.
            Input.KeyDown(Key.W);
            game.WaitForAd(AdFormat.Interstitial);
            Assert.False(AdsBreak.Instance.panel.IsActive);
            game.Host.Ads.Finish();
            float start = game.Position.Z;
            game.WaitUntil(() => game.Position.Z > start + 0.5f, limit: 1);
        }

        Assert.Empty(game.Host.Analytics.Named("level_fail"));
    }

    [Fact]
    public void Stacked_popups_close_from_the_top_and_the_offline_notice_only_once_online()
    {
        using var game = Playthrough.Start();
        game.WaitForControl();
        game.Click(game.Find<OpenSettingButton>().settingBtn);
        // Builds a stack of three: the settings at the bottom, the rating over them, and the
        // offline notice that comes up after the fall.
        RateUs.OpenContainer();
        game.Host.Device.IsNetworkReachable = false;
        game.Fall();
        game.Wait(0.3f);
        (bool, bool, bool) Open() =>
            (game.IsShown<SettingPopup>(), RateUs.container.IsActive, NoInternet.container.IsActive);

        // While the device is offline, neither Escape nor the reload button may close the notice,
        // and Escape must not reach the popups below it.
        game.Tap(Key.Escape);
        game.Click(NoInternet.reloadBtn);
        Assert.Equal((true, true, true), Open());

        game.Host.Device.IsNetworkReachable = true;
        game.Click(NoInternet.reloadBtn);
        Assert.Equal((true, true, false), Open());
        game.Tap(Key.Escape);
        Assert.Equal((true, false, false), Open());
        game.Tap(Key.Escape);
        Assert.Equal((false, false, false), Open());
    }

    [Fact]
    public void A_popup_blocks_taps_and_keys_and_held_keys_count_again_when_it_is_gone()
    {
        using var game = Playthrough.Start(profile => profile.SkippingSkillAmount = 1);
        game.WaitForControl();
        game.Click(game.Find<OpenSettingButton>().settingBtn);
        var start = game.Position;

        // Both keys stay down from here on, while the popup is still open. The digit key and the
        // click each try to use the only skip charge, which must remain.
        Input.KeyDown(Key.W);
        Input.KeyDown(Key.Space);
        game.Tap(Key.Digit1);
        game.Click(game.Find<SkipButton>().useSkillBtn);
        game.Wait(0.3f);
        Assert.InRange(Vector3.Distance(start, game.Position), 0, 0.01f);
        Assert.Equal(1, game.Profile.SkippingSkillAmount);

        game.Tap(Key.Escape);
        // Both conditions must hold at the same moment, so the two held keys have to act together
        // as a jump while riding.
        game.WaitUntil(() => game.Position.Y > start.Y + 0.3f && game.Position.Z > start.Z + 0.3f, limit: 1.5f);
    }

    private static void RideToFlag(Playthrough game, int flag)
    {
        game.RespawnAt(flag - 1);
        game.WaitForControl();
        game.RideUpTo(() => game.Session.CacheCheckPointId == flag);
        game.Wait(0.3f);
    }
}

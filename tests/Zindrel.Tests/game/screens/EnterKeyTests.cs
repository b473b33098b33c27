/*
 * Checks what the Enter key does on each popup listed in two tables, Free and NotFree. A row
 * prepares the profile, brings its popup to the front and, for free ones, tells whether the main
 * button's work is done. The two theories take the row names, look up the row, start a game, open
 * the popup and tap Enter once. The free theory expects the work done without coins spent or a
 * rewarded ad, and the other expects nothing to change.
 */
using CommonParam;
using Data;
using UI.Popup;
using UI.Popup.DailyReward;
using UI.Popup.Gift;
using UI.Popup.SantaPack;
using UI.Popup.Spin;
using UI.Popup.World;
using Zindrel.Engine.Services;

namespace Zindrel.Tests;

/// <summary>
/// Enter taps the front popup's main button where that takes something free or goes on, and only there.
/// </summary>
public sealed class EnterKeyTests
{
    /// <summary>
    /// Passed in as the store address and compared as text with what the device opened. It has a
    /// path because a bare host would gain a trailing slash as a Uri.
    /// </summary>
    private const string Store = "https://example.com/zindrel";

    /// <summary>How to bring a popup to the front, and what shows that Enter did its main button's work.</summary>
    private sealed record Row(
        Action<Playthrough> Open, Func<Playthrough, bool> IsDone, Action<UserLocalData>? Prepare = null);

    /// <summary>
    /// The key names the test case and is also the message when it fails. IsDone must be false once
    /// Open has run and true after Enter, so it has to test something that Open does not bring
    /// about itself.
    /// </summary>
    private static readonly Dictionary<string, Row> Free = new()
    {
        ["Daily Rewards claims the day's coins"] = new(
            game => game.Press("Daily"),
            game => game.Profile.CoinArchived == 100 && !DailyRewardPopup.IsRewardWaiting,
            profile => profile.JustEarnDailyRewardIndex = -1),
        ["Your Gift collects the coil"] = new(
            game =>
            {
                var gift = game.Find<OpenGiftButton>();
                // The gift takes three minutes of game time to come up. At 10 frames a second that
                // is 1800 frames, against 10800 at 60.
                game.Host.FrameRate = 10;
                game.WaitUntil(() => gift.notiIconObj.IsActive, limit: 200);
                game.Click(gift);
                game.Wait(0.4f);
            },
            game => !game.IsShown<GiftPopup>() && game.Profile.GravityCoilSkillAmount == 1,
            profile => profile.HasShowGiftBoxBtn = profile.TakenMoneyFromGiftBox = true),
        ["Lucky Spin spins the free spin"] = new(
            game => game.Press("Spin"),
            game => game.Find<PickerWheel>().IsSpinning),
        ["You Won! collects the spin's prize"] = new(
            game =>
            {
                game.Press("Spin");
                game.Press("SPIN!");
                // The prize panel appears only when the wheel has stopped. Enter must then close
                // that panel and leave the spin popup open behind it.
                game.WaitUntil(() => game.Find<SpinPopup>().claimPopupObj.Object.IsActive);
            },
            game => !game.Find<SpinPopup>().claimPopupObj.Object.IsActive && game.IsShown<SpinPopup>()),
        ["Santa Pack claims the free pack"] = new(
            game =>
            {
                var pack = game.Find<SantaPackButton>();
                pack.countFromSec = 1;
                // Switching the button off and on makes it start its countdown again from the new
                // one second, which the 1.5 second wait outlasts.
                pack.Object.SetActive(false);
                pack.Object.SetActive(true);
                game.Wait(1.5f);
                game.Press("Santa");
            },
            game => game.Profile.OwnedCharList.Contains(SantaPackPopup.RewardCharId) &&
                game.IsShown<GoToSantaWorldPopup>()),
        ["Snow World plays the snow world"] = new(
            game =>
            {
                game.Press("Santa");
                // Claiming the pack leads on to the snow world popup, which is the one Enter has
                // to act on.
                game.Press("Get it now");
            },
            game => game.Session.CacheWorldId == ConstWorldId.SantaModeWorldId),
        ["No internet tries again, and closes once online"] = new(
            game =>
            {
                game.Host.Device.IsNetworkReachable = false;
                InternetConnectionPopup.Instance.OpenContainer();
                game.Wait(0.4f);
                // This Enter is pressed while still offline and must leave the popup open. The
                // connection returns only afterwards, so the theory's own Enter is the one that
                // closes it.
                game.Tap(Key.Enter);
                Assert.True(InternetConnectionPopup.Instance.container.IsActive);
                game.Host.Device.IsNetworkReachable = true;
            },
            _ => !InternetConnectionPopup.Instance.container.IsActive),
        ["Rate us rates with the stars shown, which takes a pleased player to the store"] = new(
            game =>
            {
                RateUsPopup.Instance.OpenContainer();
                game.Wait(0.4f);
            },
            game => !RateUsPopup.Instance.container.IsActive && game.Host.Device.OpenedUrls.SequenceEqual([Store])),
    };

    /// <summary>Popups whose main button spends coins or starts an advertisement.</summary>
    private static readonly Dictionary<string, Row> NotFree = new()
    {
        ["Shop, whose draw costs coins"] = new(
            game => game.Press("Shop"), _ => false, profile => profile.CoinArchived = 1000),
        ["Locked World, unlocked for an ad"] = new(
            game =>
            {
                game.Press("Worlds");
                // Picks the entry for world 2, whose button opens the locked world popup; Single
                // fails the test if there is not exactly one such entry.
                game.Click(Scenes.FindAll<WorldPopupButton>().Single(entry => entry.worldId == 2).goBtnWorld);
                game.Wait(0.4f);
            },
            _ => false),
        ["Lucky Spin with no spin left, which offers one for an ad"] = new(
            game => game.Press("Spin"),
            _ => false,
            profile => (profile.SpinLeft, profile.LastTimeEarnFreeSpin) = (0, profile.LastDayEarnDailyReward)),
        ["Santa Pack before its countdown ends, for an ad"] = new(game => game.Press("Santa"), _ => false),
    };

    /// <summary>
    /// Only the names are handed to the theory, as the delegates in a row would not make readable
    /// test cases.
    /// </summary>
    public static TheoryData<string> FreeRows() => [.. Free.Keys];

    public static TheoryData<string> NotFreeRows() => [.. NotFree.Keys];

    [Theory]
    [MemberData(nameof(FreeRows))]
    public void Enter_taps_the_main_button_of_the_front_popup_where_it_is_free(string popup)
    {
        var row = Free[popup];
        var settings = Playthrough.AdFree with { StoreUrl = new Uri(Store) };
        using var game = Playthrough.Start(row.Prepare, settings);
        row.Open(game);
        // Shows that the work was not already done, so the later check can be credited to Enter.
        Assert.False(row.IsDone(game));

        // Read after Open, because opening may itself change the coins. Some rows pay coins, so
        // the balance may rise but not fall.
        int coins = game.Profile.CoinArchived;
        game.Tap(Key.Enter);
        game.Wait(0.4f);
        Assert.True(row.IsDone(game), popup);
        Assert.True(game.Profile.CoinArchived >= coins);
        Assert.Equal(0, game.Host.Ads.Count("Show", AdFormat.Rewarded));
    }

    [Theory]
    [MemberData(nameof(NotFreeRows))]
    public void Enter_does_nothing_on_a_popup_whose_main_button_costs_coins_or_starts_an_ad(string popup)
    {
        var row = NotFree[popup];
        using var game = Playthrough.Start(row.Prepare);
        row.Open(game);
        // Copies the list of open popups, so that the later comparison is with the state before
        // Enter.
        var shown = Active<Modal>.All.ToList();
        // These are what a purchase would change: coins spent, a character gained or a world
        // unlocked. In the shop row, a draw would show as fewer than 1000 coins.
        var before = (game.Profile.CoinArchived, game.Profile.OwnedCharList.Count, game.Profile.UnlockWorldList.Count);

        game.Tap(Key.Enter);
        game.Wait(0.4f);
        Assert.Equal(shown, Active<Modal>.All);
        Assert.Equal(
            before, (game.Profile.CoinArchived, game.Profile.OwnedCharList.Count, game.Profile.UnlockWorldList.Count));
        // An ad could be on screen or already finished, so both the current one and the count of
        // rewarded shows are checked.
        Assert.Null(game.Host.Ads.Showing);
        Assert.Equal(0, game.Host.Ads.Count("Show", AdFormat.Rewarded));
    }
}

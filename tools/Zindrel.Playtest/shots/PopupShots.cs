/*
 * Opens each popup the way a player would, by pressing buttons in a running game, and repeats that
 * for every window size. Of turns one opening action into a shot per size, and Stage starts a
 * fresh game with a prepared profile, runs the action and waits for the popup to settle. The
 * buttons are named by text, so the strings must match what the game shows.
 */
using UI.Popup.Gift;
using UI.Popup.World;

namespace Zindrel.Playtest;

/// <summary>The menu buttons' popups, reached by clicking, in windows of several shapes.</summary>
public static class PopupShots
{
    private static readonly Vector2[] Sizes = [new(1280, 720), new(1920, 1080), new(1024, 768), new(2560, 1080)];

    public static IEnumerable<Shot> All() =>
    [
        .. Of("shop-bikes", game => game.Press("Shop")),
        .. Of("shop-riders", game => Press(game, "Shop", "Riders")),
        .. Of("shop-prize", game => Press(game, "Shop", "Pets", "Draw")),
        .. Of("spin", game => game.Press("Spin")),
        .. Of("spin-prize", game =>
        {
            // The prize comes only after the spin, so the shot waits for its popup and not for a
            // fixed time.
            Press(game, "Spin", "SPIN!");
            game.WaitUntil(game.IsShown<GiftPopup>);
        }),
        .. Of("gift", game =>
        {
            // The button is clicked only once its notice icon is active, which gets a longer limit
            // here.
            game.WaitUntil(() => game.Find<OpenGiftButton>().notiIconObj.IsActive, limit: 200);
            game.Click(game.Find<OpenGiftButton>());
        }),
        .. Of("daily", game => game.Press("Daily")),
        .. Of("daily-last", game =>
        {
            // Set in the running game, before the popup opens and reads the day.
            game.Profile.TodayDailyRewardIndex = 6;
            game.Press("Daily");
        }),
        .. Of("daily-further", game => Press(game, "Daily", "Further")),
        .. Of("worlds", game => game.Press("Worlds")),
        .. Of("worlds-unlock", game =>
        {
            game.Press("Worlds");
            game.Click(Scenes.FindAll<WorldPopupButton>().Last().goBtnWorld);
        }),
        .. Of("santa-pack", game =>
        {
            // The game has to run on for this long before the button is pressed.
            game.Wait(120);
            game.Press("Santa");
        }),
        .. Of("santa-world", game => Press(game, "Santa", "Get it now")),
    ];

    /// <summary>
    /// Presses in the order given, since each button may be on a popup that the one before it
    /// opened.
    /// </summary>
    private static void Press(Playthrough game, params string[] buttons) => Array.ForEach(buttons, game.Press);

    private static IEnumerable<Shot> Of(string name, Action<Playthrough> open) =>
        Sizes.Select(size => new Shot($"popup-{name}-{size.X}x{size.Y}", () => Stage(open)) { Size = size });

    /// <summary>
    /// The window's size is not applied here: Studio.Save resizes the display after staging, when
    /// the popup is already open.
    /// </summary>
    private static Playthrough Stage(Action<Playthrough> open)
    {
        var game = Playthrough.Start(settings: Playthrough.AdFree, prepare: profile =>
        {
            profile.CoinArchived = 640;
            profile.HasShowBikeBtn = profile.HasShowGiftBoxBtn = profile.TakenMoneyFromGiftBox = true;
            profile.OwnedBikeList.AddRange([2, 5]);
            profile.UnlockWorldList.Add(1);
            profile.WorldCheckPointIdList[0] = 2;
        });
        open(game);
        game.Wait(0.6f);
        return game;
    }
}

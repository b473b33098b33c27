/*
 * Checks the daily reward popup: what it pays over a week, how its strip of cards scrolls, when it
 * opens by itself and how it treats a bad date. The tests drive the game by button presses, falls
 * and restarts that move the clock, then read the popup's cards and the profile. Drag and Wheel
 * feed raw pointer input one frame at a time for the scrolling test.
 */
using UI.Popup.DailyReward;

namespace Zindrel.Tests;

public sealed class DailyRewardTests
{
    [Fact]
    public void A_week_of_visits_gives_each_reward_once_and_in_order_however_long_the_gaps()
    {
        // Restart hands back a new game that replaces this variable, which a using declaration
        // would not allow. The last game goes to finished, which disposes it.
        var game = Playthrough.Boot(settings: Playthrough.AdFree);
        Assert.False(game.IsShown<DailyRewardPopup>());
        game.Press("Daily");

        for (int day = 0; day < 7; day++)
        {
            game.Wait(0.5f);
            var today = game.Find<DailyRewardPopup>().dailyRewardItems[day];
            var card = today.Get<UiRect>().OnCanvas;
            // The overlap is as wide as the card only when the card is wholly in view, so the
            // strip must have scrolled to today's card by itself.
            Assert.Equal(card.Size.X, Scenes.FindActive<ScrollView>()!.Rect.OnCanvas.Intersection(card).Size.X, 0.1f);
            Assert.Equal((true, false), (today.selectImg.IsActive, today.tickImg.IsActive));

            game.Press("Claim");
            // The second press must pay nothing; the coin total after the loop would give away a
            // double claim.
            game.Press("Claim");
            Assert.True(today.tickImg.IsActive);

            game = game.Restart();
            Assert.False(game.IsShown<DailyRewardPopup>());
            // The restart before this one stays on the same day and must not open the popup. This
            // one moves on a day, or nine after the third claim, and the next card must still be
            // the one on offer.
            game = game.Restart(TimeSpan.FromDays(day == 2 ? 9 : 1));
        }

        using var finished = game;
        // With all seven rewards taken, the popup no longer opens by itself, and one more claim
        // must leave the totals below as they are.
        Assert.False(game.IsShown<DailyRewardPopup>());
        game.Press("Daily");
        game.Press("Claim");
        Assert.Equal(1000, game.Profile.CoinArchived);
        Assert.Equal([0, 5, 12, 20], game.Profile.OwnedCharList);
        Assert.Equal([0, 15], game.Profile.OwnedBikeList);
        Assert.Equal([3], game.Profile.OwnedPetList);
    }

    [Fact]
    public void The_track_comes_to_rest_on_whole_cards_however_it_is_moved()
    {
        using var game = Playthrough.Start(settings: Playthrough.AdFree);
        game.Press("Daily");
        var strip = Scenes.FindActive<ScrollView>()!;
        var view = strip.Rect.OnCanvas;
        var bar = strip.Object.Parent!.Children.Single(part => part.Name == "Scroll bar").Get<UiRect>().OnCanvas;
        // Order matters, as each move starts from where the one before it left the strip.
        var moves = new (string Name, Action Make)[]
        {
            ("Further", () => game.Press("Further")),
            ("Further again", () => game.Press("Further")),
            ("Earlier", () => game.Press("Earlier")),
            ("a nudge", () => Drag(game, view.Center, -60, seconds: 0.5f)),
            ("a flick", () => Drag(game, view.Center, 190, seconds: 0.1f)),
            ("a drag past the end", () => Drag(game, view.Center, -1500, seconds: 0.6f)),
            ("the wheel", () => Wheel(game, view.Center, 1)),
            ("the wheel again", () => Wheel(game, view.Center, 1)),
            ("the scroll bar", () => Drag(game, bar.Center, bar.Size.X / 4, seconds: 0.3f)),
        };

        foreach (var (name, make) in moves)
        {
            make();
            // Leaves time for the strip to settle, since cards may be cut while it is still
            // moving.
            game.Wait(1.5f);
            foreach (var day in game.Find<DailyRewardPopup>().dailyRewardItems)
            {
                var card = day.Get<UiRect>().OnCanvas;
                float shown = view.Intersection(card).Size.X;
                // A card must be wholly hidden or wholly shown, within half a unit. For a card 200
                // wide, 0.3 or 199.8 passes and 100 fails.
                Assert.True(shown < 0.5f || shown > card.Size.X - 0.5f, $"After {name}, {day.Object.Name} is cut.");
            }
        }
    }

    [Fact]
    public void A_new_player_is_shown_the_track_at_the_first_fall_and_only_then()
    {
        using var game = Playthrough.Boot(settings: Playthrough.AdFree);
        game.Fall();
        game.Wait(6);
        Assert.True(game.IsShown<DailyRewardPopup>());

        game.Tap(Key.Escape);
        game.Fall();
        game.Wait(2);
        // The reward is still unclaimed, so the second fall leaves only the badge on the button to
        // tell of it.
        Assert.False(game.IsShown<DailyRewardPopup>());
        Assert.True(game.Find<OpenDailyRewardButton>().notiObj.IsActive);
    }

    [Fact]
    public void An_unreadable_claim_date_counts_as_long_ago()
    {
        using var game = Playthrough.Start(profile => profile.LastDayEarnDailyReward = "the other day");
        game.Wait(0.5f);
        game.Press("Claim");
        Assert.Equal(5, game.Profile.CurrentInUseCharId);
    }

    /// <summary>
    /// Spreads the movement evenly over frames at 60 a second, so distance and time set the speed.
    /// The flick covers 190 in 6 frames, about 32 each, while the nudge moves 2 a frame for 30
    /// frames.
    /// </summary>
    private static void Drag(Playthrough game, Vector2 from, float across, float seconds)
    {
        int frames = (int)(seconds * 60);
        Input.PointerDown(Display.ToPixels(from));
        for (int frame = 1; frame <= frames; frame++)
        {
            Input.PointerMove(Display.ToPixels(from + new Vector2(across * frame / frames, 0)));
            game.Frame();
        }

        Input.PointerUp(Display.ToPixels(from + new Vector2(across, 0)));
        game.Frame();
    }

    private static void Wheel(Playthrough game, Vector2 at, float notches)
    {
        // The pointer goes over the strip first, so that the wheel turns with it there.
        Input.PointerMove(Display.ToPixels(at));
        Input.Wheel(notches);
        game.Frame();
    }
}

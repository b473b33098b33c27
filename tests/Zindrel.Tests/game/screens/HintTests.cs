/*
 * Checks the hints that guide a player: the drag hint with its welcome text, the hand that points
 * at the umbrella skill, and the shop's call when a draw can be paid for. The tests set up
 * progress, falls or coins, let time pass and look at which hints are active. Timing is part of
 * what is checked, so waits are measured with WaitUntil, and falls and coin changes come in a set
 * order.
 */
using Gameplay.InGameHelper;
using Tutorial.TutorialPlayerMove;
using UI.Coin;
using UI.Popup.Offer;
using Utils;

namespace Zindrel.Tests;

public sealed class HintTests
{
    /// <summary>
    /// Read afresh on each use, because every test starts its own game and a stored instance would
    /// belong to an earlier one.
    /// </summary>
    private static ShowHandNotifySkillButton Hands => ShowHandNotifySkillButton.Instance;

    [Fact]
    public void The_drag_hint_greets_and_traces_its_path_until_the_stick_is_first_held()
    {
        using var game = Playthrough.Start();
        game.WaitForControl();
        var hand = game.Find<HandDragToMove>();
        var welcome = game.Find<KillOnDrag>().Object.FindAll<Dialogue>().Single();
        game.Wait(0.1f);
        // The text is typed out letter by letter, so after a tenth of a second only a few are
        // there. The click then fills in the whole line.
        Assert.InRange(welcome.textComp.Text.Length, 1, 10);
        game.Click(welcome);
        Assert.Equal(welcome.lines[0], welcome.textComp.Text);

        // Goes through the path twice, as a single pass would not show that the hand starts over.
        foreach (var point in hand.handPath.Concat(hand.handPath))
            game.WaitUntil(() => Vector3.Distance(hand.Transform.Position, point.Transform.Position) < 0.01f);

        game.Click(hand);
        Assert.True(hand.IsDestroyed && welcome.IsDestroyed);
    }

    [Fact]
    public void The_welcome_shows_no_empty_bubble_while_something_covers_it()
    {
        using var game = Playthrough.Start();
        var bubble = game.Find<KillOnDrag>().Object.FindAll<Dialogue>().Single().Object;
        // Control has not been given yet, so the bubble exists but none of its graphics may be
        // drawn.
        Assert.All(bubble.FindAll<Graphic>(), graphic => Assert.False(graphic.Enabled));

        game.WaitForControl();
        game.Wait(0.1f);
        Assert.All(bubble.FindAll<Graphic>(), graphic => Assert.True(graphic.Enabled));
    }

    [Fact]
    public void A_player_who_has_reached_a_flag_sees_the_controls_but_no_welcome()
    {
        using var game = Playthrough.Start(profile => profile.UnlockNewCheckPointByWorldId(0));

        Assert.True(game.IsShown<HandDragToMove>());
        Assert.Empty(game.Find<KillOnDrag>().Object.FindAll<Dialogue>());
    }

    [Fact]
    public void Every_fifth_fall_points_at_the_umbrella_for_four_seconds_or_until_it_is_tapped()
    {
        using var game = Playthrough.Start(settings: Playthrough.AdFree);
        var hand = Hands.handPointToUmbrellaSkill;

        FallFiveTimes();
        Assert.Equal(4, game.WaitUntil(() => !hand.IsActive), 0.05f);
        FallFiveTimes();
        game.Tap(Key.Digit3);
        Assert.False(hand.IsActive);

        FallFiveTimes();
        game.Wait(1);
        Hands.ShowUmbrellaNotify();
        // Showing the hand again after one second starts a new wait. If the first timer were still
        // running, it would hide the hand after about 3 seconds instead of 5.
        Assert.Equal(5, game.WaitUntil(() => !hand.IsActive), 0.05f);

        void FallFiveTimes()
        {
            for (int fall = 1; fall <= 5; fall++)
            {
                game.Fall();
                // Falls one to four must leave the hand hidden, which also shows that the count
                // starts again after each round.
                Assert.Equal(fall == 5, hand.IsActive);
            }
        }
    }

    [Fact]
    public void Falls_at_the_goal_bring_neither_the_hand_nor_the_offer()
    {
        using var game = Playthrough.Start();
        game.RespawnAt(game.Session.MaxWorldCheckPoint);
        for (int fall = 0; fall < 5; fall++)
            game.Fall();

        // Shows that the falls did register, so the missing hand and offer are not just due to
        // nothing having happened.
        Assert.True(DeadImage.Instance.deadImg.IsPlaying);
        Assert.False(Hands.handPointToUmbrellaSkill.IsActive || game.IsShown<OfferSkillPopup>());
    }

    [Fact]
    public void The_shop_calls_whenever_a_draw_is_affordable_but_is_pointed_at_only_once()
    {
        using var game = Playthrough.Start(profile => profile.CoinArchived = 299);
        var shop = game.Find<MoneyCountToNotifyShop>();
        (bool Badge, bool Wiggle, bool Hand) After(int gain)
        {
            // Changes the balance, then waits 6 seconds before reading the three signs, so they
            // have time to appear or go.
            CoinArchivedController.Instance.Gain(gain);
            game.Wait(6);
            return (shop.notiImg.IsActive, shop.elementShake.IsActiveAndEnabled, Hands.handPointToShopButton.IsActive);
        }

        Assert.Equal((false, false, false), After(0));
        Assert.Equal((true, true, true), After(1));
        Assert.Equal((false, false, false), After(-1));
        // The balance goes 299, 300, 299, 300. Badge and wiggle follow it each time, but the hand
        // came at the first 300 and must not return at the second.
        Assert.Equal((true, true, false), After(1));
    }
}

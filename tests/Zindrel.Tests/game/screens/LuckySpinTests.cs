/*
 * Plays the lucky wheel through a simulated game and compares what the screen shows with what the
 * profile receives. The tests press buttons by their captions, then read the wheel's pieces, the
 * claim popup and the saved balances. Spin is the step they share: it starts a turn and returns
 * once the gift popup is up. Purse takes a snapshot of the four prize balances, so that a win can
 * be checked as the difference between two snapshots.
 */
using UI.Popup.Gift;
using UI.Popup.Spin;
using UI.Skill;
using Zindrel.Content.Sounds;

namespace Zindrel.Tests;

public sealed class LuckySpinTests
{
    [Fact]
    public void Every_spin_pays_the_piece_that_stops_under_the_pointer()
    {
        using var game = Playthrough.Start(settings: Playthrough.AdFree);
        game.Press("Spin");
        var popup = game.Find<SpinPopup>();
        var wheel = popup.pickerWheel;
        var pointer = popup.Object.Tree().Single(node => node.Name == "Pointer").Transform;

        // The loop ends as soon as each piece has won once. The cap of 150 spins keeps it finite
        // when a piece never wins, and the count after the loop then fails.
        var seen = new HashSet<WheelPiece>();
        for (int spins = 0; spins < 150 && seen.Count < wheel.wheelPieces.Length; spins++)
        {
            int[] purse = Purse(game);
            Spin(game);
            // The winner is worked out from the drawing alone, as the face nearest to the pointer.
            // Its index is then used on wheelPieces, so the drawn children and that array must be
            // in the same order.
            var face = wheel.wheelPiecesParent.Object.Children.Select(piece => piece.Children[0]).Index()
                .MinBy(drawn => Vector3.Distance(drawn.Item.Transform.Position, pointer.Position));
            var won = wheel.wheelPieces[face.Index];
            seen.Add(won);

            // The skill type serves as an index into Purse, so the order there must follow the
            // enum's values. Comparing whole arrays also catches a prize that is paid into a
            // second balance.
            purse[(int)won.skillType] += won.Amount;
            Assert.Equal(purse, Purse(game));
            Assert.Equal(face.Item.Children[2].Get<Label>().Text, popup.claimPopupObj.claimItemTxt.Text);
            Assert.Same(face.Item.Children[0].Get<Image>().Sprite, popup.claimPopupObj.claimItemImg.Sprite);
            game.Press("Collect");
            game.Press("One more");
        }

        Assert.Equal(8, seen.Count);
    }

    [Fact]
    public void The_free_spin_cannot_be_doubled_or_left_and_comes_back_the_next_day()
    {
        using var game = Playthrough.Start(settings: Playthrough.AdFree);
        var dot = game.Find<OpenSpinButton>().notiImgObj;
        Assert.True(dot.IsActive);

        game.Press("Spin");
        // This takes the one free spin. The Escape and the second press that follow come while the
        // wheel is turning, and must neither close the popup nor take the count below 0.
        game.Press("SPIN!");
        Assert.Equal("SPINS  REMAINING: 0", game.Find<SpinPopup>().spinLeftTxt.Text);
        game.Tap(Key.Escape);
        Spin(game);
        Assert.Contains(SoundLibrary.WheelTick.Name, game.Host.Sounds);

        // The first Escape may close only the gift popup on top, and the second closes the wheel
        // beneath it.
        game.Tap(Key.Escape);
        Assert.Equal((false, true), (game.IsShown<GiftPopup>(), game.IsShown<SpinPopup>()));
        game.Tap(Key.Escape);
        Assert.Equal((0, false), (game.Profile.SpinLeft, dot.IsActive));

        using var tomorrow = game.Restart(TimeSpan.FromDays(1));
        Assert.True(tomorrow.Find<OpenSpinButton>().notiImgObj.IsActive);
    }

    [Fact]
    public void A_piece_without_a_chance_never_wins_and_the_wheel_is_silent_with_the_sound_off()
    {
        using var game = Playthrough.Start(profile => profile.SettingData.IsSoundNotActive = true, Playthrough.AdFree);
        var wheel = game.Find<PickerWheel>();
        foreach (var piece in wheel.wheelPieces)
            piece.Chance = piece.skillType == SkillType.Skip ? 1 : 0;

        game.Press("Spin");
        // The label must read x1, x2, x3 and x4 in turn, so each win has to be a skip and has to
        // add exactly one.
        for (int spins = 1; spins <= 4; spins++)
        {
            Spin(game);
            game.Press("Collect");
            Assert.Equal($"x{spins}", game.Find<UI.Skill.Skip.SkipButton>().skillAmount.Text);
            game.Press("One more");
        }

        Assert.True(wheel.audioSource.Mute);
    }

    private static void Spin(Playthrough game)
    {
        game.Press("SPIN!");
        game.WaitUntil(game.IsShown<GiftPopup>);
        game.Wait(0.4f);
    }

    /// <summary>Indexed by the kind of prize.</summary>
    private static int[] Purse(Playthrough game) =>
    [
        game.Profile.CoinArchived,
        game.Profile.GravityCoilSkillAmount,
        game.Profile.SkippingSkillAmount,
        game.Profile.FlyingSkillAmount,
    ];
}

/*
 * Checks the gift button, which pays coins first and later gifts after a countdown. The tests
 * click the button, let game time run and compare WaitUntil's result, the seconds waited, with the
 * expected countdown. They also hide and show the button halfway through a pulse or a countdown,
 * and give gifts to a player whose amounts are already at the limit. Long waits run at 10 frames a
 * second to keep the number of frames down.
 */
using UI.Popup.Gift;
using UI.Skill.GravityCoil;

namespace Zindrel.Tests;

public sealed class GiftTests
{
    [Fact]
    public void The_gift_pays_coins_once_then_a_coil_after_three_minutes_then_a_flight_after_five()
    {
        using var game = Playthrough.Start(profile => profile.HasShowGiftBoxBtn = true, Playthrough.AdFree);
        game.Host.FrameRate = 10;
        var gift = game.Find<OpenGiftButton>();
        Assert.False(gift.countDownTxt.Object.IsActive);

        game.Click(gift);
        game.Click(gift);
        // Ten coins, not twenty: the second click closes the popup without paying again.
        Assert.Equal((10, false), (game.Profile.CoinArchived, game.IsShown<GiftPopup>()));
        game.WaitUntil(() => gift.countDownTxt.Object.IsActive);
        Assert.Equal("02:58", gift.countDownTxt.Text);
        // About two of the 180 seconds had passed when the text came up, so 178 remain, matching
        // 02:58.
        Assert.Equal(178, game.WaitUntil(() => gift.notiIconObj.IsActive, limit: 200), 1f);

        // The second click lands on the popup's backdrop.
        game.Click(gift);
        game.Click(gift);
        game.Press("Collect");
        Assert.Equal("x1", game.Find<GravityCoilButton>().skillAmount.Text);

        Assert.Equal(300, game.WaitUntil(() => gift.notiIconObj.IsActive, limit: 320), 1f);
        game.Click(gift);
        // Three gifts have been taken by now but the count is 2, so the coins are not part of it.
        Assert.Equal((1, 2), (game.Profile.FlyingSkillAmount, game.Profile.GiftCountInDay));
    }

    [Fact]
    public void A_pulse_cut_short_leaves_the_button_at_its_own_size_for_the_next()
    {
        using var game = Playthrough.Start(profile => profile.HasShowGiftBoxBtn = profile.TakenMoneyFromGiftBox = true);
        var gift = game.Find<OpenGiftButton>();
        for (int pulse = 0; pulse < 2; pulse++)
        {
            game.Host.FrameRate = 10;
            game.WaitUntil(() => gift.notiIconObj.IsActive, limit: 200);
            // Back to 60 frames a second, so that the 42 frames below sample 0.7 seconds of the
            // pulse finely enough to catch its smallest size.
            game.Host.FrameRate = 60;
            var sizes = new List<float>();
            for (int frame = 0; frame < 42; frame++)
            {
                game.Frame();
                sizes.Add(gift.Transform.LocalScale.X);
            }

            Assert.Equal(0.9f, sizes.Min(), 0.01f);
            Assert.Equal(1, sizes.Max(), 0.01f);
            // Hides the button while it may be mid-pulse. If it kept a size of 0.95, the next
            // pulse would shrink to about 0.86 and fail the 0.9 check in the second round.
            gift.Object.SetActive(false);
            gift.Object.SetActive(true);
            Assert.Equal(Vector3.One, gift.Transform.LocalScale);
        }
    }

    [Fact]
    public void Showing_the_button_again_leaves_one_countdown()
    {
        using var game = Playthrough.Start(profile => profile.HasShowGiftBoxBtn = profile.TakenMoneyFromGiftBox = true);
        game.Host.FrameRate = 10;
        var gift = game.Find<OpenGiftButton>();

        game.Wait(100);
        gift.Object.SetActive(false);
        gift.Object.SetActive(true);

        // The countdown starts over at 180. One left running from before would bring the gift
        // after only 80 seconds.
        Assert.Equal(180, game.WaitUntil(() => gift.notiIconObj.IsActive, limit: 200), 1f);
    }

    [Fact]
    public void Gifts_do_not_make_a_full_purse_overflow()
    {
        using var game = Playthrough.Start(profile =>
        {
            profile.HasShowGiftBoxBtn = true;
            // Adding even one to int.MaxValue would wrap round to a negative amount.
            profile.CoinArchived = profile.GravityCoilSkillAmount = int.MaxValue;
        });
        game.Host.FrameRate = 10;

        game.Press("Gift");
        // Just longer than the 180 second countdown, so the second press finds the next gift
        // ready.
        game.Wait(181);
        game.Press("Gift");

        Assert.True(game.IsShown<GiftPopup>());
        Assert.Equal((int.MaxValue, int.MaxValue), (game.Profile.CoinArchived, game.Profile.GravityCoilSkillAmount));
    }
}

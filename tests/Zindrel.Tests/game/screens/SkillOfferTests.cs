/*
 * Checks the skill offer that opens after repeated falls: when it appears, how it leaves and what
 * accepting it does. Offered is the way in for most tests. It falls again and again, declining
 * other offers, until the wanted skill is shown and the rider can be steered. Rewards are judged
 * by their effect on the ride, since the stock of charges must stay at zero.
 */
using UI.Popup.Offer;
using UI.Skill;
using Zindrel.Content.Sprites;
using Zindrel.Engine.Services;

namespace Zindrel.Tests;

public sealed class SkillOfferTests
{
    /// <summary>
    /// The two gaps lie just on either side of the five-second limit.
    /// </summary>
    [Theory]
    [InlineData(4.9f, true)]
    [InlineData(5.1f, false)]
    public void A_second_fall_opens_the_offer_only_within_five_seconds(float gap, bool offered)
    {
        using var game = Playthrough.Start();
        game.WaitForControl();
        game.Fall();
        float first = GameTime.Now;
        game.WaitUntil(() => GameTime.Now >= first + gap);
        // The rider is put far below the world and the result is read at once, so no further time
        // is added to the gap.
        game.PutRider(new Vector3(0, -1000, 0));

        // Shows that the second fall was noticed, so a missing offer is not merely a missing fall.
        Assert.False(game.IsRiderPlaced);
        Assert.Equal(offered, game.IsShown<OfferSkillPopup>());
    }

    [Fact]
    public void The_ride_goes_on_under_the_offer_which_leaves_when_declined_or_after_ten_seconds()
    {
        using var game = Playthrough.Start();
        game.Click(Offered(game).noBtn);
        Assert.False(game.IsShown<OfferSkillPopup>());

        Offered(game);
        float start = game.Position.Z;
        game.Hold(Key.W, 1);
        Assert.True(game.Position.Z > start + 1);
        // The offer opens at the fall and lasts ten seconds. About one goes by before control
        // returns and one is spent holding the key, which leaves about 8.
        Assert.Equal(8, game.WaitUntil(() => !game.IsShown<OfferSkillPopup>()), 0.15f);
    }

    [Theory]
    [InlineData("umbrella", 1, false)]
    [InlineData("skip", 1, false)]
    [InlineData("gravity-coil", 0, true)]
    public void The_reward_is_a_free_use_of_the_skill_in_the_picture(string picture, int checkpoint, bool jumpsHigher)
    {
        using var game = Playthrough.Start(settings: Playthrough.AdFree);
        var offer = Offered(game, SvgFile.Load(picture));
        float usualJump = game.Rider.playerMovement.jumpForce;

        game.Click(offer.yesBtn);
        Assert.False(offer.Object.IsActive);
        // Eight seconds are enough for the umbrella or the skip to reach flag 1, and still within
        // the coil's ten, so the higher jump can be seen.
        game.Wait(8);
        Assert.Equal(checkpoint, game.Session.CacheCheckPointId);
        Assert.Equal(jumpsHigher, game.Rider.playerMovement.jumpForce > usualJump);
        // The reward is used directly and must not pass through the stock, so each skill still has
        // no charges.
        Assert.Equal((0, 0, 0), (SkillType.Fly.Charges(), SkillType.Skip.Charges(), SkillType.GravityCoil.Charges()));
    }

    [Fact]
    public void A_skip_reward_that_arrives_at_the_goal_stays_there()
    {
        using var game = Playthrough.Start();
        var offer = Offered(game, Icons.Skip);
        int goal = game.Session.MaxWorldCheckPoint;
        // The goal is unlocked while the offer is still open. When the ad ends there is no next
        // flag, and the skip must not count beyond the goal.
        game.Session.UnlockCheckPoint(goal);

        game.Click(offer.yesBtn);
        game.WaitForAd(AdFormat.Rewarded);
        game.Host.Ads.Finish();
        game.Wait(2);
        Assert.Equal((goal, goal), (game.Session.CacheCheckPointId, game.Profile.GetWorldCheckPointByWorldId(0)));
        Assert.True(game.IsRiderPlaced);
        Assert.False(offer.Object.IsActive);
    }

    /// <summary>Falls and declines until the wanted skill is on offer, and returns at the respawn.</summary>
    private static OfferSkillPopup Offered(Playthrough game, Sprite? wanted = null)
    {
        var offer = game.Find<OfferSkillPopup>();
        // The skill on offer varies, so falls are repeated until the right one comes. After 60 the
        // search gives up with an exception.
        for (int falls = 0; falls < 60; falls++)
        {
            game.Fall();
            game.WaitForControl();
            if (offer.Object.IsActive && (wanted is null || offer.itemImg.Sprite == wanted))
                return offer;
            // Closes an offer of the wrong skill, so that a later fall can open a new one.
            game.Tap(Key.Escape);
        }

        throw new InvalidOperationException($"\"{wanted}\" was never offered.");
    }
}

/*
 * Checks the three skill buttons: how a charge is earned, when it is spent and how long the button
 * rests afterwards. StartWithTwoOfEach gives two charges of each skill, so that a spent one shows
 * as a drop from 2 to 1. Corner puts the ad picture and the amount into one text, such as "ad" or
 * "x1", and AssertAtFlag compares the rider's place with a flag's.
 */
using Data;
using UI.Skill;
using UI.Skill.Fly;
using UI.Skill.GravityCoil;
using UI.Skill.Skip;
using Zindrel.Engine.Services;

namespace Zindrel.Tests;

public sealed class SkillButtonTests
{
    [Theory]
    [InlineData(Key.Digit1, SkillType.Skip, "gameplay_btn_watch_ads_tap_skip")]
    [InlineData(Key.Digit2, SkillType.GravityCoil, "gameplay_btn_watch_ads_tap_gravity_coil")]
    [InlineData(Key.Digit3, SkillType.Fly, "gameplay_btn_watch_ads_tap_fly")]
    public void Without_a_charge_only_an_advertisement_watched_to_its_end_earns_one(
        Key key, SkillType skill, string tapEvent)
    {
        using var game = Playthrough.Start();
        game.WaitForControl();
        var button = Scenes.FindAll<SkillButton>().Single(found => found.useSkillBtn.Shortcut == key);

        game.Tap(key);
        game.WaitForAd(AdFormat.Rewarded);
        // An ad closed early must leave no charge, and the corner must go on offering an ad.
        game.Host.Ads.Close();
        game.Wait(3);
        Assert.Equal((0, "ad"), (skill.Charges(), Corner(button)));

        game.Click(button.useSkillBtn);
        game.WaitForAd(AdFormat.Rewarded);
        game.Host.Ads.Finish();
        game.Wait(0.2f);
        // The finished ad gives a charge but does not use it, so the amount reads x1 and no
        // cooldown has begun.
        Assert.Equal((1, "x1"), (skill.Charges(), Corner(button)));
        Assert.Equal(0, button.cooldownImg.FillAmount);
        // The two attempts came by different ways, one by key and one by click, and both must be
        // logged under the same event.
        Assert.Equal(2, game.Host.Analytics.Named(tapEvent).Count);
    }

    [Fact]
    public void A_skip_leads_to_the_next_flag_and_the_button_rests_for_thirty_seconds()
    {
        using var game = StartWithTwoOfEach();
        var button = game.Find<SkipButton>();

        game.Click(button.useSkillBtn);
        // After 15 of the 30 seconds both cooldown pictures are half full. The tap at this point
        // must do nothing, so one of the two charges is left.
        game.Wait(15);
        game.Tap(Key.Digit1);
        Assert.Equal((1, "x1"), (game.Profile.GetWorldCheckPointByWorldId(0), Corner(button)));
        AssertAtFlag(game, 1);
        Assert.Equal(0.5f, button.cooldownImg.FillAmount, 0.01f);
        Assert.Equal(0.5f, button.cooldownBgImg.FillAmount, 0.01f);

        // 15 + 15.3 = 30.3 seconds is just past the rest. The button is then briefly enlarged, and
        // a second later it is back at its usual scale of 0.7.
        game.Wait(15.3f);
        Assert.True(button.Transform.LocalScale.X > 0.8f);
        game.Wait(1);
        Assert.Equal(0.7f, button.Transform.LocalScale.X, 0.001f);

        // The first tap spends the last charge and leads to flag 2. The second falls into the new
        // rest, so it must not ask for an ad although the corner already shows one.
        game.Tap(Key.Digit1);
        game.Tap(Key.Digit1);
        Assert.Equal((2, "ad", 0), (game.Session.CacheCheckPointId, Corner(button), game.Profile.SkippingSkillAmount));
        Assert.Empty(game.Host.Analytics.Named("gameplay_btn_watch_ads_tap_skip"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_umbrella_carries_the_rider_to_the_next_flag_even_when_asked_for_during_a_respawn(bool hasJustFallen)
    {
        using var game = StartWithTwoOfEach();
        // In this case the click comes while the rider is still being put back, and the skill must
        // neither be lost nor take a second charge.
        if (hasJustFallen)
            game.Fall();

        game.Click(game.Find<FlyButton>().useSkillBtn);
        game.Wait(8);
        AssertAtFlag(game, 1);
        Assert.Equal((1, 1), (game.Session.CacheCheckPointId, game.Profile.FlyingSkillAmount));
    }

    [Fact]
    public void At_the_goal_only_the_coil_is_spent_and_it_lasts_ten_seconds()
    {
        using var game = StartWithTwoOfEach();
        game.RespawnAt(game.Session.MaxWorldCheckPoint);
        var movement = game.Rider.playerMovement;
        float usualJump = movement.jumpForce;

        // There is no flag after the goal, so the skip and the umbrella must keep both charges.
        // The coil needs no flag and is spent, which gives the x1 in the middle.
        game.Tap(Key.Digit1);
        game.Tap(Key.Digit3);
        game.Click(game.Find<GravityCoilButton>().useSkillBtn);
        Assert.Equal(["x2", "x1", "x2"], Scenes.FindAll<SkillButton>().Select(Corner));
        var isCoolingDown = Scenes.FindAll<SkillButton>().Select(button => button.cooldownImg.FillAmount > 0);
        Assert.Equal([false, true, false], isCoolingDown);

        // The end of the effect is seen when the jump force equals the value stored before, so it
        // must be restored exactly.
        Assert.Equal(10, game.WaitUntil(() => movement.jumpForce == usualJump, limit: 11), 0.1f);
    }

    private static Playthrough StartWithTwoOfEach()
    {
        var game = Playthrough.Start(Charge, Playthrough.AdFree);
        game.WaitForControl();
        return game;

        static void Charge(UserLocalData profile) =>
            profile.SkippingSkillAmount = profile.GravityCoilSkillAmount = profile.FlyingSkillAmount = 2;
    }

    /// <summary>All that the button's corner shows.</summary>
    private static string Corner(SkillButton button) =>
        (button.watchAdsImage.IsActive ? "ad" : "")
        + (button.skillAmount.Object.IsActive ? button.skillAmount.Text : "");

    /// <summary>
    /// The rider need not stand exactly on the flag: up to 1.5 units away is accepted.
    /// </summary>
    private static void AssertAtFlag(Playthrough game, int flag) =>
        Assert.InRange(Vector3.Distance(game.Position, game.FlagPosition(flag)), 0, 1.5f);
}

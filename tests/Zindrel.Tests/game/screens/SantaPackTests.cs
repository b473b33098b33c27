/*
 * Follows the Santa pack along its two ways of being obtained, by the button and by waiting out
 * the countdown. Rewards are read from the profile, while the world being ridden is read from the
 * session, since the pack outlasts a restart and the visit does not.
 */
using UI.Popup.DailyReward;
using UI.Popup.SantaPack;

namespace Zindrel.Tests;

public sealed class SantaPackTests
{
    [Fact]
    public void An_ad_gives_the_pack_for_good_but_its_world_is_only_visited()
    {
        using var game = Playthrough.Start(settings: Playthrough.AdFree);
        game.Press("Santa");
        game.Press("Get it now");
        game.Press("Play");
        game.WaitForControl();
        Assert.Equal(120, game.Session.CacheWorldId);

        using var later = game.Restart();
        Assert.Equal((21, 11), (later.Profile.CurrentInUseCharId, later.Profile.CurrentInUseBikeId));
        Assert.Equal(0, later.Session.CacheWorldId);
        Assert.Empty(Scenes.FindAll<SantaPackButton>());
        later.Press("Snow");
        Assert.True(later.IsShown<GoToSantaWorldPopup>());
    }

    [Fact]
    public void After_its_one_countdown_the_pack_is_free_and_opens_at_every_respawn_even_under_another_popup()
    {
        using var game = Playthrough.Boot(settings: Playthrough.AdFree);
        // Ten frames a second keep the fifteen minutes of game time below cheap to simulate.
        game.Host.FrameRate = 10;
        var button = game.Find<SantaPackButton>();
        game.Wait(60);
        button.Object.SetActive(false);
        button.Object.SetActive(true);
        // The 900 seconds are measured from the moment the button is switched back on, after a
        // minute has already gone by.
        Assert.Equal(900, game.WaitUntil(() => game.Session.CanShowSantaPackPopup, limit: 910), 1f);
        Assert.Equal("00:00", button.countDownTxt.Text);

        game.Fall();
        game.Wait(6);
        // The daily reward lies on top, so the first Escape removes it and uncovers the pack, and
        // the second closes the pack.
        game.Tap(Key.Escape);
        Assert.Equal((false, true), (game.IsShown<DailyRewardPopup>(), game.IsShown<SantaPackPopup>()));
        game.Tap(Key.Escape);
        Assert.False(game.IsShown<SantaPackPopup>());

        // Having been closed once, the pack must open again at the next respawn, now with a Claim
        // button.
        game.Fall();
        game.Wait(2);
        game.Press("Claim");
        Assert.Equal([0, 21], game.Profile.OwnedCharList);
    }
}

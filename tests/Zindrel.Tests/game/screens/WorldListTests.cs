using UI.Popup.World;

namespace Zindrel.Tests;

public sealed class WorldListTests
{
    [Fact]
    public void A_locked_world_is_entered_only_after_its_ad_and_stays_the_chosen_one()
    {
        var game = Playthrough.Start(settings: Playthrough.AdFree);
        game.Press("Worlds");
        Assert.False(Entry(0).goBtnWorld.Object.IsActive);

        game.Click(Entry(2).goBtnWorld);
        game.Wait(0.4f);
        Assert.Equal("World 3 will unlock when you completed world 2", ConfirmUnlockWorldPopup.Instance.unlockTxt.Text);
        game.Press("Not now");
        Assert.Equal([0], game.Profile.UnlockWorldList);

        // As if a mini-game had just sent the rider back: the new world must not use that gate's place.
        game.Session.FromMiniWorld = true;
        game.Session.TemporarySpawnPoint = new Vector3(0, 0, 90);
        game.Click(Entry(2).goBtnWorld);
        game.Wait(0.4f);
        game.Press("Unlock now");
        game.WaitForControl();
        Assert.InRange(game.Position.Z, -10, 10);
        Assert.Equal(0, game.Session.FailCount);

        using var later = game.Restart();
        Assert.Equal(2, later.Session.CacheWorldId);
        later.Press("Worlds");
        Assert.Equal([true, false, true, false], Enumerable.Range(0, 4).Select(id => !Entry(id).lockWorld.IsActive));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(100)]
    [InlineData(120)]
    public void Resetting_the_saved_world_starts_it_over_from_wherever_the_rider_is(int playedWorld)
    {
        using var game = Playthrough.Start(profile => profile.WorldCheckPointIdList[0] = 3, Playthrough.AdFree);
        game.EnterWorld(playedWorld);
        game.Press("Worlds");
        game.Click(Entry(0).resetBtnWorld);
        game.Wait(1.5f);
        Assert.True(game.IsRiderPlaced);

        game.Click(playedWorld == 0 ? game.Find<WorldPopup>().closeBtn : Entry(0).goBtnWorld);
        game.WaitForControl();
        game.Wait(1);
        Assert.Equal((0, 0), (game.Session.CacheWorldId, game.Session.CacheCheckPointId));
        Assert.InRange(game.Position.Z, -10, 10);
    }

    private static WorldPopupButton Entry(int worldId) =>
        Scenes.FindAll<WorldPopupButton>().Single(entry => entry.worldId == worldId);
}

/*
 * Checks the list of worlds: unlocking one, resetting one, and what a reset does to a ride going
 * on elsewhere. Entry finds a world's row, ResetWorldZero presses the reset in the first one, and
 * GoRiding takes the rider into another world first. The saved flag in the profile and the current
 * one in the session are checked separately, because a reset of world 0 must change the session
 * only when the rider is in it or returns to it.
 */
using CommonParam;
using Gameplay.Elements;
using Gameplay.Elements.Gate;
using UI.Popup.SantaPack;
using UI.Popup.World;

namespace Zindrel.Tests;

public sealed class WorldListTests
{
    [Fact]
    public void A_locked_world_is_entered_only_after_its_ad_and_stays_the_chosen_one()
    {
        using var game = Playthrough.Start(settings: Playthrough.AdFree);
        game.Press("Worlds");
        Assert.False(Entry(0).goBtnWorld.Object.IsActive);

        game.Click(Entry(2).goBtnWorld);
        game.Wait(0.4f);
        // Ids start at 0 and the names at 1, so id 2 is shown as World 3.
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
        // A place near 0 shows that the new world's own start was used and not the 90 set above.
        Assert.InRange(game.Position.Z, -10, 10);
        Assert.Equal(0, game.Session.FailCount);

        using var later = game.Restart();
        Assert.Equal(2, later.Session.CacheWorldId);
        later.Press("Worlds");
        // Only ids 0 and 2 are open. Unlocking world 2 must not open world 1 on the way.
        Assert.Equal([true, false, true, false], Enumerable.Range(0, 4).Select(id => !Entry(id).lockWorld.IsActive));
    }

    [Fact]
    public void Resetting_the_world_being_ridden_starts_it_over_at_its_first_flag()
    {
        using var game = StartAtFlagNine();
        // Riding on to flag 10 makes both the saved and the current flag differ from 0 before the
        // reset.
        game.Ride(toFlag: 10);
        game.Wait(1);

        ResetWorldZero(game);
        Assert.Equal((0, 0), (game.Profile.WorldCheckPointIdList[0], game.Session.CacheCheckPointId));
        Assert.True(game.IsRiderPlaced);
        Assert.InRange(game.Position.Z, -10, 10);
    }

    /// <summary>
    /// One case is entered through a gate and the other from a button, and a reset of world 0 must
    /// leave both rides alone.
    /// </summary>
    [Theory]
    [InlineData(ConstWorldId.MiniGameRainbowId)]
    [InlineData(ConstWorldId.SantaModeWorldId)]
    public void Resetting_the_saved_world_leaves_another_world_being_ridden_alone_until_it_is_gone_to(int ridden)
    {
        using var game = StartAtFlagNine();
        GoRiding(game, ridden);
        game.Ride(toFlag: 1);
        game.Wait(1);
        // Taken after the rider has come to rest, so that a later difference in position can only
        // come from the reset.
        var before = (game.Session.CacheCheckPointId, game.Position);

        ResetWorldZero(game);
        Assert.Equal(0, game.Profile.WorldCheckPointIdList[0]);
        Assert.True(game.IsRiderPlaced);
        Assert.Equal((ridden, before.CacheCheckPointId), (game.Session.CacheWorldId, game.Session.CacheCheckPointId));
        Assert.True(Vector3.Distance(before.Position, game.Position) < 0.2f, $"The rider moved to {game.Position}.");
        // The flags already reached must stay green, as the ridden world's scene must not be set
        // back along with world 0's progress.
        Assert.All(
            Scenes.FindAll<Flag>().Where(flag => flag.roundId <= before.CacheCheckPointId),
            flag => Assert.True(flag.greenFlag.IsActive, $"Flag {flag.roundId} turned red."));

        // Only going to world 0 makes the reset felt there, with the ride starting at flag 0
        // instead of 9.
        game.Click(Entry(0).goBtnWorld);
        game.WaitForControl();
        Assert.Equal((0, 0), (game.Session.CacheWorldId, game.Session.CacheCheckPointId));
        Assert.InRange(game.Position.Z, -10, 10);
    }

    [Fact]
    public void Resetting_the_world_that_the_way_back_leads_to_takes_the_way_back_to_its_first_flag()
    {
        using var game = StartAtFlagNine();
        GoRiding(game, ConstWorldId.MiniGameRainbowId);
        ResetWorldZero(game);
        // Closes the list of worlds, which would otherwise hold back the riding keys.
        game.Tap(Key.Escape);

        game.Ride();
        // Rides on until the mini-game's end changes the world.
        game.RideWhile(() => game.Session.CacheWorldId == ConstWorldId.MiniGameRainbowId);
        game.WaitForControl();
        game.Wait(1);
        Assert.Equal((0, 0), (game.Session.CacheWorldId, game.Session.CacheCheckPointId));
        Assert.True(Vector3.Distance(game.FlagPosition(0), game.Position) < 1, $"The rider is at {game.Position}.");
        // Flags 1 to 9 were green before the reset, so only the first may be green on the return.
        Assert.Equal([0], Scenes.FindAll<Flag>().Where(flag => flag.greenFlag.IsActive).Select(flag => flag.roundId));
    }

    /// <summary>World 0 saved at flag 9, and the Santa world's rider owned, so that it can be played.</summary>
    private static Playthrough StartAtFlagNine() => Playthrough.Start(
        profile =>
        {
            profile.WorldCheckPointIdList[0] = 9;
            profile.OwnedCharList.Add(SantaPackPopup.RewardCharId);
        },
        Playthrough.AdFree);

    private static void ResetWorldZero(Playthrough game)
    {
        game.Press("Worlds");
        game.Click(Entry(0).resetBtnWorld);
        // Gives a restart of the world time to finish before the caller looks at the rider.
        game.Wait(1.5f);
    }

    /// <summary>Rides into a mini-game through its gate, or into the Santa world from its button.</summary>
    private static void GoRiding(Playthrough game, int world)
    {
        if (world == ConstWorldId.MiniGameRainbowId)
        {
            var gate = Scenes.FindAll<GateToWorld>().First(gate => gate.WorldId == world).Transform.Position;
            // Rides straight on to 2.2 units before the gate and only then steers towards it,
            // until the session reports the new world.
            game.RideWhile(() => game.Position.Z < gate.Z - 2.2f);
            game.RideTowards(gate, until: () => game.Session.CacheWorldId == world);
        }
        else if (world == ConstWorldId.SantaModeWorldId)
        {
            game.Press("Snow");
            game.Press("Play");
        }

        game.WaitForControl();
        // Callers rely on being in the wanted world, so a failed entry stops the test here and not
        // at a later check.
        Assert.Equal(world, game.Session.CacheWorldId);
    }

    private static WorldPopupButton Entry(int worldId) =>
        Scenes.FindAll<WorldPopupButton>().Single(entry => entry.worldId == worldId);
}

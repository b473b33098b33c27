/*
 * Covers what reaching, skipping and resetting flags does to flag colours, coins, analytics and
 * sounds, and when a respawn asks for an advert. The rider is put straight onto flags or the
 * session is advanced by hand, then game time runs so that the effects can follow. The helpers at
 * the end turn the scene and the recorded events into short lists that the tests compare whole.
 */
using Gameplay.Elements;
using Gameplay.InGameHelper;

namespace Zindrel.Tests;

public sealed class CheckpointTests
{
    [Fact]
    public void A_flag_ahead_pays_and_reports_once_and_one_passed_over_stays_red()
    {
        using var game = Playthrough.Start(settings: Playthrough.AdFree);
        // Flag 2 is reached first, then flag 1 behind it, then flag 2 again. Just the first touch
        // pays 20 coins and reports, and flag 1 stays red.
        foreach (int number in (int[])[2, 1, 2])
        {
            game.PutRider(Flags(game)[number].Transform.Position);
            game.Wait(0.2f);
        }

        game.Fall();
        Assert.Equal(
            ["level_start 0_0_0", "level_complete 0_0_0", "level_start 0_2_0", "level_fail 0_2_0"], LevelEvents(game));
        // The latest level_start already carries the 20 coins, so the pay has to be booked before
        // the event is sent.
        Assert.Equal("20", game.Host.Analytics.Named("level_start")[^1]["current_gold"]);
        Assert.Equal((20, 2), (game.Profile.CoinArchived, game.Profile.WorldCheckPointIdList[0]));
        Assert.Equal([0, 2], GreenFlags(game));
    }

    [Fact]
    public void A_skip_turns_its_flag_green_without_pay_and_a_reset_turns_the_flags_red_again()
    {
        using var game = Playthrough.Start(profile => profile.WorldCheckPointIdList[0] = 1, Playthrough.AdFree);
        // Emptied so that the checks below hear the skip alone and not the start of the game.
        game.Host.Sounds.Clear();
        // Without a number the session moves on from its current flag, here 1 to 2; the signal
        // then makes the scene follow.
        game.Session.UnlockCheckPoint();
        game.Signal("FlagSpawnPlayerSignal");
        game.Wait(2);
        Assert.Equal([0, 1, 2], GreenFlags(game));
        Assert.Equal(180, Flags(game)[2].flagTrans.LocalEulerAngles.Y, 0.1f);
        Assert.Contains("TouchCheckPoint", game.Host.Sounds);
        Assert.DoesNotContain("Respawn", game.Host.Sounds);

        game.Profile.ClearLevelData(0);
        game.Wait(1.5f);
        Assert.Equal([0], GreenFlags(game));
        Assert.Equal(Flags(game)[0].Transform.Position.Z, game.Position.Z, 0.01f);
        Assert.Contains("Respawn", game.Host.Sounds);
        Assert.Equal(0, game.Profile.CoinArchived);
        // Neither the skip nor the reset adds a level event; the single entry dates from the start
        // at flag 1.
        Assert.Equal(["level_start 0_1_0"], LevelEvents(game));
    }

    [Theory]
    [InlineData(1, true, true)]
    [InlineData(120, true, true)]
    [InlineData(100, true, false)]
    [InlineData(1, false, false)]
    public void A_respawn_asks_for_an_interstitial_only_when_switched_on_and_never_in_a_mini_game(
        int worldId, bool isSwitchedOn, bool asks)
    {
        using var game = Playthrough.Start();
        game.EnterWorld(worldId);
        // Set after the world is entered and before the fall, as the respawn is what consults it.
        FirebaseRemoteData.SetIsShowInterOnDeath(isSwitchedOn);
        game.Fall();
        Assert.Equal(asks ? 1 : 0, game.Host.Analytics.Named("af_inters_call_show").Count);
    }

    private static List<Flag> Flags(Playthrough game) => game.Find<FlagSortByPos>().flags;

    /// <summary>
    /// Yields each green flag's own roundId, not its place in the list.
    /// </summary>
    private static IEnumerable<int> GreenFlags(Playthrough game) =>
        Flags(game).Where(flag => flag.greenFlag.IsActive).Select(flag => flag.roundId);

    /// <summary>
    /// Events sent to other services are left out, so an event reported to several is not counted
    /// twice.
    /// </summary>
    private static IEnumerable<string> LevelEvents(Playthrough game) => game.Host.Analytics.Events
        .Where(sent => sent.Service == EventService.Analytics)
        .Where(sent => sent.Name.StartsWith("level_", StringComparison.Ordinal))
        .Select(sent => $"{sent.Name} {sent["level"]}");
}

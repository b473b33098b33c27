/*
 * Overlaps two actions in time, such as a flight begun on a moving lift or a world reset during a
 * respawn, and checks that the later state holds. Some tests ride a named course and others a
 * whole playthrough. Either way, game time is advanced to a chosen moment, the second action is
 * fired there, and the session, profile or position is examined once things settle.
 */
using CommonParam;
using Gameplay.Elements;
using Zindrel.Content.Roadside;

namespace Zindrel.Tests;

/// <summary>Things that each work alone, done at the worst moment of another.</summary>
public sealed class BadTimingTests
{
    [Fact]
    public void A_flight_from_a_rising_lift_still_lands_on_the_flag()
    {
        using var game = CourseEntry.Named("candy").Start();
        // The index of a stretch doubles as the number of the flag the rider respawns at.
        int flag = game.Line.Stretches.IndexOf("Going up");
        // Twelve take-offs, 0.5 s to about 4.9 s after the respawn, sample the lift at different
        // heights.
        for (float seconds = 0.5f; seconds < 5; seconds += 0.4f)
        {
            game.RespawnAt(flag);
            float takeOff = GameTime.Now + seconds;
            game.RideWhile(() => GameTime.Now < takeOff);
            // Read at take-off and not before the ride, so that the flight alone must account for
            // the one flag gained.
            int from = game.Session.CacheCheckPointId;
            game.Signal(ConstSignalName.UsingFlySkillSignal);
            game.WaitUntil(() => !game.Rider.playerMovement.IsFly, limit: 15);

            Assert.Equal((0, from + 1), (game.Deaths, game.Session.CacheCheckPointId));
        }
    }

    [Fact]
    public void A_rider_who_turns_round_while_afloat_over_fans_gets_away_on_the_key_that_is_held()
    {
        using var game = CourseEntry.Named("canyon").Start();
        var updraft = Scenes.FindAll<FanElement>()
            .Select(fan => fan.Get<BoxCollider>())
            .MaxBy(volume => volume.Size.Z)!;
        // The rider starts at the top face of the fan volume that is longest along Z.
        game.PutRider(updraft.WorldCenter + Vector3.UnitY * updraft.Size.Y / 2);
        float start = game.Position.Z;
        game.Hold(Key.S, 2.5f);

        // S leads towards lower Z, hence start minus end.
        Assert.InRange(start - game.Position.Z, 1, 5);
    }

    [Fact]
    public void A_world_reset_while_the_rider_waits_to_respawn_is_not_undone_by_the_old_flag()
    {
        using var game = Playthrough.Start(profile => profile.WorldCheckPointIdList[0] = 2);
        game.Fall();
        // A respawn takes about one second, so half a second lands inside the wait and the later
        // two seconds reach past it.
        game.Wait(0.5f);
        game.Profile.ClearLevelData(0);
        game.Wait(2);

        Assert.True(game.IsRiderPlaced);
        Assert.Equal((0, 0), (game.Profile.WorldCheckPointIdList[0], game.Profile.CoinArchived));
    }

    [Fact]
    public void A_mini_game_is_not_entered_from_a_world_that_has_been_left_since_its_gate_was_touched()
    {
        using var game = Playthrough.Start();
        game.StandAhead(Attractions.MiniGameGate(ConstWorldId.MiniGameRainbowId));
        game.RideUntil(() => game.Host.Ads.Showing is not null);
        game.Host.Ads.Finish();
        // The world changes after the advert has ended, when entry to the mini game is already
        // due.
        game.EnterWorld(ConstWorldId.World1Id);

        Assert.Equal("canyon", game.Line.Object.Name);
    }
}

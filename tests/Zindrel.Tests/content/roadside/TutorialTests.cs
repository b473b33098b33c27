/*
 * Rides past the things that teach the player: the hand that shows how to move, the signs, and the
 * pig that offers itself as a pet. The hand and sign tests follow movement or fading over time.
 * The pig tests set the pets and the world in the profile first, then ride up to the pig or spawn
 * near it and look at its mask, its model and the recorded placements.
 */
using Tutorial.TutorialPetPig;
using Tutorial.TutorialPlayerMove;
using Zindrel.Content.Roadside;

namespace Zindrel.Tests;

public sealed class TutorialTests
{
    [Fact]
    public void The_hand_loops_until_the_joystick_is_first_held()
    {
        using var game = Playthrough.Start();
        game.WaitForControl();
        var hand = game.Find<HandDragToMove>();

        // The first point is appended again, so the hand has to come back to where it began and
        // not just run along the path once.
        foreach (var point in hand.handPath.Append(hand.handPath[0]))
            game.WaitUntil(
                () => Vector3.Distance(hand.Transform.Position, point.Transform.Position) <= hand.reachDistance);
        game.Hold(Key.W, 0.1f);

        Assert.True(hand.IsDestroyed);
    }

    [Fact]
    public void A_sign_is_whole_until_the_rider_passes_it_and_gone_by_the_time_the_camera_draws_level_with_it()
    {
        using var game = Playthrough.Start();
        var sign = game.StandAhead(Attractions.Sign("Jump!"), ahead: 4, aside: 1.3f);
        var renderers = sign.FindAll<Renderer>().ToList();
        var foot = sign.Transform.Position;
        var moments = new List<(float Ahead, float AheadOfLens, float Least, float Most)>();

        // The key is held directly, not through RideUntil, because a sample is needed from each
        // frame of the three seconds.
        Input.KeyDown(Key.W);
        for (float end = GameTime.Now + 3; GameTime.Now < end; game.Frame())
        {
            var (least, most) = (renderers.Min(part => part.Presence), renderers.Max(part => part.Presence));
            moments.Add((foot.Z - game.Position.Z, foot.Z - game.Rider.realCamera.Position.Z, least, most));
        }

        Input.KeyUp(Key.W);
        // Equal extremes mean that all parts fade together, so the checks below may use either
        // value for the whole sign.
        Assert.All(moments, moment => Assert.Equal(moment.Least, moment.Most));
        Assert.All(moments.Where(moment => moment.Ahead > 0), moment => Assert.Equal(1, moment.Least));
        var levelWithTheLens = moments.Where(moment => MathF.Abs(moment.AheadOfLens) < 0.3f).ToList();
        // Without a sample near the lens the next check would pass on an empty list.
        Assert.NotEmpty(levelWithTheLens);
        Assert.All(levelWithTheLens, moment => Assert.Equal(0, moment.Most));
    }

    [Fact]
    public void The_pig_dims_the_view_on_the_way_and_asks_once_for_each_approach()
    {
        using var game = Playthrough.Start();
        var tutorial = game.StandAhead(Attractions.Pig(), ahead: 2).Get<PetPigTutorialHandle>();
        var mask = tutorial.blurBlockSpiteRenderer;
        Assert.False(mask.IsActive);

        game.RideUntil(() => mask.IsActive);
        game.RideIntoOffer(watch: false);
        // Standing at the pig for two seconds after closing its advertisement must bring back
        // neither the mask nor a second offer; only the new approach after BackOff may ask again.
        game.PutRider(tutorial.Transform.Position);
        game.Wait(2);
        Assert.False(mask.IsActive);
        Assert.Single(game.Placements());

        game.BackOff();
        game.RideIntoOffer();
        Assert.Equal(["onroad_pet_ads_reward", "onroad_pet_ads_reward"], game.Placements());
        Assert.True(game.Profile is { CurrentInUsePetId: 0, OwnedPetList: [0] });
        Assert.True(tutorial.IsDestroyed);
    }

    /// <summary>
    /// Pet 0 is the pig. Owning it is enough to keep it away, as in the second case with pet 4
    /// equipped, and so is having it equipped without owning it, as in the third. The fourth case
    /// differs from the first in the world alone.
    /// </summary>
    [Theory]
    [InlineData(0, false, -1, true)]
    [InlineData(0, true, 4, false)]
    [InlineData(0, false, 0, false)]
    [InlineData(1, false, -1, false)]
    public void After_a_respawn_the_pig_waits_only_in_the_first_world_for_a_player_without_it(
        int world, bool isOwned, int equipped, bool waits)
    {
        using var game = Playthrough.Start(profile =>
            (profile.CurrentWorldId, profile.CurrentInUsePetId, profile.OwnedPetList) =
                (world, equipped, isOwned ? [0, 4] : [4]));
        var tutorial = Attractions.Pig();
        var pig = tutorial.Get<PetPigTutorialHandle>().pigObj;
        game.StandAhead(tutorial, ahead: 2);

        game.RespawnAt(0);

        Assert.Equal(waits, pig.IsActive);
    }

    [Theory]
    [InlineData(-1, true)]
    [InlineData(0, false)]
    public void The_pig_by_the_first_road_is_gone_from_the_first_spawn_for_a_player_who_rides_with_it(
        int equipped, bool waits)
    {
        using var game = Playthrough.Start(profile =>
            (profile.CurrentInUsePetId, profile.OwnedPetList) = (equipped, [4]));
        game.WaitForControl();
        game.Frame(2);

        // This looks at the pig that the course itself holds, not one stood there by the test. A
        // destroyed tutorial and one with an inactive pig both count as gone.
        var tutorials = game.Line.Object.FindAll<PetPigTutorialHandle>().Where(pig => !pig.IsDestroyed);
        Assert.Equal(waits, tutorials.Any(tutorial => tutorial.pigObj.IsActive));
    }
}

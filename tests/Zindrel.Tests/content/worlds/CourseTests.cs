using CommonParam;
using Gameplay.Elements;
using Gameplay.Elements.Gate;
using Zindrel.Content.Courses;
using Zindrel.Content.Worlds;

namespace Zindrel.Tests;

public sealed class CourseTests
{
    public static TheoryData<string> Courses => [.. CourseEntry.All.Select(course => course.Name)];

    [Theory]
    [MemberData(nameof(Courses))]
    public void Joystick_and_jump_alone_ride_it_from_start_to_goal(string name)
    {
        using var game = CourseEntry.Named(name).Start();
        game.Ride();

        Assert.Equal(game.Line.Stretches.Count, game.Session.CacheCheckPointId);
        Assert.Equal(20 * game.Line.Stretches.Count, game.Profile.CoinArchived);
        Assert.InRange(game.Line.HardestJump, 0, name == "meadow" ? 0.6f : 0.85f);
    }

    /// <summary>
    /// Widths narrow and movers quicken world by world: no main world lays a road wider than the widest of the world
    /// before it, and the last world turns its floors and its bars at least as fast as any world before it.
    /// </summary>
    [Fact]
    public void Roads_narrow_world_by_world_and_the_last_world_turns_fastest()
    {
        using var host = new RecordingHost().Start();
        var worlds = WorldPlans.Main
            .Select(plan => (plan.Name, Measures: plan.Build().FindAll<RidingLine>().Single().Measures)).ToList();
        var faults = new List<string>();
        foreach (var (before, world) in worlds.Zip(worlds.Skip(1)))
        {
            float widest = before.Measures.WidestRoad!.Value;
            var wider = world.Measures.Roads.Where(road => road.Width > widest + 0.001f)
                .GroupBy(road => road.Width, road => road.Length).OrderByDescending(width => width.Key)
                .Select(width => $"{width.Key:F2} wide over {width.Sum():F1}");
            if (wider.Any())
                faults.Add($"beyond {before.Name}'s widest, {widest:F2}, {world.Name} lays {string.Join(", ", wider)}");
        }

        var (last, earlier) = (worlds[^1], worlds[..^1]);
        foreach (var (kind, fastest) in (ReadOnlySpan<(string, Func<CourseMeasures, float?>)>)
            [("turntable", measures => measures.FastestTurntable), ("spinner", measures => measures.FastestSpinner)])
        {
            var rival = earlier.MaxBy(world => fastest(world.Measures) ?? 0);
            if ((fastest(last.Measures) ?? 0) < (fastest(rival.Measures) ?? 0))
                faults.Add($"{last.Name}'s fastest {kind} turns {fastest(last.Measures) ?? 0}°/s, {rival.Name}'s " +
                    $"{fastest(rival.Measures)}°/s");
        }

        Assert.True(faults.Count == 0, string.Join("; ", faults));
    }

    /// <summary>
    /// Ways of riding that must reach the goal without a fall: at the keys in eight directions, and with every jump
    /// early, or every jump late, by as much as the course forgives.
    /// </summary>
    private static readonly Dictionary<string, Action<Playthrough, float>> RidingStyles = new()
    {
        ["the keys alone"] = (game, _) => game.Ride(steering: Steering.Keys),
        ["every jump early"] = (game, forgiven) => game.Ride(jumpError: -forgiven),
        ["every jump late"] = (game, forgiven) => game.Ride(jumpError: forgiven),
    };

    /// <summary>
    /// The first world and every mini-game, with how long past each of its speed planes a boosted rider rides straight
    /// on: in the first world and in each mini-game's first course, long enough to see what comes next and steer for
    /// it; in the others, at least a clumsy rider's reaction.
    /// </summary>
    public static TheoryData<string, float> CoursesWithRunOuts()
    {
        var rows = new TheoryData<string, float>();
        foreach (var course in CourseEntry.All.Where(
            course => course.WorldId == ConstWorldId.World0Id || ConstWorldId.IsMiniGame(course.WorldId)))
            rows.Add(course.Name, course.Variant == 0 ? 0.6f : 0.25f);
        return rows;
    }

    [Theory]
    [MemberData(nameof(CoursesWithRunOuts))]
    public void Past_a_speed_plane_the_line_runs_straight_on_for_a_while(string name, float seconds)
    {
        using var host = new RecordingHost().Start();
        var course = CourseEntry.Named(name).Plan.Build();
        var line = course.FindAll<RidingLine>().Single().Waypoints.Select(point => point.Position).ToList();
        float reach = seconds * Reach.BoostSpeed;
        foreach (var plane in course.FindAll<SpeedBoostPlane>().Select(plane => plane.Transform))
        {
            var end = plane.Position + plane.Forward * (plane.Object.Get<BoxCollider>().Size.Z / 2);
            float Along(Vector3 point) => Vector3.Dot(point - end, plane.Forward);
            var legs = line.Zip(line.Skip(1)).Where(leg => Along(leg.First) < reach && Along(leg.Second) > 0);
            foreach (var (from, to) in legs)
            {
                foreach (float along in (float[])[MathF.Max(Along(from), 0), MathF.Min(Along(to), reach)])
                {
                    var point = Vector3.Lerp(from, to, Maths.InverseLerp(Along(from), Along(to), along));
                    float aside = Vector3.Dot(point - end, plane.Right);
                    Assert.True(
                        MathF.Abs(aside) < 0.15f,
                        $"{along:F1} past the speed plane at {plane.Position}, the line is {aside:F2} aside.");
                }
            }
        }
    }

    public static TheoryData<string, string> CoursesAndStyles() =>
        Rows.Crossed(CourseEntry.All.Select(course => course.Name), RidingStyles.Keys);

    [Theory]
    [MemberData(nameof(CoursesAndStyles))]
    public void It_is_ridden_from_start_to_goal_without_a_fall_in_each_riding_style(string name, string style)
    {
        var course = CourseEntry.Named(name);
        using var game = course.Start();
        RidingStyles[style](game, course.JumpForgiveness);
        Assert.True(game.Session.IsAtGoal);
        Assert.Equal(0, game.Deaths);
    }

    /// <summary>
    /// A rider who stops a finger's breadth short of the top of a climbing deck and lets go of the keys rolls back or
    /// stays: nothing pushes it over the lip.
    /// </summary>
    [Theory]
    [MemberData(nameof(Courses))]
    public void A_rider_stopped_just_short_of_the_top_of_a_climb_does_not_go_over_it(string name)
    {
        using var game = CourseEntry.Named(name).Start();
        var climbs = Scenes.FindAll<BoxCollider>()
            .Where(deck => deck.Object.Name == "Deck" && deck.Transform.Forward.Y > 0.05f).ToList();
        var overTheLip = new List<string>();
        foreach (var deck in climbs)
        {
            var top = deck.Transform.ToWorld(deck.Center + new Vector3(0, deck.Size.Y, deck.Size.Z) / 2);
            var ahead = Vector3.Normalize(deck.Transform.Forward.Horizontal());
            foreach (float shortOfTheTop in (float[])[0.012f, 0.025f])
            {
                int deaths = game.Deaths;
                game.Rider.ResetCharacterCameraAndRotation(
                    top - ahead * shortOfTheTop + Vector3.UnitY * 0.012f, deck.Transform.EulerAngles.Y);
                game.Wait(1);
                float past = Vector3.Dot(game.Position - top, ahead);
                if (past > 0 || game.Deaths > deaths)
                    overTheLip.Add($"{shortOfTheTop} short of {top}: {past} past it, {game.Deaths - deaths} deaths");
            }
        }

        Assert.True(
            overTheLip.Count == 0, $"{overTheLip.Count} of {2 * climbs.Count}: {string.Join("; ", overTheLip)}");
    }

    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void The_first_world_rides_the_same_at_any_frame_rate(float frameRate)
    {
        using var game = CourseEntry.Named("meadow").Start();
        game.Host.FrameRate = frameRate;
        game.Ride();
        Assert.True(game.Session.IsAtGoal);
    }

    [Fact]
    public void The_ledge_that_the_camera_sinks_through_after_a_drop_is_cut_from_the_picture()
    {
        using var game = CourseEntry.Named("only-down-1").Start();
        game.RespawnAt(game.Line.Stretches.IndexOf("The long fall"));
        var camera = Camera.Main!;
        float ledge = game.Position.Y;

        game.RideWhile(() => camera.NearPlane == Camera.UsualNearPlane);
        Assert.InRange(ledge - game.Position.Y, 0.3f, 2);
        Assert.InRange(camera.NearPlane, 0.1f, Vector3.Distance(camera.Transform.Position, game.Position) - 0.4f);

        game.Hold(Key.W, 1);
        Assert.Equal(Camera.UsualNearPlane, camera.NearPlane);
    }

    [Theory]
    [MemberData(nameof(Courses))]
    public void Holding_forward_does_not_finish_it(string name)
    {
        using var game = CourseEntry.Named(name).Start();
        Input.KeyDown(Key.W);
        game.WaitUntil(() => !game.IsRiderPlaced, limit: 60);
        Assert.False(game.Session.IsAtGoal);
    }

    /// <summary>
    /// The first three stretches of the first world teach riding, bending and climbing before any jump, and may be
    /// passed without a thought. Beyond them, every stretch asks for a steer, a timed jump or a wait: none gives in to
    /// held keys, nor to the jump tapped every 10, 15 and so on to 90 frames. Moving parts are met where the rides
    /// before left them, so reshaping a stretch can change what passes those after it.
    /// </summary>
    [Theory]
    [MemberData(nameof(Courses))]
    public void No_stretch_beyond_the_first_lessons_gives_in_to_held_keys_or_a_steady_beat(string name)
    {
        using var game = CourseEntry.Named(name).Start();
        int lessons = name == "meadow" ? 3 : 0;
        var passing = HeldKeys.Passing(game);
        var stretches = game.Line.Stretches;
        var given = Enumerable.Range(lessons, stretches.Count - lessons).Where(flag => passing[flag] is [_, ..])
            .Select(flag => $"{flag} {stretches[flag]} by {string.Join(", ", passing[flag])}");
        Assert.True(!given.Any(), $"Passed without a thought: {string.Join("; ", given)}.");
    }

    [Theory]
    [MemberData(nameof(Courses))]
    public void From_every_flag_a_respawn_stands_a_flight_lands_and_a_skip_arrives(string name)
    {
        using var game = CourseEntry.Named(name).Start();
        var flags = Scenes.FindAll<Flag>().OrderBy(flag => flag.roundId).ToList();
        for (int flag = 0; flag + 1 < flags.Count; flag++)
        {
            game.RespawnAt(flag);
            AssertStandsOn(flags[flag]);

            // Forwards, sideways, backwards and sideways again.
            game.Rider.Transform.EulerAngles = new Vector3(0, 90 * flag, 0);
            game.Signal("UsingFlySkillSignal");
            game.WaitUntil(() => !game.Rider.playerMovement.IsFly, limit: 12);
            game.Wait(1);
            AssertStandsOn(flags[flag + 1]);

            game.RespawnAt(flag);
            game.Session.UnlockCheckPoint();
            game.Signal("FlagSpawnPlayerSignal");
            game.Wait(1.5f);
            AssertStandsOn(flags[flag + 1]);
        }

        Assert.Equal(0, game.Deaths);

        void AssertStandsOn(Flag flag)
        {
            var offset = Vector3.Abs(game.Position - flag.Transform.Position);
            Assert.True(offset is { X: < 1.8f, Y: < 0.03f, Z: < 2 }, $"{offset} from flag {flag.roundId}");
            Assert.Equal(flag.roundId, game.Session.CacheCheckPointId);
        }
    }

    [Theory]
    [MemberData(nameof(Courses))]
    public void A_rider_put_at_the_goal_finds_the_way_out_there(string name)
    {
        using var game = CourseEntry.Named(name).Start();
        game.RespawnAt(game.Session.MaxWorldCheckPoint);
        Assert.Contains(
            Scenes.FindAll<GateToWorld>(),
            gate => gate.Object.IsActive && gate.Transform.Position.Z > game.Position.Z);
    }

    [Theory]
    [InlineData("meadow")]
    [InlineData("canyon")]
    [InlineData("neon")]
    [InlineData("only-down-1")]
    public void A_fall_from_beside_any_floor_is_one_death_and_soon_over(string name)
    {
        using var game = CourseEntry.Named(name).Start();
        var places = game.Line.Waypoints.Where(point => point is { NeedsGround: true, Carrier: null }).ToList();
        var seconds = new List<float>();
        foreach (var place in places)
        {
            game.PutRider(place.Position + new Vector3(15, 0, 0));
            seconds.Add(game.WaitUntil(() => !game.IsRiderPlaced));
            game.WaitUntil(() => game.IsRiderPlaced);
        }

        // Only the brink of a deep drop has further to fall than the rest.
        Assert.Equal(places.Count, game.Deaths);
        Assert.InRange(seconds.Order().ElementAt(seconds.Count / 2), 0.4f, 0.8f);
        Assert.InRange(seconds.Max(), 0.4f, 1.15f);
    }

    [Fact]
    public void A_new_player_wins_a_mini_game_on_the_way_through_the_first_world_and_rides_on_into_the_second()
    {
        using var game = Playthrough.Boot();
        game.Ride(toFlag: 10);
        var gate = Scenes.FindAll<GateToWorld>().First(gate => gate.WorldId == 100).Transform.Position;
        game.RideTowards(gate, until: () => game.Session.CacheWorldId == 100);
        game.Wait(3);

        int prize = game.Session.RewardMiniGamePetId;
        game.Ride();
        game.RideWhile(() => game.Session.CacheWorldId == 100);
        game.Wait(3);
        Assert.Equal([prize], game.Profile.OwnedPetList);
        Assert.Equal((0, 10), (game.Session.CacheWorldId, game.Session.CacheCheckPointId));
        Assert.InRange(Vector3.Distance(game.Position, gate), 1, 2);

        // Back on the road beside the gate's bay, the rider rides straight on past it without going in again.
        game.HoldUntil(Key.W, () => game.Position.Z > gate.Z + 0.5f);
        Assert.Equal((0, null, 0), (game.Session.CacheWorldId, game.Host.Ads.Showing, game.Deaths));
        game.Ride();
        game.RideWhile(() => game.Session.CacheWorldId == 0);
        game.Wait(3);
        Assert.Equal([0, 1], game.Profile.UnlockWorldList);
        Assert.Equal(
            (1, 1, 0), (game.Session.CacheWorldId, game.Profile.CurrentWorldId, game.Session.CacheCheckPointId));
        Assert.Equal(0, game.Deaths);
    }
}

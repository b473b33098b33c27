using CommonParam;
using Data;
using Gameplay.Elements;
using Gameplay.Elements.Gate;
using Gameplay.Elements.MiniGame;
using UI.Popup.World;
using Zindrel.Content;
using Zindrel.Content.Courses;
using Zindrel.Content.Roadside;
using Zindrel.Content.Scenes;

namespace Zindrel.Tests;

public sealed class GateTests
{
    [Fact]
    public void A_locked_gate_offers_its_world_at_every_touch_and_an_open_one_leads_to_its_saved_flag()
    {
        using var game = Playthrough.Start(profile => profile.WorldCheckPointIdList[2] = 3);
        var gate = game.StandAhead(Attractions.WorldGate(2));
        Assert.Equal(["World 3"], Lettering(gate));
        Assert.True(Padlock(gate).IsActive);

        for (int touch = 0; touch < 2; touch++)
        {
            game.RideUntil(() => ConfirmUnlockWorldPopup.Instance.popupObj.IsActive);
            game.Wait(0.5f);
            game.Click(ConfirmUnlockWorldPopup.Instance.notUnlockByAds);
            game.BackOff();
            Assert.False(ConfirmUnlockWorldPopup.Instance.popupObj.IsActive);
            Assert.Equal(0, game.Session.CacheWorldId);
        }

        game.Profile.UnlockWorldList.Add(2);
        PassThroughGate(game);
        Assert.Equal(
            (2, 2, 3), (game.Session.CacheWorldId, game.Profile.CurrentWorldId, game.Session.CacheCheckPointId));
    }

    [Fact]
    public void The_finale_sets_off_fireworks_and_opens_its_gate_for_free()
    {
        using var game = Playthrough.Start();
        var finale = game.StandAhead(Attractions.Finale(1), ahead: 3);
        var fireworks = finale.Get<ShowFireWorkVfxOnWinWorld>().vfxObj;
        Assert.Equal((false, true), (fireworks.IsActive, Padlock(finale).IsActive));

        game.RideUntil(() => fireworks.IsActive);
        game.Wait(2);
        Assert.False(Padlock(finale).IsActive);
        Assert.All(fireworks.Children, rocket => Assert.True(rocket.IsActive));

        PassThroughGate(game);
        Assert.Equal([0, 1], game.Profile.UnlockWorldList);
        Assert.Equal(1, game.Profile.CurrentWorldId);
        Assert.Empty(game.Placements());
    }

    [Theory]
    [InlineData(ConstWorldId.World1Id, ConstWorldId.MiniGameRainbowId, "Way Back World 2")]
    [InlineData(ConstWorldId.SantaModeWorldId, ConstWorldId.MiniGameOnlyDownId, "Way Back")]
    public void A_mini_game_leads_back_to_where_it_was_entered_and_only_a_main_world_is_saved(
        int world, int miniGame, string label)
    {
        using var game = Playthrough.Start(profile => profile.CurrentWorldId = 1);
        game.EnterWorld(world);
        var spawnPoint = game.StandAhead(Attractions.MiniGameGate(miniGame))
            .FindAll<GateToWorld>().Single().spawnPoint.Position;

        game.RideIntoOffer(watch: false);
        game.BackOff();
        Assert.Equal(world, game.Session.CacheWorldId);
        game.RideIntoOffer();
        Assert.Equal((miniGame, 1), (game.Session.CacheWorldId, game.Profile.CurrentWorldId));
        Assert.Equal(["change_world", "change_world"], game.Placements());

        Assert.Equal(label, string.Join(' ', Lettering(game.StandAhead(Attractions.ReturnGate()))));
        PassThroughGate(game);
        Assert.Equal(
            (world, CacheInGame.NoWorld), (game.Session.CacheWorldId, game.Session.TemporaryWorldIdFromMiniGame));
        Assert.True(Vector3.Distance(spawnPoint, game.Position) < 0.15f);

        using var nextLaunch = game.Restart();
        Assert.Equal(1, nextLaunch.Session.CacheWorldId);
    }

    [Fact]
    public void A_return_gate_with_nowhere_to_return_to_is_a_wall()
    {
        using var game = Playthrough.Start();
        var gate = game.StandAhead(Attractions.ReturnGate());

        game.Hold(Key.W, 2);

        Assert.True(gate.IsActive);
        Assert.InRange(game.Position.Z - gate.Transform.Position.Z, 0, 0.6f);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Back_from_either_mini_game_the_rider_stands_beside_the_gate_and_rides_on_past_it(int world)
    {
        using var game = Playthrough.Start(profile => profile.CurrentWorldId = world, Playthrough.AdFree);
        foreach (int miniGame in (int[])[ConstWorldId.MiniGameRainbowId, ConstWorldId.MiniGameOnlyDownId])
        {
            var gate = game.Line.Object.FindAll<GateToWorld>().First(gate => gate.WorldId == miniGame);
            var spawnPoint = gate.spawnPoint.Position;
            gate.WatchAdsToWorld();
            game.StandAhead(Attractions.ReturnGate());
            PassThroughGate(game);
            game.Wait(3);

            Assert.Equal(world, game.Session.CacheWorldId);
            Assert.True(Vector3.Distance(spawnPoint, game.Position) < 0.1f, $"{game.Position} is not {spawnPoint}.");

            // Every reward comes at once here, so a touch of the gate would be a trip straight back in. What lies
            // beyond the bay may well throw the rider off, but not before it has left the gate behind.
            float furthest = float.NegativeInfinity;
            Input.KeyDown(Key.W);
            for (float start = GameTime.Now; GameTime.Now < start + 2; game.Frame())
                furthest = MathF.Max(furthest, game.Position.Z - spawnPoint.Z);
            Input.KeyUp(Key.W);
            Assert.Equal(world, game.Session.CacheWorldId);
            Assert.True(furthest > 1.5f, $"The rider got {furthest} past {spawnPoint}.");
        }
    }

    private static readonly int[] MainWorldIds =
        [.. CourseEntry.All.Where(course => ConstWorldId.IsMainWorld(course.WorldId)).Select(course => course.WorldId)];

    public static TheoryData<int> MainWorlds => [.. MainWorldIds];

    private static readonly string[] MiniGameNames =
        [.. CourseEntry.All.Where(course => ConstWorldId.IsMiniGame(course.WorldId)).Select(course => course.Name)];

    public static TheoryData<string> MiniGames => [.. MiniGameNames];

    /// <summary>Each main world, heading from the flag straight at the gate, and a step to either side of it.</summary>
    public static TheoryData<int, float> Aims() =>
        Rows.Crossed(MainWorldIds, (float[])[0, -1.2f, 1.2f]);

    [Theory]
    [MemberData(nameof(Aims))]
    public void A_new_player_who_heads_at_the_keys_from_the_flag_for_a_mini_game_gate_rides_into_it_or_stays_in_its_bay(
        int world, float miss)
    {
        using var game = CourseEntry.All[world].Start();
        var gates = game.Line.Object.FindAll<GateToWorld>().Where(gate => ConstWorldId.IsMiniGame(gate.WorldId));
        foreach (var (miniGame, gate) in gates.Select(gate => (gate.WorldId, gate.Transform.Position)).ToList())
        {
            var flags = game.Line.Waypoints.Where(point => point.Flag is not null);
            int flag = flags.MinBy(point => Vector3.Distance(point.Position, gate))!.Flag!.Value;
            game.RespawnAt(flag);
            bool IsOver() => !game.IsRiderPlaced || game.Session.CacheWorldId != world;

            // Heading a little past the gate, or beside it, for as long as a player takes to see the miss.
            var way = Vector3.Normalize((gate - game.Position).Horizontal());
            var aim = gate + new Vector3(-way.Z, 0, way.X) * miss + way * 1.5f;
            float start = GameTime.Now;
            game.RideTowards(aim, until: () => IsOver() || GameTime.Now > start + 3, Steering.Keys);
            if (game.Session.CacheWorldId == world)
            {
                Assert.True(game.IsRiderPlaced, $"From flag {flag}, heading {miss} beside the gate, the rider fell.");
                game.RideTowards(gate, until: IsOver, Steering.Keys);
            }

            Assert.True(game.Session.CacheWorldId == miniGame, $"From flag {flag}, the rider fell beside {gate}.");
            game.EnterWorld(world);
        }

        Assert.Equal(0, game.Deaths);
    }

    /// <summary>
    /// Each main world, letting go of the steer with the gate still this many degrees toward the side steered to, as
    /// seen through the camera: before it is in the middle of the picture, as it gets there, or once past it.
    /// </summary>
    public static TheoryData<int, float> LetGos() =>
        Rows.Crossed(MainWorldIds, (float[])[24, 0, -24]);

    /// <summary>
    /// A new player at the keys, from the flag nearest each mini-game gate: W held, one key toward the gate held
    /// with it until the gate looks about straight ahead, and then W alone, with no second steer. From where the
    /// rider stands at the flag, the gate's name is in the picture and faces the camera.
    /// </summary>
    [Theory]
    [MemberData(nameof(LetGos))]
    public void From_its_flag_a_mini_game_gate_is_read_and_ridden_into_with_one_steer(int world, float letGo)
    {
        using var game = CourseEntry.All[world].Start();
        var gates = game.Line.Object.FindAll<GateToWorld>().Where(gate => ConstWorldId.IsMiniGame(gate.WorldId))
            .Select(gate => (gate.WorldId, Ring: Ring(gate), Name: NameBoard(gate)))
            .ToList();
        Assert.NotEmpty(gates);
        foreach (var (miniGame, ring, name) in gates)
        {
            var flags = game.Line.Waypoints.Where(point => point.Flag is not null);
            int flag = flags.MinBy(point => Vector3.Distance(point.Position, ring))!.Flag!.Value;
            game.RespawnAt(flag);
            var camera = game.Rider.realCamera;
            var seen = camera.ToLocal(name.Position);
            float across = MathF.Atan2(seen.X, seen.Z), up = MathF.Atan2(seen.Y, seen.Z);
            float halfHeight = Camera.Main!.FieldOfView / 2 * Maths.DegreesToRadians;
            float halfWidth = MathF.Atan(MathF.Tan(halfHeight) * Display.Size.X / Display.Size.Y);
            Assert.True(
                seen.Z > 0 && MathF.Abs(across) < halfWidth * 0.8f && MathF.Abs(up) < halfHeight * 0.8f,
                $"From flag {flag}, the name of the gate to {miniGame} is out of the picture, at {seen}.");
            float facing = Maths.Angle(-name.Forward, camera.Position - name.Position);
            Assert.True(facing < 50, $"From flag {flag}, the name of the gate to {miniGame} is turned {facing} away.");

            float Aside() => AngleRight(camera.Forward, ring - game.Position);
            var steer = Aside() > 0 ? Key.D : Key.A;
            float side = MathF.Sign(Aside());
            Input.KeyDown(Key.W);
            game.HoldUntil(steer, () => Aside() * side <= letGo || game.Session.CacheWorldId != world, limit: 3);
            float start = GameTime.Now;
            game.WaitUntil(
                () => !game.IsRiderPlaced || game.Session.CacheWorldId != world || GameTime.Now > start + 4);
            Input.KeyUp(Key.W);

            Assert.True(game.IsRiderPlaced || game.Session.CacheWorldId != world, $"From flag {flag}, the rider fell.");
            Assert.True(
                game.Session.CacheWorldId == miniGame,
                $"From flag {flag}, letting go {letGo} degrees off, the rider stopped at {game.Position}, not {ring}.");
            game.EnterWorld(world);
        }

        Assert.Equal(0, game.Deaths);
    }

    /// <summary>
    /// Along the kerb, 2 cm inside it, past each gate's bay: from the road before the bay where that road is as wide,
    /// or else from the bay's start. The bay's fences stand beside the road and not in it; what the road does once
    /// past the fence across the bay's far end, 1.3 past where the rider is set down, is its own.
    /// </summary>
    [Theory]
    [MemberData(nameof(MainWorlds))]
    public void A_rider_at_the_keys_along_the_kerb_beside_a_gates_bay_rides_past_its_fences_unswayed(int world)
    {
        const float Clearance = 0.02f, Before = 2, Fenced = 1.5f, After = 1.8f;
        using var game = CourseEntry.All[world].Start();
        var flags = game.Line.Waypoints.Where(point => point.Flag is not null).Select(point => point.Position).ToList();
        var bays = game.Line.Object.FindAll<GateToWorld>()
            .Select(gate => (Spawn: gate.spawnPoint.Position, Aside: gate.Transform.Position.X))
            .Select(bay => (bay.Spawn, bay.Aside, Middle: flags.MinBy(flag => Vector3.Distance(flag, bay.Spawn)).X))
            .Where(bay => MathF.Abs(bay.Aside - bay.Middle) > Course.RoadWidth / 2)
            .ToList();
        Assert.NotEmpty(bays);

        foreach (var (spawn, aside, middle) in bays)
        {
            float side = MathF.Sign(aside - middle);
            float lane = middle + side * (Course.RoadWidth / 2 - RiderSetup.Radius - Clearance);
            var start = new Vector3(lane, spawn.Y, spawn.Z - Before);
            // What lies before the bay is felt for once the rider is near enough for it to be loaded.
            game.PutRider(spawn);
            var above = start + Vector3.UnitY * 0.2f;
            if (Physics.Raycast(above, -Vector3.UnitY, 0.3f, LayerMask.Of(Layers.Ground)) is null)
                start.Z = spawn.Z - 1.2f;

            game.PutRider(start + Vector3.UnitY * 0.05f);
            float sway = 0;
            Input.KeyDown(Key.W);
            game.WaitUntil(
                () =>
                {
                    if (game.Position.Z < spawn.Z + Fenced)
                        sway = MathF.Max(sway, MathF.Abs(game.Position.X - lane));
                    return !game.IsRiderPlaced || game.Position.Z > spawn.Z + After;
                },
                limit: 4);
            Input.KeyUp(Key.W);

            Assert.True(game.IsRiderPlaced, $"Along the kerb beside {spawn}, the rider fell.");
            Assert.True(game.Position.Z > spawn.Z + After, $"Along the kerb beside {spawn}, the rider stopped.");
            Assert.True(sway < 0.01f, $"Along the kerb beside {spawn}, the rider was swayed by {sway}.");
        }
    }

    /// <summary>Each mini-game, ridden on from its finish down the terrace's middle and along either side.</summary>
    public static TheoryData<string, float> MiniGamesAndLanes() =>
        Rows.Crossed(MiniGameNames, (float[])[0, -1.5f, 1.5f]);

    [Theory]
    [MemberData(nameof(MiniGamesAndLanes))]
    public void Riding_on_at_the_keys_from_a_mini_games_finish_in_any_lane_takes_the_prize_on_the_way_back(
        string name, float lane)
    {
        using var game = CourseEntry.Named(name).Start();
        game.Session.TemporaryWorldIdFromMiniGame = 0;
        game.RespawnAt(game.Session.MaxWorldCheckPoint);
        var prize = Scenes.FindAll<RewardMiniGame>().Single().Object;
        float prizeZ = prize.Transform.Position.Z;
        var gate = Scenes.FindAll<GateToWorld>().Single().Transform.Position;
        bool IsOver() => !game.IsRiderPlaced || !ConstWorldId.IsMiniGame(game.Session.CacheWorldId);

        // Over to the lane, straight on past the prize, and then for the gate.
        var flag = game.Position;
        game.RideTowards(flag + new Vector3(lane, 0, 1.5f), () => game.Position.Z > flag.Z + 1.2f, Steering.Keys);
        game.HoldUntil(Key.W, () => IsOver() || game.Position.Z > prizeZ + 0.5f);
        Assert.True(prize.IsDestroyed, $"Riding on {lane} aside, the rider passed the prize at {game.Position}.");
        if (!IsOver())
            game.RideTowards(gate, IsOver, Steering.Keys);

        Assert.Equal((0, 0), (game.Session.CacheWorldId, game.Deaths));
    }

    private static void PassThroughGate(Playthrough game)
    {
        game.RideUntil(() => !game.IsRiderPlaced);
        game.WaitForControl();
    }

    /// <summary>Degrees from one level direction to another, positive where the second lies to the right.</summary>
    private static float AngleRight(Vector3 from, Vector3 to) =>
        MathF.Atan2(from.Z * to.X - from.X * to.Z, from.X * to.X + from.Z * to.Z) * Maths.RadiansToDegrees;

    private static Vector3 Ring(GateToWorld gate) =>
        gate.Object.Children.First(child => child.Name == "Whirl").Transform.Position;

    /// <summary>Where a mini-game gate's name is written.</summary>
    private static Transform NameBoard(GateToWorld gate) => gate.Object.FindAll<TextRenderer>()
        .First(text => text.Text != "").Transform;

    private static SceneObject Padlock(SceneObject gate) => gate.FindAll<PopupUnlockGateHandle>().Single().iconAds!;

    private static IEnumerable<string> Lettering(SceneObject gate) =>
        gate.FindAll<TextRenderer>().Where(text => text.IsActiveAndEnabled).Select(text => text.Text);
}

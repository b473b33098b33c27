using Gameplay.Level;
using Zindrel.Content.Worlds;

namespace Zindrel.Playtest;

/// <summary>Times the game's own work, with nothing drawn, on a course and on ten of it laid end to end.</summary>
internal static class WorkBench
{
    private const int Rounds = 3;

    public static IEnumerable<Figure> Measure(CourseEntry world)
    {
        var plan = WorldPlans.Main[world.WorldId];
        var longPlan = plan with { Lay = course => Enumerable.Repeat(course, 10).ToList().ForEach(plan.Lay) };
        using var game = world.Start();
        int goal = game.Session.MaxWorldCheckPoint;

        // The first ride only lets the runtime finish compiling.
        Timings usual = new(), tenfold = new();
        Ride(game, plan, goal, new Timings());
        for (int round = 0; round < Rounds; round++)
        {
            Ride(game, plan, goal, usual);
            Ride(game, longPlan, goal, tenfold);
        }

        return
        [
            new("work in a frame", usual.Mean, "ms", 0.3),
            new("ten times as long", tenfold.Mean / usual.Mean, "times that", 1.2, $"{tenfold.Mean:F3} ms"),
        ];
    }

    /// <summary>Stops a flag short of the goal, so that both courses are timed over the same stretches.</summary>
    private static void Ride(Playthrough game, WorldPlan plan, int goal, Timings frames)
    {
        int worldId = game.Session.CacheWorldId;
        LevelGenerator.Instance.worldList = [.. WorldPlans.Main.Select(_ => new Template(plan.Build))];
        game.Profile.WorldCheckPointIdList[worldId] = 0;
        game.EnterWorld(worldId);
        GC.Collect();

        var pilot = new Autopilot(game.Line, fromFlag: 0);
        while (pilot.PassedFlag < goal - 1)
        {
            game.WorkControls(pilot);
            frames.Time(() => game.Frame());
            if (!game.IsRiderPlaced)
                throw new InvalidOperationException($"The rider died after flag {pilot.PassedFlag}.");
        }

        pilot.LetGo();
    }
}

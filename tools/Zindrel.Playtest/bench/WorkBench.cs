using Gameplay.Level;
using Zindrel.Content.Worlds;

namespace Zindrel.Playtest;

/// <summary>Times the game's own work, with nothing drawn, on a course and on ten of it laid end to end.</summary>
internal static class WorkBench
{
    private const int Rounds = 2;

    public static IEnumerable<Figure> Measure(CourseEntry world)
    {
        var plan = WorldPlans.Main[world.WorldId];
        var longPlan = plan with { Lay = course => Enumerable.Repeat(course, 10).ToList().ForEach(plan.Lay) };

        // The first ride only lets the runtime finish compiling.
        Timings usual = new(), tenfold = new();
        Ride(world, plan, new Timings());
        for (int round = 0; round < Rounds; round++)
        {
            Ride(world, plan, usual);
            Ride(world, longPlan, tenfold);
        }

        return
        [
            new("work in a frame", usual.Mean, "ms", 0.3),
            new("ten times as long", tenfold.Mean / usual.Mean, "times that", 1.2, $"{tenfold.Mean:F3} ms"),
        ];
    }

    /// <summary>Stops a flag short of the goal, so that both courses are timed over the same stretches.</summary>
    private static void Ride(CourseEntry world, WorldPlan plan, Timings frames)
    {
        using var game = world.Start();
        int goal = game.Session.MaxWorldCheckPoint;
        LevelGenerator.Instance.worldList = [.. WorldPlans.Main.Select(_ => new Template(plan.Build))];
        game.EnterWorld(world.WorldId);

        // A world switches each of its areas on once as it starts, which is part of loading it.
        game.Wait(4);
        GC.Collect();

        var pilot = new Autopilot(game.Line, fromFlag: 0);
        while (pilot.PassedFlag < goal - 1)
        {
            game.WorkControls(pilot);
            frames.Time(() => game.Frame());
            if (!game.IsRiderPlaced)
                throw new InvalidOperationException($"The rider died after flag {pilot.PassedFlag}.");
        }
    }
}

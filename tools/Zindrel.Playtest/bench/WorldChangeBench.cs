using CommonParam;

namespace Zindrel.Playtest;

/// <summary>Goes from world to world in the window: what a load costs, and whether anything is left behind.</summary>
internal static class WorldChangeBench
{
    private const int Changes = 100;

    /// <summary>What the two allocators happen to hold differs by about this much from one count to the next.</summary>
    private const int ProcessNoiseMb = 8;

    private static readonly int[] Worlds = [.. CourseEntry.All.Select(course => course.WorldId).Distinct()];

    public static IEnumerable<Figure> Measure()
    {
        using var game = Stage.Start(ConstWorldId.SantaModeWorldId, Quality.Full);
        var loads = Worlds.Select(world => game.ShowWorldChange(world).AboveMedian() / 1000).ToList();
        var before = Tour(game, 2 * Worlds.Length);
        var after = Tour(game, Changes);
        return
        [
            new("slowest world load", loads.Max(), "s of work", 0.5, $"the mean {loads.Average():F2} s"),
            Growth("objects", before.Census.Objects, after.Census.Objects),
            Growth("colliders", before.Census.Colliders, after.Census.Colliders),
            Growth("tweens", before.Census.Tweens, after.Census.Tweens),
            Growth("subscriptions", before.Census.Subscriptions, after.Census.Subscriptions),
            Growth("scheduled calls", before.Census.Scheduled, after.Census.Scheduled),
            Growth("meshes on the card", before.Resident.Meshes, after.Resident.Meshes),
            Growth("sprites on the card", before.Resident.Sprites, after.Resident.Sprites),
            Growth("managed KB", before.Census.ManagedKb, after.Census.ManagedKb, Census.MemoryNoiseKb),
            Growth("process MB", before.ProcessMb, after.ProcessMb, ProcessNoiseMb),
        ];
    }

    private static Figure Growth(string name, long before, long after, int noise = 0) =>
        new(name, after - before, "more", noise, $"{before} before {Changes} changes, {after} after");

    /// <summary>Ends in the first world. Only a few frames of each change are drawn.</summary>
    private static Stock Tour(Playthrough game, int changes)
    {
        for (int left = changes - 1; left >= 0; left--)
        {
            game.AskForWorld(Worlds[left % Worlds.Length]);
            for (int i = 0; i < 8; i++)
            {
                game.ShowFrame();
                game.Wait(0.4f);
            }
        }

        game.Wait(15);
        game.ShowFrame();
        return new Stock(Census.Take(game.Host), Stage.Window.Renderer.Resident, Environment.WorkingSet / 1_000_000);
    }

    private sealed record Stock(Census Census, (int Meshes, int Sprites) Resident, long ProcessMb);
}

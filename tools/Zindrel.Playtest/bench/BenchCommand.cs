using Zindrel.Content.Worlds;

namespace Zindrel.Playtest;

/// <summary>Measures how fast and how small the game is, and prints each figure beside its target.</summary>
public static class BenchCommand
{
    /// <summary>Drawing one second of a ride in this many keeps the whole benchmark within three minutes.</summary>
    public const int UsualSampling = 8;

    /// <param name="filter">Runs only the parts whose name contains it.</param>
    /// <param name="sampling">One second of a ride in so many is drawn.</param>
    public static int Run(string filter, int sampling)
    {
        var parts = Parts(sampling).Where(part => part.Name.Contains(filter)).ToList();
        if (parts.Count == 0)
        {
            Console.Error.WriteLine($"The parts are {string.Join(", ", Parts(sampling).Select(part => part.Name))}.");
            return 1;
        }

        try
        {
            foreach (var (name, measure) in parts)
            {
                Console.WriteLine(name);
                foreach (var figure in measure())
                    Console.WriteLine(figure);
            }
        }
        finally
        {
            Stage.Close();
        }

        return 0;
    }

    private static IEnumerable<(string Name, Func<IEnumerable<Figure>> Measure)> Parts(int sampling)
    {
        var worlds = CourseEntry.All.Take(WorldPlans.Main.Count).ToList();
        yield return ("program", ProgramBench.Measure);
        foreach (var quality in (Quality[])[Quality.Full, Quality.Lowest])
        {
            foreach (var world in worlds)
                yield return (
                    $"frames-{quality.Name}-{world.Name}", () => FrameBench.Measure(world, quality, sampling));
        }

        foreach (var world in worlds)
            yield return ($"work-{world.Name}", () => WorkBench.Measure(world));
        yield return ("world-changes", WorldChangeBench.Measure);
    }
}

/*
 * Runs the monkeys in turn, each with its own seed and all adding to one tally, then takes a
 * census around the world changes. A failed seed is printed and counted, and the next one still
 * runs.
 */
namespace Zindrel.Playtest;

/// <summary>Lets one monkey after another loose on the game, then changes worlds a hundred times.</summary>
public static class SoakCommand
{
    private const int SeedsPerHour = 10;
    private const int WorldChangeCount = 100;

    public static int Run(float hours, int firstSeed)
    {
        // Half an hour gives 5 seeds of 360 seconds each. The 0.1 in the printed hint gives
        // exactly one, and so does anything smaller.
        int seeds = Math.Max(1, (int)MathF.Round(hours * SeedsPerHour));
        int failures = 0;
        var tally = new Tally();
        foreach (int seed in Enumerable.Range(firstSeed, seeds))
        {
            try
            {
                new Monkey(seed, tally).Play(seconds: 3600f / SeedsPerHour);
            }
            catch (SoakException failure)
            {
                Console.WriteLine($"{failure.Message}\nTo see it again: playtest soak 0.1 {seed}\n");
                failures++;
            }
        }

        Console.WriteLine(tally);
        Console.WriteLine(
            $"{tally.Seconds / 3600:F1} hours of game time over {seeds} seeds, {failures} of which failed.");

        var (before, after) = Census.AroundWorldChanges(WorldChangeCount);
        Console.WriteLine($"Before {WorldChangeCount} world changes: {before}\nAfter them: {after}");
        // The exit code is 0 only if no seed failed and the census did not grow.
        return failures == 0 && !after.HasGrownSince(before) ? 0 : 1;
    }
}

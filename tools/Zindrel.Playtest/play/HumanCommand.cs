namespace Zindrel.Playtest;

/// <summary>
/// Rides every stretch several times at the keys with a person's errors, and lists where such a rider falls: in each
/// half of a course, since the second should ask at least as much as the first, and in each stretch. Each share
/// comes with the range that holds the true one nine times in ten.
/// </summary>
public static class HumanCommand
{
    public const int UsualTries = 5;

    /// <summary>The normal quantile for a range that holds the true share nine times in ten.</summary>
    private const double NinetyPercent = 1.6449;

    /// <summary>
    /// Reads <c>[FILTER] [N] [clumsy] [MIX]</c>, where MIX needs an N before it; null for anything else.
    /// </summary>
    public static (string Filter, int Tries, Clumsiness Level, int Mix)? Read(string[] words)
    {
        int tries = UsualTries, mix = 0;
        if (words.Length > 4 || (words.Length > 1 && !Arguments.IsCount(words[1], out tries)))
            return null;

        var level = words.Length > 2 && words[2] == "clumsy" ? Clumsiness.Clumsy : Clumsiness.Usual;
        var rest = words.Skip(level == Clumsiness.Clumsy ? 3 : 2).ToArray();
        return rest switch
        {
            [] => (words.FirstOrDefault(""), tries, level, mix),
            [var text] when Arguments.IsWhole(text, out mix) => (words[0], tries, level, mix),
            _ => null,
        };
    }

    /// <param name="mix">Picks other errors for every try; figures that hold up agree across mixes.</param>
    public static int Run(string filter, int tries, Clumsiness level, int mix = 0)
    {
        int attempts = 0, falls = 0;
        foreach (var course in CourseEntry.All.Where(course => course.Name.Contains(filter)))
        {
            using var game = course.Start();
            var stretches = game.Line.Stretches;
            var fallsByStretch = new int[stretches.Count];
            for (int flag = 0; flag < stretches.Count; flag++)
            {
                for (int attempt = 0; attempt < tries; attempt++)
                {
                    var blunders = new Blunders(Draws.ForTry(course.Name, flag, attempt, mix), level);
                    game.RespawnAt(flag);
                    game.Wait(blunders.ArrivalSeconds + blunders.PauseSeconds);
                    try
                    {
                        game.Ride(flag + 1, steering: Steering.Keys, blunders: blunders);
                    }
                    catch (InvalidOperationException)
                    {
                        fallsByStretch[flag]++;
                    }
                }
            }

            int half = stretches.Count / 2;
            Console.WriteLine($"{course.Name}: {Share(fallsByStretch, 0, stretches.Count, tries)}");
            Console.WriteLine($"  first half, stretches {0,2}-{half - 1,2}: {Share(fallsByStretch, 0, half, tries)}");
            Console.WriteLine(
                $"  second half, stretches {half,2}-{stretches.Count - 1,2}: " +
                Share(fallsByStretch, half, stretches.Count, tries));
            for (int flag = 0; flag < stretches.Count; flag++)
            {
                if (fallsByStretch[flag] > 0)
                {
                    var (low, high) = Interval(fallsByStretch[flag], tries);
                    Console.WriteLine(
                        $"{flag,4} {fallsByStretch[flag],3} of {tries} ({low,3:P0}-{high,4:P0})  {stretches[flag]}");
                }
            }

            attempts += tries * stretches.Count;
            falls += fallsByStretch.Sum();
        }

        Console.WriteLine($"A {level.Name} person at the keys fell {Share(falls, attempts, "times")}.");
        return 0;
    }

    /// <summary>
    /// The range of true shares that a count of falls in so many tries leaves likely, nine times in ten: the score
    /// range, which stays inside 0 to 1 and holds for counts near either end.
    /// </summary>
    public static (double Low, double High) Interval(int falls, int tries)
    {
        double share = (double)falls / tries, squared = NinetyPercent * NinetyPercent / tries;
        double middle = (share + squared / 2) / (1 + squared);
        double half = NinetyPercent / (1 + squared) * Math.Sqrt(share * (1 - share) / tries + squared / tries / 4);
        return (Math.Max(0, middle - half), Math.Min(1, middle + half));
    }

    /// <summary>The falls in the stretches from one flag up to before another, and their share of the tries.</summary>
    private static string Share(int[] fallsByStretch, int from, int to, int tries) =>
        Share(fallsByStretch[from..to].Sum(), (to - from) * tries, "falls");

    private static string Share(int falls, int attempts, string noun)
    {
        var (low, high) = Interval(falls, attempts);
        return $"{falls} {noun} in {attempts} tries ({(double)falls / attempts:P1}, 90% {low:P1}-{high:P1})";
    }
}

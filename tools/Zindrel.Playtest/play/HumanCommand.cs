namespace Zindrel.Playtest;

/// <summary>
/// Rides every stretch several times at the keys with a person's errors, and lists where such a rider falls: in each
/// half of a course, since the second should ask at least as much as the first, and in each stretch.
/// </summary>
public static class HumanCommand
{
    public const int UsualTries = 5;

    public static int Run(string filter, int tries, Clumsiness level)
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
                    game.RespawnAt(flag);
                    try
                    {
                        var blunders = new Blunders(seed: 1000 * flag + attempt, level);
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
                    Console.WriteLine($"{flag,4} {fallsByStretch[flag],3} of {tries}  {stretches[flag]}");
            }

            attempts += tries * stretches.Count;
            falls += fallsByStretch.Sum();
        }

        Console.WriteLine($"A {level.Name} person at the keys fell {falls} times in {attempts} tries.");
        return 0;
    }

    /// <summary>The falls in the stretches from one flag up to before another, and their share of the tries.</summary>
    private static string Share(int[] fallsByStretch, int from, int to, int tries)
    {
        int falls = fallsByStretch[from..to].Sum(), attempts = (to - from) * tries;
        return $"{falls} falls in {attempts} tries ({(float)falls / attempts:P1})";
    }
}

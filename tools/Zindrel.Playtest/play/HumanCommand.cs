namespace Zindrel.Playtest;

/// <summary>
/// Rides every stretch several times at the keys with a person's errors, and lists where such a rider falls.
/// </summary>
public static class HumanCommand
{
    public const int UsualTries = 5;

    public static int Run(string filter, int tries)
    {
        int attempts = 0, falls = 0;
        foreach (var course in CourseEntry.All.Where(course => course.Name.Contains(filter)))
        {
            using var game = course.Start();
            var line = game.Line;
            var fallsByStretch = new int[line.Stretches.Count];
            for (int flag = 0; flag < line.Stretches.Count; flag++)
            {
                for (int attempt = 0; attempt < tries; attempt++)
                {
                    game.RespawnAt(flag);
                    try
                    {
                        game.Ride(flag + 1, steering: Steering.Keys, blunders: new Blunders(seed: 1000 * flag + attempt));
                    }
                    catch (InvalidOperationException)
                    {
                        fallsByStretch[flag]++;
                    }
                }
            }

            Console.WriteLine($"{course.Name}: {fallsByStretch.Sum()} falls in {tries * line.Stretches.Count} tries");
            for (int flag = 0; flag < line.Stretches.Count; flag++)
            {
                if (fallsByStretch[flag] > 0)
                    Console.WriteLine($"{flag,4} {fallsByStretch[flag],2} of {tries}  {line.Stretches[flag]}");
            }

            attempts += tries * line.Stretches.Count;
            falls += fallsByStretch.Sum();
        }

        Console.WriteLine($"A person at the keys fell {falls} times in {attempts} tries.");
        return 0;
    }
}

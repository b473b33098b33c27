namespace Zindrel.Playtest;

/// <summary>
/// Rides every stretch of the courses on its own, and prints its length, its time or what went wrong, and which
/// keys held down pass it without any thought.
/// </summary>
public static class RideCommand
{
    public static int Run(string filter)
    {
        int failures = 0, stretches = 0, thoughtless = 0;
        foreach (var course in CourseEntry.All.Where(course => course.Name.Contains(filter)))
        {
            using var game = course.Start();
            var line = game.Line;
            Console.WriteLine(
                $"{course.Name}: {line.Stretches.Count} stretches, hardest jump {line.HardestJump:P0} of the reach, " +
                $"narrowest road {line.NarrowestRoad:F2}");
            for (int flag = 0; flag < line.Stretches.Count; flag++)
            {
                var way = game.FlagPosition(flag + 1) - game.FlagPosition(flag);
                var held = HeldKeys.Passing(game, flag);
                stretches++;
                thoughtless += held.Count > 0 ? 1 : 0;
                string heldText = held.Count > 0 ? $"  held {string.Join(", ", held)} passes" : "";
                try
                {
                    game.RespawnAt(flag);
                    float seconds = game.Ride(flag + 1)[0];
                    Console.WriteLine(
                        $"{flag,4} {seconds,5:F1} s {way.Z,5:F1} long {way.Y,5:F1} up  {line.Stretches[flag]}{heldText}");
                }
                catch (InvalidOperationException failure)
                {
                    Console.WriteLine(failure.Message + heldText);
                    failures++;
                }
            }
        }

        Console.WriteLine($"Held keys pass {thoughtless} of {stretches} stretches.");
        return failures == 0 ? 0 : 1;
    }
}

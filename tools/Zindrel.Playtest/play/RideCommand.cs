using System.Globalization;
using Zindrel.Content.Courses;

namespace Zindrel.Playtest;

/// <summary>
/// Rides every stretch of the courses on its own, and prints its length, its time or what went wrong, and which
/// keys held down, or the jump tapped at a steady beat, pass it without any thought.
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
            Console.WriteLine(Describe(line.Measures));
            var thoughtlessWays = HeldKeys.Passing(game);
            for (int flag = 0; flag < line.Stretches.Count; flag++)
            {
                var way = game.FlagPosition(flag + 1) - game.FlagPosition(flag);
                string passing = Describe(thoughtlessWays[flag]);
                stretches++;
                thoughtless += passing.Length > 0 ? 1 : 0;
                try
                {
                    game.RespawnAt(flag);
                    float seconds = game.Ride(flag + 1)[0];
                    Console.WriteLine(
                        $"{flag,4} {seconds,5:F1} s {way.Z,5:F1} long {way.Y,5:F1} up  {line.Stretches[flag]}" +
                        passing);
                }
                catch (InvalidOperationException failure)
                {
                    Console.WriteLine(failure.Message + passing);
                    failures++;
                }
            }
        }

        Console.WriteLine($"Held keys or a steady beat of jumps pass {thoughtless} of {stretches} stretches.");
        return failures == 0 ? 0 : 1;
    }

    /// <summary>
    /// "  roads 0.65 to 4.20, median 1.40; fastest turntable 90°/s, spinner 110°/s; shortest pendulum 1.8 s,
    /// crusher 2.0 s", with a dash for a kind of piece that the course has none of.
    /// </summary>
    private static string Describe(CourseMeasures measures)
    {
        static string Figure(float? value, string format, string unit = "") =>
            value is { } figure ? figure.ToString(format, CultureInfo.InvariantCulture) + unit : "-";

        return $"  roads {Figure(measures.NarrowestRoad, "F2")} to {Figure(measures.WidestRoad, "F2")}, " +
            $"median {Figure(measures.MedianRoad, "F2")}; " +
            $"fastest turntable {Figure(measures.FastestTurntable, "F0", "°/s")}, " +
            $"spinner {Figure(measures.FastestSpinner, "F0", "°/s")}; " +
            $"shortest pendulum {Figure(measures.ShortestPendulum, "F1", " s")}, " +
            $"crusher {Figure(measures.ShortestCrusher, "F1", " s")}";
    }

    /// <summary>"  held W passes  beat every 20, 30 frames passes", or nothing when no way passes.</summary>
    private static string Describe(List<Thoughtless> ways)
    {
        string held = string.Join(", ", ways.Where(way => way.Beat is null));
        string beats = string.Join(", ", ways.Select(way => way.Beat).OfType<int>());
        return (held.Length > 0 ? $"  held {held} passes" : "") +
            (beats.Length > 0 ? $"  beat every {beats} frames passes" : "");
    }
}

/*
 * Picks a playtest command from the command line and returns its result as the exit code. The
 * switch both parses and dispatches: a pattern fixes the number of words, its guard converts them,
 * and the command runs with the converted values. Words that fit no arm print the usage text.
 */
using Zindrel.Desktop.Window;
using Zindrel.Playtest;
using static Zindrel.Playtest.Arguments;

const string Usage = """
    Usage: playtest COMMAND
      shots DIR [FILTER]  save pictures of the game, or only those whose name contains FILTER
      tour DIR COURSE [S] save a picture of every stretch of a course, S seconds into it
      ride [FILTER]       let the autopilot ride every stretch of the courses, list the times, and mark the
                          stretches that held keys or jumps tapped at a steady beat pass without a thought
      human [FILTER] [N] [clumsy] [MIX]
                          ride every stretch N times at the keys with a person's errors, or a clumsy person's,
                          and list the falls in each half of a course and in each stretch; another whole
                          number MIX draws other errors
      soak [HOURS] [SEED] play at random for HOURS of game time, ten seeds an hour from SEED on
      bench [FILTER] [N]  measure speed and memory against their targets, drawing one second of a ride in N
      sounds DIR          save every clip as a WAV file, and list its levels
      kill-saves COUNT    kill a saving process COUNT times, and check the profile that it leaves
    """;

try
{
    // A failed guard does not stop the match; it falls through to the later arms. So "bench frames
    // 0" fails IsCount, and "human candy 0" gets null from Read, and both end at the usage text.
    return args switch
    {
        ["shots", var folder] => ShotsCommand.Run(folder, filter: ""),
        ["shots", var folder, var filter] => ShotsCommand.Run(folder, filter),
        ["tour", var folder, var course] => CourseShots.Tour(folder, course, seconds: 0.8f),
        ["tour", var folder, var course, var text] when IsNumber(text, out float seconds) =>
            CourseShots.Tour(folder, course, seconds),
        ["ride"] => RideCommand.Run(filter: ""),
        ["ride", var filter] => RideCommand.Run(filter),
        ["human", .. var words] when HumanCommand.Read(words) is { } human =>
            HumanCommand.Run(human.Filter, human.Tries, human.Level, human.Mix),
        ["soak"] => SoakCommand.Run(hours: 1, firstSeed: 1),
        ["soak", var text] when IsNumber(text, out float hours) => SoakCommand.Run(hours, firstSeed: 1),
        ["soak", var text, var seed] when IsNumber(text, out float hours) && IsWhole(seed, out int first) =>
            SoakCommand.Run(hours, first),
        ["bench"] => BenchCommand.Run(filter: "", BenchCommand.UsualSampling),
        ["bench", var filter] => BenchCommand.Run(filter, BenchCommand.UsualSampling),
        ["bench", var filter, var text] when IsCount(text, out int sampling) =>
            BenchCommand.Run(filter, sampling),
        ["sounds", var folder] => SoundsCommand.Run(folder),
        ["kill-saves", var text] when IsCount(text, out int kills) => KilledSaves.Run(kills),
        [KilledSaves.VictimCommand, var folder] => KilledSaves.SaveForever(folder),
        _ => Fail(Usage),
    };
}
catch (WindowException failure)
{
    // Only the two exception types caught here become exit codes. Others, such as the timeout of a
    // game that never logs a milestone, leave the program unhandled.
    return Fail(failure.Message);
}
catch (GameStoppedException stopped)
{
    // Prints nothing and passes on the exit code of the measured game, so a caller sees the code
    // that the game itself gave.
    return stopped.ExitCode;
}

// Bad arguments and a failed window both give 2, while a bench filter that matches no part gives
// 1.
static int Fail(string message)
{
    Console.Error.WriteLine(message);
    return 2;
}

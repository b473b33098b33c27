using Zindrel.Desktop.Window;
using Zindrel.Playtest;

const string Usage = """
    Usage: playtest COMMAND
      shots DIR [FILTER]  save pictures of the game, or only those whose name contains FILTER
      sounds DIR          save every clip as a WAV file, and list its levels
    """;

try
{
    return args switch
    {
        ["shots", var folder] => ShotsCommand.Run(folder, filter: ""),
        ["shots", var folder, var filter] => ShotsCommand.Run(folder, filter),
        ["sounds", var folder] => SoundsCommand.Run(folder),
        _ => Fail(Usage),
    };
}
catch (WindowException failure)
{
    return Fail(failure.Message);
}

static int Fail(string message)
{
    Console.Error.WriteLine(message);
    return 2;
}

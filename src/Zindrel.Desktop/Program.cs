/*
 * Prints the command line's answer or plays the game, and turns the expected failures into one
 * line on the error stream and an exit code.
 */
using Zindrel.Desktop;
using Zindrel.Desktop.Services;
using Zindrel.Desktop.Window;

try
{
    var options = CommandLine.Parse(args);
    if (options.Answer is null)
        return Application.Play(options.DataFolder);

    Console.WriteLine(options.Answer);
    return 0;
}
catch (Exception failure) when (failure is UsageException or WindowException or DataFolderInUseException)
{
    Console.Error.WriteLine($"zindrel: {failure.Message}");
    return failure is UsageException ? 2 : 1;
}

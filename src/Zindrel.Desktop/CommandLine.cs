/*
 * Turns the arguments into a folder to play from or a text to print, and throws for anything else.
 * Patterns are tried from the top, and what follows a folder is parsed by a further call whose
 * DataFolder is then overwritten. So of two folders the first one wins, and "--data-dir a --help"
 * still gives the help text.
 */
namespace Zindrel.Desktop;

/// <summary>
/// Adds the hint to the message here, so callers pass only the problem.
/// </summary>
internal sealed class UsageException(string problem) : Exception($"{problem} Try --help.");

/// <param name="DataFolder">None for the user's own.</param>
/// <param name="Answer">What to print in place of playing.</param>
internal sealed record CommandLine(string? DataFolder = null, string? Answer = null)
{
    private const string Help = """
        Usage: zindrel [--data-dir DIR] [--help] [--version]

          --data-dir DIR  keep progress and settings in DIR
          --help          show this text
          --version       show the version
        """;

    /// <exception cref="UsageException"/>
    public static CommandLine Parse(ReadOnlySpan<string> arguments) => arguments switch
    {
        [] => new CommandLine(),
        ["--help", ..] => new CommandLine(Answer: Help),
        ["--version", ..] =>
            new CommandLine(Answer: $"Zindrel {typeof(CommandLine).Assembly.GetName().Version!.ToString(3)}"),
        ["--data-dir", not ("" or ['-', '-', ..]) and var folder, .. var rest] =>
            Parse(rest) with { DataFolder = folder },
        ["--data-dir", ..] => throw new UsageException("--data-dir needs a folder."),
        [var unknown, ..] => throw new UsageException($"Unknown argument \"{unknown}\"."),
    };
}

namespace Zindrel.Playtest;

/// <summary>The game that was being measured stopped by itself, and has already said why.</summary>
public sealed class GameStoppedException(int exitCode) : Exception($"The game stopped with exit code {exitCode}.")
{
    public int ExitCode { get; } = exitCode;
}

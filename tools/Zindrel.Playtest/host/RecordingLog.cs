namespace Zindrel.Playtest;

public sealed class RecordingLog
{
    private readonly List<string> failures = [];

    /// <summary>Every line of every level, in order.</summary>
    public List<string> Lines { get; } = [];

    /// <summary>Hands over the errors so far, as ones that were expected.</summary>
    public string[] TakeFailures()
    {
        string[] taken = [.. failures];
        failures.Clear();
        return taken;
    }

    public void Write(LogLevel level, string message)
    {
        Lines.Add(message);
        if (level == LogLevel.Error)
            failures.Add(message);
    }
}

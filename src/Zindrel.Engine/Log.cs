namespace Zindrel.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>The engine log. Errors are written even while it is switched off.</summary>
public static class Log
{
    static Log() => Runtime.Restarting += () => IsEnabled = true;

    public static bool IsEnabled { get; set; } = true;

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Failure(Exception failure) => Error($"Unhandled failure: {failure}");

    /// <summary>Runs a callback; a failure in it is logged and the frame goes on.</summary>
    internal static void Guard(Action call) => Guard(call, static action => action());

    internal static void Guard<T>(T target, Action<T> call) => Guard(target, call, static (t, action) => action(t));

    internal static void Guard<T, TArgument>(T target, TArgument argument, Action<T, TArgument> call)
    {
        try
        {
            call(target, argument);
        }
        catch (Exception failure)
        {
            Failure(failure);
        }
    }

    private static void Write(LogLevel level, string message)
    {
        if (IsEnabled || level == LogLevel.Error)
            Runtime.Host.WriteLog(level, message);
    }
}

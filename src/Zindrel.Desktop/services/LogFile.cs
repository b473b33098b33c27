namespace Zindrel.Desktop.Services;

/// <summary>The log of the latest run. Errors go to the terminal as well.</summary>
internal sealed class LogFile
{
    private readonly ExpendableFile file;

    public LogFile(string path)
    {
        file = new ExpendableFile(path, Console.Error.WriteLine);
        file.Write(static path => File.WriteAllText(path, ""));
    }

    public void Error(string message) => Write(LogLevel.Error, message);

    public void Write(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
            Console.Error.WriteLine(message);
        file.Write(path => File.AppendAllText(path, $"{DateTime.Now:HH:mm:ss.fff} {level}: {message}\n"));
    }
}

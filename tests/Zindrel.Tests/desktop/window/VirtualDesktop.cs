using System.Diagnostics;

namespace Zindrel.Tests;

/// <summary>
/// An X server of its own, without a window manager, and a data folder: a place to run the real program.
/// </summary>
internal sealed class VirtualDesktop : IDisposable
{
    /// <summary>Only a hung program takes this long.</summary>
    private static readonly TimeSpan Limit = TimeSpan.FromMinutes(2);

    private readonly List<Process> processes = [];
    private string? display;

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("zindrel-").FullName;

    public void StartDisplay(params string[] options)
    {
        var server = Start(
            "Xvfb", ["-displayfd", "1", "-screen", "0", "1280x720x24", "-nolisten", "tcp", "-noreset", .. options]);
        server.BeginErrorReadLine();
        display = $":{server.StandardOutput.ReadLine()}";
    }

    public Process StartGame(params string[] arguments) =>
        Start(
            "dotnet", [Path.Combine(AppContext.BaseDirectory, "zindrel.dll"), "--data-dir", DataFolder, .. arguments]);

    /// <summary>Runs a tool to its end.</summary>
    public void Run(string tool, params string[] arguments) => Assert.Equal(0, Finish(Start(tool, arguments)).Code);

    public static (int Code, string Output, string Errors) Finish(Process process)
    {
        Assert.True(process.WaitForExit(Limit), "The program does not end.");
        return (process.ExitCode, process.StandardOutput.ReadToEnd(), process.StandardError.ReadToEnd());
    }

    /// <summary>
    /// The text of a file in the data folder, which the game may be writing; empty while there is none.
    /// </summary>
    public string Read(string file)
    {
        string path = Path.Combine(DataFolder, file);
        if (!File.Exists(path))
            return "";
        using var reader = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }

    public void WaitForEvent(Process game, string text)
    {
        for (var waited = Stopwatch.StartNew(); !Read("events.jsonl").Contains(text); Thread.Sleep(20))
        {
            if (game.HasExited || waited.Elapsed > Limit)
                Assert.Fail($"No event with {text} was written.\n{Read("events.jsonl")}\n{Read("game.log")}");
        }
    }

    public void Dispose()
    {
        foreach (var process in Enumerable.Reverse(processes).ToList())
        {
            // Asked politely, the X server removes its socket.
            if (!process.HasExited)
                Finish(Start("sh", ["-c", $"kill {process.Id}"]));
            if (!process.WaitForExit(TimeSpan.FromSeconds(10)))
                process.Kill();
        }

        processes.ForEach(process => process.Dispose());
        Directory.Delete(DataFolder, recursive: true);
    }

    private Process Start(string program, string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment.Remove("WAYLAND_DISPLAY");
        start.Environment["DISPLAY"] = display;
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        processes.Add(Process.Start(start)!);
        return processes[^1];
    }
}

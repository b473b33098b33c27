/*
 * Measures the game as a separate process: its start, its peak memory and its load in the
 * background. The constructor prepares a temporary data folder and then launches the game on it.
 * Measure follows the game through its log, plays it, and hides its window only for the last
 * figure. Dispose ends the process before it deletes the folder.
 */
using System.Diagnostics;
using System.Globalization;
using Data;
using Zindrel.Content.Worlds;
using Zindrel.Desktop;
using Zindrel.Desktop.Services;

namespace Zindrel.Playtest;

/// <summary>Runs the real program through the main worlds, plays it by xdotool, and watches it from outside.</summary>
internal sealed class ProgramBench : IDisposable
{
    /// <summary>The title's and the loading routine's, on a first launch.</summary>
    private const double FixedWaitSeconds = 7.9;

    private static readonly TimeSpan
        LongestBoot = TimeSpan.FromSeconds(30), PlayTime = TimeSpan.FromSeconds(30), RestTime = TimeSpan.FromSeconds(3);

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("zindrel-");
    private readonly DateTime startTime;
    private readonly Process game;

    private ProgramBench()
    {
        File.WriteAllText(PathOf("settings.json"), """{"showLog": true, "removeAds": true, "testReward": true}""");
        SaveProfileAtEveryGoal();
        // Taken just before the launch, so the start of the runtime counts towards the first
        // picture.
        startTime = DateTime.Now;
        // Launches the assembly that declares Milestones, so the messages sought in the log come
        // from the program that writes them.
        game = Process.Start("dotnet", [typeof(Milestones).Assembly.Location, "--data-dir", folder.FullName]);
    }

    public static IEnumerable<Figure> Measure()
    {
        using var run = new ProgramBench();
        double firstPicture = run.SecondsUntil(Milestones.FirstPicture), boot = run.SecondsUntil(Milestones.SceneShown);
        run.Play();
        // Both times count from the launch, so a boot of 10.2 s with a first picture at 1.5 s
        // leaves 10.2 - 1.5 - 7.9 = 0.8 s. The figures are evaluated in order, so peak memory is
        // read before the window is hidden.
        return
        [
            new("first picture", firstPicture, "s", 1.5),
            new("boot beyond its waits", boot - firstPicture - FixedWaitSeconds, "s", 1, $"riding after {boot:F1} s"),
            new("peak memory", run.game.PeakWorkingSet64 / 1_000_000, "MB", 300,
                $"over {run.Logged(Milestones.SceneShown).Count} worlds"),
            new("in the background", run.BackgroundLoad() * 100, "% of a core", 1),
        ];
    }

    public void Dispose()
    {
        game.Kill();
        game.WaitForExit();
        game.Dispose();
        folder.Delete(recursive: true);
    }

    private static void Xdotool(string arguments)
    {
        using var tool = Process.Start("xdotool", arguments);
        tool.WaitForExit();
    }

    private string PathOf(string file) => Path.Combine(folder.FullName, file);

    /// <summary>A checkpoint beyond the last flag is read as the goal.</summary>
    private void SaveProfileAtEveryGoal()
    {
        // Disposed when this method returns, before the constructor starts the game on the same
        // folder.
        using var data = new DataFolder(folder.FullName);
        Runtime.Start(data.CreateServices(systemMemoryMb: 0, openUrl: _ => { }));
        var profile = new UserLocalData();
        profile.InitData();
        for (int world = 0; world < WorldPlans.Main.Count; world++)
            profile.WorldCheckPointIdList[world] = 99;
        HandleLocalDataServices.Save(profile);
    }

    /// <summary>
    /// Gives an empty list until the game has created its log.
    /// </summary>
    private List<string> Logged(string message) =>
        File.Exists(PathOf("game.log"))
            ? [.. File.ReadLines(PathOf("game.log")).Where(line => line.EndsWith(message))]
            : [];

    private double SecondsUntil(string message)
    {
        // Looking every 200 ms does not blur the result, which comes from the time written at the
        // start of the log line.
        while (Logged(message).Count == 0)
        {
            if (game.HasExited)
                throw new GameStoppedException(game.ExitCode);
            // The limit runs from the launch, not from this call, so all milestones share the same
            // 30 s.
            if (DateTime.Now - startTime > LongestBoot)
                throw new TimeoutException($"The game never logged \"{message}\"");
            Thread.Sleep(200);
        }

        var time = TimeOnly.Parse(Logged(message)[0].Split(' ')[0], CultureInfo.InvariantCulture);
        // Subtracting times of day goes round the clock: from 23:59:58 to 00:00:03 is 5 s.
        return (time - TimeOnly.FromDateTime(startTime)).TotalSeconds;
    }

    /// <summary>
    /// Rides straight on and closes every popup, which leads from each goal through its gate to the next.
    /// </summary>
    private void Play()
    {
        for (var clock = Stopwatch.StartNew(); clock.Elapsed < PlayTime;)
            Xdotool("keydown w key Escape sleep 0.3");
        // The key would otherwise stay held down on the desktop after the play.
        Xdotool("keyup w");
        // Process keeps the values it has read, so the peak memory needs a refresh after the ride.
        game.Refresh();
    }

    private double BackgroundLoad()
    {
        Xdotool($"search --all --pid {game.Id} --name Zindrel windowfocus sleep 0.2 windowunmap sleep 1");
        game.Refresh();
        var before = game.TotalProcessorTime;
        Thread.Sleep(RestTime);
        game.Refresh();
        // Processor time adds up all threads: 0.03 s used in 3 s gives 0.01, or 1% of a core.
        return (game.TotalProcessorTime - before) / RestTime;
    }
}

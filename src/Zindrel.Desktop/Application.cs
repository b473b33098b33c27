using System.Runtime.InteropServices;
using Zindrel.Content;
using Zindrel.Desktop.Audio;
using Zindrel.Desktop.Rendering;
using Zindrel.Desktop.Services;
using Zindrel.Desktop.Window;

namespace Zindrel.Desktop;

/// <summary>One run of the game, from opening its data folder to the last save.</summary>
internal static class Application
{
    /// <summary>Gives the process's exit code.</summary>
    public static int Play(string? dataFolder)
    {
        using var folder = new DataFolder(dataFolder);
        using var quit = new CancellationTokenSource();
        using PosixSignalRegistration terminate = QuitOn(PosixSignal.SIGTERM, quit),
            interrupt = QuitOn(PosixSignal.SIGINT, quit), hangUp = QuitOn(PosixSignal.SIGHUP, quit);

        // Reading the first SVG takes as long as opening the window, so the two are done side by side.
        var icon = Task.Run(() => SvgRaster.Draw(EmbeddedFiles.Text("icon.svg"), 128, 128));
        using var window = new GameWindow();
        folder.SaveFailed += window.Warn;
        Runtime.Start(folder.CreateServices(GameWindow.SystemMemoryMb, GameWindow.OpenUrl));
        try
        {
            var loop = new GameLoop(window);
            ZindrelGame.Launch(folder.Settings);
            loop.Frame();
            Log.Info(Milestones.FirstPicture);
            window.SetIcon(icon.Result);
            using var speaker = new Speaker();
            loop.Run(speaker, quit.Token);
            return 0;
        }
        catch (Exception failure)
        {
            Log.Failure(failure);
            Console.Error.WriteLine(
                $"zindrel: The game had to stop. The details are in game.log in {folder.Location}.");
            return 1;
        }
        finally
        {
            Runtime.Quit();
        }
    }

    private static PosixSignalRegistration QuitOn(PosixSignal signal, CancellationTokenSource quit) =>
        PosixSignalRegistration.Create(signal, context =>
        {
            context.Cancel = true;
            quit.Cancel();
        });
}

using Zindrel.Desktop.Window;

namespace Zindrel.Playtest;

/// <summary>The game's real window without a frame cap, opened when a benchmark first needs it.</summary>
internal static class Stage
{
    private const int TitleFrames = 40;

    private static GameWindow? window;

    public static GameWindow Window => window ??= new GameWindow { WaitsForRefresh = false };

    /// <summary>Boots into a main world, past a title shown so that the renderer can prepare its shaders.</summary>
    public static Playthrough Start(int worldId, Quality quality)
    {
        using (var title = Playthrough.Launch(quality.NewHost()))
        {
            Window.FitDisplay();
            for (int i = 0; i < TitleFrames; i++)
                title.ShowFrame();
        }

        var game = Playthrough.Start(settings: Playthrough.AdFree, host: quality.NewHost());
        Window.FitDisplay();
        game.ShowWorldChange(worldId);
        return game;
    }

    public static void ShowFrame(this Playthrough game)
    {
        game.Frame();
        Window.Show();
    }

    /// <summary>Times every frame from the loading picture to the first whole picture of another world.</summary>
    public static Timings ShowWorldChange(this Playthrough game, int worldId)
    {
        var frames = new Timings();
        frames.Time(() => game.AskForWorld(worldId));
        do
            frames.Time(game.ShowFrame);
        while (!Window.Renderer.ShowsScene || Window.Renderer.IsIncomplete);
        return frames;
    }

    public static void Close()
    {
        window?.Dispose();
        window = null;
    }
}

using System.Diagnostics;
using Zindrel.Desktop.Audio;
using Zindrel.Desktop.Window;

namespace Zindrel.Desktop;

/// <summary>Plays the started engine in a window, in real time.</summary>
internal sealed class GameLoop
{
    /// <summary>In the background the loop wakes this often, only to see whether it should end.</summary>
    private const int IdleMilliseconds = 250;

    /// <summary>
    /// Frames are due a little early, so that a display of the same rate sets the pace and no refresh is missed.
    /// </summary>
    private const double Haste = 0.99;

    private readonly GameWindow window;
    private readonly WindowEvents events;
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private TimeSpan lastFrame, nextFrame;

    public GameLoop(GameWindow window)
    {
        this.window = window;
        events = new WindowEvents(window);
        window.FitDisplay();
    }

    public void Run(Speaker speaker, CancellationToken quit)
    {
        while (!events.IsClosed && !quit.IsCancellationRequested)
        {
            events.Handle(events.IsInBackground ? IdleMilliseconds : 0);
            Runtime.SetPaused(PauseReason.WindowInactive, events.IsInBackground);
            speaker.IsOn = !events.IsInBackground;
            if (!events.IsInBackground)
            {
                Frame();
                WaitForNextFrame();
                continue;
            }

            if (events.NeedsRedraw)
                window.Show();
            lastFrame = clock.Elapsed;
        }
    }

    public void Frame()
    {
        var now = clock.Elapsed;
        Runtime.Frame((float)(now - lastFrame).TotalSeconds);
        lastFrame = now;
        bool wasLoading = !window.Renderer.ShowsScene;
        window.Show();
        if (wasLoading && window.Renderer.ShowsScene)
            Log.Info(Milestones.SceneShown);
    }

    private void WaitForNextFrame()
    {
        var now = clock.Elapsed;
        nextFrame += TimeSpan.FromSeconds(Haste / RenderSettings.TargetFrameRate);
        if (nextFrame > now)
            SDL.SDL3.SDL_DelayNS((ulong)(nextFrame - now).TotalNanoseconds);
        else
            nextFrame = now;
    }
}

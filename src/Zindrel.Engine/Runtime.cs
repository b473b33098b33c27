using Zindrel.Engine.Services;

namespace Zindrel.Engine;

/// <summary>Why the game stands still. It runs only while there is no reason left.</summary>
[Flags]
public enum PauseReason
{
    None = 0,
    WindowInactive = 1,
    CoveredByAd = 2,
}

/// <summary>The frame loop. A host starts it once and then calls <see cref="Frame"/> for every picture.</summary>
public static class Runtime
{
    /// <summary>A longer frame is cut to this, so that a hitch never becomes a burst of physics steps.</summary>
    private const float LongestFrame = 0.1f;

    private static PauseReason pauseReasons;

    /// <summary>Raised by <see cref="Start"/>. Whatever keeps process-wide state forgets it here.</summary>
    public static event Action? Restarting;

    public static HostServices Host { get; private set; } = null!;

    public static bool IsPaused => pauseReasons != PauseReason.None;

    /// <summary>The routines, delayed calls and frame delays that are waiting for their turn.</summary>
    public static int ScheduledCount => Scheduler.Count;

    public static bool IsPausedFor(PauseReason reason) => (pauseReasons & reason) != 0;

    /// <summary>Begins a run with no scene loaded, dropping everything left by an earlier one.</summary>
    public static void Start(HostServices host)
    {
        Host = host;
        pauseReasons = PauseReason.None;
        Restarting?.Invoke();
    }

    public static void Frame(float realSeconds)
    {
        realSeconds = Math.Clamp(realSeconds, 0, LongestFrame);
        Input.Dispatch();
        Log.Guard(Host.Ads, realSeconds, static (ads, seconds) => ads.Update(seconds));
        if (IsPaused)
            return;

        GameTime.BeginFrame(realSeconds);
        Scenes.FinishLoads();
        Lifecycle.StartPending();
        RunPhysicsSteps();
        Lifecycle.StartPending();
        Lifecycle.Update();
        Scheduler.Update();
        Tween.UpdateAll();
        Physics.CatchUp();
        Active<VirtualCamera>.ForEach(static rig => rig.Cut());
        Lifecycle.Animate();
        Physics.NoteFrameEnd();
        Active<VirtualCamera>.ForEach(static rig => rig.Film());
        Scheduler.EndFrame();
        Lifecycle.DestroyPending();
    }

    public static void SetPaused(PauseReason reason, bool paused)
    {
        bool wasPaused = IsPaused;
        pauseReasons = paused ? pauseReasons | reason : pauseReasons & ~reason;
        if (IsPaused == wasPaused)
            return;

        bool isPaused = IsPaused;
        Mixer.IsSuspended = isPaused;
        Lifecycle.Broadcast(component => component.CallApplicationPause(isPaused));
    }

    /// <summary>Tells every component that the application is about to end.</summary>
    public static void Quit() => Lifecycle.Broadcast(static component => component.CallApplicationQuit());

    private static void RunPhysicsSteps()
    {
        Active<SmoothMotion>.ForEach(static motion => motion.Settle());
        while (GameTime.BeginStep())
        {
            Active<SmoothMotion>.ForEach(static motion => motion.RememberPose());
            Physics.NoteStepStart();
            Lifecycle.FixedUpdate();
            Physics.Step();
        }

        GameTime.EndSteps();
        Active<SmoothMotion>.ForEach(static motion => motion.ShowBetweenSteps(GameTime.StepFraction));
    }
}

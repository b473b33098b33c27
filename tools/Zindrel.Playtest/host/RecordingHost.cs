using Zindrel.Engine.Services;

namespace Zindrel.Playtest;

/// <summary>
/// Runs the engine without a window, frame by frame, against services that record what they are asked.
/// Disposing it fails if an error that nobody took has reached the log.
/// </summary>
public sealed class RecordingHost : IDisposable
{
    public FakeClock Clock { get; init; } = new();

    /// <summary>Hand another host's preferences in here to play a restart.</summary>
    public MemoryPreferences Preferences { get; init; } = new();

    public ScriptedAds Ads { get; } = new();

    /// <summary>An ad service to use in place of <see cref="Ads"/>.</summary>
    public IAdService? RealAds { get; init; }

    /// <summary>Analytics and attribution.</summary>
    public RecordingAnalytics Analytics { get; } = new();

    public ScriptedRemoteConfig RemoteConfig { get; } = new();

    public RecordingNotifications Notifications { get; } = new();

    public RecordingJavaBridge Java { get; } = new();

    public FakeDevice Device { get; } = new();

    public RecordingLog Log { get; } = new();

    /// <summary>The names of the clips that have been started, muted or not, in order.</summary>
    public List<string> Sounds { get; } = [];

    public int Seed { get; init; } = 1;

    /// <summary>Frames a second.</summary>
    public float FrameRate { get; set; } = 60;

    /// <summary>Starts the runtime afresh, with no scene loaded.</summary>
    public RecordingHost Start()
    {
        Runtime.Start(new HostServices
        {
            Preferences = Preferences,
            Ads = RealAds ?? Ads,
            Analytics = Analytics,
            Attribution = Analytics,
            RemoteConfig = RemoteConfig,
            Notifications = Notifications,
            Java = Java,
            Device = Device,
            Clock = Clock,
            WriteLog = Log.Write,
            RandomSeed = Seed,
        });
        Mixer.Started += NoteSound;
        return this;
    }

    public void Frame(int count = 1)
    {
        for (int i = 0; i < count; i++)
        {
            Clock.Now += TimeSpan.FromSeconds(1.0 / FrameRate);
            Runtime.Frame(1 / FrameRate);
        }
    }

    public void Wait(float seconds) => Frame(FramesIn(seconds));

    /// <summary>Runs frames until a condition holds, and returns the seconds that it took.</summary>
    /// <exception cref="TimeoutException">It still does not hold after the limit, in seconds.</exception>
    public float WaitUntil(Func<bool> condition, float limit = 10)
    {
        int frames = 0;
        for (; !condition(); frames++)
        {
            if (frames >= FramesIn(limit))
                throw new TimeoutException($"The condition did not come true in {limit} s." + Failures());
            Frame();
        }

        return frames / FrameRate;
    }

    public void Dispose()
    {
        Mixer.Started -= NoteSound;
        if (Log.TakeFailures() is [_, ..] failures)
            throw new InvalidOperationException($"Errors reached the log:\n{string.Join('\n', failures.Distinct())}");
    }

    /// <summary>The errors that have reached the log, which often say why a wait was in vain.</summary>
    private string Failures() => Log.TakeFailures() is [_, ..] failures
        ? $" Errors reached the log:\n{string.Join('\n', failures.Distinct())}"
        : "";

    private int FramesIn(float seconds) => (int)MathF.Ceiling(seconds * FrameRate - 0.001f);

    private void NoteSound(AudioSource source) => Sounds.Add(source.Clip!.Name);
}

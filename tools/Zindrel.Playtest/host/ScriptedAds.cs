using Zindrel.Engine.Services;

namespace Zindrel.Playtest;

/// <summary>One call of the ad service: the method's name, and its other arguments as text.</summary>
public readonly record struct AdCall(string Method, AdFormat? Format = null, string Detail = "");

/// <summary>
/// An ad service that initialises, loads and displays after a moment. A full-screen ad then covers the game until it
/// is told to <see cref="Close"/>.
/// </summary>
public sealed class ScriptedAds : IAdService
{
    /// <summary>Seconds from a request to its answer.</summary>
    public const float Moment = 0.05f;

    public static readonly AdError Error = new(204, "No fill");

    private readonly Dictionary<AdFormat, AdCallbacks> callbacks =
        Enum.GetValues<AdFormat>().ToDictionary(format => format, _ => new AdCallbacks());

    private readonly Queue<(double Time, Action Answer)> answers = [];
    private readonly HashSet<AdFormat> loaded = [];
    private double time;

    public event Action? Initialized;

    public string Name => "Scripted";

    public List<AdCall> Calls { get; } = [];

    /// <summary>Initialisation never answers.</summary>
    public bool FailsToInitialize { get; set; }

    public HashSet<AdFormat> FailingLoads { get; } = [];

    public HashSet<AdFormat> FailingDisplays { get; } = [];

    /// <summary>Ads are watched to their end, and close a moment after they have been displayed.</summary>
    public bool AutoFinish { get; set; }

    /// <summary>The full-screen ad that is up.</summary>
    public AdFormat? Showing { get; private set; }

    private AdCallbacks ShownAd => callbacks[Showing ?? throw new InvalidOperationException("No ad is up.")];

    /// <summary>How often a method was called for a format.</summary>
    public int Count(string method, AdFormat format) =>
        Calls.Count(call => call.Method == method && call.Format == format);

    public void Reward() => ShownAd.RewardReceived?.Invoke();

    public void Close()
    {
        var ad = ShownAd;
        Showing = null;
        Runtime.SetPaused(PauseReason.CoveredByAd, false);
        ad.Hidden?.Invoke();
    }

    /// <summary>Watches the ad to its end: the reward if it has one, and then the close.</summary>
    public void Finish()
    {
        if (Showing == AdFormat.Rewarded)
            Reward();
        Close();
    }

    public AdCallbacks CallbacksOf(AdFormat format) => callbacks[format];

    public void SetSdkKey(string key) => Calls.Add(new(nameof(SetSdkKey), Detail: key));

    public void Initialize()
    {
        Calls.Add(new(nameof(Initialize)));
        if (!FailsToInitialize)
            Soon(() => Initialized?.Invoke());
    }

    public void CreateView(AdFormat format, string adUnitId, AdPosition position)
    {
        Calls.Add(new(nameof(CreateView), format, $"{adUnitId} {position}"));
        Soon(() => FinishLoad(format));
    }

    public void SetBannerParameter(string adUnitId, string key, string value) =>
        Calls.Add(new(nameof(SetBannerParameter), AdFormat.Banner, $"{adUnitId} {key}={value}"));

    public void SetBannerBackground(string adUnitId, Color color) =>
        Calls.Add(new(nameof(SetBannerBackground), AdFormat.Banner, $"{adUnitId} {color}"));

    public void Load(AdFormat format, string adUnitId)
    {
        Calls.Add(new(nameof(Load), format, adUnitId));
        Soon(() => FinishLoad(format));
    }

    public bool IsReady(AdFormat format, string adUnitId) => loaded.Contains(format);

    public void Show(AdFormat format, string adUnitId)
    {
        Calls.Add(new(nameof(Show), format, adUnitId));
        if (format is AdFormat.Banner or AdFormat.MediumRectangle)
            return;

        if (loaded.Remove(format) && !FailingDisplays.Contains(format))
            Soon(() => Display(format, adUnitId));
        else
            Soon(() => callbacks[format].DisplayFailed?.Invoke(Error));
    }

    public void Hide(AdFormat format, string adUnitId) => Calls.Add(new(nameof(Hide), format, adUnitId));

    public void Update(float realSeconds)
    {
        time += realSeconds;
        while (answers.TryPeek(out var next) && next.Time <= time)
            answers.Dequeue().Answer();
    }

    private void Soon(Action answer) => answers.Enqueue((time + Moment, answer));

    private void FinishLoad(AdFormat format)
    {
        if (FailingLoads.Contains(format))
        {
            callbacks[format].LoadFailed?.Invoke(Error);
            return;
        }

        loaded.Add(format);
        callbacks[format].Loaded?.Invoke();
    }

    private void Display(AdFormat format, string adUnitId)
    {
        // There is room for one at a time.
        if (Showing is not null)
        {
            callbacks[format].DisplayFailed?.Invoke(Error);
            return;
        }

        Showing = format;
        callbacks[format].Displayed?.Invoke();
        callbacks[format].RevenuePaid?.Invoke(new AdImpression(Name, adUnitId, format.ToString(), Revenue: 0));
        Runtime.SetPaused(PauseReason.CoveredByAd, true);
        if (AutoFinish)
            Soon(Finish);
    }
}

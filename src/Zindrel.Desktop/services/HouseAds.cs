/*
 * Plays advertisements on a clock that only Update moves forward. Loading and initializing call
 * nobody back at once: they queue an answer, which a later Update delivers. Show and Hide mostly
 * record what is wanted, and Update acts on it: it opens or advances the one full-screen card, or
 * tends the banner when no card is asked for. The game stays paused from the opening of a card
 * until it closes.
 */
using Zindrel.Content.Ads;
using Zindrel.Engine.Services;

namespace Zindrel.Desktop.Services;

/// <summary>
/// The game's own ad service: it advertises nothing but the game, earns nothing, and needs no network.
/// </summary>
public sealed class HouseAds : IAdService
{
    private const float AnswerSeconds = 0.2f;
    private const float RewardedSeconds = 5;
    private const float OtherCardSeconds = 3;
    private const float BannerRefreshSeconds = 30;

    private readonly Dictionary<AdFormat, AdCallbacks> callbacks =
        Enum.GetValues<AdFormat>().ToDictionary(format => format, _ => new AdCallbacks());

    /// <summary>
    /// Stays in order of time without sorting, since each answer waits equally long and the clock
    /// does not run back while Update is given no negative time.
    /// </summary>
    private readonly Queue<(double Time, Action Answer)> answers = [];
    private readonly Dictionary<AdFormat, string> loadedUnits = [];
    private double time;
    /// <summary>
    /// The first poster is random, and the rest follow in turn.
    /// </summary>
    private int nextPoster = Random.Shared.Next(Poster.All.Count);

    /// <summary>The full-screen advertisement, from the request to show it until it has closed.</summary>
    private (AdFormat Format, string Unit)? fullScreen;

    /// <summary>
    /// Null while fullScreen is set means that the card is still to be opened.
    /// </summary>
    private HouseCard? card;
    private HouseBanner? banner;
    private bool isBannerWanted;
    /// <summary>
    /// Starts at 0, so the first banner appears as soon as one is both wanted and loaded.
    /// </summary>
    private float bannerSecondsLeft;

    public event Action? Initialized;

    public string Name => "Zindrel house ads";

    public AdCallbacks CallbacksOf(AdFormat format) => callbacks[format];

    public void Initialize() => Soon(() => Initialized?.Invoke());

    public void CreateView(AdFormat format, string adUnitId, AdPosition position) => Load(format, adUnitId);

    // Any key is welcome here, and the banner has one look.
    public void SetSdkKey(string key) { }

    public void SetBannerParameter(string adUnitId, string key, string value) { }

    public void SetBannerBackground(string adUnitId, Color color) { }

    /// <summary>
    /// The unit counts as loaded only when the answer is delivered. One unit is kept for each
    /// format, so a later load replaces the earlier one.
    /// </summary>
    public void Load(AdFormat format, string adUnitId) => Soon(() =>
    {
        if (adUnitId == "")
        {
            callbacks[format].LoadFailed?.Invoke(new AdError(1, "The ad unit has no identifier."));
            return;
        }

        loadedUnits[format] = adUnitId;
        callbacks[format].Loaded?.Invoke();
    });

    /// <summary>
    /// A full-screen advertisement makes all formats unready, not just its own.
    /// </summary>
    public bool IsReady(AdFormat format, string adUnitId) =>
        fullScreen is null && loadedUnits.GetValueOrDefault(format) == adUnitId;

    public void Show(AdFormat format, string adUnitId)
    {
        if (format is AdFormat.Banner or AdFormat.MediumRectangle)
        {
            // The house has no medium rectangle to show: there is no room for one that would cover no control.
            isBannerWanted |= format == AdFormat.Banner;
        }
        else if (IsReady(format, adUnitId))
        {
            // A loaded unit serves for one showing; the next one needs another Load.
            loadedUnits.Remove(format);
            fullScreen = (format, adUnitId);
        }
        else
        {
            Soon(() => callbacks[format].DisplayFailed?.Invoke(new AdError(2, "No advertisement is ready.")));
        }
    }

    /// <summary>
    /// Hiding another format leaves the flag as it was: true stays true, and false stays false.
    /// </summary>
    public void Hide(AdFormat format, string adUnitId) => isBannerWanted &= format != AdFormat.Banner;

    public void Update(float realSeconds)
    {
        // The clock stands still too, so pending answers, the card's countdown and the banner's
        // refresh wait for the window.
        if (Runtime.IsPausedFor(PauseReason.WindowInactive))
            return;

        time += realSeconds;
        // A request made at time 10 is answered by the first Update that reaches 10.2. If an
        // answer makes a new request, that one is due later than the present time, so the loop
        // still ends.
        while (answers.TryPeek(out var next) && next.Time <= time)
            answers.Dequeue().Answer();

        // This comes after the answers, so a Show called from one of them opens its card in the
        // same Update. The card's countdown begins with the next.
        if (fullScreen is not var (format, unit))
            UpdateBanner(realSeconds);
        else if (card is null)
            OpenCard(format, unit);
        else
            UpdateCard(card, format, realSeconds);
    }

    private void Soon(Action answer) => answers.Enqueue((time + AnswerSeconds, answer));

    private Poster NextPoster() => Poster.All[nextPoster++ % Poster.All.Count];

    private void ReportImpression(AdFormat format, string unit) =>
        callbacks[format].RevenuePaid?.Invoke(new AdImpression("house", unit, Placement: "", Revenue: 0));

    private void OpenCard(AdFormat format, string unit)
    {
        bool isRewarded = format == AdFormat.Rewarded;
        card = new HouseCard(NextPoster(), isRewarded ? RewardedSeconds : OtherCardSeconds, isRewarded);
        card.Clicked += () => callbacks[format].Clicked?.Invoke();
        Scenes.Wake(card.Root);
        Runtime.SetPaused(PauseReason.CoveredByAd, true);
        callbacks[format].Displayed?.Invoke();
        ReportImpression(format, unit);
    }

    private void UpdateCard(HouseCard shown, AdFormat format, float seconds)
    {
        shown.Advance(seconds);
        // A card closes when it is dismissed or has run out, whichever comes first; a rewarded one
        // that is dismissed early gives no reward.
        if (!shown.IsDismissed && !shown.HasRunOut)
            return;

        if (format == AdFormat.Rewarded && shown.HasRunOut)
            callbacks[format].RewardReceived?.Invoke();

        // The game resumes while nothing is ready yet, so that it cannot answer its return with an app-open card.
        shown.Root.SetActive(false);
        shown.Root.Destroy();
        Runtime.SetPaused(PauseReason.CoveredByAd, false);
        (card, fullScreen) = (null, null);
        // Comes last, when the state is cleared, so a handler can already show another unit that
        // is loaded.
        callbacks[format].Hidden?.Invoke();
    }

    private void UpdateBanner(float seconds)
    {
        banner?.Root.SetActive(isBannerWanted);
        if (!isBannerWanted || !loadedUnits.TryGetValue(AdFormat.Banner, out string? unit))
            return;

        // Runs only while the banner is wanted and no card is up, so a hidden banner keeps its
        // remaining seconds.
        bannerSecondsLeft -= seconds;
        if (bannerSecondsLeft > 0)
            return;

        if (banner is null)
            Scenes.Wake((banner = new HouseBanner()).Root);
        banner.Show(NextPoster());
        bannerSecondsLeft = BannerRefreshSeconds;
        ReportImpression(AdFormat.Banner, unit);
    }
}

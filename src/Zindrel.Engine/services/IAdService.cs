namespace Zindrel.Engine.Services;

public enum AdFormat
{
    Interstitial,
    Rewarded,
    AppOpen,
    Banner,
    MediumRectangle,
}

public enum AdPosition
{
    BottomCenter,
}

public interface IAdService
{
    event Action Initialized;

    string Name { get; }

    AdCallbacks CallbacksOf(AdFormat format);

    void SetSdkKey(string key);

    void Initialize();

    /// <summary>Creates the view of a banner or a medium rectangle, which then loads by itself.</summary>
    void CreateView(AdFormat format, string adUnitId, AdPosition position);

    void SetBannerParameter(string adUnitId, string key, string value);

    void SetBannerBackground(string adUnitId, Color color);

    void Load(AdFormat format, string adUnitId);

    bool IsReady(AdFormat format, string adUnitId);

    void Show(AdFormat format, string adUnitId);

    void Hide(AdFormat format, string adUnitId);

    /// <summary>
    /// Called at the start of every frame, also while the game is paused. Callbacks are raised from here.
    /// </summary>
    void Update(float realSeconds);
}

// The two formats that lie over the running game: the banner and the medium rectangle.
public abstract partial class AdsManager
{
    private const int MrecRetryCap = 6;

    private int bannerRetryAttempt;
    private int mrecRetryAttempt;

    public abstract void InitBannerCallback();

    public abstract void LoadBanner();

    /// <summary>Shows the banner five seconds from now.</summary>
    public abstract void ShowBanner();

    public abstract void HideBanner();

    public abstract void InitMRECCallback();

    public abstract void LoadMREC();

    public abstract void ShowMREC();

    public abstract void HideMREC();

    protected void OnBannerLoadedEvent() => bannerRetryAttempt = 0;

    protected void OnBannerLoadFailedEvent(int err) => Retry(LoadBanner, bannerRetryAttempt++);

    protected void OnMRECLoadedEvent() => mrecRetryAttempt = 0;

    protected void OnMRECLoadFailedEvent(int err) => Retry(LoadMREC, mrecRetryAttempt++, MrecRetryCap);
}

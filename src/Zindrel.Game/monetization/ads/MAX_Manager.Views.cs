/*
 * Creates, shows and hides two ad views, the banner and the medium rectangle. Both init methods
 * subscribe before they create the view, so that its first load event finds the handlers in place.
 * With ads removed, nothing is created or shown; an empty mrecID switches the rectangle off as
 * well.
 */
using Zindrel.Engine.Services;

public sealed partial class MAX_Manager
{
    private const float BannerDelay = 5;

    private bool UsesMrec => mrecID != "" && !isRemoveAds;

    public override void InitBannerCallback()
    {
        Subscribe(AdFormat.Banner, OnBannerLoadedEvent, OnBannerLoadFailedEvent);
        LoadBanner();
    }

    public override void LoadBanner()
    {
        if (isRemoveAds)
            return;

        Service.CreateView(AdFormat.Banner, bannerID, AdPosition.BottomCenter);
        Service.SetBannerParameter(bannerID, "adaptive_banner", IsPortrait ? "false" : "true");
        // Portrait gets an opaque black strip behind the banner; landscape, where the adaptive
        // size is on, gets a fully transparent one.
        Service.SetBannerBackground(bannerID, Color.Black with { A = IsPortrait ? 1 : 0 });
    }

    public override void ShowBanner()
    {
        if (!isRemoveAds)
            CallAfter(BannerDelay, () => Service.Show(AdFormat.Banner, bannerID));
    }

    public override void HideBanner() => Service.Hide(AdFormat.Banner, bannerID);

    public override void InitMRECCallback()
    {
        Subscribe(AdFormat.MediumRectangle, OnMRECLoadedEvent, OnMRECLoadFailedEvent);
        CreateMREC();
    }

    public void CreateMREC()
    {
        if (UsesMrec)
            Service.CreateView(AdFormat.MediumRectangle, mrecID, AdPosition.BottomCenter);
    }

    public override void LoadMREC()
    {
        if (UsesMrec)
            Service.Load(AdFormat.MediumRectangle, mrecID);
    }

    public override void ShowMREC()
    {
        if (UsesMrec)
            Service.Show(AdFormat.MediumRectangle, mrecID);
    }

    public override void HideMREC()
    {
        // Tests the id alone and not UsesMrec, so that a rectangle already on screen can still be
        // hidden after ads are removed.
        if (mrecID != "")
            Service.Hide(AdFormat.MediumRectangle, mrecID);
    }

    /// <summary>
    /// The handler receives only the error's code, unlike the rewarded handlers, which receive its
    /// message.
    /// </summary>
    private static void Subscribe(AdFormat view, Action loaded, Action<int> loadFailed)
    {
        var callbacks = Service.CallbacksOf(view);
        callbacks.Loaded += loaded;
        callbacks.LoadFailed += error => loadFailed(error.Code);
        callbacks.RevenuePaid += OnRevenuePaid;
    }
}

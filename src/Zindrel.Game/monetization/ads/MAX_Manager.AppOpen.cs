/*
 * Connects the app-open format to the shared handlers in AdsManager and decides when such an
 * advertisement may appear. InitAOACallback subscribes before it starts the first load, so that
 * the result finds its handlers in place. ShowAOA checks the switches, then the elapsed time and
 * the launch, then readiness.
 */
using Zindrel.Engine.Services;

public sealed partial class MAX_Manager
{
    private bool IsVeryFirstStart => openGameCount == 0 && onPauseCount == 0;

    public override void InitAOACallback()
    {
        var callbacks = Service.CallbacksOf(AdFormat.AppOpen);
        callbacks.LoadFailed += error => OnAOAFailedEvent(error.Message);
        callbacks.DisplayFailed += error => OnAOAFailedEvent(error.Message);
        callbacks.Hidden += OnAOAHiddenEvent;
        callbacks.Loaded += OnAOALoadedEvent;
        callbacks.Displayed += OnAOADisplayEvent;
        callbacks.Clicked += OnAOAClickedEvent;
        callbacks.RevenuePaid += OnRevenuePaid;
        LoadAOA();
    }

    public override void LoadAOA() => Load(AdFormat.AppOpen, aoaID);

    public override void ShowAOA(Action? callback = null, bool ignoreCapping = false)
    {
        if (isRemoveAds || !FirebaseRemoteData.USE_OPEN_ADS || aoaShowing)
            return;
        if (SecondsSince(timeOutGame) < FirebaseRemoteData.OPEN_ADS_TIME || IsVeryFirstStart)
            return;
        if (!Service.IsReady(AdFormat.AppOpen, aoaID))
            return;

        // Raised before Show, so that a repeated request stops at the first check until the hidden
        // or failed handler lowers it.
        aoaShowing = true;
        timeOutGame = Now;
        Service.Show(AdFormat.AppOpen, aoaID);
    }
}

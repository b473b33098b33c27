/*
 * Subscribes to the rewarded format's events, schedules the first load and shows an advertisement
 * on request. ShowRewarded parks the callback and placement in fields before it calls the service,
 * so that they are in place when events arrive. It also sets canNotShowAoa, so that returning from
 * the advertisement opens no app-open one; LiftAppOpenBlockAfter clears the flag ten seconds after
 * the end.
 */
using Zindrel.Engine.Services;

public sealed partial class MAX_Manager
{
    private const float FirstRewardedLoadDelay = 1.5f;

    public override void InitRewardedCallback()
    {
        var callbacks = Service.CallbacksOf(AdFormat.Rewarded);
        LiftAppOpenBlockAfter(callbacks);
        callbacks.Loaded += OnRewardedLoadedEvent;
        callbacks.LoadFailed += error => OnRewardedLoadFailedEvent(error.Message);
        callbacks.DisplayFailed += error => OnRewardedDisplayFailedEvent(error.Message);
        callbacks.Displayed += OnRewardedDisplayedEvent;
        callbacks.Clicked += OnRewardedClickedEvent;
        callbacks.Hidden += OnRewardedHiddenEvent;
        callbacks.RewardReceived += () => OnAdReceivedRewardEvent().Forget();
        callbacks.RevenuePaid += OnRevenuePaid;
        CallAfter(FirstRewardedLoadDelay, LoadRewarded);
    }

    public override void LoadRewarded() => Load(AdFormat.Rewarded, rewardedID);

    public override void ShowRewarded(Action callback, string placement, Action? onNoADS = null)
    {
        // In test mode the reward is granted at once, with no event, signal or stored field.
        if (isTestReward)
        {
            callback();
            return;
        }

        HandleAppsflyer.Instance.LogEventWithName(HandleAppsflyer.AF_REWARDED_CALL_SHOW);
        // With nothing ready only onNoADS runs; the reward callback is neither kept nor called.
        if (!Service.IsReady(AdFormat.Rewarded, rewardedID))
        {
            onNoADS?.Invoke();
            return;
        }

        Observer.Instance.Notify(ConstSignalName.DisableInputOnShowAdsSignal);
        HandleAppsflyer.Instance.LogEventWithName(HandleAppsflyer.AF_REWARDED_AVAILABLE);
        callbackReward = callback;
        this.placement = placement;
        canNotShowAoa = true;
        Service.Show(AdFormat.Rewarded, rewardedID);
    }
}

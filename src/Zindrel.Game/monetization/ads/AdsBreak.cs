using UI.Coin;

namespace UI.Popup;

/// <summary>The interstitial at a checkpoint: announced by a panel, and paid for with coins.</summary>
public sealed class AdsBreak : MonoSingleton<AdsBreak>
{
    /// <summary>Seconds that the panel stays when the requested interstitial does not appear.</summary>
    private const float Patience = 1;

    public required SceneObject panel;
    public required TimelinePlayer intro;

    public void ShowAdsBreakIfAvail()
    {
        if (!AdsManager.Instance.CheckIfCanShowInter())
            return;

        Observer.Instance.Notify(ConstSignalName.DisableInputOnShowAdsSignal);
        panel.SetActive(true);
        intro.Play();
        StartRoutine(WaitToShowAds());
        CoinArchivedController.Instance.Gain(MiscParam.EarnOnCheckPoint);
    }

    private IEnumerable<Wait> WaitToShowAds()
    {
        yield return Wait.Seconds(intro.Duration);
        AdsManager.Instance.ShowInterstitial(callBack: DisablePopup);
        yield return Wait.Seconds(Patience);
        DisablePopup();
    }

    private void DisablePopup() => panel.SetActive(false);
}

/*
 * Closes the world list from its own button, asking for an interstitial before switching it off.
 */
namespace UI.Popup.World;

/// <summary>The list of the main worlds.</summary>
public sealed class WorldPopup : Component
{
    public required Button closeBtn;

    protected override void Start() => closeBtn.Clicked += OnCloseBtn;

    private void OnCloseBtn()
    {
        AdsManager.Instance.ShowInterstitial();
        Object.SetActive(false);
    }
}

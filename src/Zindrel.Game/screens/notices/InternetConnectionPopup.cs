using Utils;

namespace UI.Popup;

/// <summary>Says that the device is offline, and closes only on a reload that finds it online.</summary>
public sealed class InternetConnectionPopup : MonoSingleton<InternetConnectionPopup>
{
    public required SceneObject container;
    public required Button reloadBtn;

    public void OpenContainer() => container.SetActive(true);

    protected override void Start() => reloadBtn.Clicked += LoadingInternet;

    private void LoadingInternet()
    {
        if (CheckConnectionHelper.GetIsConnected())
            container.SetActive(false);
    }
}

using UI.Popup;

namespace Utils;

public static class CheckConnectionHelper
{
    public static bool IsConnected => GetIsConnected();

    public static bool GetIsConnected() => Runtime.Host.Device.IsNetworkReachable;

    /// <summary>Opens the no-internet popup when offline, and tells whether the device is online.</summary>
    public static bool CheckIfOpenConnectionPopup()
    {
        if (!GetIsConnected())
            InternetConnectionPopup.Instance.OpenContainer();
        return GetIsConnected();
    }
}

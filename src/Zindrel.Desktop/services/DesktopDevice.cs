/*
 * Answers questions about the machine from the values given at construction, and asks .NET only
 * for the system's description and, if so set, the state of the network.
 */
using System.Net.NetworkInformation;
using System.Runtime.InteropServices;
using Zindrel.Engine.Services;

namespace Zindrel.Desktop.Services;

public enum Reachability
{
    Online,
    Offline,

    /// <summary>Whatever the system's network interfaces say.</summary>
    System,
}

internal sealed class DesktopDevice(
    int systemMemoryMb, int graphicsMemoryMb, Reachability reachability, Action<string> openUrl)
    : IDevice
{
    public bool IsMobile => false;

    public bool IsAndroid => false;

    public string OperatingSystem => RuntimeInformation.OSDescription;

    public int SystemMemoryMb => systemMemoryMb;

    public int GraphicsMemoryMb => graphicsMemoryMb;

    /// <summary>
    /// Online and Offline are fixed answers, whatever the real connection; System asks again at
    /// each read, so its answer can change during play.
    /// </summary>
    public bool IsNetworkReachable => reachability == Reachability.System
        ? NetworkInterface.GetIsNetworkAvailable()
        : reachability == Reachability.Online;

    public void OpenUrl(string url) => openUrl(url);
}

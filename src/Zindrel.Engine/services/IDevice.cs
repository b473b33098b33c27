/*
 * Declares the platform, memory and network facts asked of the device, and opens URLs.
 */
namespace Zindrel.Engine.Services;

public interface IDevice
{
    bool IsMobile { get; }

    bool IsAndroid { get; }

    string OperatingSystem { get; }

    int SystemMemoryMb { get; }

    int GraphicsMemoryMb { get; }

    bool IsNetworkReachable { get; }

    void OpenUrl(string url);
}

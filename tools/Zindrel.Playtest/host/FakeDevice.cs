/*
 * Answers the engine's questions about its device from plain settable values, and adds each URL it
 * is asked to open to a list instead of launching anything.
 */
using Zindrel.Engine.Services;

namespace Zindrel.Playtest;

/// <summary>A well-equipped desktop that is online, until it is told otherwise.</summary>
public sealed class FakeDevice : IDevice
{
    public bool IsMobile { get; set; }

    public bool IsAndroid { get; set; }

    public string OperatingSystem { get; set; } = "Playtest";

    public int SystemMemoryMb { get; set; } = 16384;

    public int GraphicsMemoryMb { get; set; } = 8192;

    public bool IsNetworkReachable { get; set; } = true;

    public List<string> OpenedUrls { get; } = [];

    public void OpenUrl(string url) => OpenedUrls.Add(url);
}

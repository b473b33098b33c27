using Zindrel.Engine.Services;

namespace Zindrel.Desktop.Services;

/// <summary>A desktop is not mobile, so nothing may ask it for a phone's services.</summary>
internal sealed class NoJavaBridge : IJavaBridge
{
    public IJavaObject PlayerClass => GetClass("player");

    public IJavaObject GetClass(string name) =>
        throw new PlatformNotSupportedException($"A desktop has no Java class \"{name}\".");
}

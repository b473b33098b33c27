/*
 * Gives the fake device a memory size, starts the quality component and compares the engine
 * settings it leaves behind.
 */
using Optimization;
using Zindrel.Content;

namespace Zindrel.Tests;

public sealed class QualityTests : EngineFixture
{
    [Theory]
    [InlineData(1535, 4000, 0, 30, 0, Shadows.Off)]
    [InlineData(2048, 4000, 1, 30, 0, Shadows.Off)]
    [InlineData(4096, 4000, 2, 30, 0, Shadows.Off)]
    [InlineData(4097, 2000, 3, 60, 0, Shadows.Off)]
    [InlineData(8192, 2001, 3, 60, 1, Shadows.Hard)]
    [InlineData(8193, 500, 4, 60, 1, Shadows.Off)]
    public void Quality_follows_the_memory(
        int systemMb, int graphicsMb, int tier, int frameRate, int level, Shadows shadows)
    {
        (Host.Device.SystemMemoryMb, Host.Device.GraphicsMemoryMb) = (systemMb, graphicsMb);
        // The shaders and memory sizes must be in place before the component's first frames.
        Materials.RegisterShaders();
        var setting = Root.Add(new AdaptiveQualitySetting());
        Host.Frame(2);

        // Compared as one tuple, so a failure shows all five values together. The fallback shader
        // is expected exactly at level 0.
        Assert.Equal(
            (tier, frameRate, level, shadows, level == 0),
            (setting.globalMyQuality, RenderSettings.TargetFrameRate, RenderSettings.QualityLevel,
                RenderSettings.Shadows, TolvaneStudio.IsFallbackShader()));
    }
}

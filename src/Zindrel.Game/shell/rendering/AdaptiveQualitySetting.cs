/*
 * Sorts the device into a memory tier one frame after the start, then derives the frame rate,
 * shadows, quality level and shader detail from it. Graphics memory only matters from tier 3 up.
 */
namespace Optimization;

/// <summary>Picks the frame rate, the quality level and the shadows from the device's memory, once.</summary>
public sealed class AdaptiveQualitySetting : Component
{
    private const int ModestGraphicsMemoryMb = 2000;

    /// <summary>The memory tier, 0 to 4.</summary>
    public int globalMyQuality;

    protected override void Start() => StartRoutine(InitNextFrame());

    private IEnumerable<Wait> InitNextFrame()
    {
        yield return Wait.NextFrame;
        Init();
    }

    private void Init()
    {
        var device = Runtime.Host.Device;
        // The upper bounds are inclusive except the first: 1536 MB is tier 1, 4096 is tier 2 and
        // 4097 is tier 3.
        globalMyQuality = device.SystemMemoryMb switch
        {
            < 1536 => 0,
            <= 2048 => 1,
            <= 4096 => 2,
            <= 8192 => 3,
            _ => 4,
        };

        bool isFast = globalMyQuality >= 3;
        bool isHighQuality = isFast && device.GraphicsMemoryMb > ModestGraphicsMemoryMb;
        RenderSettings.TargetFrameRate = isFast ? 60 : 30;
        RenderSettings.Shadows = isHighQuality ? Shadows.Hard : Shadows.Off;
        // Tier 4 gets level 1 even with modest graphics memory, though without shadows; tier 3
        // with 1500 MB of it gets 60 frames but level 0.
        RenderSettings.QualityLevel = isHighQuality || globalMyQuality == 4 ? 1 : 0;

        if (RenderSettings.QualityLevel == 0)
            TolvaneStudio.SetFallbackShader();
        else
            TolvaneStudio.SetNormalShader();
    }
}

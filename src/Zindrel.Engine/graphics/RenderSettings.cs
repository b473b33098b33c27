/*
 * Global picture settings that fall back to their defaults when Runtime restarts.
 */
namespace Zindrel.Engine;

public enum Shadows
{
    Off,
    Hard,
}

public static class RenderSettings
{
    /// <summary>
    /// Repeats the initialisers below, so a new default has to be set in both places.
    /// </summary>
    static RenderSettings() =>
        Runtime.Restarting += () => (Sky, QualityLevel, Shadows, TargetFrameRate) = (null, 1, Shadows.Hard, 60);

    public static Sky? Sky { get; set; }

    /// <summary>0 is the cheapest picture; 1 has smooth edges.</summary>
    public static int QualityLevel { get; set; } = 1;

    public static Shadows Shadows { get; set; } = Shadows.Hard;

    public static int TargetFrameRate { get; set; } = 60;
}

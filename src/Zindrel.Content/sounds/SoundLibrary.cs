namespace Zindrel.Content.Sounds;

/// <summary>The game's clips.</summary>
public static class SoundLibrary
{
    public static AudioClip PedalClick { get; } = new(nameof(PedalClick), new float[2205]);

    public static AudioClip CoilJump { get; } = new(nameof(CoilJump), new float[22050]);

    public static AudioClip WheelTick { get; } = new(nameof(WheelTick), new float[2205]);

    public static void Register()
    {
    }
}

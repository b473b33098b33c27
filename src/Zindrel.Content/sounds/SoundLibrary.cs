/*
 * Holds the game's sounds as lazy clips, each with its loudness. Register makes the named ones
 * available through Resources and starts a worker that goes through All, which forces each clip to
 * be made. The pedal, coil and wheel clips are not registered, and are reached through their
 * properties instead.
 */
using CommonParam;

namespace Zindrel.Content.Sounds;

/// <summary>The game's clips. Each is synthesised once, and set to its level here.</summary>
public static class SoundLibrary
{
    // Decibels, see Loudness. The more often a sound is heard, the softer it is.
    private const float Event = -14, Frequent = -18, Steady = -19, Tick = -22, Faint = -37;

    private static readonly Lazy<AudioClip> Music = Clip(ConstSfxName.SfxBackground, Arrangement.Play, Steady);
    private static readonly Lazy<AudioClip> Pedal = Clip(nameof(PedalClick), RidingSounds.PedalClick, Faint);
    private static readonly Lazy<AudioClip> Coil = Clip(nameof(CoilJump), RidingSounds.CoilJump, Frequent);
    private static readonly Lazy<AudioClip> Wheel = Clip(nameof(WheelTick), Jingles.WheelTick, Tick);

    /// <summary>
    /// Names must be unique, since ToDictionary throws on a duplicate and the whole class would
    /// then fail to initialise.
    /// </summary>
    private static readonly Dictionary<string, Lazy<AudioClip>> Effects =
        new (string Name, Func<Track> Play, float Level)[]
        {
            (ConstSfxName.SfxButton, Jingles.Button, Frequent),
            (ConstSfxName.SfxCheckPoint, Jingles.Checkpoint, Event),
            (ConstSfxName.SfxGiftCollect, Jingles.Gift, Event),
            (ConstSfxName.SfxRespawn, Jingles.Respawn, Frequent),
            (ConstSfxName.SfxKidsCheeringYay, Jingles.Cheer, Event),
            (ConstSfxName.SfxVaCham, RidingSounds.Bump, Frequent),
            (ConstSfxName.SfxFly, RidingSounds.Flight, Frequent),
            (ConstSfxName.SfxMarioJump, RidingSounds.Hop, Frequent),
            (ConstSfxName.SfxWhoosh, RidingSounds.Jump, Frequent),
            (ConstSfxName.SfxPain, RidingSounds.Pain, Event),
            (ConstSfxName.SfxWhooshSpeedBoost, RidingSounds.Boost, Frequent),
            (ConstSfxName.SfxSpringUp, RidingSounds.Spring, Event),
            (ConstSfxName.SfxFan, RidingSounds.Fan, Steady),
        }.ToDictionary(effect => effect.Name, effect => Clip(effect.Name, effect.Play, effect.Level));

    public static AudioClip PedalClick => Pedal.Value;

    public static AudioClip CoilJump => Coil.Value;

    public static AudioClip WheelTick => Wheel.Value;

    /// <summary>
    /// Nothing is synthesised until the sequence is enumerated, and the music comes first.
    /// </summary>
    public static IEnumerable<AudioClip> All =>
        new[] { Music, Pedal, Coil, Wheel }.Concat(Effects.Values).Select(clip => clip.Value);

    /// <summary>Registers the named clips, and has a worker make them while the game boots.</summary>
    public static void Register()
    {
        // The lambda puts off reading Value, so registering does not make the clip.
        Resources.Register("Audio/Music/" + ConstSfxName.SfxBackground, () => Music.Value);
        foreach (var (name, clip) in Effects)
            Resources.Register("Audio/Sound/" + name, () => clip.Value);
        // ToList runs on the worker and forces each Value in turn.
        Task.Run(All.ToList);
    }

    /// <summary>
    /// A Lazy made this way lets one thread run the factory while others wait. A clip that is asked
    /// for while the worker is still making it is therefore not made twice.
    /// </summary>
    private static Lazy<AudioClip> Clip(string name, Func<Track> play, float level) =>
        new(() => play().ToClip(name, level));
}

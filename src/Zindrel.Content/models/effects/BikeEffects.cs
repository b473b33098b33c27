/*
 * Holds particle presets as shared static values: Glitter, Smoke and Flame are built from scratch,
 * and the others copy one with "with" and override what differs. A change to Glitter therefore
 * also reaches Snowfall, Embers, Hearts and, through Hearts, Bubbles, unless they override it.
 * Field initialisers run from top to bottom, so a base has to stay above its copies.
 */
using static Zindrel.Content.Models.Paints;

namespace Zindrel.Content.Models;

/// <summary>What the special bikes give off. It is small and short-lived, since it drifts towards the camera.</summary>
internal static class BikeEffects
{
    /// <summary>
    /// The size peaks at a fifth of the life: a spark of 0.06 that lives 0.5 seconds starts at
    /// 0.018, is full after 0.1 seconds and ends at 0.012.
    /// </summary>
    public static readonly ParticleEffect Glitter = new()
    {
        Sprite = ParticleSprites.Spark,
        Colors = [Lemon, Gold, Snow],
        MaxParticles = 32,
        Rate = 12,
        RatePerDistance = 7,
        EmitterSize = new(0.34f, 0.14f, 0.1f),
        Direction = -Vector3.UnitZ,
        Spread = (0, 70),
        Speed = (0.05f, 0.2f),
        Lifetime = (0.3f, 0.55f),
        Size = (0.035f, 0.065f),
        SizeOverLife = new((0, 0.3f), (0.2f, 1), (1, 0.2f)),
    };

    /// <summary>
    /// The negative Y gravity makes the flakes sink; rates, lifetime and size remain those of
    /// Glitter.
    /// </summary>
    public static readonly ParticleEffect Snowfall = Glitter with
    {
        Sprite = ParticleSprites.Snowflake,
        Colors = [Snow, Ice],
        Spin = (-120, 120),
        Gravity = new(0, -0.3f, 0),
    };

    /// <summary>
    /// Positive Y gravity makes them rise. Rate goes from 12 to 20, but the limit of 32 particles
    /// is still Glitter's.
    /// </summary>
    public static readonly ParticleEffect Embers = Glitter with
    {
        Sprite = ParticleSprites.Dot,
        Colors = [Orange, Gold, Coral],
        Size = (0.018f, 0.035f),
        Gravity = new(0, 0.5f, 0),
        Rate = 20,
    };

    public static readonly ParticleEffect Hearts = Glitter with
    {
        Sprite = ParticleSprites.Heart,
        Colors = [Pink, Magenta, Lilac],
        Rate = 5,
        RatePerDistance = 4,
        EmitterSize = new(0.14f, 0.06f, 0),
    };

    /// <summary>
    /// Built on Hearts, so it has the flat, narrow emitter and a RatePerDistance of 4, not
    /// Glitter's 7.
    /// </summary>
    public static readonly ParticleEffect Bubbles = Hearts with
    {
        Sprite = ParticleSprites.Bubble,
        Colors = [Ice, Snow],
        Gravity = new(0, 0.35f, 0),
        Rate = 8,
    };

    /// <summary>
    /// The direction, 1.17 long before it is normalised, becomes about (0, 0.86, -0.51). Puffs grow
    /// while they fade to nothing, so none vanishes abruptly.
    /// </summary>
    public static readonly ParticleEffect Smoke = new()
    {
        Sprite = ParticleSprites.Puff,
        Colors = [Silver, Snow],
        MaxParticles = 16,
        Rate = 6,
        RatePerDistance = 3,
        Direction = Vector3.Normalize(new(0, 1, -0.6f)),
        Spread = (0, 15),
        Speed = (0.15f, 0.25f),
        Lifetime = (0.25f, 0.4f),
        Size = (0.045f, 0.065f),
        Spin = (-90, 90),
        SizeOverLife = new((0, 0.4f), (1, 1.2f)),
        AlphaOverLife = new((0, 0.9f), (1, 0)),
    };

    /// <summary>Stays with the bike, so that the rider never rides through it.</summary>
    public static readonly ParticleEffect Steam = Smoke with
    {
        IsLocal = true,
        Direction = Vector3.UnitY,
        RatePerDistance = 1,
        Speed = (0.6f, 0.7f),
        Lifetime = (0.6f, 0.75f),
        Size = (0.1f, 0.13f),
        AlphaOverLife = new((0.5f, 0.9f), (1, 0)),
    };

    /// <summary>
    /// Local, so the jet keeps its shape behind a moving bike. It reaches at most 0.9 * 0.24, about
    /// 0.22 units.
    /// </summary>
    public static readonly ParticleEffect Flame = new()
    {
        Sprite = ParticleSprites.Dot,
        Colors = [Orange, Gold, Lemon],
        MaxParticles = 24,
        IsLocal = true,
        Rate = 45,
        RatePerDistance = 10,
        Direction = -Vector3.UnitZ,
        Spread = (0, 8),
        Speed = (0.6f, 0.9f),
        Lifetime = (0.14f, 0.24f),
        Size = (0.05f, 0.07f),
        SizeOverLife = new((0, 1), (1, 0.25f)),
    };

    /// <summary>
    /// Keeps Flame's lifetime, so the higher speed stretches the reach to 1.4 * 0.24, about 0.34
    /// units.
    /// </summary>
    public static readonly ParticleEffect Beams = Flame with
    {
        Sprite = ParticleSprites.Streak,
        Colors = [Mint, Magenta],
        Rate = 14,
        Spread = (0, 2),
        Speed = (1, 1.4f),
        Size = (0.018f, 0.024f),
        Stretch = 0.08f,
    };
}

/*
 * Describes the effects as plain data, which a ParticleSystem is given to play. Shreds and
 * Fountain are copies of Confetti, and Motes of Sparkles, so a change to a base reaches every
 * value that its copies do not override. Static fields are set in the order they are written, so a
 * base or curve must stay above the effects that read it.
 */
using Zindrel.Content.Models;

namespace Zindrel.Content.Roadside;

/// <summary>The particle effects of the flags and attractions.</summary>
public static class PropEffects
{
    /// <summary>
    /// Grows from nothing to full size at 0.3 of a spark's life and shrinks back to nothing, so
    /// sparks neither pop in nor cut out.
    /// </summary>
    private static readonly Curve Twinkle = new((0, 0), (0.3f, 1), (1, 0));

    /// <summary>
    /// One burst with no steady rate, thrown from a flat area of 2 by 1. Shreds and Fountain keep
    /// its sprite, spin, gravity and drag.
    /// </summary>
    public static readonly ParticleEffect Confetti = new()
    {
        Sprite = ParticleSprites.Confetti,
        Colors = Paint.Party,
        Burst = 60,
        EmitterSize = new Vector3(2, 0, 1),
        Spread = (0, 35),
        Speed = (2.2f, 4.2f),
        Lifetime = (1, 1.6f),
        Size = (0.05f, 0.09f),
        Spin = (-500, 500),
        Gravity = new Vector3(0, -2.6f, 0),
        Drag = 2,
    };

    /// <summary>What is left of the finish banner.</summary>
    public static readonly ParticleEffect Shreds = Confetti with
    {
        Colors = [Color.White, Paint.Gold, Paint.Blue],
        Burst = 110,
        EmitterSize = new Vector3(3.6f, 0.4f, 0.1f),
        Spread = (0, 180),
        Speed = (0.3f, 1.4f),
        Size = (0.08f, 0.14f),
        Lifetime = (0.45f, 0.8f),
    };

    /// <summary>
    /// The spread starts at 35, which leaves the middle of the burst empty, and gravity points up,
    /// so the stars lift as they slow.
    /// </summary>
    public static readonly ParticleEffect Arrival = new()
    {
        Sprite = ParticleSprites.Star,
        Colors = [Color.White, Paint.Cyan, Paint.Gold],
        Burst = 22,
        Spread = (35, 85),
        Speed = (1.2f, 2),
        Lifetime = (0.45f, 0.8f),
        Size = (0.06f, 0.12f),
        Spin = (-240, 240),
        Gravity = Vector3.UnitY,
        Drag = 3,
        SizeOverLife = new((0, 1), (1, 0.3f)),
    };

    /// <summary>
    /// A steady rate without a burst. Motes keeps the sprite, colours, lifetime, size and curve.
    /// </summary>
    public static readonly ParticleEffect Sparkles = new()
    {
        Sprite = ParticleSprites.Spark,
        Colors = [Color.White, Paint.Gold.Lighter(0.5f)],
        Rate = 6,
        EmitterSize = new Vector3(0.7f, 0.5f, 0.7f),
        Speed = (0.1f, 0.3f),
        Lifetime = (0.8f, 1.2f),
        Size = (0.07f, 0.14f),
        SizeOverLife = Twinkle,
    };

    /// <summary>Drifts out of a gate.</summary>
    public static readonly ParticleEffect Motes = Sparkles with
    {
        Rate = 9,
        EmitterSize = new Vector3(1.1f, 1.1f, 0),
        Direction = -Vector3.UnitZ,
        Spread = (0, 30),
        Speed = (0.3f, 0.6f),
    };

    /// <summary>Confetti without end, thrown up and to one side along x.</summary>
    public static ParticleEffect Fountain(int towards) => Confetti with
    {
        Burst = 0,
        Rate = 22,
        EmitterSize = default,
        Direction = Vector3.Normalize(new Vector3(towards * 0.4f, 1, 0)),
        Spread = (0, 16),
    };

    /// <summary>
    /// Each call makes a new effect. The narrow range of speeds, sent in all directions, keeps the
    /// stars close to a round shell as they fly out.
    /// </summary>
    public static ParticleEffect Firework(Color color) => new()
    {
        Sprite = ParticleSprites.Star,
        Colors = [color, color, Color.White],
        Burst = 80,
        Spread = (0, 180),
        Speed = (4.6f, 5.2f),
        Lifetime = (0.9f, 1.3f),
        Size = (0.18f, 0.3f),
        Spin = (-200, 200),
        Gravity = new Vector3(0, -0.9f, 0),
        Drag = 3.2f,
        SizeOverLife = new((0, 1), (1, 0.4f)),
    };
}

using static Zindrel.Content.Models.Paints;

namespace Zindrel.Content.Models;

/// <summary>The trails that the rear wheel leaves. They keep low, and also flow gently at a standstill.</summary>
internal static class Trails
{
    private static readonly Vector3 Wheel = new(0, 5, -21);

    private static readonly ParticleEffect Ribbon = new()
    {
        Sprite = ParticleSprites.Streak, MaxParticles = 48, Rate = 14, RatePerDistance = 20,
        Direction = -Vector3.UnitZ, Speed = (0.3f, 0.3f), Stretch = 0.5f, Lifetime = (0.5f, 0.5f), Size = (0.032f, 0.032f),
        AlphaOverLife = new((0.3f, 1), (1, 0)),
    };

    private static readonly ParticleEffect Scatter = new()
    {
        Sprite = ParticleSprites.Star, MaxParticles = 40, Rate = 8, RatePerDistance = 13, EmitterSize = new(0.08f, 0.04f, 0),
        Direction = Vector3.Normalize(new(0, 0.6f, -1)), Spread = (10, 60), Speed = (0.15f, 0.4f), Drag = 1.5f,
        Lifetime = (0.45f, 0.7f), Size = (0.04f, 0.07f), SizeOverLife = new((0, 0.3f), (0.15f, 1), (1, 0.3f)),
    };

    private static readonly ParticleEffect Twinkles = Scatter with
    {
        Sprite = ParticleSprites.Spark, RatePerDistance = 7, Size = (0.03f, 0.05f),
    };

    public static readonly Emitter[][] All =
    [
        [
            .. Rainbow.Select((color, i) => (Ribbon with { Colors = [color] }).At(Wheel with { X = (i - 2.5f) * 2.3f })),
            Twinkles.At(Wheel),
        ],
        [
            (Ribbon with { Colors = [Violet, Denim], Size = (0.09f, 0.09f), AlphaOverLife = new((0, 0.55f), (1, 0)) })
                .At(Wheel),
            (Scatter with { Colors = [Lemon, Gold, Cream], Spin = (-200, 200) }).At(Wheel),
            Twinkles.At(Wheel),
        ],
        [
            .. (Ribbon with { Colors = [Pink], Size = (0.02f, 0.02f) }).Pair(Wheel with { X = 4 }),
            (Scatter with { Sprite = ParticleSprites.Heart, Colors = [Magenta, Pink, Coral] }).At(Wheel),
            (Twinkles with { Sprite = ParticleSprites.Bubble, Colors = [Snow, Ice], Gravity = new(0, 0.3f, 0) }).At(Wheel),
        ],
        [
            (Ribbon with { Colors = [Orange, Coral], Size = (0.08f, 0.11f), SizeOverLife = new((0, 1), (1, 0.3f)) })
                .At(Wheel),
            (Ribbon with { Colors = [Lemon], Size = (0.04f, 0.05f), Lifetime = (0.3f, 0.3f) }).At(Wheel with { Y = 6 }),
            (Scatter with
            {
                Sprite = ParticleSprites.Dot, Colors = [Gold, Orange], Size = (0.02f, 0.04f), Gravity = new(0, 0.6f, 0),
            }).At(Wheel),
        ],
    ];
}

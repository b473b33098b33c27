/*
 * Builds a trail by its id: a scatter of particles from Emitter.Build, with a Ribbon as a child of
 * the same root, so both switch together. The table All pairs a ribbon mesh with an effect, and
 * must stay below the effects it reads, because static fields are set from top to bottom.
 */
using static Zindrel.Content.Models.Paints;

namespace Zindrel.Content.Models;

/// <summary>The trails that the rear wheel leaves: a ribbon, and what scatters from it.</summary>
internal static class Trails
{
    /// <summary>
    /// In centimetres; each use is scaled to world units once.
    /// </summary>
    private static readonly Vector3 Wheel = new(0, 3.5f, -14);

    private static readonly ParticleEffect Stars = new()
    {
        Sprite = ParticleSprites.Star,
        Colors = [Gold, Lemon, Lilac],
        MaxParticles = 32,
        Rate = 5,
        RatePerDistance = 9,
        EmitterSize = new(0.1f, 0.02f, 0),
        Spin = (-200, 200),
        Direction = Vector3.Normalize(new(0, 1, -0.6f)),
        Spread = (20, 65),
        Speed = (0.2f, 0.5f),
        Drag = 2,
        Lifetime = (0.4f, 0.6f),
        Size = (0.045f, 0.075f),
        SizeOverLife = new((0, 0.3f), (0.15f, 1), (1, 0.3f)),
    };

    /// <summary>
    /// Clears the spin, also for Hearts and Embers, which copy this one.
    /// </summary>
    private static readonly ParticleEffect Twinkles =
        Stars with { Sprite = ParticleSprites.Spark, Colors = [Snow], Spin = default };

    private static readonly ParticleEffect Hearts =
        Twinkles with { Sprite = ParticleSprites.Heart, Colors = [Magenta, Coral] };

    /// <summary>
    /// Twice the RatePerDistance of Stars, under the same limit of 32 particles.
    /// </summary>
    private static readonly ParticleEffect Embers = Twinkles with
    {
        Sprite = ParticleSprites.Dot,
        Colors = [Cherry, Orange, Lemon],
        RatePerDistance = 18,
        Size = (0.025f, 0.05f),
    };

    /// <summary>
    /// The position in this table is the trail's id, so reordering changes which trail an id gives.
    /// In the third, three clear stripes of nine leave a gap of 0.05 in a band of 0.15.
    /// </summary>
    private static readonly (Lazy<Mesh> Link, ParticleEffect Scatter)[] All =
    [
        (Ribbon.Striped(0.15f, Rainbow), Twinkles),
        (Ribbon.Striped(0.12f, Ice, Azure, Violet, Navy, Navy, Violet, Azure, Ice), Stars),
        (Ribbon.Striped(0.15f, Magenta, Snow, Pink, Color.Clear, Color.Clear, Color.Clear, Pink, Snow, Magenta),
            Hearts),
        (Ribbon.Striped(0.11f, Cherry, Orange, Gold, Lemon, Snow, Lemon, Gold, Orange, Cherry), Embers),
    ];

    public static int Count => All.Length;

    /// <summary>
    /// Takes an id from 0 to Count - 1; any other throws.
    /// </summary>
    public static SceneObject Build(int id)
    {
        // The scatter starts 4.5 centimetres above the ribbon's origin and 6 behind it.
        var trail = Emitter.Build("Trail", [All[id].Scatter.At(Wheel with { Y = 8, Z = -20 })]);
        trail.AddChild("Ribbon", Wheel * ToyShapes.Centimetre).Add(new Ribbon(All[id].Link));
        return trail;
    }
}

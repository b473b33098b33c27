/*
 * Defines the colours and floating scenery that the rainbow theme scatters along its road. Each
 * prop holds a function that builds its shape from meshes and dice, mostly in the glowing mesh.
 * Static fields are set in the order they are written, so the colours must stay above the props
 * that read them at once, as Cloud does with Mist.
 */
using static Zindrel.Engine.Color;

namespace Zindrel.Content.Themes;

internal static class RainbowProps
{
    /// <summary>Starts at pink, since red means danger.</summary>
    public static readonly Color[] Spectrum =
        [Hex(0xff7ac0), Hex(0xffa53a), Hex(0xffe23e), Hex(0x5cdc5a), Hex(0x38b8ff), Hex(0x9468f8)];

    public static readonly Color Gold = Hex(0xffd23a);
    public static readonly Color Mist = Hex(0xc4c4fa);

    public static readonly Prop Cloud = Land.Clouds(Mist, White);

    /// <summary>A rainbow between two clouds, wide enough for the road to pass through.</summary>
    public static readonly Prop Arch = new((meshes, dice) =>
    {
        // The radii run from 5.2 down to 4.2, so the clouds at 4.7 sit under the middle of the
        // band.
        for (int i = 0; i < Spectrum.Length; i++)
            meshes.Glowing.Pipe(MeshBuilder.Arc(Vector2.Zero, 5.2f - i * 0.2f, 0, 180, 24), 0.12f, 3, Spectrum[i]);
        foreach (float x in (ReadOnlySpan<float>)[-4.7f, 4.7f])
            meshes.Put(new Vector3(x, 0, 0), 0.55f, () => Land.Cloud(meshes.Glowing, dice, Mist, White));
    })
    { Turn = 12, Opening = 3.2f };

    /// <summary>
    /// Gold fills two of the three places, so the other colours are the exception. The inner pick
    /// is made even when gold wins.
    /// </summary>
    public static readonly Prop Star = new(
        (meshes, dice) => Ornaments.Star(meshes.Glowing, dice.Pick(Gold, Gold, dice.Pick(Spectrum))), variants: 6)
    {
        Turn = 35,
    };

    public static readonly Prop Comet = new((meshes, _) =>
    {
        Ornaments.Star(meshes.Glowing, Gold);
        // The circles centre 5 below the star with radii around 5, so the tail passes through it.
        // Each inner band ends 3 degrees sooner, which tapers the tail.
        for (int i = 0; i < Spectrum.Length; i++)
            meshes.Glowing.Pipe(
                MeshBuilder.Arc(new Vector2(0, -5), 5.35f - i * 0.14f, 92, 135 - i * 3, 5), 0.08f, 3, Spectrum[i]);
    })
    { Turn = 30 };

    public static readonly Prop Crystals = new((meshes, dice) =>
    {
        meshes.Put(Vector3.Zero, 0.55f, () => Land.Cloud(meshes.Glowing, dice, Mist, White));
        foreach (var lean in dice.Around(4, 0.55f, 1).Append(Vector3.UnitY * 1.6f))
        {
            var color = dice.Pick(Spectrum);
            // Disposed at the end of each turn of the loop, before the next crystal opens its own
            // frame.
            using var frame = meshes.Glowing.Along(Vector3.Zero, lean);
            // The height follows lean.Y: the middle crystal, with 1.6, has its shoulder at 2.08
            // and its tip at 2.58.
            meshes.Glowing.Lathe(
                [new(0.12f, 0), new(0.3f, lean.Y * 1.3f), new(0, lean.Y * 1.3f + 0.5f)], color, 5,
                paint: (side, band) => color.Lighter(side * 0.1f + band * 0.25f));
        }
    }, variants: 3)
    { Turn = 40 };

    /// <summary>A little sun that rises from a cloud.</summary>
    public static readonly Prop Sunburst = new((meshes, dice) =>
    {
        meshes.Put(Vector3.Zero, 0.6f, () => Land.Cloud(meshes.Glowing, dice, Mist, White));
        // Opened after the cloud is drawn, so it moves just the star and the disc.
        using var frame = meshes.Glowing.At(new Vector3(0, 1.3f, 0.3f));
        meshes.Glowing.Extrude(Outlines.Star(1.4f, points: 12, waist: 0.68f), 0.1f, Spectrum[1]);
        meshes.Glowing.Puff(Vector3.Zero, new Vector3(0.85f, 0.85f, 0.3f), Gold, Gold.Lighter(0.6f), 12);
    }, variants: 2)
    { Turn = 25 };

    /// <summary>Party balloons, tied to a cloud.</summary>
    public static readonly Prop Bunch = new((meshes, dice) =>
    {
        meshes.Put(Vector3.Zero, 0.45f, () => Land.Cloud(meshes.Glowing, dice, Mist, White));
        int first = dice.Next(Spectrum.Length);
        foreach (var knot in dice.Around(3, 0.6f, 2).Append(Vector3.UnitY * 2.7f))
        {
            // Counting on from a random start gives neighbouring balloons different colours. The
            // count can pass the last index, hence Cycle.
            var color = Spectrum.Cycle(first++);
            meshes.Glowing.Rod(Vector3.Zero, knot, 0.012f, White, 3);
            meshes.Glowing.Puff(knot, new Vector3(0.42f, 0.52f, 0.42f), color.Darker(0.15f), color.Lighter(0.4f), 10);
        }
    }, variants: 3)
    { Turn = 40 };
}

/*
 * Defines the look of the canyon course: a plank road, slab pads with nested stars, a sunset sky
 * with rows of mesas, and the rock props from CanyonProps around it. The overrides are given
 * Paving, Meshes or Scatter and describe what to put there, drawing on the palette here and on
 * Turquoise and Strata. Planks serves both the road and the discs, so changing its order alters
 * the two. Marks laid over others need a NextCoat between them.
 */
using static Zindrel.Content.Themes.CanyonProps;
using static Zindrel.Engine.Color;

namespace Zindrel.Content.Themes;

/// <summary>A boardwalk between mesas, high above the dusk in the canyon.</summary>
internal sealed class CanyonTheme : PavedTheme
{
    private static readonly Color[] Planks = [Hex(0xe6d4b4), Hex(0xd9c29e), Hex(0xeee0c4), Hex(0xd0b690)];

    public override Sky Sky { get; } = new()
    {
        Zenith = Hex(0x6a4bb8),
        Horizon = Hex(0xffbe86),
        Nadir = Hex(0x6b3f94),
        SunDirection = Vector3.Normalize(new Vector3(-0.55f, 0.72f, -0.35f)),
        Sunlight = new(1.08f, 1.02f, 0.94f),
        Shade = new(0.72f, 0.6f, 0.8f),
        HazeStart = 21,
        HazeEnd = 62,
        Backdrop = Panorama.Of(sky =>
        {
            sky.Orb(new(-11, 4), 5, Hex(0xfff6c8), Hex(0xffe08a));
            sky.Clouds(12, 6, 14, 1.1f, Hex(0xf590a0), Hex(0xffd9a0), 5);
            sky.Mesas(26, -0.5f, 4.5f, 3, Hex(0xdf7f78));
            sky.Mesas(19, -9, 5, 6, Hex(0xc4657e));
            sky.Mesas(15, -21, 6, 9, Hex(0x964c88));
            sky.Mesas(12, -37, 8, 12, Hex(0x5f3480));
        }),
    };

    public override Color Structure => Hex(0x8a5a3a);

    public override Color Accent => Turquoise;

    protected override Deck Deck { get; } = new(
        Hex(0x8f6c50), Turquoise.Darker(0.2f), Turquoise.Lighter(0.2f), Hex(0x8a5a3a));

    protected override Color PadTop => Hex(0xc9a37c);

    public override void DrawPlatform(Meshes meshes, Vector2 size) =>
        Platforms.Raft(meshes.Lit, size, plank: Accent, log: Structure, rope: Hex(0xffe2a0));

    protected override void PaveRoad(Paving paving)
    {
        const float Plank = 0.3f;
        // A bar starts 0.025 into its row of 0.3, which leaves a thin gap between planks. The
        // colour depends on the row number alone, so a plank keeps it however often the road is
        // painted.
        foreach (var (row, start) in paving.Rows(Plank))
            paving.Bar(Planks.Cycle(new Hash(row).Next()), start + 0.025f, start + Plank);
    }

    protected override void PavePad(Paving paving, Vector2 corner)
    {
        paving.Slabs([Hex(0xecd9b4), Hex(0xe4cca2), Hex(0xf0e0c0)], paving.Fitted(0.62f), 0.55f, 0.03f);
        float radius = corner.X * 0.72f;
        // The stars have radii of 0.72, 0.57, 0.42 and 0.27 of corner.X, each inside the last and
        // on a new coat. A sixth colour would bring the radius below 0, as the step is 0.15.
        foreach (var color in (ReadOnlySpan<Color>)[Hex(0xe0904a), Hex(0xfff0d0), Turquoise, Hex(0xffc94a)])
        {
            paving.NextCoat();
            paving.Star(color, default, radius, 8, 0.76f);
            radius -= corner.X * 0.15f;
        }
    }

    /// <summary>
    /// Ring 2 is a solid turquoise band. Elsewhere the parity of sector and ring picks entry 2 or 1
    /// of Planks, which makes a chequer.
    /// </summary>
    protected override Color DiscColor(int sector, int ring) => ring == 2 ? Turquoise : Planks[2 - (sector + ring) % 2];

    protected override void DrawPadBase(Meshes meshes, Vector2 size) =>
        Land.Bedrock(meshes.Distant, size, Strata[0], Strata[3]);

    /// <summary>
    /// Each call adds one rule for a range of distance, height and scale. Naming CactusRock twice
    /// gives it two of the three places in its list. The large mesas are kept out at 20 to 33,
    /// while the last CactusRock rule goes in to 1 but stays at least 8 down.
    /// </summary>
    protected override void Plant(Scatter scatter) => scatter
        .Every(3, 1, new(Out: (9, 12), Up: (-1.5f, 0), Scale: (1, 1.1f)), Ranch, Oasis, Pueblo)
        .Every(4, 2, new(Out: (13, 16), Up: (-2, 0), Scale: (0.9f, 1.2f)), Arch)
        .Flank(new(Out: (5, 8), Up: (-2.6f, -0.8f), Scale: (0.8f, 1.1f)), CactusRock, Hoodoo, CactusRock)
        .Flank(new(Out: (20, 33), Up: (-2, 4), Scale: (0.9f, 1.3f)), Mesa)
        .Stagger(new(Out: (9, 17), Up: (-6, -1), Scale: (1.2f, 1.7f)), CactusRock, Hoodoo)
        .Every(2, 0, new(Out: (1, 6), Up: (-12, -8), Scale: (1.1f, 1.6f)), CactusRock)
        .Every(3, 0, new(Out: (6, 14), Up: (2, 4.5f), Scale: (0.8f, 1.1f)), Balloon);
}

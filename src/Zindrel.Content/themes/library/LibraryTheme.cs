/*
 * Supplies the colours, floor paint and side props that PavedTheme asks for, in three ready-made
 * sets that differ in ledge colour, kerb colour and towers. The overrides return colours, draw
 * into Meshes, paint a floor through Paving or fill a Scatter. Call order matters in the two
 * paving methods: the ground marks go down first, and NextCoat comes before the paint that lies
 * over them.
 */
using Zindrel.Content.Models;
using static Zindrel.Content.Themes.LibraryProps;
using static Zindrel.Engine.Color;

namespace Zindrel.Content.Themes;

/// <summary>The way down: rulers for ledges and notebook pages for pads, between giant things from a desk.</summary>
/// <param name="ruler">The colour of the ledges.</param>
/// <param name="binding">The colour of their kerbs.</param>
/// <param name="towers">What stands beside the course.</param>
internal sealed class LibraryTheme(Color ruler, Color binding, params Prop[] towers) : PavedTheme
{
    private static readonly Color Ink = Hex(0x4a3a58), Page = Hex(0xfff0c4);

    /// <summary>
    /// Builds a new theme at each read, so a caller that needs one lasting instance must keep it.
    /// </summary>
    public static LibraryTheme Study => new(Hex(0xffd04a), Hex(0x3a68d0), Books);

    public static LibraryTheme Playroom => new(Hex(0x5fdca8), Hex(0x7a48d0), Blocks);

    public static LibraryTheme PencilCase => new(Hex(0xc4a0ff), Hex(0x12907c), Pencils);

    public override Sky Sky { get; } = new()
    {
        Zenith = Hex(0x1f9fb8),
        Horizon = Hex(0xc4f0e0),
        Nadir = Hex(0x2a7fa0),
    };

    public override Color Structure => Paper;

    public override Color Accent => Covers[4];

    public override Shards Shards => new(Page, Covers[0]);

    /// <summary>
    /// Set once, at construction. The ruler and binding parameters are used just here, while towers
    /// stays captured for Plant.
    /// </summary>
    protected override Deck Deck { get; } = new(ruler, binding, binding.Lighter(0.2f), Paper);

    protected override Color PadTop => Page;

    public override void DrawPlatform(Meshes meshes, Vector2 size)
    {
        using (meshes.Lit.At(new Vector3(0.06f, -DeckThickness / 2, 0)))
            Book(meshes.Lit, new Vector3(size.X - 0.12f, DeckThickness, size.Y), Accent);
        meshes.Lit.Quad(Vector3.UnitY * 0.004f, Vector3.UnitX * size.X * 0.6f, Vector3.UnitZ * size.Y * 0.7f, Paper);
        meshes.Lit.Star(Vector3.Zero, size.X * 0.25f, Accent, new Vector3(90, 0, 0), depth: 0.016f);
    }

    protected override void PaveRoad(Paving paving)
    {
        float half = paving.HalfWidth;
        paving.Stripe(Deck.Top.Lighter(0.3f), -half * 0.3f, half * 0.3f);
        foreach (var (row, start) in paving.Rows(0.2f))
        {
            // Rows divisible by five get the long tick. With half = 1 it runs from -1 to -0.45,
            // and its mirror from 0.45 to 1. Five steps of 0.2 equal the step of 1 used for the
            // numerals.
            float tick = half * (row % 5 == 0 ? 0.55f : 0.24f);
            paving.Patch(Ink, -half, tick - half, start, start + 0.03f);
            paving.Patch(Ink, half - tick, half, start, start + 0.03f);
        }

        paving.NextCoat();
        foreach (var (row, start) in paving.Rows(1))
            paving.Numeral(Ink, row, new Vector2(-half * 0.55f, start + 0.3f));
    }

    protected override void PavePad(Paving paving, Vector2 corner)
    {
        // The margin line lies 0.62 in from the left edge: corner.X = 2 gives x = -1.38.
        float margin = 0.62f - corner.X;
        foreach (var (_, start) in paving.Rows(0.36f))
            paving.Bar(Hex(0x9cc0e8), start, start + 0.022f);
        paving.NextCoat();
        paving.Stripe(Covers[4], margin, margin + 0.04f);
        // The 0.18 is half of the 0.36 line spacing, so a hole falls midway between two lines.
        foreach (var (_, start) in paving.Rows(0.72f))
            paving.Spot(Ink, new Vector2(margin - 0.25f, start + 0.18f), 0.08f, sides: 8);

        // A star, a spiral, an arrow, a zigzag and a flower.
        Doodle(Covers[2], new(-0.75f, 1.35f), [.. Outlines.Star(0.42f), new(0, 0.42f)]);
        Doodle(Covers[3], new(1.1f, 0.35f), Trace(24, i => Polar(0.03f + i * 0.016f, i * 0.7f)));
        Doodle(Covers[0], new(0.3f, 1.5f), [new(0, -0.5f), new(0, 0.4f), new(-0.25f, 0), new(0, 0.4f), new(0.25f, 0)]);
        Doodle(Covers[1], new(-0.9f, -0.3f), Trace(7, i => new(i % 2 * 0.3f - 0.15f, i * 0.14f)));
        // The radius falls back to 0.1 whenever i is a multiple of 5, which makes five petals.
        // Point 25 is a full turn from point 0, so the flower closes.
        Doodle(Covers[4], new(0.9f, -1.2f),
            Trace(26, i => Polar(0.1f + 0.3f * MathF.Abs(float.SinPi(i / 5f)), i * MathF.Tau / 25)));

        // Joins neighbouring points and does not close the shape. A closed figure must repeat its
        // first point, as the star does with (0, 0.42).
        void Doodle(Color crayon, Vector2 center, Vector2[] line)
        {
            for (int i = 1; i < line.Length; i++)
                paving.Stroke(crayon, center + line[i - 1], center + line[i], 0.055f);
        }

        static Vector2[] Trace(int points, Func<int, Vector2> at) => [.. Enumerable.Range(0, points).Select(at)];

        static Vector2 Polar(float radius, float angle) => new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius;
    }

    protected override Color DiscColor(int sector, int ring) =>
        ring == 1 ? Paper : Deck.Top.Lighter(sector % 2 * 0.25f);

    protected override void DrawPadBase(Meshes meshes, Vector2 size)
    {
        meshes.Distant.Box(new Vector3(0, -0.04f, 0), new Vector3(size.X, 0.08f, size.Y), Deck.Kerb);
        // Turned 8 degrees and narrowed to 0.85, so that the book's corners show as separate from
        // the slab above.
        using (meshes.Distant.At(new Vector3(0, -0.3f, 0), new Vector3(0, 8, 0)))
            Book(meshes.Distant, new Vector3(size.X * 0.85f, 0.45f, size.Y * 0.85f), Covers[1]);
    }

    protected override void Plant(Scatter scatter) => scatter
        .Every(3, 1, new(Out: (8, 11), Up: (-4, -2), Scale: (1, 1.1f)), Globe, Lamp)
        .Flank(new(Out: (7.5f, 12), Up: (-3, 5), Scale: (0.9f, 1.1f)), towers)
        .Flank(new(Out: (4.5f, 12), Up: (-4, 3), Scale: (0.8f, 1.2f)), Pencil)
        .Stagger(new(Out: (15, 24), Up: (0, 9), Scale: (1.3f, 1.7f)), [Pencil, .. towers])
        .Every(2, 0, new(Out: (0.5f, 4), Up: (-22, -14), Scale: (1, 1.3f)), Books)
        .Stagger(new(Out: (3.5f, 7), Up: (-3, 1.5f), Scale: (0.7f, 1)), PaperPlane);
}

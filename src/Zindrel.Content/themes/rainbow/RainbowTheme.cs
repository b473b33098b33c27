/*
 * Supplies the colours, patterns and scenery for decks whose geometry the base class builds. The
 * lanes given to the constructor colour the road, the rings on a pad and the rings of a disc, so
 * one list keeps the three alike. The base class calls the painting methods while it draws and
 * Plant when scenery is added. The static properties build a new theme each time they are read.
 */
using static Zindrel.Content.Themes.RainbowProps;
using static Zindrel.Engine.Color;

namespace Zindrel.Content.Themes;

/// <summary>A rainbow to race along. It is ridden under any world's sky, so its scenery shines by itself.</summary>
/// <param name="lanes">The road's colours, from left to right.</param>
/// <param name="kerb">The colour of its kerbs.</param>
/// <param name="ornaments">What floats beside it.</param>
internal sealed class RainbowTheme(Color[] lanes, Color kerb, params Prop[] ornaments) : PavedTheme
{
    public static RainbowTheme Classic => new(Spectrum, Hex(0x5c48d8), Bunch);

    /// <summary>
    /// The lanes mirror about the yellow middle. Sunburst is listed twice to take two of the three
    /// places among the ornaments.
    /// </summary>
    public static RainbowTheme Sunrise => new(
        [Hex(0xb070f8), Hex(0xff7ac0), Hex(0xffa53a), Hex(0xffe23e), Hex(0xffa53a), Hex(0xff7ac0), Hex(0xb070f8)],
        Hex(0xc03c9c), Sunburst, Sunburst, Bunch);

    /// <summary>Cool colours only, against which the red of a hurdle is seen from afar.</summary>
    public static RainbowTheme Aurora => new(
        [Hex(0x9468f8), Hex(0x5c8cff), Hex(0x38c4ff), Hex(0x3ce0c8), Hex(0x6ce870), Hex(0xc4f25c)],
        Hex(0x14789c), Crystals);

    public override Sky Sky { get; } = new()
    {
        Zenith = Hex(0x5a5ae8),
        Horizon = Hex(0xc8dcff),
        Nadir = Hex(0x7f8cf5),
    };

    public override Color Structure => White;

    public override Color Accent => Gold;

    /// <summary>
    /// The stripe is derived from the kerb colour, so a new variant has to choose just one.
    /// </summary>
    protected override Deck Deck { get; } = new(White, kerb, kerb.Lighter(0.2f), Hex(0xe4e0ff), KerbGlows: true);

    protected override Color PadTop => Hex(0xe2e6ff);

    public override void DrawPlatform(Meshes meshes, Vector2 size) => Platforms.HoverPad(meshes, size, White, Accent);

    /// <summary>
    /// The lanes share 95% of the width between the kerbs equally, whatever their number. They
    /// don't overlap, so one coat is enough.
    /// </summary>
    protected override void PaveRoad(Paving paving)
    {
        // A line of the white deck shows along each kerb.
        float half = paving.HalfWidth * 0.95f, lane = 2 * half / lanes.Length;
        for (int i = 0; i < lanes.Length; i++)
        {
            // Rows count along the whole road, so the light and dark steps run on across pieces.
            // Testing the lowest bit also works for negative rows, where a remainder could be -1.
            float left = i * lane - half;
            foreach (var (row, start) in paving.Rows(1))
                paving.Patch(lanes[i].Lighter((row & 1) * 0.22f), left, left + lane, start, start + 1);
        }
    }

    protected override void PavePad(Paving paving, Vector2 corner)
    {
        paving.Chequer(kerb.Lighter(0.68f), 0.6f);
        // A higher coat keeps the rings from flickering against the chequer they cover.
        paving.NextCoat();
        float radius = corner.X * 0.74f, band = corner.X * 0.07f;
        // Arguments are evaluated from left to right, so the hoop gets the old radius as its outer
        // edge and the reduced one as its inner. With six lanes, five hoops go from 0.74 to 0.39
        // of the half width, and the last lane fills the middle.
        foreach (var color in lanes[..^1])
            paving.Hoop(color, radius, radius -= band, sides: 20);
        paving.Spot(lanes[^1], default, radius);
        paving.NextCoat();
        paving.Star(White, default, corner.X * 0.32f);
    }

    /// <summary>
    /// Rings 0 to 2 read lanes 0, 2 and 4, so a theme needs at least five lanes.
    /// </summary>
    protected override Color DiscColor(int sector, int ring) => lanes[ring * 2].Lighter(sector % 2 * 0.22f);

    protected override void DrawPadBase(Meshes meshes, Vector2 size)
    {
        // The fixed seed gives pads of one size the same heaps each time.
        foreach (var heap in new Random(4).Around(4, size.X * 0.27f, -0.4f))
            meshes.Glowing.Puff(heap, new Vector3(size.X * 0.31f, 0.55f, size.Y * 0.31f), Mist, White, 6);
    }

    /// <summary>
    /// The first arches have no sideways range and so stay over the road's middle, while the second
    /// start 13 out. Sinking the first by 1 to 1.6 puts their cloud feet below the deck.
    /// </summary>
    protected override void Plant(Scatter scatter) => scatter
        .Every(2, 1, new(Out: (0, 0), Up: (-1.6f, -1), Scale: (1.5f, 1.7f)), Arch)
        .Every(2, 0, new(Out: (13, 24), Up: (-5, 1), Scale: (0.9f, 1.5f)), Arch)
        .Flank(new(Out: (4.5f, 8), Up: (-2.4f, -0.8f), Scale: (0.8f, 1.1f)), ornaments)
        .Flank(new(Out: (4, 12), Up: (0.5f, 4), Scale: (0.5f, 1)), Star)
        .Flank(new(Out: (3, 20), Up: (-7, 6), Scale: (0.6f, 1.3f)), Star, Comet)
        .Stagger(new(Out: (3, 16), Up: (-8, -4), Scale: (0.8f, 1.5f)), Cloud);
}

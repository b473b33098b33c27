/*
 * Gives PavedTheme the meadow's sky, colours, floor paint and planting. Drawing of solid things is
 * handed on to Platforms and Land, and the props come from MeadowProps, whose soil and rock
 * colours are reused here so that the course matches its islands. The paving methods work in
 * coats, and later coats lie over earlier ones.
 */
using static Zindrel.Content.Themes.MeadowProps;
using static Zindrel.Engine.Color;

namespace Zindrel.Content.Themes;

/// <summary>A garden path among floating islands, on a bright morning.</summary>
internal sealed class MeadowTheme : PavedTheme
{
    /// <summary>
    /// DiscColor reads entries 2 and 3 and PavePad reads entry 2, so the array needs at least four
    /// colours.
    /// </summary>
    private static readonly Color[] Flagstones = [Hex(0xf9e3b0), Hex(0xf3d598), Hex(0xfcebc4), Hex(0xf0cf8e)];

    public override Sky Sky { get; } = new()
    {
        Zenith = Hex(0x2484ec),
        Horizon = Hex(0xbfe8ff),
        Nadir = Hex(0x3f9cec),
        Shade = new(0.68f, 0.72f, 0.86f),
        HazeStart = 20,
        HazeEnd = 62,
        Backdrop = Panorama.Of(sky =>
        {
            sky.Orb(new(-22, 8), 2.6f, Hex(0xfffdea), Hex(0xfff5c0));
            sky.Peaks(22, -1, 6, 4, Hex(0x6fb0e8));
            sky.Clouds(13, 4, 13, 2.6f, White, Hex(0xd5ecff), 1.3f);
            sky.Billows(50, -3, 2, 5, White);
            sky.Billows(34, -10, 3, 7, White);
            // The last two banks are partly transparent, so what lies behind them shows through.
            sky.Billows(24, -20, 4, 10, White with { A = 0.9f });
            sky.Billows(17, -34, 5, 14, White with { A = 0.8f });
        }),
    };

    public override Color Structure => Hex(0xfff3dc);

    public override Color Accent => Hex(0x2fa8f0);

    protected override Deck Deck { get; } = new(Hex(0xd9ae6e), Hex(0x3aa438), Hex(0x62c846), Soil);

    protected override Color PadTop => Hex(0x7fd650);

    public override void DrawPlatform(Meshes meshes, Vector2 size) =>
        Platforms.Raft(meshes.Lit, size, plank: Accent, log: Soil, rope: White);

    protected override void PaveRoad(Paving paving) => paving.Slabs(Flagstones, paving.Fitted(0.56f), 0.5f, 0.03f);

    protected override void PavePad(Paving paving, Vector2 corner)
    {
        paving.Chequer(Hex(0x92e05e), 0.6f);
        paving.NextCoat();
        float radius = corner.X * 0.56f;
        paving.Spot(Deck.Top, default, radius, 24);
        // The fixed seed puts the daisies in the same places on each pad. They are stored in a
        // list because petals and hearts are painted on separate coats and must share their
        // centres.
        List<Vector2> daisies =
            [.. new Random(2).Around(11, corner.X * 0.86f).Select(place => new Vector2(place.X, place.Z))];
        daisies.ForEach(daisy => paving.Star(White, daisy, 0.08f, 7, 0.6f));
        paving.NextCoat();
        daisies.ForEach(daisy => paving.Spot(Hex(0xffc02e), daisy, 0.028f, 6));
        // Smaller than the spot beneath by 0.06, which leaves a rim in the deck's colour. With
        // corner.X = 2 the radii are 1.12 and 1.06, well inside the daisies' ring at 1.72.
        paving.Spot(Flagstones[2], default, radius - 0.06f, 24);
        paving.NextCoat();
        paving.Star(Hex(0xffcf5a), default, radius * 0.8f, 8, 0.6f);
    }

    /// <summary>
    /// Outside ring 2 the two stones alternate both ways: sector 0 of ring 1 takes entry 3, and
    /// sector 1 takes entry 2.
    /// </summary>
    protected override Color DiscColor(int sector, int ring) =>
        ring == 2 ? Hex(0xffcf5a) : Flagstones[2 + (sector + ring) % 2];

    protected override void DrawPadBase(Meshes meshes, Vector2 size) => Land.Bedrock(meshes.Distant, size, Soil, Rock);

    /// <summary>
    /// A prop named twice in a list takes a larger share of the places: Grove fills two of the
    /// three entries in the first Flank, and Forest two of three in the second.
    /// </summary>
    protected override void Plant(Scatter scatter) => scatter
        .Every(3, 1, new(Out: (9, 12), Up: (-1.5f, 0), Scale: (1, 1.15f)), Windmill, Falls, Farm)
        .Every(7, 2, new(Out: (15, 20), Up: (-1, 1), Scale: (1, 1.2f)), Castle)
        .Flank(new(Out: (5, 7.5f), Up: (-2.2f, -0.6f), Scale: (0.8f, 1.1f)), Grove, Garden, Grove)
        .Flank(new(Out: (12, 26), Up: (-4, 3), Scale: (1.2f, 1.9f)), Forest, Grove, Forest)
        .Stagger(new(Out: (2, 9), Up: (-12, -8), Scale: (1.1f, 1.5f)), Forest, Farm)
        .Every(2, 0, new(Out: (6, 15), Up: (1, 4), Scale: (0.8f, 1.1f)), Balloon)
        .Flank(new(Out: (3, 18), Up: (-8, -4), Scale: (0.7f, 1.4f)), Cloud);
}

/*
 * Gives PavedTheme the colours, sky, paving and planting of an icy road, with props and shared
 * colours from SantaProps. Paving is laid in coats: NextCoat comes between shapes that overlap, so
 * the calls must stay in order from the bottom up.
 */
using static Zindrel.Content.Themes.SantaProps;
using static Zindrel.Engine.Color;

namespace Zindrel.Content.Themes;

/// <summary>An icy lane past snowy villages, under the northern lights.</summary>
internal sealed class SantaTheme : PavedTheme
{
    /// <summary>
    /// DiscColor reads entries 1 and 2 directly, so at least three shades must remain.
    /// </summary>
    private static readonly Color[] Ice = [Hex(0xcdeaff), Hex(0xb9e0fc), Hex(0xdff3ff)];

    /// <summary>
    /// An initialised property, so the panorama is set up once per theme; an expression body would
    /// do it again at each read.
    /// </summary>
    public override Sky Sky { get; } = new()
    {
        Zenith = Hex(0x0c1650),
        Horizon = Hex(0x74a6ec),
        Nadir = Hex(0x2c4cb0),
        Sunlight = new(1, 1.01f, 1.05f),
        Shade = new(0.62f, 0.7f, 0.94f),
        HazeStart = 22,
        HazeEnd = 62,
        Backdrop = Panorama.Of(sky =>
        {
            sky.Stars(150, 4, 50, White, Gold.Lighter(0.6f));
            sky.Aurora(-75, 25, 6, Hex(0x5cffb8) with { A = 0.65f });
            sky.Aurora(-5, 110, 9.5f, Hex(0xb48cff) with { A = 0.5f });
            sky.Aurora(130, 260, 7, Hex(0x5cffb8) with { A = 0.6f });
            sky.Orb(new(23, 8), 3, Hex(0xfffbe2), Hex(0xd0e4ff) with { A = 0.6f });
            sky.Peaks(30, -1.5f, 5.5f, 4, Hex(0xd8eaff));
            sky.Peaks(20, -11, 6, 7, Hex(0x9fc2f5));
            sky.Billows(22, -21, 4, 10, Hex(0xb4d0fc));
            sky.Billows(16, -35, 5, 13, Hex(0x8fb0f0));
        }),
    };

    public override Color Structure => Snow;

    public override Color Accent => Hex(0xa070f0);

    public override Shards Shards => new(Hex(0x58b8f0), Snow);

    protected override Deck Deck { get; } = new(Hex(0x8fc4f0), Hex(0x1a9458), Gold, Hex(0x6fb0e8));

    protected override Color PadTop => Hex(0xeaf3fc);

    public override void DrawPlatform(Meshes meshes, Vector2 size) => Platforms.Parcel(meshes.Lit, size, Accent, Gold);

    protected override void PaveRoad(Paving paving)
    {
        paving.Slabs(Ice, paving.Fitted(0.85f), 0.66f, 0.03f);
        paving.NextCoat();
        // Stars alternate between the two halves of the road: even rows give -0.5 * HalfWidth, odd
        // rows 0.5 * HalfWidth.
        foreach (var (row, start) in paving.Rows(1.32f))
            paving.Star(White, new Vector2(((row & 1) - 0.5f) * paving.HalfWidth, start + 0.35f), 0.17f, 6, 0.35f);
    }

    protected override void PavePad(Paving paving, Vector2 corner)
    {
        float radius = corner.X * 0.72f;
        paving.Chequer(Hex(0xd6e8fa), 0.6f);
        paving.NextCoat();
        paving.Spot(Gold, default, radius, 24);
        paving.NextCoat();
        // This smaller spot covers all but the outer 0.07 of the gold one, which is left as a
        // ring.
        paving.Spot(Deck.Top, default, radius - 0.07f, 24);
        paving.NextCoat();
        // Five steps from 30 to 330 degrees give six tips, 60 apart. Going on to 390 would draw
        // the first arm twice.
        foreach (var tip in MeshBuilder.Arc(Vector2.Zero, radius * 0.82f, 30, 330, 5))
        {
            // The arm turned by a quarter and of equal length, so the barbs grow with the pad and
            // keep their angle.
            var across = new Vector2(tip.Y, -tip.X);
            paving.Stroke(White, default, tip, 0.09f);
            paving.Stroke(White, tip * 0.55f, tip * 0.78f + across * 0.22f, 0.07f);
            paving.Stroke(White, tip * 0.55f, tip * 0.78f - across * 0.22f, 0.07f);
        }
    }

    /// <summary>
    /// Apart from the gold ring, the two shades form a chequer: sector 0 of ring 0 takes Ice[1],
    /// and its neighbours in sector and ring take Ice[2].
    /// </summary>
    protected override Color DiscColor(int sector, int ring) => ring == 2 ? Gold : Ice[1 + (sector + ring) % 2];

    protected override void DrawPadBase(Meshes meshes, Vector2 size) =>
        Land.Bedrock(meshes.Distant, size, Glacier, DeepIce);

    /// <summary>
    /// Earlier calls get first claim on the room, so the big landmarks lead. Every uses odd plots
    /// only: plot 1 gets GreatTree on side 1, plot 3 Cabin on side -1, and so on in turn. A prop
    /// listed twice is picked more often.
    /// </summary>
    protected override void Plant(Scatter scatter) => scatter
        .Every(2, 1, new(Out: (8, 11), Up: (-1.5f, 0), Scale: (1, 1.15f)), GreatTree, Cabin)
        .Flank(new(Out: (4.8f, 7.5f), Up: (-2, -0.6f), Scale: (0.8f, 1.1f)), Presents, Snowman, Firs, Presents)
        .Flank(new(Out: (12, 26), Up: (-4, 2), Scale: (1.4f, 2.1f)), Firs, Firs, Cabin)
        .Stagger(new(Out: (2, 9), Up: (-12, -8), Scale: (1.2f, 1.7f)), Firs, Cabin)
        .Stagger(new(Out: (4, 10), Up: (1.5f, 4), Scale: (0.6f, 0.9f)), Bauble)
        .Flank(new(Out: (6, 9), Up: (-1, 1), Scale: (1, 1)), Flurry);
}

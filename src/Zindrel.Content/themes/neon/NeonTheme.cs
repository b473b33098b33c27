/*
 * Gives PavedTheme the night city's sky, colours, floor paint and planting, with the props taken
 * from NeonProps. Floors are painted in two steps: a plain chequer first, then a new coat with
 * Glows switched on for the markings. Platforms, rails and pad bases put their lit parts into
 * meshes that glow.
 */
using static Zindrel.Content.Themes.NeonProps;
using static Zindrel.Engine.Color;

namespace Zindrel.Content.Themes;

/// <summary>A lit skyway between the towers of a city at night.</summary>
internal sealed class NeonTheme : PavedTheme
{
    private static readonly Color Grid = Hex(0xc4d4ff), Asphalt = Hex(0x5878c8), Tile = Hex(0x6688d6);

    public override Sky Sky { get; } = new()
    {
        Zenith = Hex(0x080628),
        Horizon = Hex(0x5a2a98),
        Nadir = Hex(0x150c44),
        SunDirection = Vector3.Normalize(new Vector3(-0.4f, 0.8f, -0.45f)),
        Sunlight = new(0.95f, 0.97f, 1.1f),
        Shade = new(0.58f, 0.52f, 0.84f),
        HazeStart = 19,
        HazeEnd = 62,
        Backdrop = Panorama.Of(sky =>
        {
            sky.Stars(150, 4, 50, White, Amber.Lighter(0.5f), Violet.Lighter(0.5f));
            sky.Orb(new(-11, 5), 4.6f, Hex(0xffe6fa), Hex(0xd860f0) with { A = 0.75f });
            sky.Glow(-1, 9, Hex(0xe050d8) with { A = 0.5f });
            sky.Skyline(120, -0.5f, 4.5f, 4, Hex(0x24125c));
            sky.Skyline(70, -11, 6, 8, Hex(0x1c0f50));
            // Spread from -6 to -70, below the horizon, so these points read as the lamps of the
            // streets beneath. Amber is listed twice to take half of the colour choices.
            sky.Stars(420, -6, -70, Amber, Rose, Violet, Amber);
        }),
    };

    public override Color Structure => Hex(0x7a78c8);

    public override Color Accent => Hex(0xb6f542);

    public override Shards Shards => new(Hex(0x9058e8), Amber, RimGlows: true);

    protected override Deck Deck { get; } = new(Asphalt, Cyan, Hex(0xb8faff), Hex(0x4660b0), KerbGlows: true);

    protected override Color PadTop => Asphalt;

    public override void DrawPlatform(Meshes meshes, Vector2 size) => Platforms.HoverPad(meshes, size, Grid, Accent);

    public override void DrawRail(Meshes meshes, Vector3 from, Vector3 to) =>
        meshes.Glowing.Rod(from, to, 0.025f, Accent.Darker(0.25f));

    protected override void PaveRoad(Paving paving)
    {
        paving.Chequer(Tile, 0.5f);
        paving.NextCoat();
        // Set after the chequer so that the tiles stay unlit and the markings painted from here on
        // glow.
        paving.Glows = true;
        foreach (var (_, start) in paving.Rows(1))
            paving.Patch(Grid.Lighter(0.25f), -0.025f, 0.025f, start, start + 0.45f);
        // On a narrow road, the centre dashes are enough, and the edge lines are left out. At a
        // half width of 1 these run from 0.925 to 0.95 on both sides.
        if (paving.HalfWidth < 0.4f)
            return;
        paving.Stripe(Violet, 0.05f - paving.HalfWidth, 0.075f - paving.HalfWidth);
        paving.Stripe(Violet, paving.HalfWidth - 0.075f, paving.HalfWidth - 0.05f);
    }

    protected override void PavePad(Paving paving, Vector2 corner)
    {
        paving.Chequer(Tile, 0.5f);
        paving.NextCoat();
        paving.Glows = true;
        // Three hexagons, one inside another, each with a band 7% of its radius wide. With
        // corner.X = 2 the violet one runs from 1.44 in to about 1.34.
        foreach (var (color, share) in (ReadOnlySpan<(Color, float)>)[(Violet, 0.72f), (Grid, 0.58f), (Cyan, 0.26f)])
            paving.Hoop(color, corner.X * share, corner.X * share * 0.93f, sides: 6);
    }

    /// <summary>
    /// Ring 2 is white throughout. Elsewhere the parity of sector plus ring makes neighbours differ
    /// in both directions.
    /// </summary>
    protected override Color DiscColor(int sector, int ring) =>
        ring == 2 ? White : (sector + ring) % 2 == 0 ? Grid : Tile.Lighter(0.3f);

    protected override void DrawPadBase(Meshes meshes, Vector2 size)
    {
        // The dark and lit runs share their end values, (0.3, -0.45) and (0.36, -0.56), so the
        // base has no gaps. Change such a pair in both calls.
        meshes.Distant.Tiers(size, new(0.1f, 0, Wall), new(0.3f, -0.45f, Wall));
        meshes.Glowing.Tiers(size, new(0.3f, -0.45f, Violet), new(0.36f, -0.56f, Violet));
        meshes.Distant.Tiers(size, new(0.36f, -0.56f, Wall), new(0.9f, -1.1f, Wall), Tier.Closing(size, -1.1f));
        // A lit point that hangs from the closed underside at -1.1 down to -1.9.
        meshes.Glowing.Turned(8, new(0.3f, -1.1f, Cyan), new(0, -1.9f, Cyan));
    }

    /// <summary>
    /// The buildings have their roofs at y = 0 and their walls below, so Up sets the height of the
    /// roof. The towers closest in, at -14 to -9, show their tops far beneath the course, while the
    /// outermost rise above it.
    /// </summary>
    protected override void Plant(Scatter scatter) => scatter
        .Every(4, 1, new(Out: (10, 13), Up: (-2.5f, -1), Scale: (1, 1.1f)), BigWheel, Spire)
        .Flank(new(Out: (5.5f, 8.5f), Up: (-3.5f, -0.8f), Scale: (0.8f, 1)), SignTower)
        .Flank(new(Out: (12, 19), Up: (-1, 7), Scale: (1, 1.4f)), Tower, Tower, SignTower)
        .Stagger(new(Out: (21, 32), Up: (1, 10), Scale: (1.4f, 1.9f)), Tower)
        .Stagger(new(Out: (0.5f, 4), Up: (-14, -9), Scale: (0.9f, 1.2f)), Tower)
        .Stagger(new(Out: (4, 9), Up: (0.8f, 3), Scale: (0.7f, 0.9f)), Taxi)
        .Every(5, 3, new(Out: (7, 12), Up: (5, 7), Scale: (1, 1.2f)), Airship);
}

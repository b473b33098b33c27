/*
 * Defines the look of the candy course: its sky, its colours, the painting of road and pads, and
 * the scenery around them. The overrides hand colours and shapes to the objects they receive,
 * namely Paving for surfaces, Meshes for solid parts and Scatter for props, and the props
 * themselves come from CandyProps. Road and pads both finish with Sprinkle, which starts its own
 * coat. Shapes that overlap are separated by NextCoat, so the order of the calls decides what lies
 * on top.
 */
using static Zindrel.Content.Themes.CandyProps;
using static Zindrel.Engine.Color;

namespace Zindrel.Content.Themes;

/// <summary>Iced biscuit roads through candyfloss clouds.</summary>
internal sealed class CandyTheme : PavedTheme
{
    public override Sky Sky { get; } = new()
    {
        Zenith = Hex(0x30b0ff),
        Horizon = Hex(0xffd6ee),
        Nadir = Hex(0x8a78f0),
        Sunlight = new(1.04f, 1.02f, 1),
        Shade = new(0.78f, 0.7f, 0.88f),
        HazeStart = 24,
        HazeEnd = 62,
        Backdrop = Panorama.Of(sky =>
        {
            sky.Orb(new(-24, 8), 3, Hex(0xfffbe0), Hex(0xfff0c8));
            sky.Bow(new(14, -12), 22, 1, 0.7f, RainbowProps.Spectrum);
            sky.Clouds(12, 3, 13, 2.6f, White, Hex(0xffc4e6), 1.2f);
            sky.Billows(40, -1.5f, 3.5f, 4, Hex(0xf2a6e0));
            sky.Billows(34, -9, 3, 7, Hex(0xfff4fb));
            sky.Billows(24, -19, 4, 10, Hex(0xffc6e6));
            sky.Billows(17, -33, 5, 14, Hex(0xf9b8ec));
        }),
    };

    public override Color Structure => Cream;

    public override Color Accent => Hex(0x35d0b4);

    public override Shards Shards => new(Sponge, Chocolate);

    protected override Deck Deck { get; } = new(Cream, Hex(0x7a4632), Hex(0x9a5d40), Hex(0xe8b068));

    protected override Color PadTop => Hex(0xffb3d6);

    public override void DrawPlatform(Meshes meshes, Vector2 size) =>
        Platforms.Wafer(meshes.Lit, size, biscuit: Sponge, filling: Accent);

    protected override void PaveRoad(Paving paving)
    {
        float half = paving.HalfWidth;
        // Each stripe is a slanted band 0.5 long in a row of 1, which leaves an equal gap. It
        // climbs by half * 0.7 across the road: with a half-width of 1 its last corner lies at
        // start + 1.2, beyond its own row but within the reach of 1.5.
        foreach (var (_, start) in paving.Rows(1, reach: 1.5f))
        {
            paving.Paint(
                Hex(0xffbddc), new(-half, start), new(half, start + half * 0.7f), new(half, start + half * 0.7f + 0.5f),
                new(-half, start + 0.5f));
        }

        // Dividing by the half-width keeps the density even, at one sprinkle per 0.4 square units:
        // a half-width of 1 gives a pitch of 0.2, and 2 gives 0.1.
        Sprinkle(paving, 0.2f / half);
    }

    protected override void PavePad(Paving paving, Vector2 corner)
    {
        paving.Chequer(Hex(0xffc8e2), 0.6f);
        paving.NextCoat();
        // The radii shrink from 0.72 to 0.48 and 0.34 of corner.X, so each shape leaves a border
        // of the one beneath it. No coat is started before Sprinkle, because it does that itself.
        paving.Star(Cream, default, corner.X * 0.72f, 14, 0.88f);
        paving.NextCoat();
        paving.Spot(Hex(0x9ff0d8), default, corner.X * 0.48f, 24);
        paving.NextCoat();
        paving.Star(White, default, corner.X * 0.34f);
        Sprinkle(paving, 0.07f);
    }

    protected override Color DiscColor(int sector, int ring) => (sector + ring) % 2 == 0 ? Cream : Hex(0xffa6d0);

    /// <summary>
    /// Below the cream top and pink edge the colours follow the sponge, cream and chocolate of the
    /// cake layers in CandyProps. Heights fall from 0 to the closing tier at -1.4 and should stay
    /// in descending order.
    /// </summary>
    protected override void DrawPadBase(Meshes meshes, Vector2 size) => meshes.Distant.Tiers(
        size, new(0.05f, 0, Cream), new(0.02f, -0.14f, Flavours[0]), new(0.08f, -0.3f, Sponge), new(0.1f, -0.6f, Cream),
        new(0.08f, -0.72f, Chocolate), new(0.35f, -1.1f, Chocolate), Tier.Closing(size, -1.4f));

    /// <summary>
    /// Each call adds one rule with its own ranges. Where the ranges of Out overlap, Up can still
    /// part the props: the doughnuts at 7 to 12 stay between -5 and -2, below the cakes at -1.5 to
    /// 0.
    /// </summary>
    protected override void Plant(Scatter scatter) => scatter
        .Every(3, 1, new(Out: (9, 12), Up: (-1.5f, 0), Scale: (1, 1.15f)), Cake, Gingerbread, Fountain)
        .Every(6, 3, new(Out: (15, 20), Up: (-1, 1), Scale: (1, 1.2f)), Palace)
        .Flank(new(Out: (4.8f, 7.5f), Up: (-2.2f, -0.5f), Scale: (0.8f, 1.1f)), Lollipops, Cupcake, Canes, IceCream)
        .Flank(new(Out: (11, 25), Up: (-3, 3), Scale: (1.6f, 2.5f)), IceCream, Lollipops, Cupcake, Doughnut)
        .Stagger(new(Out: (7, 12), Up: (-5, -2), Scale: (1.1f, 1.5f)), IceCream, Cupcake, Doughnut)
        .Stagger(new(Out: (2, 8), Up: (-11, -7), Scale: (1.3f, 1.9f)), Doughnut, Cupcake)
        .Every(2, 0, new(Out: (5, 11), Up: (1.5f, 4), Scale: (0.7f, 1)), Bonbon)
        .Stagger(new(Out: (4, 16), Up: (-8, -4), Scale: (0.9f, 1.5f)), Candyfloss);

    private static void Sprinkle(Paving paving, float pitch)
    {
        paving.NextCoat();
        foreach (var (row, start) in paving.Rows(pitch, reach: 0.1f))
        {
            // Seeding by row gives a sprinkle the same place and angle whenever its row is
            // painted. Half a turn is enough for the angle, since a stroke looks the same from
            // both ends.
            var dice = new Hash(row);
            var middle = new Vector2(dice.Between(-0.92f, 0.92f) * paving.HalfWidth, start + 0.06f);
            var (sin, cos) = MathF.SinCos(dice.Between(0, MathF.PI));
            var half = new Vector2(cos, sin) * 0.05f;
            paving.Stroke(Flavours.Cycle(row), middle - half, middle + half, 0.035f);
        }
    }
}

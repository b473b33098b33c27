/*
 * Defines the props of the night city: buildings, a spire and flying craft. Solid parts go into
 * the Distant mesh and lit parts into the Glowing one. The towers with a square body begin with
 * Block, which puts the roof at y = 0, so that what stands on top can be placed by its height
 * above the roof. Tube draws the signs' closed outlines, and moving parts or motions are attached
 * through Fitting.
 */
using Zindrel.Content.Models;
using static Zindrel.Engine.Color;

namespace Zindrel.Content.Themes;

internal static class NeonProps
{
    /// <summary>Kept for the track: nothing in the city has it.</summary>
    public static readonly Color Cyan = Hex(0x22e4ff);

    public static readonly Color Rose = Hex(0xff7ac8);
    public static readonly Color Violet = Hex(0xd45cff);
    public static readonly Color Amber = Hex(0xffd45e);
    public static readonly Color Wall = Hex(0x2a2468);

    /// <summary>
    /// How far the square buildings and the spire reach below y = 0.
    /// </summary>
    private const float Depth = 46;

    /// <summary>
    /// Must stay below Rose, Violet and Amber: static fields are initialised in the order they are
    /// written, and a colour declared later would still hold its default value here.
    /// </summary>
    private static readonly Color[] Tubes = [Rose, Violet, Amber, Hex(0x8a64ff)];

    /// <summary>The closed outlines that the signs show: a star, a ring, a bolt, a heart and a gem.</summary>
    private static readonly Vector2[][] Emblems =
    [
        Outlines.Star(1),
        MeshBuilder.Arc(Vector2.Zero, 0.85f, 0, 360, 14)[1..],
        [new(0.35f, 1), new(-0.6f, -0.15f), new(-0.05f, -0.15f), new(-0.35f, -1), new(0.6f, 0.2f), new(0.05f, 0.2f)],
        [new(0, -0.9f), .. MeshBuilder.Arc(new(0.45f, 0.35f), 0.48f, -35, 160, 4),
        .. MeshBuilder.Arc(new(-0.45f, 0.35f), 0.48f, 60, 215, 3)],
        [new(0, -0.9f), new(0.95f, 0.3f), new(0.5f, 0.8f), new(-0.5f, 0.8f), new(-0.95f, 0.3f)],
    ];

    /// <summary>
    /// Centred on its hub so that BigWheel can spin it.
    /// </summary>
    private static readonly Prop Wheel = new((meshes, _) =>
    {
        var rim = MeshBuilder.Arc(Vector2.Zero, 3, 0, 360, 24);
        meshes.Glowing.Pipe(rim, 0.07f, 3, Rose);
        meshes.Glowing.Pipe(MeshBuilder.Arc(Vector2.Zero, 1.9f, 0, 360, 12), 0.05f, 3, Violet);
        // Takes every second of the rim's points, which gives 12 spokes and cabins. The cabins run
        // through the four tube colours three times.
        for (int i = 0; i < 24; i += 2)
        {
            meshes.Glowing.Rod(Vector3.Zero, new Vector3(rim[i], 0), 0.035f, Violet.Lighter(0.4f), 3);
            meshes.Glowing.Puff(
                new Vector3(rim[i], 0), new Vector3(0.3f), Tubes.Cycle(i / 2), Tubes.Cycle(i / 2).Lighter(0.6f), 6);
        }
    });

    public static readonly Prop Tower = new((meshes, dice) =>
    {
        var tube = dice.Pick(Tubes);
        Block(meshes, dice, dice.Between(2.6f, 3.6f), tube);
        float crown = dice.Between(0.6f, 2);
        meshes.Distant.Box(new Vector3(0, crown / 2, 0), new Vector3(1.6f, crown, 1.6f), Wall.Lighter(0.08f));
        // Slightly wider than the crown, 1.64 against 1.6, so the band shows on the outside
        // instead of being buried in the box.
        meshes.Glowing.Box(new Vector3(0, crown * 0.7f, 0), new Vector3(1.64f, 0.14f, 1.64f), tube);
        meshes.Distant.Rod(Vector3.Zero, new Vector3(0, crown + 1.6f, 0), 0.05f, Hex(0x8a86d8), 3);
        meshes.Glowing.Puff(new Vector3(0, crown + 1.6f, 0), new Vector3(0.13f), White, White, 4);
    }, variants: 8)
    { Turn = 12 };

    public static readonly Prop SignTower = new((meshes, dice) =>
    {
        // Keeps the index rather than the colour, because the emblem takes the next tube in the
        // list. Index 3 wraps round to 0, so rim and emblem differ.
        int tube = dice.Next(Tubes.Length);
        Block(meshes, dice, 2.6f, Tubes[tube]);
        meshes.Distant.Mirrored(() =>
            meshes.Distant.Rod(new Vector3(0.7f, 0, 0.1f), new Vector3(0.7f, 1, 0.1f), 0.07f, Hex(0x8a86d8)));
        meshes.Distant.Box(new Vector3(0, 1.8f, 0.1f), new Vector3(2.5f, 2.4f, 0.14f), Hex(0x171244));
        var (rim, emblem) = (Outlines.Chamfered(new Vector2(1.3f, 1.25f), 0.1f), dice.Pick(Emblems));
        meshes.Put(new Vector3(0, 1.8f, 0.1f), 1, () => Tube(meshes, rim, 0.07f, Tubes[tube]));
        // The board's faces lie at z = 0.03 and 0.17. The emblems sit 0.07 outside them, and their
        // tubes, scaled to a radius of 0.063, just clear the board.
        foreach (float face in (ReadOnlySpan<float>)[-0.04f, 0.24f])
            meshes.Put(new Vector3(0, 1.8f, face), 0.9f, () => Tube(meshes, emblem, 0.07f, Tubes.Cycle(tube + 1)));
    }, variants: 9)
    { Turn = 22 };

    public static readonly Prop BigWheel = new((meshes, dice) =>
    {
        Block(meshes, dice, 5.4f, Violet);
        meshes.Distant.Mirrored(() =>
            meshes.Distant.Rod(new Vector3(1.6f, 0, 0.3f), new Vector3(0, 3.7f, 0.3f), 0.12f, Hex(0x8a86d8)));
    })
    {
        // The hub is where the two legs meet, at 3.7. With a rim of 3 and cabins of 0.3, the
        // lowest cabin passes 0.4 above the roof.
        Turn = 20,
        Fitting = roof => Motions.Spin(roof, Wheel, new Vector3(0, 3.7f, 0), new Vector3(0, 0, 12)),
    };

    public static readonly Prop Spire = new((meshes, _) =>
    {
        var concrete = Hex(0x5650a8);
        meshes.Distant.Turned(
            12, new(0, 9, concrete), new(0.25f, 5.6f, concrete), new(1.5f, 5, concrete), new(2.2f, 4.5f, Wall),
            new(2.2f, 4, concrete), new(0.5f, 3, concrete), new(0.7f, -5, Wall), new(2, -Depth, Wall));
        // The lit band lies 0.02 outside the deck's wall of radius 2.2, which would otherwise hide
        // it. Its sides alternate between bright and dim to look like windows.
        meshes.Glowing.Lathe(
            [new(2.22f, 4.05f), new(2.22f, 4.45f)], Amber, 24,
            paint: (side, _) => side % 2 == 0 ? Amber : Amber.Darker(0.3f));
        // Five rings go down the shaft from 2.2 to -4.6, shrinking from 1.5 to 1.1 and taking Rose
        // and Violet in turn.
        for (int ring = 0; ring < 5; ring++)
            meshes.Glowing.Torus(
                new Vector3(0, 2.2f - ring * 1.7f, 0), 1.5f - ring * 0.1f, 0.07f, Tubes[ring % 2], 14, 3);
    });

    public static readonly Prop Taxi = new((meshes, dice) =>
    {
        meshes.Distant.Box(Vector3.Zero, new Vector3(0.8f, 0.32f, 1.6f), dice.Pick(Amber, Hex(0x9a8cff), White), 0.12f);
        meshes.Glowing.Puff(
            new Vector3(0, 0.16f, -0.05f), new Vector3(0.33f, 0.3f, 0.5f), Hex(0x6a3ad0), Rose.Lighter(0.5f));
        meshes.Glowing.Box(new Vector3(0, -0.2f, 0), new Vector3(0.6f, 0.08f, 1.3f), Violet);
        // Longer than the body by 0.02, so just its two ends stick out, as lights at front and
        // back.
        meshes.Glowing.Box(Vector3.Zero, new Vector3(0.5f, 0.08f, 1.62f), White);
    }, variants: 3)
    { Fitting = Motions.Drift, Moves = true };

    public static readonly Prop Airship = new((meshes, _) =>
    {
        meshes.Distant.Puff(Vector3.Zero, new Vector3(3, 1.1f, 1.1f), Hex(0x4a40a8), Hex(0xb0a8f8), 14);
        meshes.Glowing.Box(new Vector3(0, -1.2f, 0), new Vector3(1.2f, 0.25f, 0.4f), Amber);
        meshes.Glowing.Extrude(
            [new(1.8f, 0), new(3, 1.2f), new(3.3f, 1.2f), new(3.1f, 0), new(3.3f, -1.2f), new(3, -1.2f)], 0.06f,
            Violet);
        // Three stars at x = -0.9, 0 and 0.9, placed at z = -1.15 to lie just off the hull's 1.1.
        // They use the first emblem, so reordering Emblems changes the badge.
        for (int i = -1; i <= 1; i++)
            meshes.Put(new Vector3(i * 0.9f, 0, -1.15f), 0.36f, () => Tube(meshes, Emblems[0], 0.12f, Amber));
    })
    { Turn = 25, Fitting = Motions.Drift, Moves = true };

    /// <summary>
    /// Cycle wraps the last index to 0, which closes the outline. An outline must therefore not
    /// repeat its first point. The ring in Emblems drops one point for this reason, as its arc
    /// begins and ends at the same place.
    /// </summary>
    private static void Tube(Meshes meshes, Vector2[] outline, float radius, Color color)
    {
        for (int i = 0; i < outline.Length; i++)
            meshes.Glowing.Rod(new Vector3(outline[i], 0), new Vector3(outline.Cycle(i + 1), 0), radius, color, 3);
    }

    /// <summary>A square building with its roof at y = 0. Its windows thin out towards the street.</summary>
    private static void Block(Meshes meshes, Random dice, float width, Color tube)
    {
        const int Floors = 18;
        var (wall, lamp) = (
            Lerp(Wall, tube, dice.Between(0.02f, 0.12f)), dice.Pick(Amber, Rose.Lighter(0.4f), tube.Lighter(0.3f)));
        var (size, glow) = (new Vector2(width), meshes.Glowing);
        meshes.Distant.Box(new Vector3(0, -Depth / 2, 0), new Vector3(width, Depth, width), wall);
        glow.Tiers(size, new(0.06f, 0.04f, tube), new(-0.05f, 0.04f, tube), new(-0.05f, -0.1f, tube));
        // A width of 2.6 gives 4 bays, whose middles lie at -0.84, -0.28, 0.28 and 0.84, centred
        // on the wall.
        int bays = (int)(width / 0.6f);
        glow.Around(4, _ =>
        {
            for (int floor = 0; floor < Floors; floor++)
            {
                float depth = (float)floor / Floors;
                for (int bay = 0; bay < bays; bay++)
                {
                    // The chance of a lit window falls from 62% on the top floor to about 15% on
                    // the lowest, floor 17.
                    if (dice.NextSingle() > 0.62f - depth * 0.5f)
                        continue;
                    // The pane sits 0.02 in front of the wall so that the two surfaces do not
                    // coincide. Floors go down from -0.7 to -14.3, and the wall below stays blank.
                    var middle = new Vector3(
                        (bay + 0.5f - bays / 2f) * 0.56f, -0.7f - floor * 0.8f, -width / 2 - 0.02f);
                    // Lower windows fade further into the wall. The blend stays below 0.8, so some
                    // of the lamp's colour remains.
                    glow.Pane(middle, 0.34f, 0.42f, Lerp(lamp, wall, dice.Between(0, 0.5f) + depth * 0.3f));
                }
            }
        });
    }
}

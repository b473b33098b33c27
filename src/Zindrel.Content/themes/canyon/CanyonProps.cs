/*
 * Builds the rock formations, plants and buildings of the canyon theme. A ground-based prop
 * generally starts with Column, which draws a pillar of layered rock with its top near y = 0, and
 * then sets its own pieces on that level; Stack, Cactus, Palm and Trestle draw the smaller pieces.
 * The dice passed through these helpers vary the shapes, and each draw moves the sequence on for
 * the next. Parts that move, such as the wind wheel and the spring, are attached through Fitting
 * instead of being drawn into the meshes. CanyonTheme scatters the results.
 */
using Zindrel.Content.Models;
using static Zindrel.Engine.Color;

namespace Zindrel.Content.Themes;

internal static class CanyonProps
{
    public static readonly Color Turquoise = Hex(0x22c4bc);
    public static readonly Color[] Strata = [Hex(0xe8904e), Hex(0xf7c286), Hex(0xdb7c48), Hex(0xbf6a4c), Hex(0xefa864)];

    private static readonly Color Sand = Hex(0xf7cb84);
    private static readonly Color Timber = Hex(0x7d4e32);
    private static readonly Color Dusk = Hex(0x8f5090);
    private static readonly Waterfall Spring = new(2.75f, 1, 11, Hex(0x8ff5f0));

    private static readonly Prop Vanes = new((meshes, _) =>
    {
        // The blades are laid out flat around the y axis, and this frame stands the wheel upright
        // so that it turns about z, as the spin in Ranch expects. A blade spans about 22 of its 30
        // degrees, and the 0.05 lift of one edge gives it a pitch.
        using (meshes.Distant.At(Vector3.Zero, new Vector3(-90, 0, 0)))
        {
            meshes.Distant.Around(12, i => meshes.Distant.Face(
                Vector3.UnitY, i % 2 == 0 ? White : Turquoise, Vector3.Zero, new(-0.19f, 0, 1), new(0.19f, 0.05f, 1)));
        }
    });

    public static readonly Prop Balloon = Balloons.HotAir(Turquoise, Hex(0x7a55d8), Hex(0xffb52e));

    public static readonly Prop Mesa = new((meshes, dice) =>
    {
        Column(meshes, dice, 4, 2);
        meshes.Put(
            new Vector3(dice.Between(-1.5f, 1.5f), 0, 0), dice.Between(1.2f, 1.8f), () => Stack(meshes.Distant, dice));
    }, variants: 4);

    public static readonly Prop CactusRock = new((meshes, dice) =>
    {
        Column(meshes, dice, 1.3f, 1);
        Cactus(meshes.Distant, dice, new Vector3(0.3f, 0, 0.1f), dice.Between(1.7f, 2.3f));
        Cactus(meshes.Distant, dice, new Vector3(-0.65f, 0, -0.2f), 0.9f);
        meshes.Distant.Puff(new Vector3(0.3f, 0.1f, -0.65f), new Vector3(0.3f, 0.24f, 0.26f), Strata[3], Strata[4], 5);
    }, variants: 4)
    { Turn = 40 };

    public static readonly Prop Hoodoo = new((meshes, dice) =>
    {
        Column(meshes, dice, 1, 1);
        Stack(meshes.Distant, dice);
    }, variants: 3);

    public static readonly Prop Arch = new((meshes, dice) =>
    {
        // Each pillar takes fresh numbers from the dice, so the two differ. The arch above them
        // takes none and comes out symmetrical.
        foreach (float x in (ReadOnlySpan<float>)[-3.6f, 3.6f])
            meshes.Put(new Vector3(x, 0, 0), 1, () => Column(meshes, dice, 1.7f, 1.4f));

        // Level beds of rock, as (height, half-width of the hole, half-width of the whole).
        Vector3[] beds =
        [
            new(0, 2.4f, 4.9f), new(1.2f, 2.5f, 4.4f), new(1.7f, 2.2f, 4.5f), new(2.8f, 1.4f, 4), new(3.3f, 0, 3.6f),
            new(4.2f, 0, 2.4f),
        ];
        meshes.Distant.Mirrored(() =>
        {
            // Each pass joins two neighbouring beds into one block on one side of the hole, and
            // Mirrored supplies the other side. From 3.3 upwards the inner half-width is 0, so the
            // halves meet and close the arch. The depth shrinks from 1.96 for the first block to
            // 1.4 for the fifth.
            for (int i = 1; i < beds.Length; i++)
            {
                var (low, high) = (beds[i - 1], beds[i]);
                meshes.Distant.Extrude(
                    [new(low.Y, low.X), new(low.Z, low.X), new(high.Z, high.X), new(high.Y, high.X)], 2.1f - i * 0.14f,
                    Strata.Cycle(i - 1));
            }
        });
    })
    { Turn = 25 };

    /// <summary>A water tank and a wind pump.</summary>
    public static readonly Prop Ranch = new((meshes, dice) =>
    {
        var mesh = meshes.Distant;
        Column(meshes, dice, 2.7f, 1.3f);
        Cactus(mesh, dice, new Vector3(0, 0, -1.6f), 1.2f);
        // This frame has to end before the one for the tank begins. If it stayed open, the tank's
        // -1.1 would be measured from the pump at x = 1 and both would stand almost in the same
        // place.
        using (mesh.At(new Vector3(1, 0, 0)))
            Trestle(mesh, 0.55f, 0.08f, 3.7f);
        using var tank = mesh.At(new Vector3(-1.1f, 0, 0.2f));
        Trestle(mesh, 0.7f, 0.5f, 1.5f);
        mesh.Turned(
            10, new(0, 3.4f, Turquoise), new(1.05f, 2.8f, Timber), new(0.85f, 2.8f, Sand), new(0.85f, 2.5f, Timber),
            new(0.85f, 2.4f, Sand), new(0.85f, 1.85f, Timber), new(0.85f, 1.75f, Sand), new(0.85f, 1.5f, Timber),
            new(0, 1.5f, Timber));
    })
    {
        Turn = 25,
        Fitting = ranch => Motions.Spin(ranch, Vanes, new Vector3(1, 3.7f, -0.3f), new Vector3(0, 0, -70)),
    };

    public static readonly Prop Oasis = new((meshes, dice) =>
    {
        Column(meshes, dice, 2.5f, 1.3f, taper: true);
        // The pool lies at 0.06, just above the rock's highest point of 0.02, so the surfaces do
        // not coincide. Its radius of 1.2 stays inside the palms, whose feet are about 1.5 from
        // the middle.
        meshes.Glowing.Lathe([new(1.2f, 0.06f), new(0, 0.06f)], Hex(0x62dcec));
        foreach (var foot in (ReadOnlySpan<Vector3>)[new(-1.5f, 0, 0), new(1.4f, 0, 0.4f), new(0.2f, 0, 1.6f)])
            meshes.Put(foot, dice.Between(0.8f, 1.2f), () => Palm(meshes.Distant), dice.Between(0, 360));
    })
    {
        Turn = 25,
        Fitting = oasis => Spring.AddTo(oasis, new Vector3(0, 0.1f, 0)),
    };

    public static readonly Prop Pueblo = new((meshes, dice) =>
    {
        Column(meshes, dice, 2.8f, 1.3f);
        // Rooms are 1.25 high, so the lower three end at 1.225 and the upper one begins at 1.175,
        // slightly sunk into them. Their depth of 1.5 puts the front at -0.75, and the panes at
        // -0.77 lie just before it.
        Vector3[] rooms = [new(-1, 0.6f, -0.4f), new(0.7f, 0.6f, -0.7f), new(0, 0.6f, 0.7f), new(-0.1f, 1.8f, 0.4f)];
        foreach (var room in rooms)
        {
            meshes.Distant.Box(room, new Vector3(1.6f, 1.25f, 1.5f), Hex(0xffe2b4), 0.1f);
            meshes.Distant.Pane(room + new Vector3(-0.3f, -0.2f, -0.77f), 0.4f, 0.8f, Turquoise);
            meshes.Glowing.Pane(room + new Vector3(0.35f, 0, -0.77f), 0.32f, 0.32f, Hex(0xffd23e));
            // Gives beams at -0.5, 0 and 0.5. At 1.9 long they stick out 0.2 beyond the room at
            // front and back.
            for (float x = -0.5f; x < 0.6f; x += 0.5f)
                meshes.Distant.Box(room + new Vector3(x, 0.42f, 0), new Vector3(0.1f, 0.1f, 1.9f), Timber);
        }
    })
    { Turn = 30 };

    /// <summary>Layered rock from y = 0 down into the dusk.</summary>
    private static void Column(Meshes meshes, Random dice, float radius, float layer, bool taper = false)
    {
        List<Ring> rings = [new(0, 0.02f, Sand), new(radius * 0.92f, 0, Sand.Darker(0.06f))];
        float y = -0.15f;
        // The layers grow thicker with depth, as the factor rises by 0.45 a step. Even at full
        // thickness the ninth ring lies at -0.15 - 18.2 * layer, or -36.55 for a layer of 2, so it
        // stays above the final ring at -48. A layer beyond about 2.6 could break that order.
        for (int i = 0; i < 9; i++, y -= layer * dice.Between(0.3f, 1) * (0.7f + i * 0.45f))
        {
            // The first two rings keep the full radius, so the edge near the top stays
            // predictable. Deeper ones vary and widen by 0.04 a step unless taper is set. The
            // colour fades towards Dusk, halfway at y = -9 and fully from -18 down.
            float swell = i < 2 ? 1 : dice.Between(0.78f, 1) + (taper ? 0 : i * 0.04f);
            rings.Add(new Ring(radius * swell, y, Lerp(Strata.Cycle(i), Dusk, Maths.Clamp01(-y / 18))));
        }

        rings.Add(new Ring(radius * 1.5f, -48, Dusk));
        meshes.Distant.Crag(dice, radius > 2 ? 9 : 7, [.. rings]);
    }

    /// <summary>A worn neck of rock that balances a boulder.</summary>
    private static void Stack(MeshBuilder mesh, Random dice)
    {
        // The fixed offsets of the boulder and the fractions of the neck stay in falling order as
        // long as top is over 1.2. With 2 the heights are 2.15, 2, 1.65, 1.4, 1, 0.6 and 0.
        float top = dice.Between(2, 3);
        mesh.Crag(
            dice, 6, new(0, top + 0.15f, Sand), new(0.5f, top, Strata[3]), new(0.75f, top - 0.35f, Strata[3]),
            new(0.3f, top - 0.6f, Strata[1]), new(0.48f, top * 0.5f, Strata[0]), new(0.42f, top * 0.3f, Strata[4]),
            new(0.85f, 0, Strata[4]));
    }

    private static void Cactus(MeshBuilder mesh, Random dice, Vector3 foot, float height)
    {
        var green = Hex(0x3fb060);
        // Scaling by the height lets the plant be drawn 1 unit tall. A hand is at most 0.55 + 0.3
        // = 0.85 up, below the tip, and only the arm on the positive side gets a pink flower.
        using var frame = mesh.At(foot, scale: new Vector3(height));
        mesh.Lathe(
            [new(0.1f, 0), new(0.115f, 0.88f), new(0.07f, 0.97f), new(0, 1)], green, 8,
            paint: (side, _) => side % 2 == 0 ? green : green.Lighter(0.15f));
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
        {
            float elbow = dice.Between(0.3f, 0.55f);
            var hand = new Vector2(side * 0.28f, elbow + 0.3f);
            mesh.Pipe([new(0, elbow), new(side * 0.2f, elbow), new(hand.X, elbow + 0.08f), hand], 0.07f, 5, green);
            mesh.Puff(new Vector3(hand, 0), new Vector3(0.075f), green, side > 0 ? Hex(0xff9ad0) : green, 5);
        }
    }

    private static void Palm(MeshBuilder mesh)
    {
        mesh.Pipe(
            [new(0, 0), new(0.15f, 0.9f), new(0.2f, 1.7f), new(0.1f, 2.5f)], 0.11f, 5, Timber, Timber.Lighter(0.2f));
        // The crown starts where the trunk ends, at (0.1, 2.5). Each frond is centred 0.6 out but
        // reaches 0.75 either way, so the inner ends overlap in the middle.
        using var crown = mesh.At(new Vector3(0.1f, 2.5f, 0));
        mesh.Around(7, _ =>
        {
            using var frond = mesh.At(new Vector3(0, -0.05f, 0.6f), new Vector3(18, 0, 0));
            mesh.Puff(Vector3.Zero, new Vector3(0.22f, 0.1f, 0.75f), Hex(0x1f8a52), Hex(0x5fcf58), 4);
        });
    }

    private static void Trestle(MeshBuilder mesh, float foot, float top, float height) => mesh.Around(4, _ =>
    {
        // The mean of foot and top is where a straight leg is at half its height, so the brace and
        // the crossbar end exactly on the legs. Each pass draws one leg and its link to the next,
        // and four quarter turns close the frame.
        float waist = (foot + top) / 2;
        mesh.Rod(new Vector3(foot, 0, foot), new Vector3(top, height, top), 0.06f, Timber, 3);
        mesh.Rod(new Vector3(foot, 0, foot), new Vector3(-waist, height / 2, waist), 0.04f, Timber, 3);
        mesh.Rod(new Vector3(waist, height / 2, waist), new Vector3(-waist, height / 2, waist), 0.04f, Timber, 3);
    });
}

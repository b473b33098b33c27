/*
 * Builds the scenery models of the candy theme as Prop objects whose callbacks draw into the
 * meshes they are given, with dice deciding what differs between variants. Floss, Berry, Lollipop
 * and Layer draw the parts that several props share, while Sweets, Buildings and Land supply
 * larger pieces. A frame opened with At applies to what is drawn until it is disposed, so its
 * scope matters. Open Lathe profiles run from bottom to top and Turned rings from top to bottom,
 * an order to keep when editing them. CandyTheme places the props and reuses the colours.
 */
using Zindrel.Content.Models;
using static Zindrel.Engine.Color;

namespace Zindrel.Content.Themes;

internal static class CandyProps
{
    public static readonly Color Cream = Hex(0xfff6ea);
    public static readonly Color Sponge = Hex(0xf5c878);
    public static readonly Color Chocolate = Hex(0x80492f);
    public static readonly Color[] Flavours =
        [Hex(0xff7fc0), Hex(0x4fdcb8), Hex(0xffd548), Hex(0xa883ff), Hex(0x58bfff)];

    private static readonly Waterfall Syrup = new(2.2f, 1, 8, Hex(0xff8fd0));

    /// <summary>
    /// The diagonals begin and end 16 units outside the 64-unit square, so no line stops short at
    /// an edge and the lattice carries on from one tile to the next.
    /// </summary>
    private static readonly Material Wafer = new(Materials.Triplanar)
    {
        MainTexture = SvgSprite.Of("Wafer", 64, 64, """
            <rect width="64" height="64" fill="#f7cc84"/>
            <path d="M-16 48l64-64M-16 80l96-96M16 80l64-64M-16 16l64 64M-16-16l96 96M16-16l64 64" stroke="#d69a50"
                  stroke-width="5"/>
            """),
    };

    public static readonly Prop Candyfloss = Land.Clouds(Hex(0xf0a0e0), Hex(0xfff2fa));

    public static readonly Prop Lollipops = new((meshes, dice) =>
    {
        Floss(meshes, dice);
        Lollipop(meshes.Distant, new Vector3(0.35f, 2.1f, 0.2f), 0.8f, dice.Pick(Flavours));
        Lollipop(meshes.Distant, new Vector3(-0.8f, 1.15f, -0.3f), 0.5f, dice.Pick(Flavours));
    }, variants: 5)
    { Turn = 30 };

    public static readonly Prop Canes = new((meshes, dice) =>
    {
        Floss(meshes, dice);
        meshes.Put(new Vector3(0.3f, 0, 0), 1.2f, () => Sweets.Cane(meshes.Distant, Flavours[0]));
        meshes.Put(new Vector3(-0.4f, 0, -0.4f), 0.8f, () => Sweets.Cane(meshes.Distant, Flavours[1]), yaw: 170);
    })
    { Turn = 30 };

    public static readonly Prop IceCream = new((meshes, dice) =>
    {
        meshes.Of(Wafer, castsShadow: false).Lathe([new(0, -2.3f), new(0.78f, 0)], White, 10);
        int flavour = dice.Next(Flavours.Length);
        // Neighbouring entries of Flavours give the two scoops different colours, and Cycle wraps
        // a start of 4 round to 0. The upper scoop is scaled to 0.84, so its top lies at 0.95 +
        // 1.21 * 0.84, about 1.97, and the berry at 2.1 sinks a little into it.
        for (int scoop = 0; scoop < 2; scoop++)
        {
            var color = Flavours.Cycle(flavour + scoop).Lighter(0.3f);
            using var frame = meshes.Distant.At(
                new Vector3(0, scoop * 0.95f, 0), scale: new Vector3(1 - scoop * 0.16f));
            meshes.Distant.Lathe(
                [new(0.7f, -0.12f), new(0.98f, 0), new(0.98f, 0.14f),
                .. MeshBuilder.Arc(new Vector2(0, 0.35f), 0.86f, -8, 90, 4)], color);
        }

        Berry(meshes.Distant, new Vector3(0, 2.1f, 0));
    }, variants: 5);

    public static readonly Prop Cupcake = new((meshes, dice) =>
    {
        var (paper, icing) = (
            dice.Pick(Flavours), dice.Pick(Cream, Flavours[0].Lighter(0.45f), Chocolate.Lighter(0.1f)));
        meshes.Distant.Lathe(
            [new(0, -1), new(0.75f, -1), new(1.1f, 0)], paper, 20, faceted: true,
            (side, _) => side % 2 == 0 ? paper : paper.Lighter(0.45f));
        // Three shrinking arcs make the swirls, and the last point closes them on the axis. The
        // first arc starts at about (1.02, -0.08), just inside and below the rim of the paper at
        // (1.1, 0), which leaves no gap between the two.
        meshes.Distant.Lathe(
            [
                .. MeshBuilder.Arc(new Vector2(0.92f, 0.2f), 0.3f, -70, 80, 3),
                .. MeshBuilder.Arc(new Vector2(0.6f, 0.7f), 0.26f, -50, 80, 2),
                .. MeshBuilder.Arc(new Vector2(0.28f, 1.1f), 0.22f, -40, 60, 2), new(0, 1.5f),
            ], icing);
        Berry(meshes.Distant, new Vector3(0, 1.6f, 0));
    }, variants: 5);

    public static readonly Prop Doughnut = new((meshes, dice) =>
    {
        var (mesh, icing) = (meshes.Distant, dice.Pick(Flavours[0], Chocolate, Flavours[3]));
        using var frame = mesh.At(Vector3.Zero, new Vector3(-55, 0, 0));
        // The eight bands cover 45 degrees each, starting from the inner edge and passing
        // underneath. Bands 0 to 3 are therefore the lower half, left as sponge, and bands 4 to 7
        // carry the icing.
        mesh.Lathe(
            MeshBuilder.Arc(new Vector2(0.95f, 0), 0.5f, -180, 180, 8), icing, 16,
            paint: (_, band) => band < 4 ? Sponge : icing);
        // The tube is 0.5 thick in radius about a ring of 0.95, so grains at height 0.51 float
        // just clear of its top. They are drawn inside the tilted frame and lean with the
        // doughnut.
        mesh.Around(18, i =>
        {
            using var grain = mesh.At(
                new Vector3(0, 0.51f, dice.Between(0.8f, 1.1f)), new Vector3(0, dice.Between(0, 180), 0));
            mesh.Quad(Vector3.Zero, Vector3.UnitX * 0.07f, Vector3.UnitZ * 0.2f, Flavours.Cycle(i).Lighter(0.5f));
        });
    }, variants: 4)
    { Turn = 40 };

    public static readonly Prop Bonbon = new((meshes, dice) =>
    {
        var color = dice.Pick(Flavours);
        using var frame = meshes.Distant.At(Vector3.Zero, new Vector3(0, 0, dice.Between(55, 125)));
        // Five arc segments come after the two points of the first wrapper end, so bands 2 to 6
        // are the sweet itself and take the chequer. The bands outside that range are the twisted
        // ends and stay plain. Changing the number of arc segments moves the limit of 7 as well.
        meshes.Distant.Lathe(
            [new(0, -0.9f), new(0.45f, -1.15f), .. MeshBuilder.Arc(Vector2.Zero, 0.6f, -78, 78, 5), new(0.45f, 1.15f),
            new(0, 0.9f)],
            color, 10, paint: (side, band) => (side + band) % 2 == 0 && band is > 1 and < 7 ? Cream : color);
    }, variants: 5)
    { Turn = 30, Fitting = Motions.Drift, Moves = true };

    public static readonly Prop Cake = new((meshes, _) =>
    {
        // Each layer is 1.1 deep, so raising every tier by 1.1 sets its base on the icing below.
        // The radii come to 2.4, 1.75 and 1.1, and the last top is at 2.2, where the candles
        // stand.
        for (int tier = 0; tier < 3; tier++)
            Layer(meshes.Distant, tier * 1.1f, 2.4f - tier * 0.65f, Flavours[tier]);
        // The fixed seed gives the candles the same places at each drawing; the dice of the prop
        // are not used here.
        foreach (var foot in new Random(1).Around(4, 0.7f, 2.2f))
        {
            meshes.Distant.Rod(foot, foot + Vector3.UnitY * 0.9f, 0.08f, Flavours[4], 5);
            meshes.Glowing.Puff(
                foot + Vector3.UnitY * 1.1f, new Vector3(0.12f, 0.22f, 0.12f), Hex(0xffa12e), Hex(0xfff27a), 5);
        }
    });

    public static readonly Prop Gingerbread = new((meshes, _) =>
    {
        Layer(meshes.Distant, 0, 2.6f, Cream);
        meshes.Put(Vector3.Zero, 1.35f, () => Buildings.Cottage(meshes, Hex(0xc98548), Flavours[0], Hex(0xfff09a)));
        meshes.Put(new Vector3(1.7f, 0, -1), 0.9f, () => Sweets.Cane(meshes.Distant, Flavours[1]));
        Lollipop(meshes.Distant, new Vector3(-1.8f, 1.5f, -0.8f), 0.55f, Flavours[3]);
    })
    { Turn = 35 };

    public static readonly Prop Fountain = new((meshes, _) =>
    {
        // The upper layer reaches from 1.1 down to 0, the top of the lower one. The lollipop stick
        // starts at 0 inside it and shows only from 1.1 up to the head, whose lower edge is at 3.2
        // - 1.3 = 1.9.
        Layer(meshes.Distant, 0, 2.3f, Flavours[1]);
        Layer(meshes.Distant, 1.1f, 1.2f, Flavours[0]);
        Lollipop(meshes.Distant, new Vector3(0, 3.2f, 0), 1.3f, Flavours[3]);
    })
    {
        Turn = 25,
        Fitting = fountain => Syrup.AddTo(fountain, new Vector3(0, 0.06f, 0)),
    };

    public static readonly Prop Palace = new((meshes, dice) =>
    {
        meshes.Put(new Vector3(0, -1.6f, 0), 1.7f, () => Land.Cloud(meshes.Glowing, dice, Hex(0xf0a0e0), White));
        // The top of this layer and the foot of the castle share the height 0.6 and have to be
        // moved together.
        Layer(meshes.Distant, 0.6f, 3.4f, Cream);
        meshes.Put(
            new Vector3(0, 0.6f, 0), 1,
            () => Buildings.Castle(meshes.Distant, Hex(0xffc9e4), Flavours[3], Flavours[2]));
    })
    { Turn = 30 };

    private static void Floss(Meshes meshes, Random dice)
    {
        foreach (var heap in dice.Around(3, 0.7f, -0.1f))
            meshes.Glowing.Puff(heap, new Vector3(0.9f, 0.6f, 0.9f), Hex(0xf2a4e0), White, 9);
    }

    private static void Berry(MeshBuilder mesh, Vector3 center) =>
        mesh.Puff(center, new Vector3(0.22f), Hex(0x8a3fd0), Hex(0xd070f0), 6);

    /// <summary>
    /// Draws a stick from y = 0 to the head and then the sweet, in a frame scaled by the radius so
    /// that the profile below can use a rim of 1. The foot keeps only 0.6 of the head's x, which
    /// makes an off-centre stick lean outwards.
    /// </summary>
    private static void Lollipop(MeshBuilder mesh, Vector3 head, float radius, Color color)
    {
        mesh.Rod(head with { X = head.X * 0.6f, Y = 0 }, head, radius * 0.08f, White, 5);
        using var frame = mesh.At(head, new Vector3(-90, 0, 0), new Vector3(radius));

        // Each ring is turned on from the one outside it, which winds the stripes into a swirl.
        Vector2[] face = [new(1, 0), new(0.88f, 0.17f), new(0.6f, 0.2f), new(0.32f, 0.2f), new(0, 0.2f)];
        mesh.Lathe([new(0, -0.2f), new(0.88f, -0.17f), face[0]], color, 18);
        for (int band = 0; band + 1 < face.Length; band++)
        {
            // Eighteen sides of 20 degrees in groups of three give six stripes, alternately
            // coloured and cream. In the last band the inner ring has radius 0, so two corners of
            // each face meet at the centre.
            for (int side = 0; side < 18; side++)
            {
                mesh.Face(
                    Vector3.UnitY, side / 3 % 2 == 0 ? color : Cream,
                    Swirled(band, side), Swirled(band, side + 1), Swirled(band + 1, side + 1), Swirled(band + 1, side));
            }
        }

        Vector3 Swirled(int ring, int side) =>
            Rotations.Euler(0, (side + ring * 1.3f) * 20, 0).Rotate(new Vector3(0, face[ring].Y, face[ring].X));
    }

    /// <summary>A round layer of cake with its icing at a height.</summary>
    private static void Layer(MeshBuilder mesh, float top, float radius, Color icing)
    {
        // The rings run from the middle of the icing over an edge that overhangs by 0.05, then
        // down through sponge, cream and chocolate to the middle of the base. Callers that stack
        // layers rely on the total depth of 1.1.
        mesh.Turned(
            16, new(0, top, icing), new(radius - 0.1f, top, icing), new(radius + 0.05f, top - 0.14f, icing),
            new(radius, top - 0.35f, Sponge), new(radius - 0.04f, top - 0.62f, Cream),
            new(radius - 0.04f, top - 0.76f, Chocolate), new(radius, top - 1.1f, Chocolate),
            new(0, top - 1.1f, Chocolate));
    }
}

/*
 * Defines the props that stand around the meadow course, mostly small islands with something built
 * on them. A prop's delegate receives the meshes to fill and a random source, lays the ground
 * through Isle, and then adds plants or buildings on its surface at y = 0. Moving parts are kept
 * out of that mesh and attached through Fitting. The random source is shared by the calls within a
 * delegate, so adding or reordering calls that draw from it changes what the later ones produce.
 */
using static Zindrel.Engine.Color;

namespace Zindrel.Content.Themes;

internal static class MeadowProps
{
    public static readonly Color Soil = Hex(0xb97c4a);
    public static readonly Color Rock = Hex(0x8f86a8);

    private static readonly Color Cream = Hex(0xfff3dc);
    private static readonly Waterfall Stream = new(2.6f, 1.1f, 9, Hex(0x9fe4ff));

    /// <summary>
    /// Built around the hub at the origin, so that Motions.Spin can turn it as one piece when
    /// Windmill attaches it.
    /// </summary>
    private static readonly Prop Sails = new((meshes, _) =>
    {
        var mesh = meshes.Distant;
        mesh.Sphere(Vector3.Zero, 0.2f, Hex(0xf2913c), 6);
        for (int sail = 0; sail < 4; sail++)
        {
            // The frame ends with each pass of the loop, so the quarter turns do not add up on top
            // of one another.
            using var frame = mesh.At(Vector3.Zero, new Vector3(0, 0, sail * 90));
            mesh.Box(new Vector3(0, 1.15f, 0), new Vector3(0.09f, 2.3f, 0.09f), Hex(0x7a4a30));
            // The cloth spans x from 0.025 to 0.575, to one side of its spar, as on a real mill.
            // Sails 0 and 2 are white, 1 and 3 yellow.
            mesh.Box(
                new Vector3(0.3f, 1.4f, 0), new Vector3(0.55f, 1.7f, 0.03f), sail % 2 == 0 ? White : Hex(0xffd45e));
        }
    });

    public static readonly Prop Cloud = Land.Clouds(Hex(0xbcd8f8), White);

    public static readonly Prop Balloon = Balloons.HotAir(Hex(0xffa928), Hex(0x8e6bf0), Hex(0x20bfb0), Hex(0xff7fb8));

    public static readonly Prop Grove = new((meshes, dice) =>
    {
        Isle(meshes, dice, 1.5f);
        Tree(meshes, dice, new Vector3(0.35f, 0, 0.2f), 2.3f);
        Tree(meshes, dice, new Vector3(-0.7f, 0, -0.3f), 1.4f);
        meshes.Distant.Puff(new Vector3(0.5f, 0.05f, -0.8f), new Vector3(0.3f, 0.22f, 0.26f), Rock, Hex(0xd5d2e2), 5);
    }, variants: 6);

    public static readonly Prop Garden = new((meshes, dice) =>
    {
        Isle(meshes, dice, 1.2f);
        meshes.Distant.Puff(new Vector3(0, 0.2f, 0.3f), new Vector3(0.6f, 0.5f, 0.5f), Hex(0x2f9440), Hex(0x6fd04a));
        // The flowers' ring of 0.85 lies within the isle's radius of 1.2. A larger ring needs a
        // larger isle, or the flowers stand over the edge.
        foreach (var foot in dice.Around(6, 0.85f))
            Plants.Flower(
                meshes.Distant, foot, dice.Between(0.6f, 1.1f),
                dice.Pick(White, Hex(0xffe14d), Hex(0xff9fd0), Hex(0xb9a0ff)));
    }, variants: 3)
    { Turn = 30 };

    public static readonly Prop Forest = new((meshes, dice) =>
    {
        Isle(meshes, dice, 2.2f);
        meshes.Distant.Puff(new Vector3(0, -0.1f, 0), new Vector3(1.3f, 0.8f, 1.3f), Hex(0x5cc043), Hex(0x92e05e));
        foreach (var foot in dice.Around(3, 1.5f))
            Plants.Fir(meshes.Distant, foot, dice.Between(1.6f, 2.6f), Hex(0x23915a), Hex(0x45b865));
    }, variants: 3);

    public static readonly Prop Farm = new((meshes, dice) =>
    {
        Isle(meshes, dice, 2.7f);
        var roof = dice.Pick(Hex(0xf2913c), Hex(0x4a8fe0));
        meshes.Put(new Vector3(-0.5f, 0, 0), 1, () => Buildings.Cottage(meshes, Cream, roof, Hex(0x7cc8f5)), yaw: 20);
        Tree(meshes, dice, new Vector3(1.4f, 0, 0.6f), 2.4f);
        Fence(meshes.Distant, 2.15f);
    }, variants: 3)
    { Turn = 40 };

    public static readonly Prop Windmill = new((meshes, dice) =>
    {
        var mesh = meshes.Distant;
        Isle(meshes, dice, 2.8f);
        // The rings run from the tip down, as radius, height and colour. Between 3.1 and 3.05 the
        // radius drops from 0.85 to 0.66, which makes the eaves stand out 0.19 over the wall.
        mesh.Turned(
            10, new(0, 4.3f, Hex(0x4a8fe0)), new(0.6f, 3.8f, Hex(0x4a8fe0)), new(0.85f, 3.1f, Soil),
            new(0.66f, 3.05f, Cream), new(0.98f, 0.6f, Hex(0xc9c2d4)), new(1.1f, 0, Cream));
        mesh.Box(new Vector3(0, 0.45f, -0.95f), new Vector3(0.5f, 0.9f, 0.3f), Hex(0x7a4a30));
        Tree(meshes, dice, new Vector3(1.7f, 0, 0.6f), 1.7f);
        Fence(mesh, 2.2f);
    })
    {
        // The hub lies at z = -1.05, on the door's side and in front of the eaves' radius of 0.85,
        // so the sails turn clear of the roof. At a height of 3.2, the 2.3 long spars stay 0.9
        // above the ground.
        Turn = 25,
        Fitting = mill => Motions.Spin(mill, Sails, new Vector3(0, 3.2f, -1.05f), new Vector3(0, 0, 30)),
    };

    public static readonly Prop Falls = new((meshes, dice) =>
    {
        Isle(meshes, dice, 2.8f);
        // Moves the crag back by 0.7 to leave room in front for the stream, which is attached at
        // the isle's centre. The two trees stand at x = -1.6 and 1.6, out of its way.
        using (meshes.Distant.At(new Vector3(0, 0, 0.7f)))
        {
            meshes.Distant.Crag(
                dice, 7, new(0, 3.6f, White), new(0.5f, 2.6f, Rock.Lighter(0.35f)), new(1.1f, 1.3f, Rock.Lighter(0.2f)),
                new(1.5f, 0, Rock));
        }

        Plants.Fir(meshes.Distant, new Vector3(-1.6f, 0, -0.7f), 2.1f, Hex(0x23915a), Hex(0x45b865));
        Tree(meshes, dice, new Vector3(1.6f, 0, -0.8f), 1.7f);
    }, variants: 2)
    { Turn = 25, Fitting = isle => Stream.AddTo(isle, new Vector3(0, 0.12f, 0)) };

    public static readonly Prop Castle = new((meshes, dice) =>
    {
        Isle(meshes, dice, 4.4f);
        Buildings.Castle(meshes.Distant, Cream, Hex(0x4a7fe8), Hex(0xffc933));
    })
    { Turn = 30 };

    private static void Isle(Meshes meshes, Random dice, float radius) =>
        Land.Island(meshes.Distant, dice, radius, Hex(0x58bc58), Soil, Rock);

    private static void Tree(Meshes meshes, Random dice, Vector3 foot, float height)
    {
        var green = (Hex(0x238c48), Hex(0x8ade4c));
        // Shade and leaf are picked as a pair so that they match. The green pair is listed twice,
        // which gives it two of the four choices.
        var (shade, leaf) = dice.Pick(green, (Hex(0xe878b0), Hex(0xffd0e6)), green, (Hex(0x5aa830), Hex(0xd4ec50)));
        Plants.Tree(meshes.Distant, dice, foot, height, shade, leaf);
    }

    /// <summary>
    /// Sets posts along an arc on the -z side, the side of the windmill's door. The points carry
    /// the rail's height of 0.3, while the posts run from the ground up to 0.45.
    /// </summary>
    private static void Fence(MeshBuilder mesh, float radius)
    {
        Vector3[] posts =
        [
            .. MeshBuilder.Arc(Vector2.Zero, radius, 200, 340, 7).Select(point => new Vector3(point.X, 0.3f, point.Y)),
        ];
        for (int i = 0; i < posts.Length; i++)
        {
            mesh.Rod(posts[i].Horizontal(), posts[i] with { Y = 0.45f }, 0.055f, White, 3);
            // The first post has no neighbour to join, and nothing links the last one back to it,
            // so the fence stays open behind.
            if (i > 0)
                mesh.Rod(posts[i - 1], posts[i], 0.04f, White, 3);
        }
    }
}

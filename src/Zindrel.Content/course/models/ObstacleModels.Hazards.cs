/*
 * Builds the deadly blocks, hurdle stands, spike traps and crushers, and holds the helpers that
 * the other obstacles draw with as well. Methods that take Meshes draw into meshes the caller
 * owns, for things that stay put. Those that return a SceneObject make a separate model that can
 * be moved or swapped. The crusher also passes through ClearingTheView, which adds a hidden
 * outline and the component that is given both renderers.
 */
using Zindrel.Content.Models;
using Zindrel.Content.Roadside;
using Zindrel.Content.Themes;

namespace Zindrel.Content.Courses;

/// <summary>
/// The looks of the obstacles, without colliders or rules. Red kills; violet only knocks the rider about.
/// </summary>
public static partial class ObstacleModels
{
    /// <summary>
    /// Shared by the kill block, the crusher and the head bar, so a change shows on all three.
    /// </summary>
    private const float SpikePitch = 0.24f;
    private static readonly Color Char = Color.Hex(0x47142a);
    private static readonly Color Point = Theme.Danger.Lighter(0.45f);

    /// <summary>A striped block with spikes on top, standing on y = 0.</summary>
    public static void KillBlock(Meshes meshes, Vector3 size)
    {
        // Spikes take 0.13 of the height, or 35% of a block lower than about 0.37. A block 0.3
        // high gets spikes of 0.105 on a body of 0.195, so the two always add up to the height
        // asked for.
        float spike = MathF.Min(0.13f, size.Y * 0.35f);
        var body = size with { Y = size.Y - spike };
        var mesh = meshes.Lit;
        mesh.Box(Vector3.UnitY * body.Y / 2, body, Theme.Danger, bevel: MathF.Min(0.03f, body.Y / 4));
        // Each pass draws on the face towards -z and is turned a quarter further. On odd passes
        // width and depth change places: a block of 2 by 0.5 has its band at z = -0.253 on the
        // first pass and at -1.003 on the second. The extra 0.003 keeps the band from flickering
        // against the face.
        mesh.Around(4, side =>
        {
            var (width, depth) = side % 2 == 0 ? (size.X, size.Z) : (size.Z, size.X);
            DrawWarningBand(
                mesh, new Vector3(0, body.Y / 2, -depth / 2 - 0.003f), width - 0.08f, MathF.Min(body.Y * 0.45f, 0.2f));
        });
        // The tips end 0.02 above the nominal height.
        foreach (var cell in PropShapes.Grid(size.X - 0.04f, size.Z - 0.04f, SpikePitch))
            mesh.Thorn(cell with { Y = body.Y }, cell with { Y = size.Y + 0.02f }, 0.065f, Point);
    }

    /// <summary>
    /// What sets a low block off from the road: a dark apron under it, and a warning sign at either end.
    /// </summary>
    public static void HurdleStand(Meshes meshes, float width)
    {
        var mesh = meshes.Lit;
        meshes.Distant.Quad(Vector3.UnitY * 0.008f, Vector3.UnitX * (width - 0.1f), Vector3.UnitZ * 0.62f, Char);
        // Only the post at +x is written out; mirroring gives the other.
        mesh.Mirrored(() =>
        {
            // This offset holds until the end of the block, so the sign's own offset below adds to
            // it and the sign lands on the post.
            using var post = mesh.At(Vector3.UnitX * (width / 2 + 0.04f));
            mesh.StripedRod(
                Vector3.UnitY * -Theme.DeckThickness, Vector3.UnitY * 0.45f, 0.045f, 6, Char, Paint.Cream, sides: 6);
            // The sign's lower edge is at 0.4, which hides the top of the post at 0.45.
            using var sign = mesh.At(Vector3.UnitY * 0.52f);
            mesh.Extrude([new(-0.21f, -0.12f), new(0.21f, -0.12f), new(0, 0.24f)], 0.1f, Theme.Danger, Char);
            // The exclamation mark is 0.11 deep against the sign's 0.1, so it stands out on both
            // faces.
            mesh.Box(new Vector3(0, 0.055f, 0), new Vector3(0.045f, 0.13f, 0.11f), Color.White)
                .Box(new Vector3(0, -0.06f, 0), new Vector3(0.045f, 0.045f, 0.11f), Color.White);
        });
    }

    /// <summary>The holed plate that <see cref="TrapSpikes"/> of the same size come out of.</summary>
    public static void TrapPlate(Meshes meshes, float width, float length)
    {
        var mesh = meshes.Distant;
        mesh.Box(Vector3.Zero, new Vector3(width, 0.024f, length), Paint.Gold, bevel: 0.01f);
        mesh.Quad(Vector3.UnitY * 0.015f, Vector3.UnitX * (width - 0.1f), Vector3.UnitZ * (length - 0.1f), Paint.Slate);
        // Each hole has a radius of 0.085 and the spikes one of 0.08, so they pass through it. The
        // small thorn gives the trap away while they are down.
        foreach (var cell in TrapHoles(width, length))
        {
            using var _ = mesh.At(cell);
            mesh.FlatRing(0.018f, 0, 0.085f, Char, sides: 8)
                .Thorn(Vector3.Zero, Vector3.UnitY * 0.05f, 0.05f, Theme.Danger);
        }
    }

    /// <summary>A bed of spikes, 0.3 high and standing on y = 0.</summary>
    public static SceneObject TrapSpikes(float width, float length) =>
        Model("Spikes", SharedMesh.Of((width, length), mesh =>
        {
            // The positions come from the same method as the plate's holes, so both must be built
            // with the same width and length to line up.
            foreach (var cell in TrapHoles(width, length))
                mesh.Thorn(cell, cell with { Y = 0.3f }, 0.08f, Theme.Danger);
        }));

    /// <summary>A scowling block with teeth below, centred on the origin.</summary>
    public static SceneObject Crusher(Vector3 size) =>
        ClearingTheView(Model("Crusher", SharedMesh.Of(size, mesh => DrawCrusher(mesh, size))), size);

    /// <summary>
    /// Gives a bulky box-shaped model of some size the outline that stands in for it while it is between the camera
    /// and the rider.
    /// </summary>
    private static SceneObject ClearingTheView(SceneObject model, Vector3 size)
    {
        // The outline starts switched off. It is a child, so it moves with the model.
        var outline = model.AddChild("Outline").Add(
            new MeshRenderer(SharedMesh.Of(size, mesh => DrawEdges(mesh, size / 2)), Materials.Glowing));
        (outline.Enabled, outline.CastsShadow) = (false, false);
        // The model needs a MeshRenderer of its own here, as everything from Model has.
        model.Add(new ClearsTheView { solid = model.Get<MeshRenderer>(), standIn = outline });
        return model;
    }

    private static void DrawEdges(MeshBuilder mesh, Vector3 half)
    {
        // The top corners in order round the box, so that each one and the next share an edge.
        Vector3[] corners = [half, half with { X = -half.X }, new(-half.X, half.Y, -half.Z), half with { Z = -half.Z }];
        for (int i = 0; i < corners.Length; i++)
        {
            // Every corner adds its top edge, its upright and its bottom edge, which makes the
            // twelve edges of the box. The index wraps, so the last corner joins the first.
            var (top, next, down) = (corners[i], corners.Cycle(i + 1), Vector3.UnitY * -2 * half.Y);
            foreach (var (from, to) in (ReadOnlySpan<(Vector3, Vector3)>)
                [(top, next), (top, top + down), (top + down, next + down)])
                mesh.Cylinder(from, to, 0.005f, Theme.Danger, sides: 4);
        }
    }

    private static void DrawCrusher(MeshBuilder mesh, Vector3 size)
    {
        // Teeth take at most a quarter of the height. With a height of 1 they are 0.12 long and
        // the body, raised by 0.06, spans -0.38 to 0.5, so teeth and body together fill the given
        // size.
        float tooth = MathF.Min(0.12f, size.Y / 4), floor = -size.Y / 2;
        var body = size with { Y = size.Y - tooth };
        mesh.Box(Vector3.UnitY * tooth / 2, body, Theme.Danger, bevel: 0.05f);
        mesh.Box(Vector3.UnitY * (floor + tooth + 0.03f), new Vector3(size.X + 0.02f, 0.07f, size.Z + 0.02f),
            Char, bevel: 0.02f);
        foreach (var cell in PropShapes.Grid(size.X, size.Z, SpikePitch))
            mesh.Thorn(cell with { Y = floor + tooth }, cell with { Y = floor }, 0.08f, Point);

        // The face is one unit wide before scaling. It fills the front unless the body is low: one
        // 2 wide and 0.88 high gets a face of 1.14. Depth is not scaled, so the features stay as
        // flat as drawn.
        var scale = new Vector3(new Vector2(MathF.Min(body.X, body.Y * 1.3f)), 1);
        using (mesh.At(new Vector3(0, tooth / 2 + 0.02f, -size.Z / 2), scale: scale))
            mesh.Mirrored(() => DrawScowl(mesh));
    }

    /// <summary>
    /// The one source of hole positions for the plate and the spikes.
    /// </summary>
    private static IEnumerable<Vector3> TrapHoles(float width, float length) =>
        PropShapes.Grid(width - 0.1f, length - 0.1f, 0.27f);

    /// <summary>Slanted dark bars on a face that looks along -z.</summary>
    private static void DrawWarningBand(MeshBuilder mesh, Vector3 center, float width, float height)
    {
        // The bar leans by 0.035 either way from its middle and is 0.08 wide, so its foot spans
        // -0.075 to 0.005 and its top -0.005 to 0.075.
        Vector3 slant = new(0.035f, height / 2, 0), half = new(0.04f, 0, 0);
        foreach (var cell in PropShapes.Grid(width, 0, 0.18f))
        {
            var bar = center + cell;
            mesh.Face(
                -Vector3.UnitZ, Char, bar - slant - half, bar - slant + half, bar + slant + half, bar + slant - half);
        }
    }

    /// <summary>The right half of a face one unit wide.</summary>
    private static void DrawScowl(MeshBuilder mesh)
    {
        // Call it inside Mirrored to get both halves. Smaller z is nearer the viewer, so the pupil
        // and the brow lie in front of the white.
        mesh.Ellipsoid(new Vector3(0.19f, 0.05f, 0), new Vector3(0.13f, 0.13f, 0.02f), Color.White, sides: 10);
        mesh.Ellipsoid(new Vector3(0.16f, 0.02f, -0.015f), new Vector3(0.06f, 0.06f, 0.015f), Char, sides: 8);
        // The tilt lowers the brow's inner end, which makes the scowl.
        using (mesh.At(new Vector3(0.19f, 0.17f, -0.015f), new Vector3(0, 0, 22)))
            mesh.Box(Vector3.Zero, new Vector3(0.34f, 0.09f, 0.04f), Char);
        // This half of the mouth reaches just past x = 0, so it meets its mirror image without a
        // gap.
        using (mesh.At(new Vector3(0.08f, -0.19f, 0), new Vector3(0, 0, -14)))
            mesh.Box(Vector3.Zero, new Vector3(0.18f, 0.05f, 0.02f), Char);
    }

    /// <summary>
    /// Puts the renderer on the returned object itself, where ClearingTheView looks for it. Flat
    /// pieces on the floor pass false for the shadow.
    /// </summary>
    private static SceneObject Model(string name, Mesh mesh, bool castsShadow = true)
    {
        var model = new SceneObject(name);
        model.Add(new MeshRenderer(mesh, Materials.Lit) { CastsShadow = castsShadow });
        return model;
    }
}

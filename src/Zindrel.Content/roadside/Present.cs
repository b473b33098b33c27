/*
 * Makes a gift as two meshes with a common origin on the floor, so that the lid can turn about
 * Hinge while the box stays put. Both are wrapped by DrawWrapped and kept by SharedMesh, without a
 * variant because they depend on constants alone.
 */
namespace Zindrel.Content.Roadside;

/// <summary>A wrapped box and its lid, both drawn in the box's space.</summary>
internal static class Present
{
    private const float Width = 0.42f, Height = 0.32f, Ribbon = 0.09f;

    /// <summary>The lid swings about z on this edge.</summary>
    public static readonly Vector3 Hinge = new(-Width / 2, Height, 0);

    public static Mesh Box => SharedMesh.Of(mesh =>
    {
        DrawWrapped(mesh, Height / 2, new Vector3(Width, Height, Width), Paint.Pink);
        // Its top, at 0.33, lies just above the ribbon's 0.326, so an open box shows gold inside a
        // pink rim.
        mesh.Box(Vector3.UnitY * Height, new Vector3(Width - 0.07f, 0.02f, Width - 0.07f), Paint.Gold);
    });

    public static Mesh Lid => SharedMesh.Of(mesh =>
    {
        // Spans 0.29 to 0.39, so the closed lid overlaps the box by 0.03.
        DrawWrapped(mesh, Height + 0.02f, new Vector3(Width + 0.06f, 0.1f, Width + 0.06f), Paint.Pink.Lighter(0.25f));
        mesh.Sphere(Vector3.UnitY * (Height + 0.1f), 0.045f, Paint.Gold, sides: 8);
        mesh.Mirrored(() =>
        {
            using (mesh.At(new Vector3(0.1f, Height + 0.14f, 0), new Vector3(0, 0, 25)))
            using (mesh.At(Vector3.Zero, new Vector3(90, 0, 0), new Vector3(1.3f, 1.8f, 0.8f)))
                mesh.Torus(Vector3.Zero, 0.06f, 0.022f, Paint.Gold, sides: 10, tubeSides: 5);
        });
    });

    /// <summary>
    /// The ribbons stand 0.006 out of the paper on each side, which keeps their faces from
    /// coinciding.
    /// </summary>
    private static void DrawWrapped(MeshBuilder mesh, float y, Vector3 size, Color paper) => mesh
        .Box(Vector3.UnitY * y, size, paper, bevel: 0.02f)
        .Box(Vector3.UnitY * y, (size + new Vector3(0.012f)) with { X = Ribbon }, Paint.Gold, bevel: 0.02f)
        .Box(Vector3.UnitY * y, (size + new Vector3(0.012f)) with { Z = Ribbon }, Paint.Gold, bevel: 0.02f);
}

using Zindrel.Content.Roadside;

namespace Zindrel.Content.Courses;

public static partial class ObstacleModels
{
    /// <summary>
    /// By the camera's distance: only the next landing is pointed out, and never right in front of the lens.
    /// </summary>
    private static readonly Curve LandingMarkSize = new((2.3f, 0), (3.3f, 1), (7, 1), (8.2f, 0));

    /// <summary>
    /// Warning stripes between two x, wrapped over the end of a floor that lies towards -z of the origin.
    /// </summary>
    public static void Lip(MeshBuilder mesh, float left, float right)
    {
        const float Depth = 0.2f, Drop = 0.12f, Coat = 0.007f, Pitch = 0.3f;
        float width = right - left - 0.04f;
        using var _ = mesh.At(new Vector3((left + right) / 2, Coat, Coat));
        mesh.Box(new Vector3(0, -Drop / 2, -Depth / 2), new Vector3(width, Drop, Depth), Paint.Gold);
        foreach (var cell in PropShapes.Grid(width, 0, Pitch))
        {
            float x = cell.X;
            mesh.Face(Vector3.UnitY, Paint.Ink,
                new(x - 0.09f, 0.002f, -Depth), new(x, 0.002f, -Depth), new(x + 0.09f, 0.002f, 0), new(x, 0.002f, 0));
            mesh.Face(Vector3.UnitZ, Paint.Ink,
                new(x - 0.07f, -Drop, 0.003f), new(x + 0.02f, -Drop, 0.003f),
                new(x + 0.09f, 0, 0.003f), new(x, 0, 0.003f));
        }
    }

    /// <summary>An arrow that bobs high above a landing, on a thread of light.</summary>
    public static SceneObject LandingMark(float height)
    {
        var mark = new SceneObject("Landing mark");
        mark.AddMesh("Ring", SharedMesh.Of(mesh => mesh.FlatRing(0.01f, 0.3f, 0.38f, Paint.Green, sides: 20)),
            material: Materials.Glowing);
        var thread = mark.AddMesh("Thread", SharedMesh.Of(height, mesh => mesh
            .Cylinder(Vector3.Zero, Vector3.UnitY * height, 0.012f, Paint.Green with { A = 0.5f }, sides: 4)),
            material: Materials.Veil);
        var arrow = mark.Adopt(Model("Arrow", SharedMesh.Of(mesh => mesh
            .Lathe([new(0, 0), new(0.17f, 0.2f), new(0.075f, 0.2f), new(0.075f, 0.38f), new(0, 0.38f)],
                Paint.Green, sides: 10)),
            castsShadow: false));
        Show(0);
        mark.Animate((pose, time) =>
        {
            arrow.Transform.LocalPosition = Vector3.UnitY * (height + 0.05f * MathF.Sin(time * 5));
            Show(LandingMarkSize.Evaluate((Camera.Main!.Transform.Position - pose.Position).Horizontal().Length()));
        });
        return mark;

        void Show(float size) =>
            (arrow.Transform.LocalScale, thread.Transform.LocalScale) = (new Vector3(size), new Vector3(size, 1, size));
    }
}

using Zindrel.Content.Models;
using Zindrel.Content.Roadside;
using Zindrel.Content.Themes;

namespace Zindrel.Content.Courses;

public static partial class ObstacleModels
{
    private const float ZoneLift = 0.008f;

    private static readonly Color Shade = Color.Hex(0x2b2440);

    /// <summary>
    /// By the camera's distance: only the next landing is pointed out, and never right in front of the lens.
    /// </summary>
    private static readonly Curve LandingMarkSize = new((2.3f, 0), (3.3f, 1), (7, 1), (8.2f, 0));

    /// <summary>
    /// Warning stripes between two x, on the end of a floor that lies towards -z of the origin. The face below them is
    /// dark, so that from across a gap it reads as a pit and not as more road.
    /// </summary>
    public static void Lip(MeshBuilder mesh, float left, float right)
    {
        const float Depth = 0.2f, Edge = 0.025f, Coat = 0.007f, Pitch = 0.3f;
        const float Face = Theme.DeckThickness + Coat - Edge;
        float width = right - left - 0.04f;
        using var _ = mesh.At(new Vector3((left + right) / 2, Coat, Coat));
        mesh.Box(new Vector3(0, -Edge / 2, -Depth / 2), new Vector3(width, Edge, Depth), Paint.Gold);
        mesh.Quad(Vector3.UnitY * (-Edge - Face / 2), Vector3.UnitX * (left - right), Vector3.UnitY * Face, Shade);
        foreach (var cell in PropShapes.Grid(width, 0, Pitch))
        {
            float x = cell.X;
            mesh.Face(Vector3.UnitY, Paint.Ink,
                new(x - 0.09f, 0.002f, -Depth), new(x, 0.002f, -Depth), new(x + 0.09f, 0.002f, 0), new(x, 0.002f, 0));
        }
    }

    /// <summary>The frame round the floor that a crusher hits, about the origin.</summary>
    public static void DangerFrame(MeshBuilder mesh, float width, float length)
    {
        const float Line = 0.07f;
        mesh.Around(2, _ => mesh
            .Quad(new Vector3(0, ZoneLift, length / 2), Vector3.UnitX * width, Vector3.UnitZ * Line, Theme.Danger)
            .Quad(new Vector3((width - Line) / 2, ZoneLift, 0), Vector3.UnitX * Line, Vector3.UnitZ * length,
                Theme.Danger));
    }

    /// <summary>The hatching inside a <see cref="DangerFrame"/>. It is shown see-through.</summary>
    public static Mesh DangerFill(float width, float length) => SharedMesh.Of((width, length), mesh =>
    {
        int bands = (int)(width / 0.3f) * 2 + 1;
        for (int i = 0; i < bands; i++)
        {
            var center = new Vector3(((i + 0.5f) / bands - 0.5f) * width, ZoneLift, 0);
            var color = Theme.Danger with { A = i % 2 == 0 ? 1 : 0.6f };
            mesh.Quad(center, Vector3.UnitX * width / bands, Vector3.UnitZ * length, color);
        }
    });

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

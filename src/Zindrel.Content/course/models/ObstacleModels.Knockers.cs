using Zindrel.Content.Models;
using Zindrel.Content.Roadside;
using Zindrel.Content.Themes;

namespace Zindrel.Content.Courses;

public static partial class ObstacleModels
{
    /// <summary>A pinball post, 0.45 high and standing on y = 0.</summary>
    public static SceneObject Bumper(float radius) => Model("Bumper", SharedMesh.Of(radius, mesh =>
    {
        float cap = radius * 0.95f;
        mesh.Puck(0, 0.07f, radius, Paint.Violet);
        mesh.StripedRod(Vector3.Zero, Vector3.UnitY * 0.32f, radius * 0.72f, 1, Paint.Cream, Paint.Cream, sides: 14);
        mesh.Torus(Vector3.UnitY * 0.18f, radius - 0.055f, 0.055f, Paint.Gold, tubeSides: 6);
        mesh.Lathe(
            [new(0, 0.29f), new(cap, 0.29f), new(cap, 0.35f), new(cap * 0.8f, 0.41f), new(cap * 0.45f, 0.44f), new(0, 0.45f)],
            Paint.Violet, sides: 16,
            paint: (side, band) => band == 4 || (band > 0 && side % 4 == 0) ? Paint.Cream : Paint.Violet);
    }));

    /// <summary>A ball on a rod that hangs from the origin; the ball's middle is an arm's length below it.</summary>
    public static SceneObject PendulumBob(float armLength, float radius, bool kills) =>
        Model("Pendulum", SharedMesh.Of((armLength, radius, kills), mesh =>
        {
            mesh.Cylinder(new Vector3(0, 0, -0.1f), new Vector3(0, 0, 0.1f), 0.09f, Paint.Gold);
            mesh.Cylinder(Vector3.Zero, -Vector3.UnitY * armLength, 0.028f, Paint.Slate, sides: 6);
            using var _ = mesh.At(-Vector3.UnitY * armLength);
            mesh.Cylinder(Vector3.Zero, Vector3.UnitY * (radius + 0.06f), 0.07f, Paint.Gold, sides: 8);
            if (kills)
            {
                DrawSpikedBall(mesh, radius);
                return;
            }

            mesh.Lathe(MeshBuilder.Arc(Vector2.Zero, radius, -90, 90, 9), Paint.Violet, sides: 16,
                paint: (_, band) => band switch { 4 => Paint.Gold, 3 or 5 => Paint.Cream, _ => Paint.Violet });
        }));

    /// <summary>A bar along x at the height of the rider's wheels, on a hub at the origin.</summary>
    public static SceneObject SpinnerBar(float length, bool kills) => Model("Spinner", SharedMesh.Of((length, kills), mesh =>
    {
        const float Radius = 0.07f;
        var (color, band) = kills ? (Theme.Danger, Char) : (Paint.Violet, Paint.Cream);
        Vector3 hub = new(0, 0.13f, 0), end = hub with { X = length / 2 - Radius };
        mesh.Puck(0, 0.05f, 0.22f, Paint.Slate).Puck(0.05f, 0.23f, 0.15f, Paint.Gold)
            .Puck(0.23f, 0.26f, 0.08f, color, sides: 10);
        mesh.Mirrored(() =>
        {
            mesh.StripedRod(hub, end, Radius, (int)(length / 0.44f) | 1, color, band);
            mesh.Sphere(end, Radius * 1.25f, color, sides: 8);
        });
    }));

    private static void DrawSpikedBall(MeshBuilder mesh, float radius)
    {
        mesh.Sphere(Vector3.Zero, radius * 0.88f, Theme.Danger, sides: 14);
        foreach (var (pitch, count) in ((float, int)[])[(-45, 5), (0, 8), (45, 5)])
        {
            var outward = Rotations.Euler(pitch, 0, 0).Rotate(Vector3.UnitZ) * radius;
            mesh.Around(count, _ => mesh.Thorn(outward * 0.8f, outward * 1.25f, radius * 0.2f, Point));
        }
    }
}

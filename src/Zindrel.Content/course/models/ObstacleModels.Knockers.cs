/*
 * Builds the bumper, the pendulum and the spinner. The last two come in a deadly and a harmless
 * version, and the flag is part of the mesh key so that the two never share a mesh. Only the
 * bumper animates itself. The others are modelled about their pivot at the origin, so turning the
 * object swings or spins them.
 */
using Zindrel.Content.Models;
using Zindrel.Content.Roadside;
using Zindrel.Content.Themes;

namespace Zindrel.Content.Courses;

public static partial class ObstacleModels
{
    /// <summary>Whatever knocks the rider about without killing. It is bright enough for a road at night.</summary>
    private static readonly Color Orchid = Color.Hex(0xd866ff);

    /// <summary>A scowling, throbbing post in a studded belt, 0.45 high and standing on y = 0.</summary>
    public static SceneObject Bumper(float radius)
    {
        var bumper = new SceneObject("Bumper");
        // The throb scales the post and not the object returned, whose own scale stays free for
        // the caller.
        bumper.Adopt(Model("Post", SharedMesh.Of(radius, mesh => DrawBumper(mesh, radius)))).Animate((pose, time) =>
        {
            // The eighth power keeps the value near 0 except for a short beat at each peak of the
            // sine, positive or negative, so about every 0.9 s. At the beat the post is 7% wider
            // and 7% lower.
            float throb = 0.07f * MathF.Pow(MathF.Sin(time * 3.5f), 8);
            pose.LocalScale = new Vector3(1 + throb, 1 - throb, 1 + throb);
        });
        return bumper;
    }

    /// <summary>A ball on a rod that hangs from the origin; the ball's middle is an arm's length below it.</summary>
    public static SceneObject PendulumBob(float armLength, float radius, bool kills) =>
        Model("Pendulum", SharedMesh.Of((armLength, radius, kills), mesh =>
        {
            mesh.Cylinder(new Vector3(0, 0, -0.1f), new Vector3(0, 0, 0.1f), 0.09f, Paint.Gold);
            mesh.Cylinder(Vector3.Zero, -Vector3.UnitY * armLength, 0.028f, Paint.Slate, sides: 6);
            // From here on the origin is the middle of the ball.
            using var _ = mesh.At(-Vector3.UnitY * armLength);
            mesh.Cylinder(Vector3.Zero, Vector3.UnitY * (radius + 0.06f), 0.07f, Paint.Gold, sides: 8);
            // The deadly ball differs in shape as well as colour, so it can be told apart by its
            // outline.
            if (kills)
            {
                DrawSpikedBall(mesh, radius);
                return;
            }

            mesh.Lathe(MeshBuilder.Arc(Vector2.Zero, radius, -90, 90, 9), Orchid, sides: 16,
                paint: (_, band) => band switch { 4 => Paint.Gold, 3 or 5 => Paint.Cream, _ => Orchid });
        }));

    /// <summary>A bar along x at the height of the rider's wheels, on a hub at the origin.</summary>
    public static SceneObject SpinnerBar(float length, bool kills) =>
        Model("Spinner", SharedMesh.Of((length, kills), mesh =>
        {
            const float Radius = 0.07f;
            var (color, band) = kills ? (Theme.Danger, Char) : (Orchid, Paint.Cream);
            // The end is drawn in by the rod's radius to make room for the knob. With a length of
            // 3 it is at 1.43, and the knob reaches 1.52.
            Vector3 hub = new(0, 0.13f, 0), end = hub with { X = length / 2 - Radius };
            mesh.Puck(0, 0.05f, 0.22f, Paint.Slate).Puck(0.05f, 0.23f, 0.15f, Paint.Gold)
                .Puck(0.23f, 0.26f, 0.08f, color, sides: 10);
            mesh.Mirrored(() =>
            {
                // Setting the lowest bit makes the number of stripes odd and at least one, so both
                // ends of the rod have the same colour. A length of 3 gives 6, which becomes 7.
                mesh.StripedRod(hub, end, Radius, (int)(length / 0.44f) | 1, color, band);
                mesh.Sphere(end, Radius * 1.25f, color, sides: 8);
            });
        }));

    private static void DrawBumper(MeshBuilder mesh, float radius)
    {
        // Widths follow the radius, but heights are fixed, so a wider bumper is no taller.
        float body = radius * 0.78f;
        mesh.Puck(0, 0.15f, radius * 0.88f, Paint.Ink);
        // The studs start at the post and end at 1.12 of the radius, a little outside the nominal
        // size.
        mesh.Around(10, _ =>
            mesh.Thorn(new Vector3(0, 0.08f, body), new Vector3(0, 0.08f, radius * 1.12f), 0.075f, Paint.Gold));
        mesh.Lathe(
            [new(body, 0.15f), new(body, 0.42f), new(body * 0.8f, 0.49f), new(body * 0.4f, 0.53f), new(0, 0.54f)],
            Orchid, sides: 16, paint: (_, band) => band switch { 1 => Paint.Cream, 2 => Paint.Gold, _ => Orchid });
        mesh.Mirrored(() =>
        {
            // Each half of the face is turned 14 degrees to follow the round post. That alone
            // would carry its inner edge aside by sin 14°, or 0.24 of the post's radius, so the
            // next line shifts it back by as much and the halves meet in the middle.
            using var cheek = mesh.At(Vector3.Zero, new Vector3(0, -14, 0));
            using var face = mesh.At(new Vector3(-body * 0.24f, 0.3f, -body), scale: new Vector3(0.56f, 0.5f, 1));
            DrawScowl(mesh);
        });
    }

    private static void DrawSpikedBall(MeshBuilder mesh, float radius)
    {
        mesh.Sphere(Vector3.Zero, radius * 0.88f, Theme.Danger, sides: 14);
        // The slanted rings are smaller circles, so they get five spikes and the middle one eight.
        foreach (var (pitch, count) in ((float, int)[])[(-45, 5), (0, 8), (45, 5)])
        {
            // The spikes start at 0.8 of the radius, inside the ball's 0.88, so no gap shows at
            // their feet.
            var outward = Rotations.Euler(pitch, 0, 0).Rotate(Vector3.UnitZ) * radius;
            mesh.Around(count, _ => mesh.Thorn(outward * 0.8f, outward * 1.25f, radius * 0.2f, Point));
        }
    }
}

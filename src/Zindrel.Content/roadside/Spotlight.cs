/*
 * Builds an anchor at the spot and hangs a dark shell on it, which is moved to the camera as it
 * animates. Only the shell's position is set here; its direction comes from the anchor, and the
 * hole lies towards the shell's own -z. The mesh is shared, while each spotlight has its own
 * material, since the fade changes its tint.
 */
using Tutorial.TutorialPetPig;

namespace Zindrel.Content.Roadside;

/// <summary>
/// Dims the screen around one spot: a dark shell about the camera, with a hole that is kept aimed at the spot.
/// </summary>
internal static class Spotlight
{
    private const float ShellRadius = 0.45f, FadeSeconds = 0.3f;
    private const int Sides = 24;

    /// <summary>Degrees from the middle of the hole, and the darkness there.</summary>
    private static readonly (float Angle, float Alpha)[] Rings =
        [(14, 0), (22, 0.45f), (50, 0.5f), (90, 0.5f), (135, 0.5f)];

    public static SceneObject Build(Vector3 spot)
    {
        var anchor = new SceneObject("Spotlight");
        anchor.Transform.LocalPosition = spot;
        anchor.Add(new MaskAnchor());

        var material = new Material(Materials.Standard) { IsUnlit = true, Blend = Blend.Alpha };
        var fadeIn = new Timeline(FadeSeconds, time => material.Tint = Color.White with { A = time / FadeSeconds });
        anchor.Add(new TimelinePlayer(fadeIn) { PlayOnEnable = true });

        var shell = anchor.AddMesh("Shell", SharedMesh.Of(DrawShell), material: material);
        anchor.Animate((_, _) => shell.Transform.Position = Camera.Main!.Transform.Position);
        return anchor;
    }

    private static void DrawShell(MeshBuilder mesh)
    {
        for (int ring = 0; ring < Rings.Length; ring++)
        {
            // SinCosPi counts in half turns, so 90 degrees becomes 0.5. The last ring, at 135,
            // leaves the shell open behind.
            var (sin, cos) = float.SinCosPi(Rings[ring].Angle / 180);
            var circle = MeshBuilder.Arc(Vector2.Zero, sin, 0, 360, Sides);
            for (int side = 0; side <= Sides; side++)
            {
                var outward = new Vector3(circle[side], -cos);
                // The normals point inwards, as the shell is seen from within.
                int corner = mesh.AddVertex(outward * ShellRadius, -outward, Paint.Ink with { A = Rings[ring].Alpha });
                // A ring has Sides + 1 = 25 corners, the last closing the circle, so corner - 25
                // is the same side one ring back. Corner 26 joins 25, 0 and 1.
                if (ring > 0 && side > 0)
                    mesh.AddQuad(corner, corner - 1, corner - Sides - 2, corner - Sides - 1);
            }
        }
    }
}

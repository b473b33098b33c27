/*
 * Shapes the ground under scenery and pads, and the clouds. Island and Bedrock are modelled at
 * about unit size and stretched by a frame, so their heights and depths scale too. Island and
 * Cloud vary with the caller's dice, whereas Bedrock does not.
 */
namespace Zindrel.Content.Themes;

/// <summary>Islands and clouds.</summary>
internal static class Land
{
    /// <summary>A floating island whose ground is at y = 0.</summary>
    public static void Island(MeshBuilder mesh, Random dice, float radius, Color turf, Color soil, Color rock)
    {
        using (mesh.At(Vector3.Zero, scale: new Vector3(radius)))
        {
            mesh.Crag(
                dice, 10, new(0, 0.03f, turf), new(0.86f, 0, turf), new(1, -0.08f, turf.Darker(0.14f)),
                new(0.99f, -0.2f, soil.Darker(0.2f)), new(0.9f, -0.24f, soil),
                new(0.8f, -0.55f, Color.Lerp(soil, rock, 0.55f)), new(0.48f, -0.95f, rock),
                new(0, -dice.Between(1.35f, 1.7f), rock));
            // Two smaller rocks hang from the underside, starting 0.55 down. Their frames nest in
            // the island's, so they scale with its radius.
            foreach (var foot in dice.Around(2, 0.55f, -0.55f))
            {
                using (mesh.At(foot))
                    mesh.Crag(
                        dice, 5, new(0.3f, 0, Color.Lerp(soil, rock, 0.7f)), new(0, -dice.Between(0.6f, 0.85f), rock));
            }
        }
    }

    /// <summary>The earth and rock under a pad.</summary>
    public static void Bedrock(MeshBuilder mesh, Vector2 size, Color soil, Color rock)
    {
        // Depth follows the shorter side, so a long pad doesn't get an overly deep rock: a pad of
        // 4 by 6 has a reach of 2 and ends at -2.5.
        float reach = MathF.Min(size.X, size.Y) / 2;
        using (mesh.At(Vector3.Zero, scale: new Vector3(size.X / 2, reach, size.Y / 2)))
        {
            // A size of 2 spans -1 to 1, which the frame stretches to the pad's own edges.
            mesh.Tiers(
                new Vector2(2), new(0.04f, 0, soil), new(0.1f, -0.2f, soil.Darker(0.2f)), new(0.5f, -0.22f, soil));
            // The fixed seed gives pads of the same size the same rock.
            mesh.Crag(
                new Random(3), 9, new(0.92f, -0.1f, soil), new(0.8f, -0.45f, Color.Lerp(soil, rock, 0.55f)),
                new(0.45f, -0.85f, rock), new(0, -1.25f, rock));
        }
    }

    /// <summary>A heap of cloud about 5 long. It is meant for an unlit mesh, and brings its own soft shading.</summary>
    public static void Cloud(MeshBuilder mesh, Random dice, Color under, Color top)
    {
        mesh.Puff(new Vector3(0, 0.3f, 0), new Vector3(1.35f, 1.15f, 1.25f), under, top, 11);
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
        {
            // One size serves both lumps of a side and also the outer one's distance, 2.05 to 2.3,
            // so that a smaller pair stays closer together.
            float size = dice.Between(0.75f, 1);
            mesh.Puff(
                new Vector3(side * 1.3f, 0, dice.Between(-0.4f, 0.4f)), new Vector3(1.1f, 0.85f, 1.1f) * size, under,
                top, 9);
            mesh.Puff(
                new Vector3(side * (1.3f + size), -0.2f, 0), new Vector3(0.7f, 0.45f, 0.7f) * size, under, top, 7);
        }
    }

    /// <summary>
    /// Clouds are long in x, and the limited turn keeps that length mostly across the rider's view.
    /// </summary>
    public static Prop Clouds(Color under, Color top) =>
        new((meshes, dice) => Cloud(meshes.Glowing, dice, under, top), variants: 3) { Turn = 35 };
}

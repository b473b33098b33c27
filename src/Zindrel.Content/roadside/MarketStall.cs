/*
 * Draws the whole stall into the one mesh builder it is given: counter, back panel, starred front,
 * posts, awning and board. Draw starts it and leaves the cloth to DrawAwning. Size also sets the
 * counter top's width and depth, and Signboard the middle of the board, so changing either changes
 * the drawing.
 */
using Zindrel.Content.Models;

namespace Zindrel.Content.Roadside;

/// <summary>The shop's counter, striped awning and signboard.</summary>
internal static class MarketStall
{
    public static readonly Vector3 Size = new(1.6f, 1.3f, 0.6f);
    public static readonly Vector3 Signboard = new(0, 1.46f, -0.12f);

    private const int Stripes = 9;
    private const float StripeWidth = 0.2f;

    public static void Draw(MeshBuilder mesh)
    {
        mesh.Box(Vector3.UnitY * 0.19f, new Vector3(1.5f, 0.38f, 0.5f), Paint.Wood, bevel: 0.03f);
        mesh.Box(Vector3.UnitY * 0.4f, Size with { Y = 0.06f }, Paint.Cream, bevel: 0.02f);
        mesh.Box(new Vector3(0, 0.78f, 0.24f), new Vector3(1.46f, 0.9f, 0.04f), Paint.Cyan.Lighter(0.4f));
        foreach (float x in (float[])[-0.46f, 0, 0.46f])
        {
            mesh.Box(new Vector3(x, 0.2f, -0.25f), new Vector3(0.38f, 0.24f, 0.03f), Paint.Blue, bevel: 0.012f);
            mesh.Star(new Vector3(x, 0.195f, -0.27f), 0.085f, Paint.Gold, depth: 0.015f);
        }

        // Both posts start at y = 0.4, inside the counter top. The front one ends at 1.12 and the
        // rear one at 1.28, following the awning's slope.
        mesh.Mirrored(() => mesh
            .Box(new Vector3(0.73f, 0.76f, -0.22f), new Vector3(0.06f, 0.72f, 0.06f), Paint.Cream)
            .Box(new Vector3(0.73f, 0.84f, 0.24f), new Vector3(0.06f, 0.88f, 0.06f), Paint.Cream));
        DrawAwning(mesh);
        mesh.Board(Signboard, new Vector2(0.86f, 0.3f), Paint.Blue, Paint.Cream);
    }

    private static void DrawAwning(MeshBuilder mesh)
    {
        var scallop = MeshBuilder.Arc(Vector2.Zero, StripeWidth / 2, 180, 360, 6);
        for (int i = 0; i < Stripes; i++)
        {
            // Integer division gives 4, so the middles run from -0.8 to 0.8; an even count would
            // sit off centre.
            float x = (i - Stripes / 2) * StripeWidth;
            var color = i % 2 == 0 ? Paint.Orange : Paint.Cream;
            using (mesh.At(new Vector3(x, 1.22f, -0.05f), new Vector3(-22, 0, 0)))
                mesh.Box(Vector3.Zero, new Vector3(StripeWidth, 0.04f, 0.84f), color);
            // The front edge of the tilted cloth: half its depth, 0.42, reaches about 0.39 forward
            // and 0.16 down at 22 degrees. A new tilt or depth must move this too.
            using (mesh.At(new Vector3(x, 1.07f, -0.44f)))
                mesh.Extrude(scallop, 0.02f, color);
        }
    }
}

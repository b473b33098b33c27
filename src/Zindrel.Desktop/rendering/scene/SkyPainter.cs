namespace Zindrel.Desktop.Rendering;

/// <summary>Draws the sky last, under the scene, so that it costs nothing where the scene hides it.</summary>
internal sealed class SkyPainter
{
    private const int Rings = 40, Sides = 20;

    private readonly GpuProgram gradient = new("sky", "GRADIENT"), backdrop = new("sky");
    private readonly GpuMesh dome = new(MeshBuilder.Make(Dome));
    private readonly GpuCache<Mesh, GpuMesh> backdrops = new(framesKept: 60, mesh => new GpuMesh(FrontToBack(mesh)));

    public void Draw(Sky sky)
    {
        DrawUnder();
        if (sky.Backdrop is { } mesh)
        {
            backdrop.Use();
            backdrops[mesh.Value].Draw();
        }

        gradient.Use();
        dome.Draw();
        backdrops.EndFrame();
    }

    private static Mesh FrontToBack(Mesh mesh)
    {
        int[] indices = [.. mesh.Indices];
        Array.Reverse(indices);
        return new Mesh([.. mesh.Vertices], indices);
    }

    private static void Dome(MeshBuilder mesh)
    {
        for (int ring = 0; ring <= Rings; ring++)
        {
            // The rings crowd towards the horizon, where the gradient bends most.
            float fromHorizon = 2f * ring / Rings - 1;
            float pitch = 90 * fromHorizon * MathF.Abs(fromHorizon);
            for (int side = 0; side <= Sides; side++)
            {
                var direction = Rotations.Euler(pitch, 360f * (side % Sides) / Sides, 0).Rotate(Vector3.UnitZ);
                int corner = mesh.AddVertex(direction, direction, Color.White);
                if (ring > 0 && side > 0)
                    mesh.AddQuad(corner, corner - 1, corner - Sides - 2, corner - Sides - 1);
            }
        }
    }
}

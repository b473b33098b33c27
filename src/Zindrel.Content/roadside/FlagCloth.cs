namespace Zindrel.Content.Roadside;

/// <summary>
/// A swallow-tailed banner that hangs from its origin towards -x and waves, as a flip-book of meshes.
/// </summary>
internal static class FlagCloth
{
    private const int Frames = 24, Columns = 10;
    private const float WavesPerSecond = 1.25f, Length = 0.48f, Height = 0.31f;

    public static SceneObject Build(Color color)
    {
        var frames = Enumerable.Range(0, Frames)
            .Select(frame => SharedMesh.Of((color, frame), mesh => Draw(mesh, color, MathF.Tau * frame / Frames)))
            .ToArray();
        var cloth = new SceneObject("Cloth");
        var renderer = cloth.Add(new MeshRenderer(frames[0], Materials.Glowing));
        cloth.Animate((_, time) => renderer.Mesh = frames[(int)(time * WavesPerSecond * Frames) % Frames]);
        return cloth;
    }

    // The folds are shaded here and not by the sun, so that the colour reads from either side and at night.
    private static void Draw(MeshBuilder mesh, Color color, float phase)
    {
        foreach (var normal in (Vector3[])[Vector3.UnitZ, -Vector3.UnitZ])
        {
            for (int column = 0; column < Columns; column++)
            {
                var dye = column is 6 or 8 ? Paint.Cream : color;
                foreach (float edge in (float[])[0, 1])
                    mesh.AddQuad(
                        Corner(column, edge), Corner(column + 1, edge), Corner(column + 1, 0.5f), Corner(column, 0.5f));

                int Corner(int step, float down)
                {
                    float along = (0.78f + 0.44f * MathF.Abs(down - 0.5f)) * step / Columns;
                    var (sin, cos) = MathF.SinCos(along * 8 + down - phase);
                    var position = new Vector3(
                        -Length * along, -Height * down + 0.03f * along * sin, 0.08f * along * sin);
                    return mesh.AddVertex(position, normal, dye.Darker(0.09f + 0.09f * cos));
                }
            }
        }
    }
}

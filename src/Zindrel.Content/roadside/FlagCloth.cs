namespace Zindrel.Content.Roadside;

/// <summary>A swallow-tailed banner that hangs from its origin towards -x and waves, as a flip-book of meshes.</summary>
internal static class FlagCloth
{
    private const int Frames = 24, Columns = 10;
    private const float WavesPerSecond = 1.25f, Length = 0.66f, Height = 0.4f;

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
            Stripe(normal, 0, 0.4f, color);
            Stripe(normal, 0.4f, 0.5f, Paint.Cream);
            Stripe(normal, 0.5f, 0.6f, Paint.Cream);
            Stripe(normal, 0.6f, 1, color);
        }

        void Stripe(Vector3 normal, float top, float bottom, Color dye)
        {
            for (int column = 0; column <= Columns; column++)
            {
                int first = Corner(column, top), second = Corner(column, bottom);
                if (column > 0)
                    mesh.AddQuad(first - 2, first, second, second - 2);
            }

            int Corner(int column, float down)
            {
                float along = (0.78f + 0.44f * MathF.Abs(down - 0.5f)) * column / Columns;
                var (sin, cos) = MathF.SinCos(along * 8 + down - phase);
                var position = new Vector3(-Length * along, -Height * down + 0.03f * along * sin, 0.08f * along * sin);
                return mesh.AddVertex(position, normal, dye.Darker(0.11f + 0.11f * cos));
            }
        }
    }
}

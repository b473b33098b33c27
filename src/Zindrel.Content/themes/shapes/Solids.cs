namespace Zindrel.Content.Themes;

/// <summary>A level of a round solid, with the colour of the band below it.</summary>
internal readonly record struct Ring(float Radius, float Y, Color Color);

/// <summary>A level of a square solid, set in from its outline, with the colour of the band below it.</summary>
internal readonly record struct Tier(float Inset, float Y, Color Color)
{
    /// <summary>The level at which a solid of a size has shrunk to nothing.</summary>
    public static Tier Closing(Vector2 size, float y) => new(MathF.Max(size.X, size.Y) / 2, y, default);
}

/// <summary>The solids that scenery is made of. Levels run from the top down.</summary>
internal static class Solids
{
    /// <summary>A smooth round solid in bands of colour.</summary>
    public static void Turned(this MeshBuilder mesh, int sides, params Ring[] rings) => mesh.Lathe(
        [.. Enumerable.Reverse(rings).Select(ring => new Vector2(ring.Radius, ring.Y))], default, sides,
        paint: (_, band) => rings[^(band + 2)].Color);

    /// <summary>A faceted, uneven round solid.</summary>
    public static void Crag(this MeshBuilder mesh, Random dice, int sides, params ReadOnlySpan<Ring> rings)
    {
        Vector3[] spokes = [.. dice.Around(sides, 1.1f)];
        var upper = Level(rings[0]);
        for (int band = 1; band < rings.Length; band++)
        {
            var lower = Level(rings[band]);
            var (high, low) = (rings[band - 1], rings[band]);
            for (int i = 0; i < sides; i++)
            {
                int next = (i + 1) % sides;
                var outward = (spokes[i] + spokes[next]) * (high.Y - low.Y) +
                    Vector3.UnitY * (low.Radius - high.Radius);
                mesh.Face(
                    outward, high.Color.Lighter(dice.Between(0, 0.07f)), upper[i], upper[next], lower[next], lower[i]);
            }

            upper = lower;
        }

        Vector3[] Level(Ring ring) =>
            [.. spokes.Select(spoke => spoke * ring.Radius * dice.Between(0.96f, 1.04f) + Vector3.UnitY * ring.Y)];
    }

    /// <summary>A solid on a rectangle with cut corners.</summary>
    public static void Tiers(this MeshBuilder mesh, Vector2 size, params ReadOnlySpan<Tier> tiers)
    {
        for (int band = 1; band < tiers.Length; band++)
        {
            var (high, low) = (tiers[band - 1], tiers[band]);
            Vector3[] upper = Level(high), lower = Level(low);
            for (int i = 0; i < upper.Length; i++)
            {
                int next = (i + 1) % upper.Length;
                var outward = (upper[i] + upper[next]).Horizontal() * (high.Y - low.Y) +
                    Vector3.UnitY * (high.Inset - low.Inset);
                mesh.Face(outward, high.Color, upper[i], upper[next], lower[next], lower[i]);
            }
        }

        Vector3[] Level(Tier tier)
        {
            var half = Vector2.Max(size / 2 - new Vector2(tier.Inset), Vector2.Zero);
            float cut = MathF.Min(MathF.Abs(tier.Inset - 0.15f) * 0.7f, MathF.Min(half.X, half.Y) * 0.6f);
            return Array.ConvertAll(Outlines.Chamfered(half, cut), corner => new Vector3(corner.X, tier.Y, corner.Y));
        }
    }

    /// <summary>A smooth ball whose colour changes from its underside to its top.</summary>
    public static void Puff(this MeshBuilder mesh, Vector3 center, Vector3 radii, Color under, Color top, int sides = 8)
    {
        var profile = MeshBuilder.Arc(Vector2.Zero, 1, -90, 90, Math.Max(3, sides * 5 / 8));
        var around = MeshBuilder.Arc(Vector2.Zero, 1, 0, 360, sides);
        for (int level = 0; level < profile.Length; level++)
        {
            var color = Color.Lerp(under, top, Maths.InverseLerp(-0.8f, 0.7f, profile[level].Y));
            for (int side = 0; side <= sides; side++)
            {
                var normal = new Vector3(
                    around[side].X * profile[level].X, profile[level].Y, around[side].Y * profile[level].X);
                int index = mesh.AddVertex(center + normal * radii, normal / radii, color);
                if (level > 0 && side > 0)
                    mesh.AddQuad(index, index - 1, index - sides - 2, index - sides - 1);
            }
        }
    }

    /// <summary>An open tube through some points in the xy plane, in pieces of alternating colours.</summary>
    public static void Pipe(
        this MeshBuilder mesh, ReadOnlySpan<Vector2> path, float radius, int sides, params Color[] colors)
    {
        var around = MeshBuilder.Arc(Vector2.Zero, 1, 0, 360, sides);
        for (int piece = 0; piece + 1 < path.Length; piece++)
        {
            for (int side = 0; side <= sides; side++)
            {
                int index = 0;
                for (int end = piece; end <= piece + 1; end++)
                {
                    var (before, after) = (path[Math.Max(end - 1, 0)], path[Math.Min(end + 1, path.Length - 1)]);
                    var along = Vector2.Normalize(after - before);
                    var normal = new Vector3(new Vector2(along.Y, -along.X) * around[side].X, around[side].Y);
                    index = mesh.AddVertex(new Vector3(path[end], 0) + normal * radius, normal, colors.Cycle(piece));
                }

                if (side > 0)
                    mesh.AddQuad(index, index - 1, index - 3, index - 2);
            }
        }
    }

    /// <summary>A thin, open rod between two points.</summary>
    public static void Rod(this MeshBuilder mesh, Vector3 from, Vector3 to, float radius, Color color, int sides = 4)
    {
        using (mesh.Along(from, to))
            mesh.Lathe([new(radius, 0), new(radius, Vector3.Distance(from, to))], color, sides);
    }

    /// <summary>An upright rectangle that faces -z.</summary>
    public static void Pane(this MeshBuilder mesh, Vector3 center, float width, float height, Color color) =>
        mesh.Quad(center, Vector3.UnitX * width, Vector3.UnitY * height, color);

    /// <summary>Draws something at a place and a size, turned about the y axis.</summary>
    public static void Put(this Meshes meshes, Vector3 position, float scale, Action draw, float yaw = 0) =>
        meshes.At(position, Rotations.Euler(0, yaw, 0), draw, scale);
}

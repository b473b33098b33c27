namespace Zindrel.Content.Themes;

/// <summary>
/// The top of a deck, to paint on. Points are (across, along), and paint outside the area is cut off, so that a
/// pattern runs on from one piece of road to the next.
/// </summary>
/// <param name="meshes">Takes the paint.</param>
/// <param name="halfWidth">From the middle to the kerb.</param>
/// <param name="from">Where the area starts, in the pattern's own measure.</param>
/// <param name="to">Where it ends.</param>
/// <param name="origin">The point of the pattern that lies at z = 0.</param>
internal sealed class Paving(Meshes meshes, float halfWidth, float from, float to, float origin)
{
    /// <summary>Enough not to flicker, and five coats still lie under the rider's round shadow.</summary>
    private const float CoatThickness = 0.001f;

    private const int MostCorners = 32;

    private int coat = 1;

    public float HalfWidth => halfWidth;

    public bool Glows { get; set; }

    /// <summary>What is painted from now on covers what is there.</summary>
    public void NextCoat() => coat++;

    /// <summary>
    /// The rows of a pattern that touch the area, with those whose paint may reach into it from behind.
    /// </summary>
    public IEnumerable<(int Row, float Start)> Rows(float pitch, float reach = 0)
    {
        for (int row = (int)MathF.Floor((from - reach) / pitch); row * pitch < to; row++)
            yield return (row, row * pitch);
    }

    /// <summary>
    /// The side of the square nearest a given size that fits a whole number of times between the kerbs.
    /// </summary>
    public float Fitted(float size) => 2 * halfWidth / MathF.Max(1, MathF.Round(2 * halfWidth / size));

    /// <summary>Whether paint between two points along the area would be left whole.</summary>
    public bool Holds(float start, float end) => start >= from && end <= to;

    public void Patch(Color color, float left, float right, float start, float end) =>
        Paint(color, new(left, start), new(right, start), new(right, end), new(left, end));

    public void Bar(Color color, float start, float end) => Patch(color, -halfWidth, halfWidth, start, end);

    public void Stripe(Color color, float left, float right) => Patch(color, left, right, from, to);

    /// <summary>Every other square of a chequerboard.</summary>
    public void Chequer(Color color, float size)
    {
        size = Fitted(size);
        foreach (var (row, start) in Rows(size))
        {
            for (float left = -halfWidth + (row & 1) * size; left < halfWidth - size / 2; left += 2 * size)
                Patch(color, left, left + size, start, start + size);
        }
    }

    /// <summary>Slabs in a running bond, with the deck's own colour in the joints.</summary>
    public void Slabs(Color[] colors, float width, float length, float joint)
    {
        foreach (var (row, start) in Rows(length))
        {
            var dice = new Hash(row);
            for (float left = -halfWidth - (row & 1) * width / 2; left < halfWidth - joint; left += width)
                Patch(
                    colors.Cycle(dice.Next()), left + joint / 2, left + width - joint / 2, start + joint,
                    start + length);
        }
    }

    public void Spot(Color color, Vector2 center, float radius, int sides = 20) =>
        Paint(color, MeshBuilder.Arc(center, radius, 0, 360, sides).AsSpan(1));

    /// <summary>A band round the origin, between two radii.</summary>
    public void Hoop(Color color, float outer, float inner, int sides)
    {
        var around = MeshBuilder.Arc(Vector2.Zero, 1, 0, 360, sides);
        for (int i = 1; i < around.Length; i++)
            Paint(color, around[i - 1] * outer, around[i] * outer, around[i] * inner, around[i - 1] * inner);
    }

    /// <summary>A straight line.</summary>
    public void Stroke(Color color, Vector2 a, Vector2 b, float width)
    {
        var side = Vector2.Normalize(new Vector2(a.Y - b.Y, b.X - a.X)) * width / 2;
        Paint(color, a - side, a + side, b + side, b - side);
    }

    public void Star(Color color, Vector2 center, float radius, int points = 5, float waist = 0.5f)
    {
        var outline = Outlines.Star(radius, points, waist);
        for (int i = 0; i < outline.Length; i += 2)
            Paint(color, center, center + outline.Cycle(i - 1), center + outline[i], center + outline[i + 1]);
    }

    /// <summary>A convex polygon.</summary>
    public void Paint(Color color, params ReadOnlySpan<Vector2> corners)
    {
        Span<Vector2> a = stackalloc Vector2[MostCorners], b = stackalloc Vector2[MostCorners];
        corners = Cut(Cut(corners, Vector2.UnitX, halfWidth, a), -Vector2.UnitX, halfWidth, b);
        corners = Cut(Cut(corners, Vector2.UnitY, to, a), -Vector2.UnitY, -from, b);
        Span<Vector3> face = stackalloc Vector3[corners.Length];
        for (int i = 0; i < face.Length; i++)
            face[i] = new Vector3(corners[i].X, coat * CoatThickness, corners[i].Y - origin);
        (Glows ? meshes.Glowing : meshes.Distant).Face(Vector3.UnitY, color, face);
    }

    /// <summary>The part of a polygon that reaches no farther than a limit in a direction.</summary>
    private static Span<Vector2> Cut(ReadOnlySpan<Vector2> corners, Vector2 direction, float limit, Span<Vector2> kept)
    {
        int count = 0;
        for (int i = 0; i < corners.Length; i++)
        {
            var (here, next) = (corners[i], corners[(i + 1) % corners.Length]);
            float over = Vector2.Dot(here, direction) - limit, nextOver = Vector2.Dot(next, direction) - limit;
            if (over <= 0)
                kept[count++] = here;
            if (over * nextOver < 0)
                kept[count++] = Vector2.Lerp(here, next, over / (over - nextOver));
        }

        return kept[..count];
    }
}

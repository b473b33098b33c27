namespace Zindrel.Content.Themes;

internal static class Outlines
{
    /// <summary>Tips and notches in turn, starting with the tip at the top.</summary>
    public static Vector2[] Star(float radius, int points = 5, float waist = 0.5f)
    {
        var corners = MeshBuilder.Arc(Vector2.Zero, radius, 90, 450, points * 2)[..^1];
        for (int i = 1; i < corners.Length; i += 2)
            corners[i] *= waist;
        return corners;
    }

    /// <summary>A rectangle about the origin with its corners cut off.</summary>
    public static Vector2[] Chamfered(Vector2 half, float cut) =>
    [
        new(half.X, half.Y - cut), new(half.X - cut, half.Y), new(cut - half.X, half.Y), new(-half.X, half.Y - cut),
        new(-half.X, cut - half.Y), new(cut - half.X, -half.Y), new(half.X - cut, -half.Y), new(half.X, cut - half.Y),
    ];
}

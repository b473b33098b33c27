namespace Zindrel.Content.Themes;

/// <summary>Figures of seven strokes, painted on a floor to be read from behind.</summary>
internal static class Numerals
{
    private static readonly string[] Digits =
        ["abcdef", "bc", "abged", "abgcd", "fgbc", "afgcd", "afgecd", "abc", "abcdefg", "abcdfg"];

    /// <summary>Strokes a to g: clockwise from the top, and then the middle.</summary>
    private static readonly (Vector2 From, Vector2 To)[] Strokes =
    [
        (new(-1, 1), new(1, 1)), (new(1, 0), new(1, 1)), (new(1, -1), new(1, 0)), (new(-1, -1), new(1, -1)),
        (new(-1, -1), new(-1, 0)), (new(-1, 0), new(-1, 1)), (new(-1, 0), new(1, 0)),
    ];

    // Long, like the lettering on a street, since it is seen at a slant.
    private static readonly Vector2 HalfSize = new(0.055f, 0.16f), HalfPen = new(0.016f, 0.026f);

    /// <summary>Paints the last digit of a number, unless the floor's end or its warning lip would cut it.</summary>
    public static void Numeral(this Paving paving, Color color, int number, Vector2 center)
    {
        const float Lip = 0.2f;
        float reach = HalfSize.Y + HalfPen.Y + Lip;
        if (!paving.Holds(center.Y - reach, center.Y + reach))
            return;

        foreach (char name in Digits.Cycle(number))
        {
            var (from, to) = Strokes[name - 'a'];
            var (min, max) = (center + from * HalfSize - HalfPen, center + to * HalfSize + HalfPen);
            paving.Patch(color, min.X, max.X, min.Y, max.Y);
        }
    }
}

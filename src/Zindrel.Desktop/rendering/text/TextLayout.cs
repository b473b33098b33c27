namespace Zindrel.Desktop.Rendering;

/// <summary>Breaks a text into lines, and finds the size at which they fit.</summary>
/// <param name="advance">A letter's width, in font sizes.</param>
public sealed class TextLayout(Func<char, float> advance)
{
    /// <summary>From one baseline to the next, in font sizes.</summary>
    public const float LineHeight = 1.2f;

    private const float ShrinkStep = 0.95f, SmallestSize = 1;

    /// <summary>The lines of the text that was laid out last; widths are in font sizes.</summary>
    public List<(int Start, int End, float Width)> Lines { get; } = [];

    /// <summary>Lays a text out, and gives the largest size up to the wanted one at which it fits the room.</summary>
    public float Fit(string text, float size, Vector2 room, bool wraps)
    {
        while (true)
        {
            float widest = Break(text, wraps ? room.X / size : float.PositiveInfinity);
            float fitting = MathF.Min(room.X / widest, room.Y / (1 + (Lines.Count - 1) * LineHeight));
            if (widest == 0 || fitting >= size)
                return size;
            if (!wraps || size < SmallestSize)
                return fitting;
            size *= ShrinkStep;
        }
    }

    /// <summary>Gives the width of the widest line.</summary>
    private float Break(string text, float limit)
    {
        Lines.Clear();
        float widest = 0;
        for (int start = 0; start <= text.Length; start = Lines[^1].End + 1)
        {
            Lines.Add(LineFrom(text, start, limit));
            widest = MathF.Max(widest, Lines[^1].Width);
        }

        return widest;
    }

    private (int Start, int End, float Width) LineFrom(string text, int start, float limit)
    {
        (int, int, float)? upToBlank = null;
        float width = 0;
        int end = start;
        for (; end < text.Length && text[end] != '\n'; end++)
        {
            if (text[end] == ' ')
                upToBlank = (start, end, width);
            width += advance(text[end]);
            if (width > limit && upToBlank is { } line)
                return line;
        }

        return (start, end, width);
    }
}

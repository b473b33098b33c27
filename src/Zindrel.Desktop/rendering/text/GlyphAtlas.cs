using SkiaSharp;

namespace Zindrel.Desktop.Rendering;

/// <param name="Area">Around the pen's position on the baseline, in font sizes.</param>
/// <param name="Uv">Where it lies in the atlas.</param>
internal readonly record struct Glyph(Rect Area, Rect Uv);

/// <summary>The font's letters and their outlines, each drawn once for every size in use.</summary>
internal sealed class GlyphAtlas(QuadBatch batch)
{
    private const int Side = 2048, Margin = 2;
    private const float LargestSize = 256;

    /// <summary>How far an outline reaches beyond its letter, in font sizes.</summary>
    public const float OutlineWidth = 0.11f;

    /// <summary>The size at which the letters' shapes are taken from the font.</summary>
    private const float ShapeSize = 512;

    private readonly SKFont font = new(SKTypeface.FromStream(EmbeddedFiles.Open("Lettering.ttf")), ShapeSize)
    {
        Hinting = SKFontHinting.None,
        LinearMetrics = true,
    };

    private readonly Dictionary<char, float> advances = [];
    private readonly Dictionary<(char Letter, int Size, bool IsOutline), Glyph> glyphs = [];
    private int penX, penY, rowHeight;

    public GpuTexture Texture { get; } = new(Side);

    /// <summary>
    /// The size to take glyphs at: somewhat finer than the screen, so that they are crisp between pixels too.
    /// </summary>
    public static int SizeFor(float pixels) => (int)Math.Clamp(SpriteTextures.RoundUp(pixels * 1.35f), 8, LargestSize);

    /// <summary>In font sizes.</summary>
    public float Advance(char letter)
    {
        if (!advances.TryGetValue(letter, out float advance))
            advances[letter] = advance = font.MeasureText(letter.ToString()) / ShapeSize;
        return advance;
    }

    public Glyph Get(char letter, int size, bool isOutline)
    {
        if (!glyphs.TryGetValue((letter, size, isOutline), out var glyph))
            glyphs[(letter, size, isOutline)] = glyph = Draw(letter, size, isOutline);
        return glyph;
    }

    private Glyph Draw(char letter, int size, bool isOutline)
    {
        using var shape = font.GetGlyphPath(font.GetGlyph(letter));
        if (shape is null || shape.IsEmpty)
            return default;

        float scale = size / ShapeSize, reach = Margin + (isOutline ? OutlineWidth * size : 0);
        var box = SKRectI.Ceiling(
            SKRect.Inflate(SKMatrix.CreateScale(scale, scale).MapRect(shape.Bounds), reach, reach), outwards: true);
        using var coverage = new SKBitmap(box.Width, box.Height, SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(coverage);
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Style = isOutline ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill,
            StrokeWidth = 2 * OutlineWidth * ShapeSize,
            StrokeJoin = SKStrokeJoin.Round,
        };
        canvas.Clear();
        canvas.Translate(-box.Left, -box.Top);
        canvas.Scale(scale);
        canvas.DrawPath(shape, paint);

        var (x, y) = Reserve(box.Width, box.Height);
        Texture.WriteCoverage(x, y, coverage);
        // Half a texel is left out all round, so that filtering never reads a neighbour.
        return new Glyph(
            new Rect(
                new Vector2(box.Left + 0.5f, 0.5f - box.Bottom) / size,
                new Vector2(box.Width - 1, box.Height - 1) / size),
            new Rect(
                new Vector2(x + 0.5f, y + box.Height - 0.5f) / Side,
                new Vector2(box.Width - 1, 1 - box.Height) / Side));
    }

    /// <summary>
    /// Finds room in rows. A full atlas starts over, once the letters that wait to be drawn from it are.
    /// </summary>
    private (int X, int Y) Reserve(int width, int height)
    {
        if (penX + width > Side)
            (penX, penY, rowHeight) = (0, penY + rowHeight, 0);
        if (penY + height > Side)
        {
            batch.Flush();
            glyphs.Clear();
            (penX, penY, rowHeight) = (0, 0, 0);
        }

        rowHeight = Math.Max(rowHeight, height);
        penX += width;
        return (penX - width, penY);
    }
}

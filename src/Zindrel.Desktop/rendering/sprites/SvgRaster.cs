/*
 * Parses SVG text and paints it into a new bitmap, with parsing done one caller at a time and
 * painting outside the lock.
 */
using SkiaSharp;
using Svg.Skia;

namespace Zindrel.Desktop.Rendering;

internal static class SvgRaster
{
    private static readonly Lock Gate = new();

    /// <summary>Draws a document stretched to a size. Any thread may call it.</summary>
    public static SKBitmap Draw(string source, int width, int height)
    {
        using var svg = new SKSvg();
        SKPicture picture;
        lock (Gate)
            picture = svg.FromSvg(source) ?? throw new FormatException("The SVG document is empty.");

        var bitmap = GpuTexture.NewBitmap(width, height);
        using var canvas = new SKCanvas(bitmap);
        // Each axis scales separately: 100 by 50 drawn at 200 by 200 gives 2 and 4.
        canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
        canvas.DrawPicture(picture);
        return bitmap;
    }
}

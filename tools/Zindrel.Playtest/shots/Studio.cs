using SkiaSharp;
using Zindrel.Desktop.Rendering;
using Zindrel.Desktop.Window;

namespace Zindrel.Playtest;

/// <summary>Draws the running engine with the game's own renderer, into files. There can be one at a time.</summary>
public sealed class Studio : IDisposable
{
    private readonly GameWindow window = new(isHidden: true);

    /// <summary>Makes the display so many pixels large, and saves what it shows as a PNG file.</summary>
    public void Save(string path, Vector2 size)
    {
        Display.Resize(size);
        using var target = new RenderTarget((int)size.X, (int)size.Y);
        do
            window.Renderer.Draw(target);
        while (window.Renderer.IsIncomplete);

        using var picture = target.Read();
        using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png.ToArray());
    }

    public void Dispose() => window.Dispose();
}

/*
 * Holds two kinds of 2D texture: full-colour pixels copied from a bitmap, and a one-byte coverage
 * square that WriteCoverage fills piece by piece. OpenGL applies uploads and settings to the bound
 * texture, so both constructors bind before they allocate and set the sampling. The static Set and
 * Sample do not bind, which lets RenderTarget use Sample on a texture of its own.
 */
using SkiaSharp;

namespace Zindrel.Desktop.Rendering;

internal enum Sampling
{
    /// <summary>At about its own size.</summary>
    Flat,

    /// <summary>At any distance.</summary>
    Receding,

    /// <summary>At any distance, repeating.</summary>
    Tiled,
}

/// <summary>Premultiplied pixels in graphics memory, the top row first.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private readonly uint handle = Gl.GenTexture();

    /// <summary>
    /// The bitmap must have its bytes in RGBA order with no gaps between rows, as NewBitmap makes
    /// it.
    /// </summary>
    public GpuTexture(SKBitmap pixels, Sampling sampling)
    {
        Bind();
        Gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)pixels.Width, (uint)pixels.Height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, (void*)pixels.GetPixels());
        Sample(sampling);
        // The other samplings minify through mipmaps, and without a full chain the texture would
        // be incomplete. It is built from level 0, hence after the upload.
        if (sampling != Sampling.Flat)
            Gl.GenerateMipmap(TextureTarget.Texture2D);
    }

    /// <summary>An empty square with one byte to a pixel, which reads as white of that coverage.</summary>
    public GpuTexture(int side)
    {
        Bind();
        Gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.R8, (uint)side, (uint)side, 0,
            PixelFormat.Red, PixelType.UnsignedByte, null);
        Sample(Sampling.Flat);
        // Red is copied to the other channels, so a stored 128 reads as about 0.5 in all four:
        // premultiplied white at half coverage.
        Set(TextureParameterName.TextureSwizzleG, GLEnum.Red);
        Set(TextureParameterName.TextureSwizzleB, GLEnum.Red);
        Set(TextureParameterName.TextureSwizzleA, GLEnum.Red);
    }

    public static SKBitmap NewBitmap(int width, int height)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Erase(SKColors.Empty);
        return bitmap;
    }

    public static void Set(TextureParameterName name, GLEnum value) =>
        Gl.TexParameter(TextureTarget.Texture2D, name, (int)value);

    /// <summary>Sets how the bound texture is filtered and wrapped.</summary>
    public static void Sample(Sampling sampling)
    {
        var wrap = sampling == Sampling.Tiled ? GLEnum.Repeat : GLEnum.ClampToEdge;
        Set(TextureParameterName.TextureWrapS, wrap);
        Set(TextureParameterName.TextureWrapT, wrap);
        Set(TextureParameterName.TextureMagFilter, GLEnum.Linear);
        Set(
            TextureParameterName.TextureMinFilter,
            sampling == Sampling.Flat ? GLEnum.Linear : GLEnum.LinearMipmapLinear);
    }

    public void Bind() => Gl.BindTexture(TextureTarget.Texture2D, handle);

    public void WriteCoverage(int x, int y, SKBitmap coverage)
    {
        Bind();
        // By default rows are taken to start at multiples of 4 bytes, so a glyph 5 pixels wide
        // would be read 8 bytes to a row and come out slanted.
        Gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        Gl.TexSubImage2D(TextureTarget.Texture2D, 0, x, y, (uint)coverage.Width, (uint)coverage.Height,
            PixelFormat.Red, PixelType.UnsignedByte, (void*)coverage.GetPixels());
    }

    public void Dispose() => Gl.DeleteTexture(handle);
}

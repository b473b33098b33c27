/*
 * Pairs a framebuffer with its size, so that drawing can go to the window or off the screen by the
 * same calls. An off-screen target has a colour texture, which BindColors offers to shaders, and a
 * depth renderbuffer. Bind or Clear comes before drawing, and Read copies the result into a bitmap
 * that the caller owns.
 */
using SkiaSharp;

namespace Zindrel.Desktop.Rendering;

/// <summary>Colour and depth to draw into: the window's own, or a pair off the screen.</summary>
public sealed class RenderTarget : IDisposable
{
    /// <summary>As many as gradient.frag averages.</summary>
    private const uint Samples = 4;

    /// <summary>
    /// All zero for the window: framebuffer 0 is the default one, and OpenGL ignores deletion of
    /// the name 0, so Dispose leaves the window alone.
    /// </summary>
    private readonly uint framebuffer, color, depth;

    /// <summary>
    /// Leaves the new target bound with its viewport set, so callers must bind the one they want
    /// next.
    /// </summary>
    public unsafe RenderTarget(int width, int height, bool isMultisampled = false)
    {
        (Width, Height, IsMultisampled) = (width, height, isMultisampled);
        (framebuffer, color, depth) = (Gl.GenFramebuffer(), Gl.GenTexture(), Gl.GenRenderbuffer());
        // Kind reads IsMultisampled, which is therefore set above. The first bind fixes the
        // texture's kind for good.
        BindColors();
        if (isMultisampled)
        {
            // Fixed sample locations (the last argument) are required when a multisampled texture
            // shares a framebuffer with a renderbuffer.
            Gl.TexImage2DMultisample(Kind, Samples, InternalFormat.Rgba8, (uint)width, (uint)height, true);
        }
        else
        {
            Gl.TexImage2D(Kind, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0,
                PixelFormat.Rgba, PixelType.UnsignedByte, null);
            // Multisampled textures take no filter or wrap settings, so only this branch sets
            // them.
            GpuTexture.Sample(Sampling.Flat);
        }

        Gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, depth);
        // The sample count must equal the colour texture's or the framebuffer is incomplete; zero
        // means ordinary storage.
        Gl.RenderbufferStorageMultisample(
            RenderbufferTarget.Renderbuffer, isMultisampled ? Samples : 0,
            InternalFormat.DepthComponent24, (uint)width, (uint)height);

        Bind();
        Gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, Kind, color, 0);
        Gl.FramebufferRenderbuffer(
            FramebufferTarget.Framebuffer,
            FramebufferAttachment.DepthAttachment,
            RenderbufferTarget.Renderbuffer,
            depth);
    }

    private RenderTarget()
    {
    }

    public int Width { get; private init; }

    public int Height { get; private init; }

    internal bool IsMultisampled { get; }

    private TextureTarget Kind => IsMultisampled ? TextureTarget.Texture2DMultisample : TextureTarget.Texture2D;

    public static RenderTarget OfWindow(int width, int height) => new() { Width = width, Height = height };

    /// <summary>Binds the target and makes it empty and clear.</summary>
    public void Clear(float alpha = 0)
    {
        Bind();
        // Clearing respects the depth mask, so with writes left off the old depths would survive.
        Gl.DepthMask(true);
        Gl.ClearColor(0, 0, 0, alpha);
        Gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    /// <summary>What was drawn, the top row first.</summary>
    public unsafe SKBitmap Read()
    {
        using var bottomUp = GpuTexture.NewBitmap(Width, Height);
        Bind();
        Gl.ReadPixels(
            0, 0, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, (void*)bottomUp.GetPixels());

        var picture = GpuTexture.NewBitmap(Width, Height);
        int row = picture.RowBytes;
        // OpenGL returns the bottom row first. With a height of 3, row 0 goes to 2, row 1 stays
        // and row 2 goes to 0.
        for (int y = 0; y < Height; y++)
            bottomUp.GetPixelSpan().Slice(y * row, row).CopyTo(picture.GetPixelSpan()[((Height - 1 - y) * row)..]);
        return picture;
    }

    public void Dispose()
    {
        Gl.DeleteFramebuffer(framebuffer);
        Gl.DeleteTexture(color);
        Gl.DeleteRenderbuffer(depth);
    }

    internal void Bind()
    {
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        // The viewport does not belong to the framebuffer, so it has to follow each change of
        // target.
        Gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    /// <summary>Lets a shader read what was drawn.</summary>
    internal void BindColors() => Gl.BindTexture(Kind, color);
}

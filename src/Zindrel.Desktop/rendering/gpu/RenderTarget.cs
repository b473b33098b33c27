using SkiaSharp;

namespace Zindrel.Desktop.Rendering;

/// <summary>Colour and depth to draw into: the window's own, or a pair off the screen.</summary>
public sealed class RenderTarget : IDisposable
{
    private readonly uint framebuffer, color, depth;

    public RenderTarget(int width, int height, int samples = 0)
    {
        (Width, Height) = (width, height);
        framebuffer = Gl.GenFramebuffer();
        Bind();
        color = Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, samples);
        depth = Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, samples);
    }

    private RenderTarget()
    {
    }

    public int Width { get; private init; }

    public int Height { get; private init; }

    public static RenderTarget OfWindow(int width, int height) => new() { Width = width, Height = height };

    /// <summary>Binds the target and makes it empty and clear.</summary>
    public void Clear(float alpha = 0)
    {
        Bind();
        Gl.DepthMask(true);
        Gl.ClearColor(0, 0, 0, alpha);
        Gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    /// <summary>What was drawn, the top row first.</summary>
    public unsafe SKBitmap Read()
    {
        using var bottomUp = GpuTexture.NewBitmap(Width, Height);
        Bind();
        Gl.ReadPixels(0, 0, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, (void*)bottomUp.GetPixels());

        var picture = GpuTexture.NewBitmap(Width, Height);
        int row = picture.RowBytes;
        for (int y = 0; y < Height; y++)
            bottomUp.GetPixelSpan().Slice(y * row, row).CopyTo(picture.GetPixelSpan()[((Height - 1 - y) * row)..]);
        return picture;
    }

    public void Dispose()
    {
        Gl.DeleteFramebuffer(framebuffer);
        Gl.DeleteRenderbuffer(color);
        Gl.DeleteRenderbuffer(depth);
    }

    internal void Bind()
    {
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        Gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    /// <summary>Averages the samples into a target of the same size, and leaves that one bound.</summary>
    internal void ResolveInto(RenderTarget other)
    {
        other.Bind();
        Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
        Gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    private uint Attach(FramebufferAttachment attachment, InternalFormat format, int samples)
    {
        uint buffer = Gl.GenRenderbuffer();
        Gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        Gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, (uint)samples, format, (uint)Width, (uint)Height);
        Gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }
}

namespace Zindrel.Desktop.Rendering;

/// <summary>The process's one OpenGL context, and the switches that the passes share.</summary>
internal static class Gpu
{
    public static GL Gl { get; set; } = null!;

    /// <summary>Whether the processor does the drawing, for want of a graphics card.</summary>
    public static bool IsSoftware => Gl.GetStringS(StringName.Renderer) is var name &&
        (name.Contains("llvmpipe") || name.Contains("softpipe") || name.Contains("Software"));

    public static void Switch(EnableCap capability, bool isOn)
    {
        if (isOn)
            Gl.Enable(capability);
        else
            Gl.Disable(capability);
    }

    public static void DrawSolid()
    {
        Gl.Disable(EnableCap.Blend);
        Gl.Enable(EnableCap.CullFace);
        Gl.Enable(EnableCap.DepthTest);
        Gl.DepthMask(true);
    }

    /// <summary>
    /// Colours are premultiplied throughout, so one that is added to the picture simply has an alpha of 0.
    /// </summary>
    public static void DrawOver(bool testsDepth) =>
        DrawBlended(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha, testsDepth);

    public static void DrawWith(Blend blend)
    {
        if (blend == Blend.Opaque)
            DrawSolid();
        else
            DrawOver(testsDepth: true);
    }

    /// <summary>Fills what the picture's alpha has left open.</summary>
    public static void DrawUnder(bool testsDepth) =>
        DrawBlended(BlendingFactor.OneMinusDstAlpha, BlendingFactor.One, testsDepth);

    public static unsafe void Attribute(uint location, int parts, int stride, int offset, bool isPackedColor = false)
    {
        var type = isPackedColor ? VertexAttribPointerType.UnsignedByte : VertexAttribPointerType.Float;
        Gl.EnableVertexAttribArray(location);
        Gl.VertexAttribPointer(location, parts, type, isPackedColor, (uint)stride, (void*)offset);
    }

    public static Vector4 ToVector(this Color color) => new(color.R, color.G, color.B, color.A);

    private static void DrawBlended(BlendingFactor source, BlendingFactor destination, bool testsDepth)
    {
        Gl.Enable(EnableCap.Blend);
        Gl.BlendFunc(source, destination);
        Gl.Disable(EnableCap.CullFace);
        Switch(EnableCap.DepthTest, testsDepth);
        Gl.DepthMask(false);
    }
}

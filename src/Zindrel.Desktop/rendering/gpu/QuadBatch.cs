using System.Runtime.CompilerServices;

namespace Zindrel.Desktop.Rendering;

/// <summary>Gathers flat, unlit triangles for as long as they share a texture, and draws them together.</summary>
internal sealed class QuadBatch
{
    private readonly GpuProgram textured = new("flat", "TEXTURED"), plain = new("flat");
    private readonly uint layout = Gl.GenVertexArray(), buffer = Gl.GenBuffer();
    private readonly Corner[] corners = new Corner[6 * 1024];
    private GpuTexture? texture;
    private int count;

    public QuadBatch()
    {
        Gl.BindVertexArray(layout);
        Gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        Attribute(0, 3, Unsafe.SizeOf<Corner>(), offset: 0);
        Attribute(1, 2, Unsafe.SizeOf<Corner>(), offset: 12);
        Attribute(2, 4, Unsafe.SizeOf<Corner>(), offset: 20);
    }

    /// <summary>The whole of a texture, for a rectangle with y up.</summary>
    public static Rect WholeTexture => new(Vector2.UnitY, new Vector2(1, -1));

    /// <summary>From the plane that the next shapes are given in to the world, or to the canvas.</summary>
    public Matrix4x4 Placement { get; set; }

    /// <summary>Sets the way from the world, or from the canvas, to clip space.</summary>
    public void Project(Matrix4x4 projection)
    {
        foreach (var program in (ReadOnlySpan<GpuProgram>)[textured, plain])
        {
            program.Use();
            program.SetPlacement(projection);
        }
    }

    public void Use(GpuTexture? next)
    {
        if (next != texture)
            Flush();
        texture = next;
    }

    public void Add(Rect area, Rect uv, Color color, Blend blend = Blend.Alpha)
    {
        var paint = Premultiply(color, blend);
        var lowLeft = At(area.Min, uv.Min, paint);
        var highRight = At(area.Max, uv.Max, paint);
        Add(lowLeft, At(new Vector2(area.Max.X, area.Min.Y), new Vector2(uv.Max.X, uv.Min.Y), paint), highRight);
        Add(lowLeft, highRight, At(new Vector2(area.Min.X, area.Max.Y), new Vector2(uv.Min.X, uv.Max.Y), paint));
    }

    /// <summary>A triangle cut out of a textured rectangle; its corners are fractions of the rectangle.</summary>
    public void AddPart(Rect area, Vector2 a, Vector2 b, Vector2 c, Color color)
    {
        Add(Of(a), Of(b), Of(c));

        Corner Of(Vector2 part) =>
            At(area.Min + area.Size * part, part with { Y = 1 - part.Y }, Premultiply(color, Blend.Alpha));
    }

    /// <summary>An untextured streak from a head of some width to a point, fading on the way.</summary>
    public void AddTail(Vector2 head, Vector2 tip, float width, Color color, Blend blend)
    {
        var along = (tip - head) / MathF.Max(Vector2.Distance(head, tip), 1e-4f);
        var across = new Vector2(-along.Y, along.X) * width / 2;
        var paint = Premultiply(color, blend);
        Add(At(head + across, default, paint), At(head - across, default, paint), At(tip, default, Vector4.Zero));
    }

    public void Flush()
    {
        if (count == 0)
            return;

        (texture is null ? plain : textured).Use();
        texture?.Bind();
        Gl.BindVertexArray(layout);
        Gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        Gl.BufferData<Corner>(BufferTargetARB.ArrayBuffer, corners.AsSpan(0, count), BufferUsageARB.StreamDraw);
        Gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)count);
        count = 0;
    }

    private static Vector4 Premultiply(Color color, Blend blend)
    {
        float alpha = Maths.Clamp01(color.A);
        return new Vector4(color.R * alpha, color.G * alpha, color.B * alpha, blend == Blend.Additive ? 0 : alpha);
    }

    private Corner At(Vector2 point, Vector2 uv, Vector4 paint) =>
        new(Vector3.Transform(new Vector3(point, 0), Placement), uv, paint);

    private void Add(in Corner a, in Corner b, in Corner c)
    {
        if (count == corners.Length)
            Flush();
        (corners[count++], corners[count++], corners[count++]) = (a, b, c);
    }

    private readonly record struct Corner(Vector3 Position, Vector2 Uv, Vector4 Color);
}

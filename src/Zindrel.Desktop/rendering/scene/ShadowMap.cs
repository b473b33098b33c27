namespace Zindrel.Desktop.Rendering;

/// <summary>What the sun sees of the land just ahead of the camera.</summary>
internal sealed class ShadowMap
{
    private const int Resolution = 1024;
    private const float Width = 16, Depth = 60;

    /// <summary>From the camera to the middle of the map.</summary>
    private const float Lead = 5;

    private readonly GpuProgram program = new("shadow");
    private readonly uint framebuffer = Gl.GenFramebuffer();
    private readonly List<Bounds> casterBoxes = [];

    /// <summary>Where a point's shadow lies on a floor one unit below it.</summary>
    private Vector3 fall;

    public unsafe ShadowMap()
    {
        uint texture = Gl.GenTexture();
        Gl.ActiveTexture(TextureUnit.Texture0 + GpuProgram.ShadowMapUnit);
        Gl.BindTexture(TextureTarget.Texture2D, texture);
        Gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.DepthComponent16, Resolution, Resolution, 0,
            PixelFormat.DepthComponent, PixelType.UnsignedShort, null);
        GpuTexture.Sample(Sampling.Flat);
        GpuTexture.Set(TextureParameterName.TextureCompareMode, GLEnum.CompareRefToTexture);
        Gl.ActiveTexture(TextureUnit.Texture0);

        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        Gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, TextureTarget.Texture2D, texture, 0);
        Gl.DrawBuffer(DrawBufferMode.None);
        Gl.ReadBuffer(ReadBufferMode.None);
    }

    public View Sun { get; private set; }

    public Matrix4x4 WorldToMap =>
        Sun.WorldToClip * Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new Vector3(0.5f));

    /// <summary>Follows the camera in whole texels, so that the shadows' edges stand still.</summary>
    public void Aim(in View camera, Vector3 sunDirection)
    {
        const float Texel = Width / Resolution;
        fall = -sunDirection / MathF.Max(sunDirection.Y, 0.01f);
        casterBoxes.Clear();
        var rotation = Rotations.Look(-sunDirection);
        var ahead = camera.Eye + camera.Rotation.Rotate(Vector3.UnitZ).Horizontal() * Lead;
        var snapped = Vector3.Round(Quaternion.Conjugate(rotation).Rotate(ahead) / Texel) * Texel;
        Sun = View.Parallel(rotation.Rotate(snapped), rotation, new Vector3(Width, Width, Depth));
    }

    public bool Covers(in Bounds box) => Sun.Sees(box) && Sun.DistanceToNearest(box) < Depth / 2;

    /// <summary>Whether anything that was drawn into the map could throw a shadow into a box.</summary>
    public bool MayShade(in Bounds box)
    {
        if (!Covers(box))
            return false;

        foreach (var caster in casterBoxes)
        {
            float height = caster.Max.Y - box.Min.Y;
            var shift = fall * height;
            if (height > 0.01f && caster.Including(new Bounds(caster.Min + shift, caster.Max + shift)).Touches(box))
                return true;
        }

        return false;
    }

    /// <summary>Only the sides turned away from the sun are drawn, so that no lit surface can shade itself.</summary>
    public void Draw(List<MeshRenderer> casters, GpuCache<(Mesh, bool IsSolid), GpuMesh> meshes)
    {
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        Gl.Viewport(0, 0, Resolution, Resolution);
        DrawSolid();
        Gl.Clear(ClearBufferMask.DepthBufferBit);
        Gl.CullFace(TriangleFace.Front);
        program.Use();
        foreach (var caster in casters)
            Draw(meshes[(caster.Mesh, IsSolid: true)], caster.Transform.LocalToWorld);
        Gl.CullFace(TriangleFace.Back);
    }

    private void Draw(GpuMesh mesh, in Matrix4x4 placement)
    {
        SurfacePainter.SetWinding(placement);
        program.SetPlacement(placement * Sun.WorldToClip);
        for (int first = 0, end = 0; first < mesh.Chunks.Length; first = ++end)
        {
            for (; end < mesh.Chunks.Length && mesh.Chunks[end].Transformed(placement) is var box && Covers(box); end++)
                casterBoxes.Add(box);
            if (end > first)
                mesh.Draw(first, end);
        }
    }
}

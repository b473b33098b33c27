namespace Zindrel.Desktop.Rendering;

/// <summary>
/// What a surface shader is compiled with. Each costs time in every pixel, so a draw asks only for what it needs.
/// </summary>
[Flags]
internal enum Features
{
    None = 0,
    Textured = 1,
    Shadowed = 2,
    Hazy = 4,
    Blended = 8,
    Simplified = 16,
    Dissolving = 32,
}

/// <summary>Draws meshes with their materials.</summary>
internal sealed class SurfacePainter(SpriteTextures sprites)
{
    private readonly Dictionary<Features, GpuProgram> programs = [];

    /// <summary>Triangles face the viewer when they run clockwise, unless the placement mirrors them.</summary>
    public static void SetWinding(in Matrix4x4 placement) =>
        Gl.FrontFace(placement.GetDeterminant() < 0 ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);

    /// <summary>
    /// Makes ready to draw with a material, as much present as <see cref="Renderer.Presence"/> says; false while a
    /// see-through one's texture is still on its way.
    /// </summary>
    public bool Begin(Material material, in Matrix4x4 placement, Features features, float presence = 1)
    {
        if (material.MainTexture is { } sprite)
        {
            var texture = sprites.InScene(sprite, Sampling.Tiled);
            if (texture is null && material.Blend != Blend.Opaque)
                return false;
            texture?.Bind();
            features |= texture is null ? Features.None : Features.Textured;
        }

        features |= material.Blend != Blend.Opaque ? Features.Blended
            : presence < 1 ? Features.Dissolving
            : Features.None;
        features |= material.Shader.IsSimplified ? Features.Simplified : Features.None;
        if (!programs.TryGetValue(features, out var program))
            programs[features] = program =
                new GpuProgram("surface", features.ToString().ToUpperInvariant().Split(", "));

        Matrix4x4.Invert(placement, out var inverse);
        SetWinding(placement);
        program.Use();
        program.SetPlacement(placement);
        program.SetNormalPlacement(Matrix4x4.Transpose(inverse));
        program.SetMaterial(material, presence);
        return true;
    }
}

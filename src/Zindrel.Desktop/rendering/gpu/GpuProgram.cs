/*
 * Builds one linked OpenGL program from an embedded vertex and fragment source that share a common
 * head, then feeds its uniforms. The constructor does all that can fail, throwing with the
 * driver's log, and looks up the uniform locations once. After that a caller makes the program
 * current with Use and only then calls the setters, since they write to whichever program is
 * current.
 */
namespace Zindrel.Desktop.Rendering;

/// <summary>A pair of shaders from rendering/shaders, each compiled behind some defines and frame.glsl.</summary>
internal sealed unsafe class GpuProgram
{
    public const int ShadowMapUnit = 1;

    private readonly uint handle = Gl.CreateProgram();
    /// <summary>
    /// A location is -1 when the linked program has no such uniform. OpenGL ignores writes to -1,
    /// so the same setters serve programs that lack some of these.
    /// </summary>
    private readonly int placement, normalPlacement, tint, textureFrame, style, presence;

    public GpuProgram(string name, params string[] defines)
    {
        string defined = string.Concat(defines.Select(d => $"#define {d}\n"));
        // The version has to come first in GLSL, and the defines before frame.glsl so that they
        // also govern it.
        string head = $"#version 330 core\n{defined}{Source("frame.glsl")}";
        Attach(ShaderType.VertexShader, head + Source($"{name}.vert"));
        Attach(ShaderType.FragmentShader, head + Source($"{name}.frag"));
        Gl.LinkProgram(handle);
        if (Gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"The shader \"{name}\" does not link: {Gl.GetProgramInfoLog(handle)}");

        // Gl.Uniform1 writes to the current program, so this must precede the sampler's
        // assignment.
        Use();
        Gl.Uniform1(Location("shadowMap"), ShadowMapUnit);
        (placement, normalPlacement) = (Location("placement"), Location("normalPlacement"));
        (tint, textureFrame, style) = (Location("tint"), Location("textureFrame"), Location("style"));
        presence = Location("presence");
    }

    public void Use() => Gl.UseProgram(handle);

    public void SetPlacement(Matrix4x4 matrix) => Gl.UniformMatrix4(placement, 1, false, (float*)&matrix);

    public void SetNormalPlacement(Matrix4x4 matrix) => Gl.UniformMatrix4(normalPlacement, 1, false, (float*)&matrix);

    /// <param name="present">Thins out what is see-through, and leaves out pixels of a solid that dissolves.</param>
    public void SetMaterial(Material material, float present = 1)
    {
        var (color, tiling, offset) = (material.Tint, material.Tiling, material.MainTextureOffset);
        // Only alpha is scaled: 0.8 at a presence of 0.5 gives 0.4.
        Gl.Uniform4(tint, color.R, color.G, color.B, color.A * present);
        if (presence >= 0)
            Gl.Uniform1(presence, present);
        Gl.Uniform4(textureFrame, tiling.X, tiling.Y, offset.X, offset.Y);
        Gl.Uniform3(
            style,
            material.IsUnlit ? 1f : 0,
            material.Shader.Mapping == TextureMapping.Triplanar ? 1f : 0,
            material.Blend == Blend.Additive ? 1f : 0);
    }

    private static string Source(string file) => EmbeddedFiles.Text(file);

    private int Location(string uniform) => Gl.GetUniformLocation(handle, uniform);

    private void Attach(ShaderType type, string source)
    {
        uint shader = Gl.CreateShader(type);
        Gl.ShaderSource(shader, source);
        Gl.CompileShader(shader);
        if (Gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"A shader does not compile: {Gl.GetShaderInfoLog(shader)}");
        Gl.AttachShader(handle, shader);
        // An attached shader is only marked for deletion here, and lives on as long as the program
        // holds it.
        Gl.DeleteShader(shader);
    }
}

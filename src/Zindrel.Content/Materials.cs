namespace Zindrel.Content;

/// <summary>
/// The game's shader family and the materials that most things share. Colour comes from the vertices.
/// </summary>
public static class Materials
{
    public static readonly Shader Standard = new(TolvaneStudio.STANDARD_SHADER, TextureMapping.MeshCoordinates);
    public static readonly Shader Triplanar = new(TolvaneStudio.TRIPLANAR_SHADER, TextureMapping.Triplanar);

    public static readonly Material Lit = new(Standard);

    /// <summary>Lamps, neon and eyes.</summary>
    public static readonly Material Glowing = new(Standard) { IsUnlit = true };

    /// <summary>See-through by the vertices' alpha.</summary>
    public static readonly Material Veil = new(Standard) { IsUnlit = true, Blend = Blend.Alpha };

    public static void RegisterShaders()
    {
        Shader.Register(Standard);
        Shader.Register(Triplanar);
        Shader.Register(new Shader(TolvaneStudio.STANDARD_URP_SHADER, TextureMapping.MeshCoordinates));
        Shader.Register(new Shader(TolvaneStudio.TRIPLANAR_URP_SHADER, TextureMapping.Triplanar));
    }

    /// <summary>Adds a child that shows a mesh.</summary>
    public static SceneObject AddMesh(
        this SceneObject parent, string name, Mesh mesh, Vector3 position = default, Material? material = null)
    {
        var child = parent.AddChild(name, position);
        child.Add(new MeshRenderer(mesh, material ?? Lit));
        return child;
    }
}

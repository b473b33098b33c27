namespace Zindrel.Engine;

/// <summary>Shows a mesh. A lazy one is not made before it is first drawn.</summary>
public sealed class MeshRenderer(Lazy<Mesh> mesh, Material material) : Renderer
{
    public MeshRenderer(Mesh mesh, Material material) : this(new Lazy<Mesh>(mesh), material) { }

    /// <summary>Swapping it from frame to frame plays a flip-book of shapes.</summary>
    public Mesh Mesh { get => field ??= mesh.Value; set; }

    /// <summary>A mesh is drawn with the first.</summary>
    public Material?[] Materials { get; set; } = [material];

    public bool CastsShadow { get; set; } = true;
}

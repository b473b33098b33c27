namespace Zindrel.Engine;

/// <summary>Something drawn in the 3D scene while it is enabled.</summary>
public abstract class Renderer : Component
{
    protected override void OnEnable() => Active<Renderer>.Add(this);

    protected override void OnDisable() => Active<Renderer>.Remove(this);
}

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

/// <summary>An unlit sprite in the local xy plane, drawn from both sides and read from the local -z side.</summary>
public sealed class SpriteRenderer : Renderer
{
    public required Sprite Sprite { get; set; }

    /// <summary>In local units.</summary>
    public required Vector2 Size { get; init; }

    public Color Color { get; set; } = Color.White;

    /// <summary>Gives the tint and the blend; without one the sprite is alpha-blended.</summary>
    public Material? Material { get; init; }

    public Bounds Bounds => Bounds.Around(Vector3.Zero, new Vector3(Size, 0)).Transformed(Transform.LocalToWorld);
}

/// <summary>Outlined lettering centred in the local xy plane and read from the local -z side.</summary>
public sealed class TextRenderer : Renderer
{
    public string Text { get; set; } = "";

    /// <summary>The font size in local units.</summary>
    public required float Size { get; init; }

    public Color Color { get; set; } = Color.White;

    public Color Outline { get; init; } = Color.Black;
}

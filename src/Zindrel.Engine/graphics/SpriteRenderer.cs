namespace Zindrel.Engine;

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

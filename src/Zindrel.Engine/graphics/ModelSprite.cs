namespace Zindrel.Engine;

/// <summary>A portrait of a model on a clear background, framed to fill the sprite.</summary>
public sealed class ModelSprite(string name, Vector2 size, Func<SceneObject> build) : Sprite(name, size)
{
    /// <summary>
    /// The camera's Euler angles; the default looks at the model's front from its right and a little above.
    /// </summary>
    public Vector3 ViewAngles { get; init; } = new(12, 215, 0);

    /// <summary>A sleeping tree, whose switched-on mesh renderers are drawn.</summary>
    public SceneObject BuildModel() => build();
}

namespace Zindrel.Engine;

/// <summary>A picture. The renderer draws it from its source at the sharpness that the screen needs.</summary>
public abstract class Sprite(string name, Vector2 size)
{
    public string Name => name;

    /// <summary>The native size, in canvas units.</summary>
    public Vector2 Size => size;

    /// <summary>
    /// The width of the rim that keeps its size when an image stretches the sprite; 0 stretches all of it.
    /// </summary>
    public float Border { get; init; }

    public override string ToString() => name;
}

public sealed class SvgSprite(string name, Vector2 size, Func<string> source) : Sprite(name, size)
{
    /// <summary>A whole SVG document.</summary>
    public string Source => source();

    /// <summary>A sprite from the elements inside an SVG document of the given size.</summary>
    public static SvgSprite Of(string name, float width, float height, string elements, float border = 0) =>
        new(name, new Vector2(width, height), () => FormattableString.Invariant(
            $"""<svg xmlns="http://www.w3.org/2000/svg" width="{width}" height="{height}" """)
            + FormattableString.Invariant($"""viewBox="0 0 {width} {height}">{elements}</svg>"""))
        { Border = border };
}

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

public sealed class SpriteAtlas(IEnumerable<Sprite> sprites)
{
    private readonly Dictionary<string, Sprite> byName = sprites.ToDictionary(sprite => sprite.Name);

    public Sprite? GetSprite(string name) => byName.GetValueOrDefault(name);
}

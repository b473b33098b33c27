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

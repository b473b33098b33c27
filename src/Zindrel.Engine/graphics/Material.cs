namespace Zindrel.Engine;

public enum Blend
{
    Opaque,
    Alpha,
    Additive,
}

/// <summary>
/// A surface's look: its vertex colours times <see cref="Tint"/> times the main texture, if there is one.
/// </summary>
public sealed class Material(Shader shader)
{
    private static readonly List<string> PropertyNames = ["_MainTex"];
    private const int MainTextureId = 0;

    private readonly Dictionary<int, (Sprite? Texture, Vector2 Offset)> slots = [];

    public Shader Shader => shader;

    public Color Tint { get; set; } = Color.White;

    /// <summary>Anything but opaque is drawn from both sides, after the opaque surfaces, and casts no shadow.</summary>
    public Blend Blend { get; init; }

    /// <summary>Shows its own colours, untouched by sun and shade.</summary>
    public bool IsUnlit { get; init; }

    /// <summary>Repeats in both directions.</summary>
    public Sprite? MainTexture
    {
        get => slots.GetValueOrDefault(MainTextureId).Texture;
        init => SetTexture(MainTextureId, value);
    }

    public Vector2 MainTextureOffset => GetTextureOffset(MainTextureId);

    /// <summary>Multiplies the texture coordinates, before the offset is added.</summary>
    public Vector2 Tiling { get; init; } = Vector2.One;

    /// <summary>The number that stands for a texture property's name.</summary>
    public static int PropertyId(string name)
    {
        if (!PropertyNames.Contains(name))
            PropertyNames.Add(name);
        return PropertyNames.IndexOf(name);
    }

    public void SetTexture(int property, Sprite? texture) => slots[property] = (texture, GetTextureOffset(property));

    public Vector2 GetTextureOffset(int property) => slots.GetValueOrDefault(property).Offset;

    public void SetTextureOffset(int property, Vector2 offset) =>
        slots[property] = (slots.GetValueOrDefault(property).Texture, offset);
}

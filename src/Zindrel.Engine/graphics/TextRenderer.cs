namespace Zindrel.Engine;

/// <summary>Outlined lettering centred in the local xy plane and read from the local -z side.</summary>
public sealed class TextRenderer : Renderer
{
    public string Text { get; set; } = "";

    /// <summary>The font size in local units.</summary>
    public required float Size { get; init; }

    public Color Color { get; set; } = Color.White;

    public Color Outline { get; init; } = Color.Black;
}

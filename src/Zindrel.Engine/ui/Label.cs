namespace Zindrel.Engine;

public enum TextAlign
{
    Center,
    Left,
    Right,
}

/// <summary>
/// Lettering, centred vertically in its rectangle. Text that would not fit is drawn smaller, never clipped.
/// </summary>
public sealed class Label : Graphic
{
    public string Text { get; set; } = "";

    public float FontSize { get; init; } = 28;

    public TextAlign Align { get; init; }

    /// <summary>Breaks lines at blanks to fit the width. A line feed always breaks.</summary>
    public bool Wraps { get; init; }

    /// <summary>The colour of the thick outline; clear for none.</summary>
    public Color Outline { get; init; } = Color.Clear;
}

namespace Zindrel.Engine;

/// <summary>An element that is drawn.</summary>
public abstract class Graphic : UiElement
{
    public Color Color { get; set; } = Color.White;

    internal virtual bool IsMasked => true;
}

namespace Zindrel.Engine;

/// <summary>A component of a screen layout; its object has a <see cref="UiRect"/>.</summary>
public abstract class UiElement : Component
{
    public UiRect Rect => field ??= Get<UiRect>();
}

/// <summary>Clips what lies below its object to its rectangle, for drawing and for the pointer.</summary>
public sealed class Mask : UiElement;

/// <summary>An element that is drawn.</summary>
public abstract class Graphic : UiElement
{
    public Color Color { get; set; } = Color.White;

    internal virtual bool IsMasked => true;
}

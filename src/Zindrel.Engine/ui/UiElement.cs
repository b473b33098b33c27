namespace Zindrel.Engine;

/// <summary>A component of a screen layout; its object has a <see cref="UiRect"/>.</summary>
public abstract class UiElement : Component
{
    public UiRect Rect => field ??= Get<UiRect>();
}

namespace Utils;

/// <summary>Fits its rectangle into the part of the display that is clear of notches and rounded corners.</summary>
public sealed class SafeArea : UiElement
{
    protected override void OnCreate()
    {
        var safeArea = Display.SafeArea;
        var (minAnchor, maxAnchor) = (safeArea.Min / Display.Size, safeArea.Max / Display.Size);
        (Rect.AnchorMin, Rect.AnchorMax) = (minAnchor, maxAnchor);
    }
}

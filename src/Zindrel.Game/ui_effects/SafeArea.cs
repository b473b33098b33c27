namespace Utils;

/// <summary>Fits its rectangle into the part of the display that is clear of notches and rounded corners.</summary>
public sealed class SafeArea : UiElement
{
    protected override void OnCreate()
    {
        Rect.AnchorMin = Display.SafeArea.Min / Display.Size;
        Rect.AnchorMax = Display.SafeArea.Max / Display.Size;
    }
}

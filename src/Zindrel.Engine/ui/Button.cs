namespace Zindrel.Engine;

public sealed class Button : PointerTarget
{
    private static readonly Color HoverTint = new(1.12f, 1.12f, 1.12f);
    private static readonly Color PressTint = new(0.82f, 0.82f, 0.86f);
    private static readonly Color OffTint = new(0.58f, 0.58f, 0.64f);

    private int presses;

    public event Action? Pressed;

    public event Action? Released;

    public event Action? Clicked;

    public bool Interactable { get; set; } = true;

    /// <summary>The key that taps this button, when it is the topmost one with that key.</summary>
    public Key Shortcut { get; init; }

    /// <summary>A window's default button, which Enter taps when it is the topmost such button.</summary>
    public bool IsDefault { get; set; }

    /// <summary>The key holds the button down instead of tapping it.</summary>
    public bool IsHoldable { get; init; }

    public bool IsPressed => presses > 0;

    public bool IsHovered => Input.Hovered == this;

    /// <summary>Multiplies the graphics of the button's object and all below it.</summary>
    internal Color StateTint => !Interactable ? OffTint : IsPressed ? PressTint : IsHovered ? HoverTint : Color.White;

    public void RemoveAllClickListeners() => Clicked = null;

    protected override void OnEnable() => Active<Button>.Add(this);

    protected override void OnDisable() => Active<Button>.Remove(this);

    protected internal override void OnPointerDown(Pointer pointer)
    {
        presses++;
        if (Interactable)
            Pressed?.Invoke();
    }

    protected internal override void OnPointerUp(Pointer pointer, bool isClick)
    {
        if (--presses == 0)
            Released?.Invoke();
        if (isClick && Interactable)
            Clicked?.Invoke();
    }
}

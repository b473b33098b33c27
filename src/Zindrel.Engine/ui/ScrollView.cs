namespace Zindrel.Engine;

/// <summary>
/// Slides its content sideways by drag and wheel. The content is anchored and pivoted at the left edge, so its x
/// runs from 0 downwards; past either end it springs back. A <see cref="Mask"/> on the same object clips it.
/// </summary>
public sealed class ScrollView : PointerTarget
{
    private const float WheelSpeed = 900;
    private const float GlideSeconds = 0.16f;
    private const float SpringSeconds = 0.07f;

    private float speed;
    private float lastOffset;
    private bool isHeld;

    public required UiRect Content { get; init; }

    private float Offset
    {
        get => Content.AnchoredPosition.X;
        set => Content.AnchoredPosition = Content.AnchoredPosition with { X = value };
    }

    private float Overshoot => Offset - Math.Clamp(Offset, MathF.Min(0, Rect.Local.Size.X - Content.Local.Size.X), 0);

    /// <summary>Sends the content sliding, to come to rest about so far to the right.</summary>
    public void Glide(float distance) => speed = distance / GlideSeconds;

    internal void Scroll(float notches) => speed += notches * WheelSpeed;

    protected override void OnDisable() => speed = 0;

    protected internal override void OnPointerDown(Pointer pointer) => (isHeld, speed) = (true, 0);

    protected internal override void OnDrag(Pointer pointer) =>
        Offset += pointer.Delta.X * (Overshoot == 0 ? 1 : 0.35f);

    protected internal override void OnPointerUp(Pointer pointer, bool isClick) => isHeld = false;

    protected override void Animate()
    {
        float delta = GameTime.Delta;
        if (isHeld && delta > 0)
        {
            speed = float.Lerp(speed, (Offset - lastOffset) / delta, 0.5f);
        }
        else
        {
            Offset += speed * delta;
            speed *= 1 - Maths.Smoothing(Overshoot == 0 ? GlideSeconds : SpringSeconds / 3, delta);
            Offset -= Overshoot * Maths.Smoothing(SpringSeconds, delta);
        }

        lastOffset = Offset;
    }
}

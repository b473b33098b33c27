namespace Zindrel.Content.Screens;

/// <summary>Shows how far a row has been scrolled, and scrolls it when it is pressed or dragged.</summary>
internal sealed class ScrollBar : PointerTarget
{
    public required ScrollView view;
    public required UiRect thumb;

    private float LastOffset => view.Rect.Local.Size.X - view.Content.Local.Size.X;

    /// <summary>How far the thumb can go to either side of the middle.</summary>
    private float Reach => (Rect.Local.Size.X - thumb.SizeDelta.X) / 2;

    protected override void OnPointerDown(Pointer pointer) => OnDrag(pointer);

    protected override void OnDrag(Pointer pointer)
    {
        float way = Maths.InverseLerp(-Reach, Reach, Transform.ToLocal(new Vector3(pointer.Position, 0)).X);
        view.Content.AnchoredPosition = view.Content.AnchoredPosition with { X = way * LastOffset };
    }

    protected override void OnPointerUp(Pointer pointer, bool isClick) => view.Settle();

    protected override void Animate()
    {
        float way = Maths.InverseLerp(0, LastOffset, view.Content.AnchoredPosition.X);
        thumb.AnchoredPosition = new Vector2(float.Lerp(-Reach, Reach, way), 0);
    }
}

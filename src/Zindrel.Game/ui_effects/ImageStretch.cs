namespace Utils;

/// <summary>Scales its rectangle to cover a container.</summary>
public sealed class ImageStretch : UiElement
{
    public bool KeepAspectRatio = true;

    public void Stretch(UiRect containerRect) => Stretch(containerRect.SizeDelta);

    public void Stretch(Vector2 containerRect)
    {
        var scale = containerRect / Rect.SizeDelta;
        Transform.LocalScale = Shaped(scale, MathF.Max(scale.X, scale.Y));
    }

    /// <summary>The scale that matches the container's longer side, without applying it.</summary>
    public Vector3 GetScaleVectorValueToFitContainer(Vector2 containerRect)
    {
        var scale = containerRect / Rect.SizeDelta;
        return Shaped(scale, containerRect.X > containerRect.Y ? scale.X : scale.Y);
    }

    private Vector3 Shaped(Vector2 free, float uniform) => new(KeepAspectRatio ? new Vector2(uniform) : free, 1);
}

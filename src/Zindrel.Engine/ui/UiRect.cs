namespace Zindrel.Engine;

/// <summary>
/// Lays an object out inside its parent's rectangle, with y up. Anchors are fractions of the parent, the pivot a
/// fraction of the own size; the transform stands at the pivot.
/// </summary>
public sealed class UiRect : Component
{
    private static readonly Vector2 Middle = new(0.5f);

    private Vector2 anchorPoint;
    private Vector2 positionBeforeAttach;

    public Vector2 AnchorMin { get; set { field = value; Relayout(); } } = Middle;

    public Vector2 AnchorMax { get; set { field = value; Relayout(); } } = Middle;

    public Vector2 Pivot { get; set { field = value; Relayout(); } } = Middle;

    /// <summary>The size beyond the span of the anchors: simply the size, when the two anchors are one point.</summary>
    public Vector2 SizeDelta { get; set { field = value; Relayout(); } }

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition
    {
        get => Object is null ? positionBeforeAttach : Transform.LocalPosition.XY() - anchorPoint;
        set
        {
            if (Object is null)
                positionBeforeAttach = value;
            else
                Transform.LocalPosition = new Vector3(anchorPoint + value, 0);
        }
    }

    /// <summary>From the lower left anchor to the lower left corner.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - SizeDelta * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>From the upper right anchor to the upper right corner.</summary>
    public Vector2 OffsetMax
    {
        get => OffsetMin + SizeDelta;
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>Fades this object's graphics and all below it.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>The rectangle in the object's own space.</summary>
    public Rect Local { get; private set; }

    /// <summary>The upright rectangle around this one, in canvas space.</summary>
    public Rect OnCanvas
    {
        get
        {
            var corners = new Bounds(new Vector3(Local.Min, 0), new Vector3(Local.Max, 0));
            var bounds = corners.Transformed(Transform.LocalToWorld);
            return new Rect(bounds.Min.XY(), bounds.Size.XY());
        }
    }

    internal override void Attach(SceneObject owner)
    {
        base.Attach(owner);
        AnchoredPosition = positionBeforeAttach;
        Relayout();
    }

    internal void Relayout()
    {
        if (Object is null)
            return;

        var parent = Object.Parent?.Find<UiRect>()?.Local ?? default;
        var position = AnchoredPosition;
        anchorPoint = parent.Min + parent.Size * Vector2.Lerp(AnchorMin, AnchorMax, Pivot);
        AnchoredPosition = position;

        var size = parent.Size * (AnchorMax - AnchorMin) + SizeDelta;
        var local = new Rect(-size * Pivot, size);
        if (local == Local)
            return;
        Local = local;
        for (int i = 0; i < Object.Children.Count; i++)
            Object.Children[i].Find<UiRect>()?.Relayout();
    }

    private void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + SizeDelta * Pivot;
    }
}

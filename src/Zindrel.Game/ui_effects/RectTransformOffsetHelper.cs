namespace Utils;

/// <summary>Sets how far the edges of a rectangle lie inside its anchors.</summary>
public static class RectTransformOffsetHelper
{
    public static void SetRectOffset(this UiRect rt, float left, float right, float top, float bottom)
    {
        rt.SetLeft(left);
        rt.SetRight(right);
        rt.SetTop(top);
        rt.SetBottom(bottom);
    }

    public static void SetLeft(this UiRect rt, float left) => rt.OffsetMin = rt.OffsetMin with { X = left };

    public static void SetRight(this UiRect rt, float right) => rt.OffsetMax = rt.OffsetMax with { X = -right };

    public static void SetTop(this UiRect rt, float top) => rt.OffsetMax = rt.OffsetMax with { Y = -top };

    public static void SetBottom(this UiRect rt, float bottom) => rt.OffsetMin = rt.OffsetMin with { Y = bottom };

    /// <summary>Waits until the rectangle is shown; its anchors do the fitting.</summary>
    public static IEnumerable<Wait> ScaleRawImageToFitScreen(this UiRect rt)
    {
        while (!rt.Object.IsActive)
            yield return Wait.NextFrame;
    }
}

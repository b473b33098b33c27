namespace Zindrel.Engine;

/// <summary>
/// One graphic to draw, with the canvas-space rectangle that clips it and the colour that multiplies its own.
/// </summary>
public readonly record struct CanvasItem(Graphic Graphic, Rect? Clip, Color Tint);

/// <summary>
/// The root of a screen layout, as large as the display. What lies below it is drawn in hierarchy order, and its
/// world space is canvas space.
/// </summary>
public sealed class Canvas : UiElement
{
    static Canvas() => Runtime.Restarting += Stack.Clear;

    /// <summary>Canvases of a higher order lie above.</summary>
    public int SortOrder { get; init; }

    /// <summary>Nothing of the scene or of lower canvases shows through, so they need not be drawn.</summary>
    public bool IsOpaque { get; init; }

    /// <summary>Takes input while the game is paused.</summary>
    public bool WorksWhilePaused { get; init; }

    /// <summary>The active canvases, lowest first.</summary>
    internal static List<Canvas> Stack { get; } = [];

    /// <summary>Lists what is to be drawn, back to front, and tells whether the 3D scene shows behind it.</summary>
    public static bool Collect(List<CanvasItem> items)
    {
        items.Clear();
        int lowestOpaque = Stack.FindLastIndex(static canvas => canvas.IsOpaque);
        for (int i = Math.Max(lowestOpaque, 0); i < Stack.Count; i++)
            Collect(Stack[i].Object, null, Color.White, items);
        return lowestOpaque < 0;
    }

    protected override void OnEnable()
    {
        FitDisplay();
        Stack.Insert(Stack.FindLastIndex(other => other.SortOrder <= SortOrder) + 1, this);
    }

    protected override void OnDisable() => Stack.Remove(this);

    internal void FitDisplay() => Rect.SizeDelta = Display.CanvasSize;

    private static void Collect(SceneObject node, Rect? clip, Color tint, List<CanvasItem> items)
    {
        if (node.Find<UiRect>() is { } rect)
            tint = tint with { A = tint.A * rect.Opacity };
        if (tint.A <= 0)
            return;
        if (node.Find<Button>() is { } button)
            tint *= button.StateTint;

        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Graphic { IsActiveAndEnabled: true } graphic)
                items.Add(new CanvasItem(graphic, graphic.IsMasked ? clip : null, tint));
        }

        if (node.Find<Mask>() is { } mask)
            clip = clip?.Intersection(mask.Rect.OnCanvas) ?? mask.Rect.OnCanvas;
        for (int i = 0; i < node.Children.Count; i++)
        {
            var child = node.Children[i];
            if (child.IsActive && !child.Has<Canvas>())
                Collect(child, clip, tint, items);
        }
    }
}

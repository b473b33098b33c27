/*
 * Finds the element under a point, and tells whether a modal or the pause cuts an object off from
 * input. Hit testing walks canvases and children last to first, against the drawing order, so the
 * first hit is the topmost. Blocking compares active modals with the object through IsAbove. Both
 * paths need Canvas.Stack to run from lowest to highest.
 */
namespace Zindrel.Engine;

/// <summary>Answers what lies above what on the screen.</summary>
public static class UiOrder
{
    /// <summary>The topmost element that the pointer meets at a point in canvas space.</summary>
    public static PointerTarget? HitTest(Vector2 point)
    {
        for (int i = Canvas.Stack.Count - 1; i >= 0; i--)
        {
            var canvas = Canvas.Stack[i];
            if ((canvas.WorksWhilePaused || !Runtime.IsPaused) && HitTest(canvas.Object, point) is { } target)
                return target;
        }

        return null;
    }

    internal static bool IsBlocked(SceneObject node)
    {
        // An object under no canvas is blocked too while paused, since null fails the pattern.
        if (Runtime.IsPaused && Enclosing<Canvas>(node) is not { WorksWhilePaused: true })
            return true;

        var modals = Active<Modal>.All;
        for (int i = 0; i < modals.Count; i++)
        {
            if (IsAbove(modals[i].Object, node))
                return true;
        }

        return false;
    }

    internal static T? Enclosing<T>(SceneObject? node) where T : Component =>
        node is null ? null : node.Find<T>() ?? Enclosing<T>(node.Parent);

    /// <summary>Whether one object is drawn after another.</summary>
    internal static bool IsAbove(SceneObject a, SceneObject b)
    {
        var (canvasA, canvasB) = (Enclosing<Canvas>(a)!, Enclosing<Canvas>(b)!);
        if (canvasA != canvasB)
            return Canvas.Stack.IndexOf(canvasA) > Canvas.Stack.IndexOf(canvasB);

        // Brings both to one depth: with depths 5 and 3, a climbs two parents and b none.
        int deeper = Depth(a) - Depth(b);
        for (int i = deeper; i > 0; i--)
            a = a.Parent!;
        for (int i = deeper; i < 0; i++)
            b = b.Parent!;
        // One was the other's ancestor, and the descendant is drawn later; an object is not above
        // itself.
        if (a == b)
            return deeper > 0;

        // Sharing a canvas, the two climb in step until they are siblings.
        while (a.Parent != b.Parent)
            (a, b) = (a.Parent!, b.Parent!);
        return SiblingIndex(a) > SiblingIndex(b);
    }

    private static int Depth(SceneObject node) => node.Parent is null ? 0 : Depth(node.Parent) + 1;

    private static int SiblingIndex(SceneObject node)
    {
        int index = 0;
        while (node.Parent!.Children[index] != node)
            index++;
        return index;
    }

    private static PointerTarget? HitTest(SceneObject node, Vector2 point)
    {
        // A miss rules out the object's own target as well as those below.
        if (node.Find<Mask>() is { } mask && !mask.Rect.OnCanvas.Contains(point))
            return null;

        for (int i = node.Children.Count - 1; i >= 0; i--)
        {
            var child = node.Children[i];
            if (child.IsActive && !child.Has<Canvas>() && HitTest(child, point) is { } found)
                return found;
        }

        return node.Find<PointerTarget>() is { IsActiveAndEnabled: true } target && target.Rect.OnCanvas.Contains(point)
            ? target
            : null;
    }
}

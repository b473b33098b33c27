/*
 * Follows presses from pointer down to pointer up and tells their targets about them. Handle feeds
 * in events with canvas positions; Begin and End add to and remove from Presses, the list that key
 * presses share. A press keeps its target while the pointer moves, unless a drag hands it over to
 * a scroll view.
 */
namespace Zindrel.Engine;

public static partial class Input
{
    /// <summary>Canvas units after which a press on a button inside a scroll view becomes a drag of the view.</summary>
    private const float DragThreshold = 10;

    private static readonly List<Press> Presses = [];
    private static Vector2? mousePosition;

    private static Press? PressOf(long id)
    {
        foreach (var press in Presses)
        {
            if (press.Id == id)
                return press;
        }

        return null;
    }

    private static void OnPointerDown(long id, Vector2 position)
    {
        OnPointerMove(id, position);
        // A second down without an up between them ends the old press without a click, so the id
        // does not hold two.
        if (PressOf(id) is { } stale)
            End(stale, isClick: false);

        var target = UiOrder.HitTest(position);
        // A press on anything but a text field makes this null and so takes the focus away.
        Focused = target as TextField;
        if (target is not null)
            Begin(id, target, position);
    }

    private static void OnPointerMove(long id, Vector2 position)
    {
        if (id == Mouse)
            mousePosition = position;
        if (PressOf(id) is not { } press)
            return;

        var delta = position - press.Position;
        press.Position = position;
        // Measured from the start, not the last move: from (0, 0), a move to (6, 8) is exactly 10
        // and still a press, while (6, 9) starts a drag.
        if (press.Target is Button && Vector2.Distance(position, press.Start) > DragThreshold &&
            UiOrder.Enclosing<ScrollView>(press.Target.Object) is { } view)
        {
            // The button is let go without a click before the view takes over the same id; the
            // view then gets this move's delta below.
            End(press, isClick: false);
            press = Begin(id, view, position);
        }

        press.Target.OnDrag(new Pointer(id, position, delta));
    }

    private static void OnPointerUp(long id, Vector2 position)
    {
        // The move comes first because it can replace the press, so the press is looked up only
        // afterwards.
        OnPointerMove(id, position);
        if (PressOf(id) is { } press)
            End(press, isClick: UiOrder.HitTest(position) == press.Target);
    }

    private static void OnWheel(float notches)
    {
        var target = mousePosition is { } position ? UiOrder.HitTest(position) : null;
        if (UiOrder.Enclosing<ScrollView>(target?.Object) is { } view)
            view.Scroll(notches);
        else
            WheelDelta += notches;
    }

    private static Press Begin(long id, PointerTarget target, Vector2 position)
    {
        var press = new Press(id, target, position) { Position = position };
        Presses.Add(press);
        target.OnPointerDown(new Pointer(id, position, Vector2.Zero));
        return press;
    }

    private static void End(Press press, bool isClick)
    {
        // Removed before the target is told, so the press is gone even if OnPointerUp throws.
        Presses.Remove(press);
        press.Target.OnPointerUp(new Pointer(press.Id, press.Position, Vector2.Zero), isClick);
    }

    /// <summary>Ends the presses on elements that have since been hidden or covered.</summary>
    private static void DropLostPresses()
    {
        // Runs backwards because End removes from the list.
        for (int i = Presses.Count - 1; i >= 0; i--)
        {
            if (!Presses[i].Target.IsActiveAndEnabled || Presses[i].Target.IsBlocked)
                Log.Guard(Presses[i], static press => End(press, isClick: false));
        }
    }

    private sealed record Press(long Id, PointerTarget Target, Vector2 Start)
    {
        public Vector2 Position { get; set; }
    }
}

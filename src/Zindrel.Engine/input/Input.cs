namespace Zindrel.Engine;

/// <summary>
/// The host reports input here as it happens, with positions in pixels, y up; the next frame acts on it.
/// </summary>
public static partial class Input
{
    /// <summary>The pointer id of the mouse; fingers have their own.</summary>
    public const long Mouse = 0;

    private static readonly Queue<Event> Events = [];
    private static readonly HashSet<Key> HeldKeys = [];
    private static long stepAtLastPress = -1;

    static Input() => Runtime.Restarting += () =>
    {
        Events.Clear();
        HeldKeys.Clear();
        Presses.Clear();
        (stepAtLastPress, mousePosition, Hovered, Focused) = (-1, null, null, null);
    };

    private enum Kind
    {
        PointerDown,
        PointerMove,
        PointerUp,
        SecondaryDrag,
        Wheel,
        KeyDown,
        KeyUp,
        Text,
        ReleaseAll,
    }

    /// <summary>The element under the mouse.</summary>
    public static PointerTarget? Hovered { get; private set; }

    /// <summary>The text field that takes the keyboard.</summary>
    public static TextField? Focused { get; private set; }

    /// <summary>How far the mouse moved in this frame with its right button down, in canvas units.</summary>
    internal static Vector2 SecondaryDragDelta { get; private set; }

    /// <summary>The wheel's notches in this frame that no scroll view took.</summary>
    internal static float WheelDelta { get; private set; }

    public static void PointerDown(Vector2 pixel, long id = Mouse) =>
        Events.Enqueue(new Event(Kind.PointerDown, pixel, id));

    public static void PointerMove(Vector2 pixel, long id = Mouse) =>
        Events.Enqueue(new Event(Kind.PointerMove, pixel, id));

    public static void PointerUp(Vector2 pixel, long id = Mouse) =>
        Events.Enqueue(new Event(Kind.PointerUp, pixel, id));

    public static void SecondaryDrag(Vector2 pixels) => Events.Enqueue(new Event(Kind.SecondaryDrag, pixels));

    /// <summary>Positive notches are away from the user.</summary>
    public static void Wheel(float notches) => Events.Enqueue(new Event(Kind.Wheel, new Vector2(0, notches)));

    public static void KeyDown(Key key) => Events.Enqueue(new Event(Kind.KeyDown, Key: key));

    public static void KeyUp(Key key) => Events.Enqueue(new Event(Kind.KeyUp, Key: key));

    public static void Type(string text) => Events.Enqueue(new Event(Kind.Text, Text: text));

    /// <summary>Lets go of every key and pointer, as when the window loses the keyboard.</summary>
    public static void ReleaseAll() => Events.Enqueue(new Event(Kind.ReleaseAll));

    internal static bool IsHeld(Key key) => HeldKeys.Contains(key);

    internal static void Dispatch()
    {
        (SecondaryDragDelta, WheelDelta) = (Vector2.Zero, 0);
        if (Focused is { IsActiveAndEnabled: false })
            Focused = null;
        DropLostPresses();

        while (Events.TryPeek(out var next) && !MustWaitForAStep(next))
            Log.Guard(Events.Dequeue(), Handle);

        Log.Guard(PressHeldButtons);
        Hovered = mousePosition is { } position ? UiOrder.HitTest(position) : null;
    }

    // The rider reads its controls in physics steps, so a tap that fell between two of them would be lost.
    private static bool MustWaitForAStep(Event next) =>
        next.Kind is Kind.KeyUp or Kind.PointerUp && stepAtLastPress == GameTime.StepCount && !Runtime.IsPaused;

    private static void Handle(Event e)
    {
        if (e.Kind is Kind.KeyDown or Kind.PointerDown)
            stepAtLastPress = GameTime.StepCount;

        switch (e.Kind)
        {
            case Kind.PointerDown: OnPointerDown(e.Id, Display.ToCanvas(e.Pixel)); break;
            case Kind.PointerMove: OnPointerMove(e.Id, Display.ToCanvas(e.Pixel)); break;
            case Kind.PointerUp: OnPointerUp(e.Id, Display.ToCanvas(e.Pixel)); break;
            case Kind.SecondaryDrag: SecondaryDragDelta += e.Pixel / Display.CanvasScale; break;
            case Kind.Wheel: OnWheel(e.Pixel.Y); break;
            case Kind.KeyDown: OnKeyDown(e.Key); break;
            case Kind.KeyUp: OnKeyUp(e.Key); break;
            case Kind.Text: Focused?.Text += e.Text; break;
            case Kind.ReleaseAll: OnReleaseAll(); break;
        }
    }

    private static void OnReleaseAll()
    {
        HeldKeys.Clear();
        while (Presses is [.., var last])
            End(last, isClick: false);
    }

    private readonly record struct Event(
        Kind Kind, Vector2 Pixel = default, long Id = Mouse, Key Key = Key.None, string Text = "");
}

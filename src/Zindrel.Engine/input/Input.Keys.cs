/*
 * Lets keys edit the focused text field or press on-screen buttons. Handle passes queued key
 * events to OnKeyDown and OnKeyUp, and Dispatch calls PressHeldButtons after working through the
 * queue. Key presses share the Presses list with pointers, so DropLostPresses and ReleaseAll end
 * them too.
 */
namespace Zindrel.Engine;

// A key acts as one more finger on the on-screen button that it belongs to.
public static partial class Input
{
    /// <summary>
    /// Negation keeps keys off the mouse's id 0: W, with value 1, becomes -1.
    /// </summary>
    private static long PointerIdOf(Key key) => -(long)key;

    private static void OnKeyDown(Key key)
    {
        if (Focused is { } field)
        {
            if (key == Key.Backspace && field.Text.Length > 0)
                field.Text = field.Text[..^1];
            if (key == Key.Escape)
                Focused = null;
            return;
        }

        // Add returns false for a key already held, so a repeated key down does not click again.
        if (!HeldKeys.Add(key) || ButtonFor(key) is not { } button)
            return;

        var press = Begin(PointerIdOf(key), button, button.Rect.OnCanvas.Center);
        // A button that cannot be held clicks at once; the later key up then finds no press to
        // end.
        if (!button.IsHoldable)
            End(press, isClick: true);
    }

    private static void OnKeyUp(Key key)
    {
        HeldKeys.Remove(key);
        if (PressOf(PointerIdOf(key)) is { } press)
            End(press, isClick: true);
    }

    /// <summary>A key that is still held counts again once whatever covered its button is gone.</summary>
    private static void PressHeldButtons()
    {
        foreach (var key in HeldKeys)
        {
            if (PressOf(PointerIdOf(key)) is null && ButtonFor(key) is { IsHoldable: true } button)
                Begin(PointerIdOf(key), button, button.Rect.OnCanvas.Center);
        }
    }

    private static Button? ButtonFor(Key key)
    {
        Button? top = null;
        var buttons = Active<Button>.All;
        for (int i = 0; i < buttons.Count; i++)
        {
            bool answers = buttons[i].Shortcut == key || (key == Key.Enter && buttons[i].IsDefault);
            if (answers && (top is null || UiOrder.IsAbove(buttons[i].Object, top.Object)))
                top = buttons[i];
        }

        // A blocked top button gives null; the key does not fall through to a button beneath it.
        return top is { IsBlocked: false } ? top : null;
    }
}

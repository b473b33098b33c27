/*
 * Holds the random player's ways of touching the game: mashing keys, tapping buttons, clicking,
 * dragging and scrolling at random. The actions only send input and let frames pass, and most note
 * what they do first, so that a failure can be traced to it. Button taps go through TapSomeButton,
 * which chooses among those that can really be hit.
 */
namespace Zindrel.Playtest;

// Keys and pointers, through the same queue as a player's.
public sealed partial class Monkey
{
    /// <summary>Leaves the mouse free, and the finger that the autopilot steers with.</summary>
    private const long TapFinger = 2;

    /// <summary>
    /// Leaves out the enum's lowest value.
    /// </summary>
    private static readonly Key[] AllKeys = Enum.GetValues<Key>()[1..];

    private void MashKeys()
    {
        // The same key can be drawn more than once, and then goes down again before it has come
        // up.
        Key[] keys = [Pick(Key.W, Pick(AllKeys)), Pick(AllKeys), Pick(Key.Space, Pick(AllKeys))];
        Note($"holds {string.Join(' ', keys)}");
        foreach (var key in keys)
        {
            Input.KeyDown(key);
            Wait(Between(0, 0.7f));
        }

        // Releases begin only after the last key is down, so all three overlap, and they follow
        // the order of pressing.
        foreach (var key in keys)
        {
            Wait(Between(0, 0.5f));
            Input.KeyUp(key);
        }
    }

    private void BrowseButtons()
    {
        for (int left = random.Next(1, 9); left > 0; left--)
        {
            // Scrolls only while IsBlocked holds; otherwise each of the 1 to 8 rounds taps a
            // button.
            if (IsBlocked && Chance(0.2f))
                Scroll(Display.Size / 2);
            else
                TapSomeButton();
            Wait(Pick(0.01f, 0.3f, 0.3f, 1.2f));
        }
    }

    private void ClickAnywhere()
    {
        var pixel = AnyPixel();
        Note($"clicks at {pixel:F0}");
        TapAt(pixel, Input.Mouse);
        Frame();
    }

    /// <summary>Now and then the pointer is left down, as when its release goes to another window.</summary>
    private void Drag()
    {
        // Speed is the distance from the centre to a second random point, in pixels a second. At
        // 640 and 60 frames a second, the pointer moves about 10.7 pixels a frame. Pointers 3 and
        // 4 are never the tapping finger.
        var (pixel, speed, pointer) = (AnyPixel(), AnyPixel() - Display.Size / 2, Pick(Input.Mouse, 3, 4));
        Note($"drags from {pixel:F0}");
        Input.PointerDown(pixel, pointer);
        Repeat(Between(0, 1.5f), () =>
        {
            Input.PointerMove(pixel += speed / game.Host.FrameRate, pointer);
            return true;
        });
        if (Chance(0.7f))
            Input.PointerUp(pixel, pointer);
    }

    private void TurnCamera()
    {
        Scroll(AnyPixel());
        Frame();
        Input.SecondaryDrag(AnyPixel() - Display.Size / 2);
        Frame();
    }

    private void Scroll(Vector2 pixel)
    {
        float notches = Pick(-1, 1) * Pick(1, 5, 40);
        Note($"turns the wheel by {notches}");
        // The wheel call carries no position, so the pointer is moved there first.
        Input.PointerMove(pixel);
        Input.Wheel(notches);
    }

    private void Twitch()
    {
        if (Chance(0.6f))
        {
            TapSomeButton();
            return;
        }

        var key = Pick(Key.Digit1, Key.Digit2, Key.Digit3, Key.Escape, Key.Space);
        Note($"taps {key}");
        Tap(key);
    }

    private void TapSomeButton()
    {
        // Keeps only buttons that are hit at their own centre, which rules out those covered by
        // something else. If none is left, nothing is tapped.
        var inReach = Active<Button>.All
            .Where(button => UiOrder.HitTest(button.Rect.OnCanvas.Center) == button)
            .ToList();
        if (inReach.Count == 0)
            return;

        var chosen = Pick(inReach);
        Note($"taps {chosen.Object.Parent}/{chosen.Object}");
        Tap(chosen);
    }

    /// <summary>
    /// Buttons are measured in canvas units but pointers in pixels, so the centre is converted.
    /// </summary>
    private static void Tap(Button button) => TapAt(Display.ToPixels(button.Rect.OnCanvas.Center), TapFinger);

    private static void Tap(Key key)
    {
        // Down and up arrive with no frame between them, the shortest press that the game can be
        // given.
        Input.KeyDown(key);
        Input.KeyUp(key);
    }

    private static void TapAt(Vector2 pixel, long pointer)
    {
        Input.PointerDown(pixel, pointer);
        Input.PointerUp(pixel, pointer);
    }

    /// <summary>
    /// The random factors stay below 1, so the point never reaches the right or upper limit of the
    /// display's size.
    /// </summary>
    private Vector2 AnyPixel() => Display.Size * new Vector2(random.NextSingle(), random.NextSingle());
}

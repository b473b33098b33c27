/*
 * Feeds pointer and key events to Input, runs frames, and checks what buttons, the joystick,
 * popups and a scrolling list make of them. The constructor builds the screen that the tests
 * share: a jump button, a joystick in its field and a popup that is switched off. Buttons from
 * AddButton write their names into Calls when clicked, so an empty AssertCalls means that no click
 * got through.
 */
namespace Zindrel.Tests;

public sealed class InputTests : ScreenFixture
{
    /// <summary>
    /// With panels centred here, the button spans 250 to 350 and the joystick's field -550 to -50
    /// across, so Vector2.Zero lies on neither.
    /// </summary>
    private static readonly Vector2 OnButton = new(300, 0), OnStick = new(-300, 0);

    private readonly Button jump;
    private readonly FloatingJoystick stick;
    private readonly SceneObject popup;

    public InputTests()
    {
        jump = AddButton(Root, "jump", OnButton, Key.Space, isHoldable: true);
        var field = Panel(Root, OnStick, new(500));
        var ring = Panel(field, Vector2.Zero, new(200));
        stick = field.Add(new FloatingJoystick
        {
            Background = ring.Get<UiRect>(),
            Handle = Panel(ring, Vector2.Zero, new(50)).Get<UiRect>(),
        });
        popup = AddPopup("popup");
        popup.SetActive(false);
    }

    [Fact]
    public void A_click_must_begin_and_end_on_a_button_that_is_interactable()
    {
        Drag(OnButton, Vector2.Zero);
        Drag(Vector2.Zero, OnButton);
        AssertCalls("");

        Drag(OnButton, OnButton);
        AssertCalls("jump");

        jump.Interactable = false;
        Drag(OnButton, OnButton);
        AssertCalls("");
    }

    [Fact]
    public void A_tap_shorter_than_a_frame_is_seen_by_a_physics_step()
    {
        // A physics step comes only about every fifth frame at this rate, so the key is down and
        // up again before a step can look.
        Host.FrameRate = 240;
        Root.Add(new Probe { Stepped = () => Calls.Add($"{jump.IsPressed}") });
        Host.Frame(5);
        Calls.Clear();
        Tap(Key.Space);

        // The press is kept until one step has seen it, and the next step finds it gone.
        Assert.Equal(["True", "jump", "False"], Calls[..3]);
    }

    [Fact]
    public void A_popup_takes_the_controls_away_and_held_keys_count_again_when_it_is_gone()
    {
        Input.KeyDown(Key.W);
        Input.KeyDown(Key.Space);
        Host.Frame();
        Assert.Equal((Vector2.UnitY, true), (stick.Axes, jump.IsPressed));

        popup.SetActive(true);
        Drag(OnButton, OnButton);
        Assert.Equal((Vector2.Zero, false), (stick.Axes, jump.IsPressed));
        AssertCalls("");

        popup.SetActive(false);
        // No key event is sent again: W and Space have been down since before the popup, and must
        // count once more.
        Host.Frame();
        Assert.Equal((Vector2.UnitY, true), (stick.Axes, jump.IsPressed));
    }

    [Fact]
    public void Escape_taps_only_the_top_popup_and_nothing_while_paused()
    {
        // Added to Root after the constructor's popup, so it is the top one although the other is
        // switched on later.
        AddPopup("upper");
        popup.SetActive(true);
        Tap(Key.Escape);
        AssertCalls("close upper");

        Runtime.SetPaused(PauseReason.CoveredByAd, true);
        Tap(Key.Escape);
        // Lands on the close button in the middle of the popup, which is still open, so the pause
        // must stop the pointer as well as the key.
        Drag(Vector2.Zero, Vector2.Zero);
        AssertCalls("");
    }

    [Fact]
    public void The_stick_and_a_button_follow_a_finger_each_until_the_window_lets_go()
    {
        Input.PointerDown(Display.ToPixels(OnStick), id: 1);
        Input.PointerDown(Display.ToPixels(OnButton), id: 2);
        // The finger moves 500 away, far beyond the ring, so the axes keep its direction at length
        // 1: 300 / 500 and 400 / 500.
        Input.PointerMove(Display.ToPixels(OnStick + new Vector2(300, 400)), id: 1);
        Host.Frame();
        Assert.Equal((new Vector2(0.6f, 0.8f), true), (stick.Axes, jump.IsPressed));

        // Both controls must let go without the jump button taking this for a click.
        Input.ReleaseAll();
        Host.Frame();
        Assert.Equal((Vector2.Zero, false), (stick.Axes, jump.IsPressed));
        AssertCalls("");
    }

    [Fact]
    public void Dragging_a_button_in_a_list_scrolls_instead_of_clicking_and_stops_at_the_end()
    {
        var view = Panel(Root, new(0, 300), new(200, 100));
        var left = new Vector2(0, 0.5f);
        var content = view.AddChild("Content")
            .Add(new UiRect { AnchorMin = left, AnchorMax = left, Pivot = left, SizeDelta = new(300, 100) });
        view.Add(new ScrollView { Content = content });
        AddButton(content.Object, "item", Vector2.Zero);

        // The content starts at the view's left edge, -100, which puts the item in its middle at
        // 50, under the finger. The drag of 250 is longer than the hidden 300 - 200 = 100, so the
        // content must stop at -100.
        Drag(new(50, 300), new(-200, 300));
        Host.Wait(2);
        AssertCalls("");
        Assert.Equal(-100, content.AnchoredPosition.X, 0.1f);
    }

    private Button AddButton(
        SceneObject parent, string name, Vector2 position, Key key = Key.None, bool isHoldable = false)
    {
        var button = Panel(parent, position, new(100)).Add(new Button { Shortcut = key, IsHoldable = isHoldable });
        button.Clicked += () => Calls.Add(name);
        return button;
    }

    private SceneObject AddPopup(string name)
    {
        var backdrop = Panel(Root, Vector2.Zero, Display.CanvasSize);
        backdrop.Add(new Modal());
        // This button only records its click; the popup stays open until a test switches it off.
        AddButton(backdrop, $"close {name}", Vector2.Zero, Key.Escape);
        return backdrop;
    }

    /// <summary>
    /// Sends the press and the release with no frame between them, then gives their effects 0.1
    /// seconds.
    /// </summary>
    private void Drag(Vector2 from, Vector2 to)
    {
        Input.PointerDown(Display.ToPixels(from));
        Input.PointerUp(Display.ToPixels(to));
        Host.Wait(0.1f);
    }

    private void Tap(Key key)
    {
        Input.KeyDown(key);
        Input.KeyUp(key);
        Host.Wait(0.1f);
    }
}

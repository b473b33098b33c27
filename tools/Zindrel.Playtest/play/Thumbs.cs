namespace Zindrel.Playtest;

/// <summary>How the autopilot steers: by dragging the on-screen stick, or by holding W A S D.</summary>
public enum Steering
{
    Joystick,

    /// <summary>Eight directions, and no faster than a player's fingers change them.</summary>
    Keys,
}

/// <summary>Works the joystick and the jump button through the same input queue as a player's hands.</summary>
internal sealed class Thumbs(FloatingJoystick joystick, Steering steering = Steering.Joystick)
{
    private const long StickFinger = 1;
    private const float JumpPressSeconds = 0.06f;

    /// <summary>The least time between two changes of the keys held.</summary>
    public const float KeyChangeSeconds = 0.1f;

    /// <summary>The keys for each eighth of a turn, clockwise from straight ahead.</summary>
    private static readonly Key[][] KeysByDirection =
    [
        [Key.W], [Key.W, Key.D], [Key.D], [Key.S, Key.D], [Key.S], [Key.S, Key.A], [Key.A], [Key.W, Key.A],
    ];

    private bool isOnStick;
    private float? jumpPressedAt;
    private int? keyDirection;
    private float keysChangedAt = float.NegativeInfinity;

    /// <summary>Where a thumb rests: on the ring, so that the stick stays where the player expects it.</summary>
    private Vector2 Home => joystick.Background.OnCanvas.Center;

    /// <summary>Pushes the stick fully along the level part of a world direction, as seen through the camera.</summary>
    public void PushStick(Vector3 direction, Transform camera)
    {
        var level = direction.Horizontal().Normalized();
        var ahead = camera.Forward.Horizontal().Normalized();
        var axes = new Vector2(Vector3.Dot(level, camera.Right), Vector3.Dot(level, ahead));
        if (steering == Steering.Keys)
        {
            int eighth = (int)MathF.Round(MathF.Atan2(axes.X, axes.Y) / (MathF.PI / 4));
            HoldKeys((eighth + 8) % 8);
            return;
        }

        // The game lets go of the stick when a popup or an advertisement opens.
        if (!isOnStick || !joystick.IsHeld)
        {
            if (UiOrder.HitTest(Home) != joystick)
                return;
            Input.PointerDown(Display.ToPixels(Home), StickFinger);
        }

        isOnStick = true;
        Input.PointerMove(Display.ToPixels(Home + axes * joystick.Reach), StickFinger);
    }

    /// <summary>Lets go of the stick; keys are let go as soon as the fingers may move again.</summary>
    public void ReleaseStick(bool atOnce = false)
    {
        if (isOnStick)
            Input.PointerUp(Display.ToPixels(Home), StickFinger);
        isOnStick = false;
        if (keyDirection is not null && (atOnce || MayChangeKeys))
            HoldKeys(null);
    }

    public void PressJump()
    {
        Input.KeyDown(Key.Space);
        jumpPressedAt = GameTime.Now;
    }

    /// <summary>Ends a press of the jump button once it has lasted as long as a tap does.</summary>
    public void LiftFromJump()
    {
        if (GameTime.Now - jumpPressedAt >= JumpPressSeconds)
        {
            Input.KeyUp(Key.Space);
            jumpPressedAt = null;
        }
    }

    private bool MayChangeKeys => GameTime.Now - keysChangedAt >= KeyChangeSeconds - GameTime.Delta / 2;

    private void HoldKeys(int? direction)
    {
        if (direction == keyDirection || (direction is not null && !MayChangeKeys))
            return;
        var held = keyDirection is { } old ? KeysByDirection[old] : [];
        var wanted = direction is { } next ? KeysByDirection[next] : [];
        foreach (var key in held.Except(wanted))
            Input.KeyUp(key);
        foreach (var key in wanted.Except(held))
            Input.KeyDown(key);
        (keyDirection, keysChangedAt) = (direction, GameTime.Now);
    }
}

namespace Zindrel.Playtest;

/// <summary>Works the joystick and the jump button through the same input queue as a player's hands.</summary>
internal sealed class Thumbs(FloatingJoystick joystick)
{
    private const long StickFinger = 1;
    private const float JumpPressSeconds = 0.06f;

    private bool isOnStick;
    private float? jumpPressedAt;

    /// <summary>Where a thumb rests: on the ring, so that the stick stays where the player expects it.</summary>
    private Vector2 Home => joystick.Background.OnCanvas.Center;

    /// <summary>Pushes the stick fully along the level part of a world direction, as seen through the camera.</summary>
    public void PushStick(Vector3 direction, Transform camera)
    {
        // The game lets go of the stick when a popup or an advertisement opens.
        if (!isOnStick || !joystick.IsHeld)
        {
            if (UiOrder.HitTest(Home) != joystick)
                return;
            Input.PointerDown(Display.ToPixels(Home), StickFinger);
        }

        isOnStick = true;
        var level = direction.Horizontal().Normalized();
        var ahead = camera.Forward.Horizontal().Normalized();
        var axes = new Vector2(Vector3.Dot(level, camera.Right), Vector3.Dot(level, ahead));
        Input.PointerMove(Display.ToPixels(Home + axes * joystick.Reach), StickFinger);
    }

    public void ReleaseStick()
    {
        if (isOnStick)
            Input.PointerUp(Display.ToPixels(Home), StickFinger);
        isOnStick = false;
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
}

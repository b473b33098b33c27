namespace Tutorial.TutorialPlayerMove;

/// <summary>Removes the drag hint once the player holds the joystick.</summary>
public sealed class KillOnDrag : Component
{
    public required FloatingJoystick floatingJoystick;

    protected override void Update()
    {
        if (floatingJoystick.IsHeld)
            Object.Destroy();
    }
}

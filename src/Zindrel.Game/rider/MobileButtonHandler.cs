/// <summary>Turns a button into a value that holds its direction while it is pressed.</summary>
public sealed class MobileButtonHandler : Component
{
    public int buttonPressed;
    public int direction;

    protected override void OnCreate()
    {
        Get<Button>().Pressed += () => buttonPressed = direction;
        Get<Button>().Released += () => buttonPressed = 0;
    }
}

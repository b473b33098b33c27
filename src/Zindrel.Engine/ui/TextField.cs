namespace Zindrel.Engine;

/// <summary>One line of typed text. It takes the keyboard from a click on it until a click elsewhere.</summary>
public sealed class TextField : PointerTarget
{
    private const int MaxLength = 12;

    public required Label View { get; init; }

    public string Text
    {
        get;
        set
        {
            field = value.Length > MaxLength ? value[..MaxLength] : value;
            View.Text = field;
        }
    } = "";

    protected override void Update() =>
        View.Text = Input.Focused == this && GameTime.Now % 1 < 0.5f ? Text + "|" : Text;
}

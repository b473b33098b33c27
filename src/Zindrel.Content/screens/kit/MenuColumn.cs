namespace Zindrel.Content.Screens;

/// <summary>Captioned round buttons, one below the other along an edge of the screen.</summary>
public sealed class MenuColumn(SceneObject parent, string name, Place top)
{
    private const float ButtonSize = 74;
    private const float Pitch = 94;

    private readonly SceneObject column = parent.Box(name, top);

    /// <summary>Adds a button, named after its caption, below the others.</summary>
    public Button AddButton(string caption, Sprite icon, Color color)
    {
        var button = column.RoundButton(caption, icon, color, Place.Center(0, -Pitch * column.Children.Count, ButtonSize));
        button.Object.Caption(caption);
        return button;
    }
}

namespace Zindrel.Content.Screens;

/// <summary>
/// Captioned round buttons, one below the other along an edge of the screen. Hidden ones leave no gap.
/// </summary>
public sealed class MenuColumn
{
    private const float ButtonSize = 74;
    private const float Pitch = 98;

    private readonly SceneObject column;

    public MenuColumn(SceneObject parent, string name, Place top)
    {
        column = parent.Box(name, top);
        column.Add(new Animator { Controller = _ => CloseGaps() });
    }

    /// <summary>Adds a button, named after its caption, below the others.</summary>
    public Button AddButton(string caption, Sprite icon, Color color)
    {
        var button = column.RoundButton(caption, icon, color, Place.Center(0, 0, ButtonSize));
        button.Object.Caption(caption);
        CloseGaps();
        return button;
    }

    private void CloseGaps()
    {
        for (int i = 0, row = 0; i < column.Children.Count; i++)
        {
            if (column.Children[i].IsSwitchedOn)
                column.Children[i].Get<UiRect>().AnchoredPosition = new Vector2(0, -Pitch * row++);
        }
    }
}

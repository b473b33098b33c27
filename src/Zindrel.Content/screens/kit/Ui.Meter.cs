namespace Zindrel.Content.Screens;

public static partial class Ui
{
    /// <summary>
    /// An empty bar in a dark trough, at least 40 high. Returns the image whose fill amount is the bar.
    /// </summary>
    public static Image Meter(this SceneObject parent, Color color, Place place)
    {
        var fill = parent.Panel(Palette.Night, place, radius: 20).Picture(Skins.Rounded(12), Place.Fill(7), color);
        fill.FillAmount = 0;
        return fill;
    }
}

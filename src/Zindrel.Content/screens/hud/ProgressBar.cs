using UI.Screen.InGame;
using Zindrel.Content.Sprites;

namespace Zindrel.Content.Screens;

/// <summary>A little bicycle that rides along the top of the screen towards the goal flag.</summary>
internal static class ProgressBar
{
    public static CalculateProgressToGoal Build(SceneObject hud)
    {
        var bar = hud.Panel(Palette.Night, Place.Top(0, -38, 420, 30), radius: 15);
        var track = bar.Box("Track", Place.Fill(5));
        var fill = track.Add(new Image { Sprite = SvgFile.Load("progress"), FillAmount = 0 });
        bar.Picture(Icons.Flag, Place.Right(20, 10, 52));
        var bike = track.Picture(Skins.Bubble(Palette.Paper), Place.Left(0, 2, 50));
        bike.Object.Picture(Icons.Bike, Place.Center(0, 4, 38));

        return bar.Add(new CalculateProgressToGoal
        {
            progressBarSlider = bar.Add(new Slider { Fill = fill, Handle = bike.Rect }),
            progressTxt = bar.Lettering("PROGRESS: 0%", 19, Place.Bottom(0, -20, 240, 28)),
        });
    }
}

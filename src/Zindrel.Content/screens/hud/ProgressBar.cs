/*
 * Builds the track, its fill and the bicycle, and joins them in one slider for the component that
 * works out the progress. Fill and handle are both children of the track, so they share its
 * extent.
 */
using UI.Screen.InGame;
using Zindrel.Content.Sprites;

namespace Zindrel.Content.Screens;

/// <summary>A little bicycle that rides along the top of the screen towards the goal flag.</summary>
internal static class ProgressBar
{
    public static CalculateProgressToGoal Build(SceneObject hud)
    {
        var bar = hud.Readout(Place.Top(0, -40, 580, 48));
        var track = bar.Patch(Place.Fill(216, 14, 46, 14), Palette.Ink, radius: 9);
        var fill = track.Picture(SvgFile.Load("progress"), Place.Fill());
        // Starts empty, to agree with the text "0%".
        fill.FillAmount = 0;
        bar.Picture(Icons.Flag, Place.Right(-16, 6, 56));
        var bike = track.Picture(Skins.Bubble(Palette.Paper), Place.Left(0, 0, 50));
        bike.Object.Picture(Icons.Bike, Place.Center(0, 4, 38));

        return bar.Add(new CalculateProgressToGoal
        {
            progressBarSlider = bar.Add(new Slider { Fill = fill, Handle = bike.Rect }),
            progressTxt = bar.Lettering("PROGRESS: 0%", 21, Place.Left(104, 1, 172, 32)),
        });
    }
}

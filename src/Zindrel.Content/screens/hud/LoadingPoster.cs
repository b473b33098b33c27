/*
 * Builds a hidden, opaque screen with a framed picture, its title on a ribbon and a spinner.
 * LoadingGoToMiniMapScreen gets the picture and the sprites for it, and the title follows
 * whichever sprite the picture holds.
 */
using UI.Screen;
using Utils;
using Zindrel.Content.Sprites;
using Zindrel.Content.Themes;

namespace Zindrel.Content.Screens;

/// <summary>A postcard of the world that is being built, which hides the course and blocks the controls.</summary>
internal static class LoadingPoster
{
    public static LoadingGoToMiniMapScreen Build(SceneObject screen)
    {
        var poster = screen.Adopt(Ui.Screen("Loading picture", new Canvas { SortOrder = 1, IsOpaque = true })).Hidden();
        poster.Add(new Modal());
        AddSky(poster);

        var frame = poster.Panel(Color.White, Place.Center(0, 56, 916, 482), radius: 26);
        var picture = frame.Picture(null, Place.Center(0, 3, 880, 440));
        var title = frame.Ribbon("", Palette.Orange, Place.Top(0, -2, 460, 84));
        // The sprite's name is shown to the player as it stands. Until a sprite is set, the ribbon
        // says "Get ready!".
        frame.Add(new Animator { Controller = _ => title.Text = picture.Sprite?.Name ?? "Get ready!" });

        var status = poster.Readout(Place.Center(14, -236, 250, 56));
        status.Spinner(Place.Left(6, 0, 78));
        status.Lettering("Loading...", 28, Place.Fill(52, 2, 16, 6));

        // The place in worldSprite equals the number given to WorldPictures.Loading, 0 to 3, so
        // keep the order.
        return poster.Add(new LoadingGoToMiniMapScreen
        {
            imageMap = picture,
            worldSprite = [.. Enumerable.Range(0, 4).Select(WorldPictures.Loading)],
            miniWorldSprite = [WorldPictures.Loading(100), WorldPictures.Loading(101)],
            santaWorld = WorldPictures.Loading(120),
        });
    }

    private static void AddSky(SceneObject poster)
    {
        var sky = poster.Picture(SvgFile.Load("skyline"), Place.Center(0, 0, 1280, 720)).Object;
        var stretch = sky.Add(new ImageStretch());
        // Fits the sky again at every step, so that it follows a window that changes size.
        sky.Add(new Animator { Controller = _ => stretch.Stretch(Display.CanvasSize) });
    }
}

using Zindrel.Content.Screens;
using Zindrel.Content.Sprites;

namespace Zindrel.Content.Scenes;

/// <summary>
/// The game's name over a rider in mid-jump. It moves by the game's clock, so one copy can take over from another
/// unnoticed.
/// </summary>
internal static class TitleArt
{
    private const float PopSeconds = 0.55f;

    /// <summary>
    /// In a tall window the name and the rider grow with the landscape, until the name fills the width.
    /// </summary>
    private const float LargestZoom = 1.75f;

    public static Sprite Logo => SvgFile.Load("logo");

    /// <summary>An opaque screen that blocks all input.</summary>
    public static SceneObject Screen(string name, int sortOrder)
    {
        var screen = Ui.Screen(name, new Canvas { SortOrder = sortOrder, IsOpaque = true });
        screen.Add(new Modal());

        var landscape = screen.Picture(SvgFile.Load("title-landscape"), Place.Center(0, 0, 1280, 720));
        var front = screen.Box("Foreground", Place.Center(0, 0, 0));
        var logo = front.Picture(Logo, Place.Center(0, 238, 665, 210));
        var rider = front.Box("Rider", Place.Center(0, 0, 280));
        var wheels = Array.ConvertAll(
            Hero.Axles, axle => rider.Picture(Hero.Wheel, Place.Center(axle.X, axle.Y, Hero.Wheel.Size.X)).Object);
        rider.Picture(Hero.Body, Place.Fill());

        screen.Add(new Animator { Controller = _ => Pose(GameTime.Now) });
        Pose(GameTime.Now);
        return screen;

        void Pose(float time)
        {
            var stretch = Display.CanvasSize / Display.ReferenceSize;
            landscape.Transform.LocalScale = new Vector3(MathF.Max(stretch.X, stretch.Y));
            front.Transform.LocalScale = new Vector3(MathF.Min(stretch.Y, LargestZoom));

            float arrival = Ease.OutBack.At(time / PopSeconds);
            logo.Transform.LocalScale = new Vector3(float.Lerp(0.6f, 1, arrival));
            rider.Get<UiRect>().AnchoredPosition =
                new Vector2(170 * (arrival - 1), 50 * arrival - 48 + 7 * MathF.Sin(time * 2.6f));
            rider.Tilted(10 + 2.5f * MathF.Sin(time * 1.9f));
            foreach (var wheel in wheels)
                wheel.Tilted(-300 * time);
        }
    }
}

/*
 * Opens the five menu popups one after another in a standard, a narrow and a wide window, and
 * checks that each fits, holds the rider still and goes away by its cross. Each round must leave
 * no modal open, because the next one expects to find exactly one.
 */
namespace Zindrel.Tests;

public sealed class MenuPopupTests
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void Each_popup_fits_the_window_stops_the_riding_and_closes_by_its_cross(float width, float height)
    {
        using var game = Playthrough.Start(settings: Playthrough.AdFree);
        Display.Resize(new Vector2(width, height));
        // Canvas coordinates have their origin in the middle, so the screen runs from minus half
        // the size to plus half.
        var screen = new Rect(-Display.CanvasSize / 2, Display.CanvasSize);

        foreach (string opener in (string[])["Shop", "Spin", "Daily", "Worlds", "Santa"])
        {
            game.Press(opener);
            // The window is taken to be the parent of the one button named Close. A second modal
            // or a second cross makes the lookup fail.
            var window = Assert.Single(Active<Modal>.All).Object.FindAll<Button>()
                .Single(button => button.Object.Name == "Close").Object.Parent!.Get<UiRect>().OnCanvas;
            Assert.True(screen.Contains(window.Min) && screen.Contains(window.Max), opener);

            var before = game.Position;
            game.Hold(Key.W, 0.5f);
            Assert.Equal(before.Z, game.Position.Z, 0.01f);

            game.Press("Close");
            Assert.Empty(Active<Modal>.All);
        }
    }
}

/*
 * Types into the cheat panel, closes it and checks which checkpoint the run is left with. The
 * checkpoint changes while the panel is open, which separates a value that was applied from one
 * that was merely left in the field.
 */
using Data;
using Zindrel.Content.Screens;

namespace Zindrel.Tests;

public sealed class CheatPanelTests
{
    [Theory]
    [InlineData(0, "7", 7)]
    [InlineData(0, "0", 0)]
    [InlineData(0, "9", 3)]
    [InlineData(0, "-1", 3)]
    [InlineData(0, "two", 3)]
    [InlineData(0, null, 3)]
    [InlineData(100, "7", 4)]
    [InlineData(100, "1", 8, 8)]
    public void Closing_the_panel_applies_only_a_typed_number_of_this_worlds_flags(
        int world, string? typed, int expected, int reachedMeanwhile = 3)
    {
        using var host = new RecordingHost().Start();
        UserLocalData.Instance.InitData();
        var run = CacheInGame.Instance;
        (run.CacheWorldId, run.CacheCheckPointId, run.MaxWorldCheckPoint) = (world, 2, 8);
        var screen = Ui.Screen("Screen", new Canvas());
        CheatPanel.Build(screen);
        Scenes.Wake(screen);

        host.Wait(1.1f);
        var field = Scenes.FindActive<TextField>()!;
        // The field was filled with the checkpoint at opening. The run then moves on to 3, so
        // closing with the field untouched must keep 3 and not write the old 2 back.
        Assert.Equal("2", field.Text);
        run.CacheCheckPointId = reachedMeanwhile;
        field.Text = typed ?? field.Text;
        Toggle();
        Assert.Equal(expected, run.CacheCheckPointId);

        // The panel is already open, so one press closes it. The press goes through real pointer
        // input at the button's centre, and the wait lets the engine handle it.
        void Toggle()
        {
            var pixel = Display.ToPixels(Scenes.FindActive<Button>()!.Rect.OnCanvas.Center);
            Input.PointerDown(pixel);
            Input.PointerUp(pixel);
            host.Wait(0.1f);
        }
    }
}

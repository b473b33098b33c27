/*
 * Builds the loading screen and a camera of its own. TitleArt draws the picture again on the
 * loading canvas, and a footer with a tip, a meter and the key list rises over it. The Loading
 * component then receives the meter, the camera and the skies of the main worlds.
 */
using Utils;
using Zindrel.Content.Ads;
using Zindrel.Content.Screens;
using Zindrel.Content.Sprites;
using Zindrel.Content.Themes;

namespace Zindrel.Content.Scenes;

/// <summary>
/// The title again, now with the loading bar, a tip and the controls. It hides the game that wakes beneath it.
/// </summary>
public static class LoadingScene
{
    private const float RiseSeconds = 0.4f;

    private static readonly (string Action, string[] Keys)[] Controls =
    [
        ("Ride", ["W", "A", "S", "D"]),
        ("Jump", ["Space"]),
        ("Look", ["Q", "E"]),
        ("Skills", ["1", "2", "3"]),
        ("Close", ["Esc"]),
        ("Full screen", ["F11"]),
    ];

    public static IEnumerable<SceneObject> Build()
    {
        var camera = new SceneObject("Loading camera");
        camera.Add(new Camera());

        var screen = TitleArt.Screen("Loading", CanvasOrder.Loading);
        var footer = screen.Box("Footer", Place.Bottom(0, 0, 0));
        // At time 0 the ease gives 0, so the footer starts 220 units low. OutBack carries it a
        // little past its place before it settles at offset 0 after 0.4 s.
        footer.Add(new TimelinePlayer(new Timeline(RiseSeconds, time =>
            footer.Get<UiRect>().AnchoredPosition = new Vector2(0, 220 * (Ease.OutBack.At(time / RiseSeconds) - 1))))
        { PlayOnEnable = true });

        AddTips(footer);
        var bar = footer.Meter(Palette.Yellow, Place.Center(0, 126, 760, 42));
        footer.Spinner(Place.Center(-388, 132, 68));
        footer.Picture(Icons.Flag, Place.Center(392, 140, 72));
        AddControls(footer);

        screen.Add(new Loading
        {
            loadingBar = bar,
            worldSkyboxList = [.. WorldThemes.Main.Select(theme => theme.Sky)],
            loadingCamera = camera,
        });
        return [camera, screen];
    }

    private static void AddTips(SceneObject footer)
    {
        var ground = footer.Panel(Palette.Paper, Place.Center(0, 158, 700, 64));
        var tip = ground.Paragraph("", 22, Place.Fill(20, 4, 20, 23), TextAlign.Left);
        // Shuffle reorders this new array in place, so Poster.All keeps its own order.
        string[] tips = [.. Poster.All.Select(poster => "Tip: " + poster.Tip)];
        Dice.NewGenerator().Shuffle(tips);
        var dialogue = tip.Object.Add(new Dialogue { textComp = tip, lines = tips, textSpeed = 0.015f });
        tip.Object.Add(new LineTurner { dialogue = dialogue });
    }

    private static void AddControls(SceneObject footer)
    {
        const float cellWidth = 164, keyHeight = 34, keyGap = 3;
        var strip = footer.Panel(Palette.Night, Place.Center(0, 52, cellWidth * Controls.Length + 36, 84), radius: 22);
        foreach (var (column, (action, keys)) in Controls.Index())
        {
            // Centres the row of cells: with six controls the first sits at 164 * (0 - 2.5) = -410
            // and the last at +410.
            var cell =
                strip.Box(action, Place.Center(cellWidth * (column - (Controls.Length - 1) / 2f), 0, cellWidth, 84));
            // Only the first key is measured, so the keys of one control should have names of
            // equal length. "W" gives 34, "Esc" 64 and "Space" 94.
            float keyWidth = keyHeight + 15 * (keys[0].Length - 1);
            // Keys are centred in the same way: W, A, S and D are 37 apart, from -55.5 to 55.5.
            foreach (var (i, key) in keys.Index())
                cell.KeyCap(
                    key, Place.Top((keyWidth + keyGap) * (i - (keys.Length - 1) / 2f), -28, keyWidth, keyHeight));
            cell.Lettering(action, 18, Place.Bottom(0, 23, cellWidth, 26));
        }
    }
}

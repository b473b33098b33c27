/*
 * Builds the settings popup with its three switches and ties it to the button that opens it.
 * AddSwitch lays out one row and returns its button with the two state objects, which Build passes
 * to SettingPopup. The popup has to exist before the opener gets its component, because that
 * component refers to it.
 */
using UI.Popup.Setting;
using Zindrel.Content.Sprites;

namespace Zindrel.Content.Screens;

internal static class SettingsWindow
{
    public static void Build(SceneObject screen, Button opener)
    {
        var frame = new PopupFrame(screen, "Settings", 540, 410, Palette.Purple);
        var music = AddSwitch(frame.Body, "Music", Icons.Music, row: 0);
        var sound = AddSwitch(frame.Body, "Sound", Icons.Sound, row: 1);
        var vibration = AddSwitch(frame.Body, "Vibration", Icons.Vibration, row: 2);

        var popup = frame.Root.Add(new SettingPopup
        {
            closeBtn = frame.AddCloseButton(),
            musicBtn = music.Button,
            musicOnImg = music.On,
            musicNopeImg = music.Off,
            soundBtn = sound.Button,
            soundOnImg = sound.On,
            soundNopeImg = sound.Off,
            vibrBtn = vibration.Button,
            vibrOnImg = vibration.On,
            vibrNopeImg = vibration.Off,
        });
        opener.Object.Add(new OpenSettingButton { settingBtn = opener, settingPopup = popup });
    }

    private static (Button Button, SceneObject On, SceneObject Off) AddSwitch(
        SceneObject body, string name, Sprite icon, int row)
    {
        // Rows are 86 high and step down by 98, which leaves 12 between them: row 0 lies at -114,
        // row 2 at -310.
        var line = body.Patch(Place.Top(0, -114 - 98 * row, 456, 86));
        line.Picture(icon, Place.Left(52, 0, 62));
        line.Paragraph(name, 30, Place.Fill(100, 0, 170, 0), TextAlign.Left);

        var button = line.SkinButton(name, Skins.Card(Palette.Ink, 26), Place.Right(-84, 0, 128, 54));
        return (button, AddState("ON", Palette.Green, side: 1), AddState("OFF", Palette.Grey, side: -1));

        // Side 1 puts the knob at 40 and the word at -22; side -1 mirrors both. Each state fills
        // the whole button and is left switched on here, so showing just one is up to whoever
        // receives the pair.
        SceneObject AddState(string text, Color color, int side)
        {
            var state = button.Object.Panel(color, Place.Fill(), radius: 26);
            state.Lettering(text, 22, Place.Center(-22 * side, 2, 60, 32));
            state.Picture(Skins.Bubble(Palette.Paper), Place.Center(40 * side, 0, 60));
            return state;
        }
    }
}

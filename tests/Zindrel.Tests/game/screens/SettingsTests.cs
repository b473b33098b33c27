/*
 * Flips the music, sound and vibration switches and checks them in three places: the pictures in
 * the popup, the mute state of the audio sources, and the popup after a restart. Open brings up
 * the settings in either game, and Switches reads the three states in the order music, sound,
 * vibration.
 */
using CommonParam;
using UI.Popup.Setting;

namespace Zindrel.Tests;

public sealed class SettingsTests
{
    [Fact]
    public void Each_switch_takes_effect_at_once_and_is_still_set_after_a_restart()
    {
        using var game = Playthrough.Start();
        var popup = Open(game);
        Assert.Equal([true, true, true], Switches(popup));
        // The click that opened the settings has already played the button sound once, so the
        // count after the music click is two.
        Assert.Single(game.Host.Sounds, ConstSfxName.SfxButton);

        game.Click(popup.musicBtn);
        Assert.Equal([false, true, true], Switches(popup));
        Assert.Equal((true, false), (IsMuted(ConstSfxName.SfxBackground), IsMuted(ConstSfxName.SfxButton)));
        Assert.Equal(2, game.Host.Sounds.Count(sound => sound == ConstSfxName.SfxButton));

        // Music is clicked a second time and so comes back on, while sound and vibration go off.
        // The mixed result shows that the switches do not affect one another.
        game.Click(popup.soundBtn);
        game.Click(popup.musicBtn);
        game.Click(popup.vibrBtn);
        Assert.Equal((false, true), (IsMuted(ConstSfxName.SfxBackground), IsMuted(ConstSfxName.SfxButton)));
        game.Click(popup.closeBtn);
        Assert.False(popup.Object.IsActive);

        using var again = game.Restart();
        Assert.Equal([true, false, false], Switches(Open(again)));
    }

    private static SettingPopup Open(Playthrough game)
    {
        game.WaitForControl();
        game.Click(game.Find<OpenSettingButton>().settingBtn);
        game.Wait(0.3f);
        return game.Find<SettingPopup>();
    }

    /// <summary>
    /// Looks at the first source holding the clip, and throws if there is none.
    /// </summary>
    private static bool IsMuted(string clip) =>
        Scenes.FindAll<AudioSource>().First(source => source.Clip?.Name == clip).Mute;

    private static bool[] Switches(SettingPopup popup) =>
    [
        IsOn(popup.musicOnImg, popup.musicNopeImg),
        IsOn(popup.soundOnImg, popup.soundNopeImg),
        IsOn(popup.vibrOnImg, popup.vibrNopeImg),
    ];

    /// <summary>
    /// Exactly one of the two pictures may be showing, so a switch that shows both or neither fails
    /// here.
    /// </summary>
    private static bool IsOn(SceneObject onPicture, SceneObject offPicture)
    {
        Assert.NotEqual(onPicture.IsActive, offPicture.IsActive);
        return onPicture.IsActive;
    }
}

/*
 * Plays a ride, a jump and a fall with the music, the sound or both switched off. A probe mixes
 * the output as the game steps and keeps the highest sample, while the host records which sounds
 * were played.
 */
using CommonParam;
using Zindrel.Content.Sounds;

namespace Zindrel.Tests;

public sealed class RideSoundTests
{
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void A_ride_with_a_jump_and_a_fall_is_heard_unless_both_switches_are_off(bool musicOff, bool soundOff)
    {
        using var game = Playthrough.Start(
            profile =>
                (profile.SettingData.IsMusicNotActive, profile.SettingData.IsSoundNotActive) = (musicOff, soundOff),
            Playthrough.AdFree);
        float peak = 0;
        var output = new float[AudioClip.SampleRate / 50 * Mixer.Channels];
        Scenes.Wake(new SceneObject("Listener")).Add(new Probe
        {
            Stepped = () =>
            {
                Mixer.Mix(output);
                peak = MathF.Max(peak, output.Max());
            },
        });

        game.WaitForControl();
        game.Hold(Key.W, 2);
        game.Tap(Key.Space);
        game.Fall();
        game.Wait(2);

        // The peak starts at zero and can only rise, so a single positive sample counts as heard.
        Assert.Equal(musicOff && soundOff, peak == 0);
        string[] effects =
            [SoundLibrary.PedalClick.Name, ConstSfxName.SfxWhoosh, ConstSfxName.SfxPain, ConstSfxName.SfxRespawn];
        // Intersect keeps the order of effects and drops repeats, so this proves that each was
        // played, not when or how often.
        Assert.Equal(soundOff ? [] : effects, effects.Intersect(game.Host.Sounds));
    }
}

/*
 * Checks the audio manager by the loudness it produces. The constructor registers two clips of
 * constant, different levels, so one mixed sample tells which of them are sounding: 0.4 is both,
 * 0.3 the horn, 0.1 the tune. Tests drive the manager, then let LevelAfter advance the engine and
 * mix the same span. Started sounds and logged lines are read from the host.
 */
using Data;
using Manager;

namespace Zindrel.Tests;

public sealed class AudioManagerTests : EngineFixture
{
    private const float MusicLevel = 0.1f, HornLevel = 0.3f;

    private readonly GameSettingData settings;
    private readonly AudioManager audio;

    public AudioManagerTests()
    {
        Resources.Register("Audio/Music/Tune", () => Steady("Tune", MusicLevel));
        Resources.Register("Audio/Sound/Horn", () => Steady("Horn", HornLevel));
        // A resource that is no clip, so that adding it as a sound leaves its name unknown.
        Resources.Register("Audio/Sound/Picture", () => "not a clip");
        settings = UserLocalData.Instance.SettingData;
        audio = Root.Add(new AudioManager());
    }

    [Theory]
    [InlineData(false, false, MusicLevel + HornLevel)]
    [InlineData(true, false, HornLevel)]
    [InlineData(false, true, MusicLevel)]
    [InlineData(true, true, 0)]
    public void Each_switch_mutes_its_own_sources_until_it_is_flipped(bool musicOff, bool soundOff, float level)
    {
        (settings.IsMusicNotActive, settings.IsSoundNotActive) = (musicOff, soundOff);
        audio.AddAndPlayMusic("Tune", isLoop: true);
        audio.AddSFX("Horn");
        audio.LoopSFXByName("Horn");
        // Both clips hold one second of samples, so what still sounds after two seconds is
        // looping.
        Assert.Equal(level, LevelAfter(2), 0.001f);

        (settings.IsMusicNotActive, settings.IsSoundNotActive) = (!musicOff, !soundOff);
        // Flipping the settings takes effect through this call. The sources muted before must now
        // be heard and the others not, hence the complement: 0.4 - 0.3 = 0.1 in the second row.
        audio.PrepareSettingStatusByUserLocalData();
        Assert.Equal(MusicLevel + HornLevel - level, LevelAfter(2), 0.001f);
    }

    [Fact]
    public void Playing_restarts_a_sound_and_ends_its_loop_but_looping_leaves_a_playing_one_alone()
    {
        audio.AddSFX("Horn");
        audio.LoopSFXByName("Horn");
        audio.LoopSFXByName("Horn");
        Assert.Equal(HornLevel, LevelAfter(1.5f), 0.001f);

        audio.PlaySFXByName("Horn");
        // This must not turn the replayed horn back into a loop: it still sounds at 0.9 s and is
        // silent at 1.1 s, past its one second.
        audio.LoopSFXByName("Horn");
        Assert.Equal(HornLevel, LevelAfter(0.9f), 0.001f);
        Assert.Equal(0, LevelAfter(0.2f));
        // Two starts for four loop or play requests: the first loop and the replay.
        Assert.Equal(["Horn", "Horn"], Host.Sounds);
    }

    [Fact]
    public void An_unknown_name_is_logged_except_for_a_play_while_sound_is_off()
    {
        audio.AddSFX("Picture");
        audio.PlaySFXByName("Picture");
        settings.IsSoundNotActive = true;
        // With sound off, a play returns without a log line, so A is missing below while B, C and
        // D are reported.
        audio.PlaySFXByName("A");
        audio.LoopSFXByName("B");
        audio.StopSFXByName("C");
        audio.RaiseSoundPitch("D");

        Assert.Equal(
            [
                "Play fail, SFX Picture not exist", "Play fail, SFX B not exist", "Stop fail, SFX C not exist",
                "Raise Pitch fail, SFX D not exist",
            ],
            Host.Log.Lines);
    }

    [Fact]
    public void Missing_music_and_clearing_leave_silence_and_a_second_manager_removes_itself()
    {
        audio.AddAndPlayMusic("Tune", isLoop: true);
        audio.AddSFX("Horn");
        audio.AddSFX("Horn");
        audio.LoopSFXByName("Horn");
        Root.Add(new AudioManager());
        // Instance must still be the first manager here. Asking for music that does not exist also
        // ends the tune.
        AudioManager.Instance.AddAndPlayMusic("Missing", isLoop: true);
        AudioManager.Instance.ClearAllSFX();

        Assert.Equal(0, LevelAfter(0.1f));
        // Audio sources are components too, so this list also shows that none of them is left
        // behind.
        Assert.Equal([audio], Root.Components);
    }

    private static AudioClip Steady(string name, float level) =>
        new(name, [.. Enumerable.Repeat(level, AudioClip.SampleRate)]);

    /// <summary>
    /// Returns the last sample of the span, which is the level at its end and not an average.
    /// </summary>
    private float LevelAfter(float seconds)
    {
        Host.Wait(seconds);
        var output = new float[(int)(seconds * AudioClip.SampleRate) * Mixer.Channels];
        Mixer.Mix(output);
        return output[^1];
    }
}

/*
 * Mixes sound into arrays and checks the samples themselves. Play adds a source whose clip holds
 * one constant level, so the expected output is a sum of levels times volumes, and each Mix
 * continues where the last one stopped. Mixing runs apart from the game's frames, which Host
 * advances.
 */
namespace Zindrel.Tests;

public sealed class MixerTests : EngineFixture
{
    [Fact]
    public void Sources_are_summed_at_their_volumes_and_end_with_their_clips()
    {
        var source = Play(level: 0.2f, seconds: 0.1f);
        Play(level: 0.4f, seconds: 0.2f, volume: 0.5f);

        // The three mixes end at 0.09, 0.18 and 0.27 seconds: first 0.2 + 0.4 × 0.5 = 0.4, then
        // the second clip's 0.2 alone, then nothing.
        Assert.Equal(0.4f, Mix(0.09f)[^1], 0.001f);
        Assert.Equal(0.2f, Mix(0.09f)[^1], 0.001f);
        Assert.Equal(0, Mix(0.09f)[^1]);
        // Mixing past the end does not change this; it takes frames that outlast the 0.1 second
        // clip.
        Assert.True(source.IsPlaying);
        Host.Wait(0.12f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Playing_again_restarts_but_one_shots_overlap_and_never_clip()
    {
        var source = Play(level: 0.3f, seconds: 1);
        source.Play();
        // Two overlapping plays would give 0.6 here.
        Assert.Equal(0.3f, Mix(0.1f)[^1], 0.001f);

        for (int i = 0; i < 50; i++)
            source.PlayOneShot();
        // The fifty shots alone add up to 15, yet the output must stay below 1.
        Assert.InRange(Mix(0.1f).Max(), 0.9f, 0.995f);
    }

    [Theory]
    [InlineData("mute")]
    [InlineData("stop")]
    [InlineData("switch off")]
    public void A_loop_fades_out_without_a_click(string action)
    {
        var source = Play(level: 0.5f, seconds: 0.01f);
        source.Loop = true;
        Assert.All(Mix(0.1f), sample => Assert.Equal(0.5f, sample));

        source.Mute = action == "mute";
        Root.SetActive(action != "switch off");
        if (action == "stop")
            source.Stop();
        // The last full sample goes in front, so that a jump at the very start of the fade is
        // measured too.
        float[] fade = [0.5f, .. Mix(0.02f)];

        Assert.Equal(0, fade[^1]);
        Assert.InRange(fade.Zip(fade[1..], (a, b) => MathF.Abs(a - b)).Max(), 0, 0.01f);
    }

    [Fact]
    public void A_paused_game_is_silent_and_its_sounds_go_on_afterwards()
    {
        Play(level: 0.5f, seconds: 0.2f);
        Runtime.SetPaused(PauseReason.WindowInactive, true);
        // Mixes five times the clip's length, so a clip that ran on silently would be over before
        // the game resumes.
        Assert.Equal(0, Mix(1).Max());

        Runtime.SetPaused(PauseReason.WindowInactive, false);
        Assert.Equal(0.5f, Mix(0.1f)[^1]);
    }

    private static float[] Mix(float seconds)
    {
        var output = new float[(int)(seconds * AudioClip.SampleRate) * Mixer.Channels];
        Mixer.Mix(output);
        return output;
    }

    private AudioSource Play(float level, float seconds, float volume = 1)
    {
        var clip = new AudioClip("Level", [.. Enumerable.Repeat(level, (int)(seconds * AudioClip.SampleRate))]);
        var source = Root.Add(new AudioSource { Clip = clip, Volume = volume });
        source.Play();
        return source;
    }
}

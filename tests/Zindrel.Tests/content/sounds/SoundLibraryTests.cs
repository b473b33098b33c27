/*
 * Measures the clips of the sound library from their samples, without playing them: peak,
 * loudness, silent edges, smooth loops and the make-up of the music. Effects are compared with one
 * another and the music with the quietest of them, so changing the level of one clip can fail a
 * test about the others.
 */
using CommonParam;
using Zindrel.Content.Sounds;

namespace Zindrel.Tests;

public sealed class SoundLibraryTests : EngineFixture
{
    /// <summary>
    /// These clips are excused from starting and ending at zero; they have to pass the test of the
    /// join instead.
    /// </summary>
    private static readonly string[] Loops = [ConstSfxName.SfxBackground, ConstSfxName.SfxFan];

    private static AudioClip Music => Clip(ConstSfxName.SfxBackground);

    [Fact]
    public void Every_sound_name_has_a_clip_in_its_folder()
    {
        SoundLibrary.Register();

        // The names come from the public fields by reflection, so a new constant is checked
        // without a change here. A missing clip yields null and fails the comparison.
        Assert.All(typeof(ConstSfxName).GetFields().Select(field => (string)field.GetValue(null)!), name =>
        {
            string folder = name == ConstSfxName.SfxBackground ? "Music" : "Sound";
            Assert.Equal(name, Resources.Load<AudioClip>($"Audio/{folder}/{name}")?.Name);
        });
    }

    [Fact]
    public void No_clip_is_silent_or_clipped() =>
        Assert.All(SoundLibrary.All, clip => Assert.InRange(Loudness.PeakOf(clip.Samples), -20, -1));

    [Fact]
    public void The_effects_are_evenly_loud_and_the_music_stays_under_them()
    {
        var levels = SoundLibrary.All.Except([Music, SoundLibrary.PedalClick, SoundLibrary.WheelTick])
            .Select(LevelOf).ToList();

        Assert.InRange(levels.Max() - levels.Min(), 0, 6);
        // The quietest effect may lie at most 0.1 below the music and at most 6 above it.
        Assert.InRange(levels.Min() - LevelOf(Music), -0.1f, 6);
    }

    [Fact]
    public void Effects_begin_and_end_without_a_click() =>
        Assert.All(SoundLibrary.All.Where(clip => !Loops.Contains(clip.Name)), clip =>
        {
            Assert.Equal(0, clip.Samples[0], 0.001f);
            Assert.Equal(0, clip.Samples[^1], 0.001f);
        });

    [Fact]
    public void Loops_join_as_smoothly_as_they_run() => Assert.All(Loops.Select(Clip), clip =>
    {
        // A hundredth of a second from either side of the join.
        int length = AudioClip.SampleRate / 100 * clip.Channels;
        // The end of the clip is put before its beginning, so the join lies at index length.
        float[] joined = [.. clip.Samples[^length..], .. clip.Samples[..length]];
        // Samples of the channels alternate, so the previous one of the same channel is
        // clip.Channels back: two for stereo.
        float StepTo(int i) => MathF.Abs(joined[i] - joined[i - clip.Channels]);

        // The largest step on either side, leaving out the steps across the join, which are held
        // against it below.
        float usualStep = Enumerable.Range(clip.Channels, length - clip.Channels)
            .Max(i => MathF.Max(StepTo(i), StepTo(length + i)));
        Assert.All(Enumerable.Range(length, clip.Channels), i => Assert.InRange(StepTo(i), 0, usualStep));
    });

    [Fact]
    public void The_music_is_a_long_stereo_tune_that_never_drops_out()
    {
        const int Second = 2 * AudioClip.SampleRate;
        float[] samples = [.. Music.Samples];

        Assert.Equal(2, Music.Channels);
        Assert.InRange(Music.Seconds, 30, 120);
        Assert.Contains(samples.Chunk(2), frame => MathF.Abs(frame[0] - frame[1]) > 0.05f);
        // The last chunk may be shorter than a second, so it is left out.
        Assert.All(samples.Chunk(Second).SkipLast(1), second => Assert.InRange(Loudness.Of(second, 2), -27, -18));
    }

    private static AudioClip Clip(string name) => SoundLibrary.All.Single(clip => clip.Name == name);

    private static float LevelOf(AudioClip clip) => Loudness.Of(clip.Samples, clip.Channels);
}

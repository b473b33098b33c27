/*
 * Composes short sounds for buttons, the prize wheel and rewards from synthesised tones, noise,
 * voices and instruments. Each method returns a new Track, and SoundLibrary turns it into a clip.
 * Melodies go through Run, which places the notes of a string on the track and returns that track
 * for chaining.
 */
using static Zindrel.Content.Sounds.Instruments;
using static Zindrel.Content.Sounds.Synth;

namespace Zindrel.Content.Sounds;

/// <summary>The sounds of buttons and rewards. Their notes are in the music's key.</summary>
internal static class Jingles
{
    public static Track Button() => Track.Of(Tone(0.09f, Glide(520, 880, 0.03f), 0.2f).Struck(0.022f));

    public static Track WheelTick() => Track.Of(
        Tone(0.05f, 1250, 0, 0.3f).Struck(0.008f).With(Noise(0.02f).Band(3200, 2).Struck(0.004f), 1));

    /// <summary>A fanfare, answered by a bicycle bell.</summary>
    public static Track Checkpoint() => new Track(1.3f)
        .Run(0, "G4 C5 E5 G5", 0.07f, Marimba, 0.5f)
        .Run(0.28f, "C6 E6 G6", 0, Bell, 0.8f, gain: 0.4f)
        .Run(0.42f, "C7 C7 C7 C7", 0.035f, Bell, 0.7f, gain: 0.14f);

    /// <summary>
    /// The last of the seven notes starts at 0.06 + 6 * 0.055 = 0.39 seconds and is 0.7 long, so it
    /// ends at 1.09, just inside the track.
    /// </summary>
    public static Track Gift() => new Track(1.1f)
        .Add(0, Tone(0.1f, Glide(220, 700, 0.05f)).Struck(0.03f), 1.5f)
        .Run(0.06f, "E6 C6 G6 E6 A6 G6 C7", 0.055f, Bell, 0.7f, gain: 0.6f);

    public static Track Respawn() => new Track(0.7f)
        .Add(0, Tone(0.2f, Glide(260, 780, 0.18f), 0.2f).Faded(0.08f, 0.06f), 0.5f)
        .Run(0.15f, "G5 D6", 0.08f, Bell, 0.45f);

    /// <summary>Children who shout "yay" and clap.</summary>
    public static Track Cheer()
    {
        var track = new Track(2);
        // The fixed seed gives the same cheer on each run. Adding or reordering calls to Between
        // changes all the values drawn after them.
        var random = new Random(7);
        float Between(float low, float high) => float.Lerp(low, high, random.NextSingle());

        for (int child = 0; child < 9; child++)
        {
            // One size scales both the jaw and the tongue curve, so the two stay in proportion
            // within a voice.
            float hertz = Between(400, 640), size = Between(0.92f, 1.1f);
            track.Add(Between(0, 0.22f), Voice(
                Between(1, 1.5f),
                hertz: new((0, hertz * 0.7f), (0.15f, hertz), (0.6f, hertz * Between(0.98f, 1.1f)), (1, hertz * 0.72f)),
                jaw: new((0, 380 * size), (0.12f, 900 * size), (0.6f, 780 * size), (1, 450 * size)),
                tongue: new((0, 3000 * size), (0.12f, 2100 * size), (0.6f, 2350 * size), (1, 2950 * size))));
        }

        for (int clap = 0; clap < 45; clap++)
        {
            // Claps start before 1.9 and last 0.06 seconds, so they fit the track of 2. Their gain
            // falls with time, from 3.9 at 0.25 to 0.6 at 1.9.
            float at = Between(0.25f, 1.9f);
            track.Add(at, Noise(0.06f, clap).Band(Between(1100, 2200), 2).Struck(0.012f), 2 * (2.2f - at));
        }

        return track.Run(0, "C6 E6 G6 C7", 0.06f, Bell, 0.8f, gain: 0.4f);
    }

    /// <summary>Plays notes one after the other, a number of seconds apart.</summary>
    private static Track Run(
        this Track track, float at, string notes, float apart, Instrument instrument, float seconds, float gain = 1)
    {
        // Note number n starts at at + n * apart. With apart at 0, as in the bells of Checkpoint,
        // they sound together as a chord.
        foreach (var (order, note) in notes.Split(' ').Index())
            track.Add(at + order * apart, instrument(Pitch.Hertz(note), seconds), gain);
        return track;
    }
}

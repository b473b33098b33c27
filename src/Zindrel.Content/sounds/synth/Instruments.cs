/*
 * Synthesises the game's notes, drums and voice as arrays of mono samples. Each method starts from
 * a fresh Tone or Noise buffer, then shapes it in place through chained calls that return the same
 * array. With loops over the layer's length, so the buffer it is called on must be at least as
 * long as each layer, or indexing runs past its end.
 */
using static Zindrel.Content.Sounds.Synth;

namespace Zindrel.Content.Sounds;

/// <summary>Sounds one note of a pitch and a length.</summary>
internal delegate float[] Instrument(float hertz, float seconds);

internal static class Instruments
{
    /// <summary>A wooden bar, which rings for its own time.</summary>
    public static float[] Marimba(float hertz, float seconds) =>
        Tone(MathF.Max(seconds, 0.5f), hertz, 0.12f).Struck(0.2f)
            .With(Tone(0.2f, hertz * 4).Struck(0.04f), 0.35f)
            .With(Noise(0.02f).Band(hertz * 2, 2).Struck(0.005f), 0.6f);

    /// <summary>
    /// Partials at 2.76 and 5.4 times the pitch are not whole multiples, which gives the metallic
    /// ring. The higher ones die sooner: a 2 second note decays over 0.5, 0.2 and 0.08 seconds.
    /// </summary>
    public static float[] Bell(float hertz, float seconds) => Tone(seconds, hertz, 0.2f).Struck(seconds / 4)
        .With(Tone(seconds / 2, hertz * 2.76f).Struck(seconds / 10), 0.25f)
        .With(Tone(seconds / 4, hertz * 5.4f).Struck(seconds / 25), 0.1f);

    /// <summary>Slides up into the note, and wavers on a long one.</summary>
    public static float[] Flute(float hertz, float seconds)
    {
        return Tone(seconds + 0.04f, t => hertz * Slide(t) * Vibrato(t), 0.3f, 0.16f, 0.04f, 0.02f)
            .With(Noise(seconds).Band(hertz * 2, 5).Faded(0.01f, seconds), 0.25f)
            .Shaped(t => 0.75f + 0.25f * MathF.Exp(-t / 0.15f))
            .Faded(0.02f, 0.08f);

        // Starts 3% flat, and is still about 1.1% flat after 0.02 seconds.
        static float Slide(float t) => 1 - 0.03f * MathF.Exp(-t / 0.02f);
        // The depth grows with time and stops at 0.007 after 0.35 seconds, so short notes stay
        // almost steady.
        static float Vibrato(float t) => Wobble(t, 5.5f, MathF.Min(0.02f * t, 0.007f));
    }

    /// <summary>A plucked string: bright at first, and mellow as it fades.</summary>
    public static float[] Ukulele(float hertz, float seconds) => Tone(seconds, hertz, 0.5f, 0.2f).Struck(0.16f)
        .With(Tone(seconds, hertz * 1.002f, 0.7f, 0.8f, 0.5f, 0.35f, 0.3f, 0.15f, 0.1f).Struck(0.05f), 0.6f);

    public static float[] Bass(float hertz, float seconds) => Tone(seconds, hertz, 0.55f, 0.2f).Struck(0.4f)
        .With(Tone(seconds, hertz, 0.6f, 0.7f, 0.5f, 0.3f, 0.2f).Struck(0.06f), 0.4f);

    /// <summary>
    /// Two tones 0.6% apart beat slowly against each other, about 2.6 times a second at 440 Hz. The
    /// extra 0.2 seconds let the release, which begins 0.1 seconds before the nominal end, overlap
    /// the next note.
    /// </summary>
    public static float[] Strings(float hertz, float seconds) =>
        Tone(seconds + 0.2f, hertz * 0.997f, 0.45f, 0.25f, 0.12f)
            .With(Tone(seconds + 0.2f, hertz * 1.003f, 0.45f, 0.25f, 0.12f), 0.6f)
            .Faded(0.15f, 0.3f);

    public static float[] Kick() => Tone(0.2f, Glide(150, 50, 0.06f), 0.15f).Struck(0.06f);

    public static float[] Snare() => Noise(0.2f, seed: 1).Band(2400, 0.8f).Struck(0.045f)
        .With(Tone(0.1f, Glide(240, 180, 0.05f)).Struck(0.03f), 0.4f);

    public static float[] Shaker() => Noise(0.07f, seed: 2).Band(7500, 1.5f).Faded(0.008f, 0.06f);

    public static float[] Cymbal() => Noise(1.4f, seed: 3).Band(7000, 1).Struck(0.35f);

    /// <summary>A child's voice: a buzz through the two resonances of the mouth that make a vowel.</summary>
    public static float[] Voice(float seconds, Curve hertz, Curve jaw, Curve tongue)
    {
        // Dividing by the length maps time to 0 to 1 for the curves. Tone takes its first overtone
        // as the second harmonic, so the range from 2 to 12 gives harmonic n the strength 1/n.
        var buzz = Tone(
            seconds,
            t => hertz.Evaluate(t / seconds) * Wobble(t, 6.5f, 0.012f),
            [.. Enumerable.Range(2, 11).Select(harmonic => 1f / harmonic)]).With(Noise(seconds), 0.2f);
        // Band overwrites its input, so the first resonance filters a copy and leaves the buzz
        // whole for the second.
        return buzz.ToArray().Band(t => jaw.Evaluate(t / seconds), 4)
            .With(buzz.Band(t => tongue.Evaluate(t / seconds), 6), 1.3f)
            .Faded(0.04f, 0.4f * seconds);
    }
}

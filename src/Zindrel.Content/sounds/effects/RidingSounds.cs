using static Zindrel.Content.Sounds.Synth;

namespace Zindrel.Content.Sounds;

/// <summary>The sounds of the rider and of the things that it meets.</summary>
internal static class RidingSounds
{
    public static Track PedalClick() => new Track(0.05f)
        .Add(0, Noise(0.02f).Band(2100, 4).Struck(0.004f))
        .Add(0.018f, Noise(0.03f, seed: 1).Band(1500, 5).Struck(0.006f), 0.7f);

    public static Track Jump() => Track.Of(Noise(0.3f).Band(Glide(500, 2400, 0.22f), 3).Faded(0.05f, 0.22f)
        .With(Tone(0.18f, Glide(250, 560, 0.16f), 0.2f).Faded(0.01f, 0.14f), 0.14f));

    public static Track Hop() => Track.Of(Tone(0.2f, Glide(330, 740, 0.1f), 0.3f, 0.1f).Struck(0.07f));

    public static Track CoilJump() => Track.Of(Twang(0.55f, Glide(300, 1150, 0.45f), wobblesASecond: 24));

    public static Track Spring() => Track.Of(Twang(0.75f, Glide(130, 430, 0.35f), wobblesASecond: 15)
        .With(Instruments.Kick(), 0.7f));

    /// <summary>Repeats several times a second for as long as the rider is on a speed plane.</summary>
    public static Track Boost() => Track.Of(Noise(0.4f).Band(Glide(900, 4200, 0.3f), 2.5f)
        .With(Tone(0.4f, Glide(390, 1170, 0.3f), 0.5f, 0.3f, 0.2f), 0.08f)
        .Faded(0.04f, 0.3f));

    /// <summary>A soft, hollow knock.</summary>
    public static Track Bump() => Track.Of(Tone(0.22f, Glide(330, 170, 0.07f), 0.3f, 0.1f).Struck(0.05f)
        .With(Noise(0.04f).Band(800, 2).Struck(0.01f), 1.2f));

    /// <summary>A thump and a comic "ow".</summary>
    public static Track Pain() => new Track(0.6f)
        .Add(0, Instruments.Kick(), 0.7f)
        .Add(0, Instruments.Snare(), 0.4f)
        .Add(0.05f, Instruments.Voice(
            0.5f,
            hertz: new((0, 430), (0.18f, 560), (1, 270)),
            jaw: new((0, 1000), (0.4f, 950), (0.85f, 430)),
            tongue: new((0, 1700), (0.4f, 1450), (0.85f, 850))));

    /// <summary>The umbrella snaps open, a whistle rises, and the wind carries on.</summary>
    public static Track Flight()
    {
        const float Seconds = 6;
        var track = new Track(Seconds)
            .Add(0, Noise(0.2f).Band(Glide(900, 250, 0.1f), 1.5f).Struck(0.05f), 2.5f)
            .Add(0.05f, Tone(0.9f, t => Glide(390, 1570, 0.8f)(t) * Wobble(t, 7, 0.015f), 0.1f)
                .Faded(0.1f, 0.4f), 0.15f);
        for (int gust = 0; gust < 2; gust++)
        {
            var (hertz, pace) = (550 + 750 * gust, 0.45f + 0.3f * gust);
            var wind = Noise(Seconds, gust).Band(t => hertz * Wobble(t, pace, 0.35f), 4);
            track.Add(0, wind.Shaped(t => Wobble(t, pace, 0.3f)).Faded(0.4f, 1.8f), 0.9f - 0.4f * gust);
        }

        foreach (var (order, note) in "G6 E6 A6 C7 G6 D7".Split(' ').Index())
            track.Add(1 + 0.65f * order, Instruments.Bell(Pitch.Hertz(note), 1.2f), 0.06f);
        return track;
    }

    /// <summary>A loop: the hum and the blades fit its length exactly, and two rushes of air take turns.</summary>
    public static Track Fan()
    {
        const float Seconds = 2;
        var track = new Track(Seconds, loops: true)
            .Add(0, Tone(Seconds, 98, 0.6f, 0.35f, 0.15f).Shaped(Blades), 0.05f);
        for (int half = 0; half < 2; half++)
        {
            var air = Noise(Seconds, half).Band(650, 1.2f).Band(800, 0.5f);
            track.Add(half * Seconds / 2, air.Shaped(t => Blades(t) * MathF.Sin(MathF.PI * t / Seconds)));
        }

        return track;

        static float Blades(float t) => Wobble(t, 14, 0.35f);
    }

    private static float[] Twang(float seconds, Func<float, float> hertz, float wobblesASecond) =>
        Tone(seconds, t => hertz(t) * Wobble(t, wobblesASecond, 0.22f * (1 - t / seconds)), 0.5f, 0.35f, 0.2f, 0.1f)
            .Struck(seconds / 3);
}

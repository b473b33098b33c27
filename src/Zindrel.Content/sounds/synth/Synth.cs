namespace Zindrel.Content.Sounds;

/// <summary>Raw mono sounds. Whatever changes over time is a function of the seconds since the sound's start.</summary>
internal static class Synth
{
    public const int Rate = AudioClip.SampleRate;

    private const int CycleLength = 1024;

    public static int Frames(float seconds) => (int)MathF.Round(seconds * Rate);

    /// <summary>A pitch that slides from one value to another, evenly to the ear, and then stays.</summary>
    public static Func<float, float> Glide(float fromHertz, float toHertz, float seconds) =>
        t => fromHertz * MathF.Pow(toHertz / fromHertz, MathF.Min(t / seconds, 1));

    /// <summary>A factor that wavers around 1.</summary>
    public static float Wobble(float t, float hertz, float depth) => 1 + depth * MathF.Sin(MathF.Tau * hertz * t);

    public static float[] Tone(float seconds, float hertz, params float[] overtones) =>
        Tone(seconds, _ => hertz, overtones);

    /// <summary>A sine, with the given strengths of its second, third and further harmonics.</summary>
    public static float[] Tone(float seconds, Func<float, float> hertz, params float[] overtones)
    {
        var cycle = new float[CycleLength + 1];
        for (int i = 0; i < cycle.Length; i++)
        {
            float angle = MathF.Tau * i / CycleLength;
            cycle[i] = MathF.Sin(angle);
            for (int k = 0; k < overtones.Length; k++)
                cycle[i] += overtones[k] * MathF.Sin((k + 2) * angle);
        }

        var sound = new float[Frames(seconds)];
        double phase = 0;
        for (int i = 0; i < sound.Length; i++)
        {
            int at = (int)phase;
            sound[i] = float.Lerp(cycle[at], cycle[at + 1], (float)(phase - at));
            phase += (double)hertz((float)i / Rate) * CycleLength / Rate;
            if (phase >= CycleLength)
                phase -= CycleLength;
        }

        return sound;
    }

    /// <summary>White noise, the same for the same seed.</summary>
    public static float[] Noise(float seconds, int seed = 0)
    {
        var random = new Random(seed);
        var sound = new float[Frames(seconds)];
        foreach (ref float sample in sound.AsSpan())
            sample = 2 * random.NextSingle() - 1;
        return sound;
    }
}

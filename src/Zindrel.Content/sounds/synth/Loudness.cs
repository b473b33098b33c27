namespace Zindrel.Content.Sounds;

/// <summary>Levels in decibels below full scale.</summary>
public static class Loudness
{
    /// <summary>About the time over which the ear sums up a sound, in seconds.</summary>
    private const float Window = 0.1f;

    /// <summary>The mean power of the loudest tenth of a second.</summary>
    public static float Of(ReadOnlySpan<float> samples, int channels)
    {
        int window = Synth.Frames(Window) * channels;
        double energy = 0, most = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            energy += samples[i] * samples[i];
            if (i >= window)
                energy -= samples[i - window] * samples[i - window];
            if (energy > most)
                most = energy;
        }

        return 10 * (float)Math.Log10(most / window);
    }

    public static float PeakOf(ReadOnlySpan<float> samples)
    {
        float peak = 0;
        foreach (float sample in samples)
            peak = MathF.Max(peak, MathF.Abs(sample));
        return 20 * MathF.Log10(peak);
    }
}

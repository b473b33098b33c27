namespace Zindrel.Content.Sounds;

/// <summary>Ways to change a mono sound. Each works in place and returns the sound, so that they chain.</summary>
internal static class Shaping
{
    public static float[] Shaped(this float[] sound, Func<float, float> gain)
    {
        for (int i = 0; i < sound.Length; i++)
            sound[i] *= gain((float)i / Synth.Rate);
        return sound;
    }

    /// <summary>Fades in and out, each over some seconds.</summary>
    public static float[] Faded(this float[] sound, float attack, float release)
    {
        float end = (sound.Length - 1f) / Synth.Rate;
        return sound.Shaped(t => Rounded(t / attack) * Rounded((end - t) / release));

        static float Rounded(float progress) => progress >= 1 ? 1 : progress * progress * (3 - 2 * progress);
    }

    /// <summary>Sets in at once and dies away, to a third in every <paramref name="decay"/> seconds.</summary>
    public static float[] Struck(this float[] sound, float decay) =>
        sound.Shaped(t => MathF.Exp(-t / decay)).Faded(0.002f, MathF.Min(0.04f, 0.3f * sound.Length / Synth.Rate));

    /// <summary>Lays another sound, which is no longer, over this one.</summary>
    public static float[] With(this float[] sound, float[] layer, float gain)
    {
        for (int i = 0; i < layer.Length; i++)
            sound[i] += layer[i] * gain;
        return sound;
    }

    public static float[] Band(this float[] sound, float hertz, float sharpness) => sound.Band(_ => hertz, sharpness);

    /// <summary>Keeps what lies around a frequency, with a state-variable filter, which may sweep.</summary>
    public static float[] Band(this float[] sound, Func<float, float> hertz, float sharpness)
    {
        const int FramesBetweenTunings = 16;
        float tuning = 0, bandState = 0, lowState = 0;
        for (int i = 0; i < sound.Length; i++)
        {
            if (i % FramesBetweenTunings == 0)
                tuning = MathF.Tan(MathF.PI * hertz((float)i / Synth.Rate) / Synth.Rate);
            float band = (bandState + tuning * (sound[i] - lowState)) / (1 + tuning * (tuning + 1 / sharpness));
            bandState = 2 * band - bandState;
            lowState += 2 * tuning * band;
            sound[i] = band / sharpness;
        }

        return sound;
    }
}

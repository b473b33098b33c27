namespace Zindrel.Content.Sounds;

/// <summary>
/// A length of tape that sounds are laid on. On a loop, what rings past the end comes in at the start.
/// </summary>
internal sealed class Track(float seconds, int channels = 1, bool loops = false)
{
    private readonly float[] samples = new float[Synth.Frames(seconds) * channels];

    public static Track Of(float[] sound) => new Track((float)sound.Length / Synth.Rate).Add(0, sound);

    /// <summary>Lays a sound at a time; <paramref name="pan"/> runs from -1, left, to 1.</summary>
    public Track Add(float at, float[] sound, float gain = 1, float pan = 0)
    {
        for (int channel = 0; channel < channels; channel++)
        {
            float share = gain * MathF.Sqrt(channel == 0 ? 1 - pan : 1 + pan);
            int index = Synth.Frames(at) * channels + channel;
            foreach (float sample in sound)
            {
                if (loops && index >= samples.Length)
                    index -= samples.Length;
                samples[index] += sample * share;
                index += channels;
            }
        }

        return this;
    }

    /// <summary>Makes the clip, at a level as <see cref="Loudness.Of"/> measures it.</summary>
    public AudioClip ToClip(string name, float decibels)
    {
        float gain = MathF.Pow(10, (decibels - Loudness.Of(samples, channels)) / 20);
        foreach (ref float sample in samples.AsSpan())
            sample *= gain;
        return new AudioClip(name, samples, channels);
    }
}

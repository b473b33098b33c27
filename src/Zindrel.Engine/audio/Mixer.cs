/*
 * Mixes the sounding clips into a stereo buffer, with one Voice for each start. Start adds a
 * voice, Stop only marks the source's voices, and Mix advances them and removes those that have
 * played out or faded to nothing. The list is shared with the thread that calls Mix, so every
 * access to it holds Gate. While suspended, Mix gives silence and leaves the positions alone, so
 * sounds resume where they were.
 */
namespace Zindrel.Engine;

/// <summary>Sums the playing sources. <see cref="Mix"/> may be called from the audio device's thread.</summary>
public static class Mixer
{
    public const int Channels = 2;

    private const int MaxVoices = 32;

    /// <summary>
    /// The gain change per frame of sound: starts, stops and mutes take 5 ms, so that they do not click.
    /// </summary>
    private const float GainStep = 200f / AudioClip.SampleRate;

    private static readonly Lock Gate = new();
    private static readonly List<Voice> Voices = [];

    static Mixer() => Runtime.Restarting += () =>
    {
        IsSuspended = false;
        lock (Gate)
            Voices.Clear();
    };

    /// <summary>Raised whenever a source starts to sound.</summary>
    public static event Action<AudioSource>? Started;

    internal static bool IsSuspended { get; set; }

    /// <summary>Fills a buffer with the next interleaved stereo samples.</summary>
    public static void Mix(Span<float> output)
    {
        output.Clear();
        if (IsSuspended)
            return;

        lock (Gate)
        {
            foreach (var voice in Voices)
                voice.AddTo(output);
            Voices.RemoveAll(static voice => voice.HasEnded);
        }

        foreach (ref float sample in output)
            sample = Limit(sample);
    }

    internal static void Start(AudioSource source, AudioClip clip)
    {
        lock (Gate)
        {
            // Drops the oldest voice that is stopping or does not loop. If there is none,
            // FindIndex gives -1 and Max turns it into 0, the oldest of all.
            if (Voices.Count >= MaxVoices)
                Voices.RemoveAt(Math.Max(0, Voices.FindIndex(static voice => voice.IsStopping || !voice.Source.Loop)));
            Voices.Add(new Voice(source, clip));
        }

        // Raised after the lock is released, so that handlers do not hold up the audio thread.
        Started?.Invoke(source);
    }

    internal static void Stop(AudioSource source)
    {
        lock (Gate)
        {
            foreach (var voice in Voices)
                voice.IsStopping |= voice.Source == source;
        }
    }

    /// <summary>Rounds off the peaks where many sounds fall together.</summary>
    private static float Limit(float sample)
    {
        // Up to 0.8 a sample is unchanged; beyond that the curve bends towards 0.99, so 1.2 comes
        // out as about 0.98.
        const float Knee = 0.8f, Room = 0.19f;
        float excess = MathF.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + Room * MathF.Tanh(excess / Room), sample);
    }

    private sealed class Voice(AudioSource source, AudioClip clip)
    {
        private double position;
        private float gain = source.Mute ? 0 : source.Volume;

        public AudioSource Source => source;

        public bool IsStopping { get; set; }

        public bool HasEnded => position >= clip.FrameCount || (IsStopping && gain == 0);

        public void AddTo(Span<float> output)
        {
            int frames = clip.FrameCount, last = clip.Channels - 1;
            float wantedGain = IsStopping || source.Mute ? 0 : source.Volume;
            for (int i = 0; i < output.Length && position < frames; i += Channels)
            {
                // At position 2.25 in a longer stereo clip, at is 4, next is 6 and between is
                // 0.25. The last frame blends into the first, which joins the ends of a loop.
                int at = (int)position * clip.Channels, next = ((int)position + 1) % frames * clip.Channels;
                float between = (float)(position % 1);
                gain = Maths.MoveTowards(gain, wantedGain, GainStep);
                output[i] += float.Lerp(clip[at], clip[next], between) * gain;
                output[i + 1] += float.Lerp(clip[at + last], clip[next + last], between) * gain;
                position += source.Pitch;
                if (source.Loop)
                    position %= frames;
            }
        }
    }
}

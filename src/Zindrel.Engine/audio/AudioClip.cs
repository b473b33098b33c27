/*
 * Holds a sound as 16-bit integers and converts them back to floats whenever samples are read.
 */
namespace Zindrel.Engine;

/// <summary>Samples from -1 to 1, the channels interleaved. They are kept in 16 bits.</summary>
public sealed class AudioClip(string name, float[] samples, int channels = 1)
{
    public const int SampleRate = 44100;

    private const float FullScale = 32768;

    /// <summary>
    /// A sample of 1 would become 32768, one more than a short holds, so it saturates to 32767 and
    /// reads back as about 0.99997.
    /// </summary>
    private readonly short[] stored =
        Array.ConvertAll(samples, sample => short.CreateSaturating(MathF.Round(sample * FullScale)));

    public string Name => name;

    public int Channels => channels;

    /// <summary>A fresh copy.</summary>
    public float[] Samples => Array.ConvertAll(stored, sample => sample / FullScale);

    public int FrameCount => stored.Length / channels;

    public float Seconds => (float)FrameCount / SampleRate;

    public float this[int index] => stored[index] / FullScale;
}

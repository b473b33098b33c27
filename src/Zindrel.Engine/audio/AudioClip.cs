namespace Zindrel.Engine;

/// <summary>Samples from -1 to 1, the channels interleaved.</summary>
public sealed class AudioClip(string name, float[] samples, int channels = 1)
{
    public const int SampleRate = 44100;

    public string Name => name;

    public int Channels => channels;

    public ReadOnlySpan<float> Samples => samples;

    public int FrameCount => samples.Length / channels;

    public float Seconds => (float)FrameCount / SampleRate;
}

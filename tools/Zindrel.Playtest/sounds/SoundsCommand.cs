/*
 * Goes through the sound library once, encoding each clip as a 16-bit file named after it and
 * printing a table row with its measured levels. A file already there under that name is
 * overwritten.
 */
using Zindrel.Content.Sounds;

namespace Zindrel.Playtest;

/// <summary>Writes every clip as a WAV file, and lists its length and levels.</summary>
public static class SoundsCommand
{
    public static int Run(string folder)
    {
        Directory.CreateDirectory(folder);
        Console.WriteLine($"{"clip",-24}{"seconds",8}{"peak dB",9}{"loudness dB",13}");
        foreach (var clip in SoundLibrary.All)
        {
            WriteWav(clip, Path.Combine(folder, $"{clip.Name}.wav"));
            var (peak, loudness) = (Loudness.PeakOf(clip.Samples), Loudness.Of(clip.Samples, clip.Channels));
            Console.WriteLine($"{clip.Name,-24}{clip.Seconds,8:0.00}{peak,9:0.0}{loudness,13:0.0}");
        }

        return 0;
    }

    private static void WriteWav(AudioClip clip, string path)
    {
        // HeaderSize is what follows the RIFF size field besides the samples: 4 for WAVE, 8 + 16
        // for the format chunk and 8 for the data chunk's head.
        const int FormatSize = 16, HeaderSize = 36;
        const short Uncompressed = 1, Bits = 16;
        int frameSize = clip.Channels * sizeof(short), dataSize = clip.FrameCount * frameSize;

        using var file = new BinaryWriter(File.Create(path));
        // The u8 literals are written as bare bytes; a string would get a length prefix and spoil
        // the header.
        file.Write("RIFF"u8);
        file.Write(HeaderSize + dataSize);
        file.Write("WAVEfmt "u8);
        file.Write(FormatSize);
        file.Write(Uncompressed);
        file.Write((short)clip.Channels);
        file.Write(AudioClip.SampleRate);
        file.Write(AudioClip.SampleRate * frameSize);
        file.Write((short)frameSize);
        file.Write(Bits);
        file.Write("data"u8);
        file.Write(dataSize);
        // Without the clamp, a sample of 1.2 would scale to about 39320, which does not fit a
        // short.
        foreach (float sample in clip.Samples)
            file.Write((short)(Math.Clamp(sample, -1, 1) * short.MaxValue));
    }
}

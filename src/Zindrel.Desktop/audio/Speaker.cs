/*
 * Feeds the mixer's output to an SDL audio stream. The constructor opens the stream paused, IsOn
 * resumes or pauses it, and SDL calls Feed from its own audio thread whenever the device wants
 * more. Without a device the stream stays null and IsOn merely remembers its value.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Zindrel.Desktop.Audio;

/// <summary>Plays the mixer on the default audio device. Where there is none, the game is silent.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    private const int SamplesAtOnce = 512 * Mixer.Channels;

    private readonly SDL_AudioStream* stream;

    public Speaker()
    {
        // Has to come before SDL opens the audio system, which is when the complaints would be
        // printed.
        HushAlsa();
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = Mixer.Channels,
            freq = AudioClip.SampleRate,
        };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0);
        if (stream is null)
            Log.Warning($"There is no sound: {SDL_GetError()}");
    }

    public bool IsOn
    {
        get;
        set
        {
            // SDL is called only on a change, so the game loop can set this every frame.
            if (value != field && stream is not null)
                _ = value ? SDL_ResumeAudioStreamDevice(stream) : SDL_PauseAudioStreamDevice(stream);
            field = value;
        }
    }

    public void Dispose() => SDL_DestroyAudioStream(stream);

    /// <summary>Where it finds no sound card, Linux's sound library would print a page of complaints.</summary>
    private static void HushAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out nint library) &&
            NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out nint setHandler))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
        }

        // Under cdecl the caller clears the arguments, so a handler that declares none can still
        // be called with some.
        [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
        static void Ignore()
        {
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint userData, SDL_AudioStream* stream, int neededBytes, int totalBytes)
    {
        const int Bytes = SamplesAtOnce * sizeof(float);
        float* samples = stackalloc float[SamplesAtOnce];
        // Whole blocks are queued, so a request for one byte more than a block gets two, and the
        // stream keeps the surplus for later.
        for (; neededBytes > 0; neededBytes -= Bytes)
        {
            Mixer.Mix(new Span<float>(samples, SamplesAtOnce));
            SDL_PutAudioStreamData(stream, (nint)samples, Bytes);
        }
    }
}

/*
 * Opens a playback stream whose callback pulls samples from the game's SoundOutput when the device
 * needs more. The constructor connects and starts it, SetPaused halts and resumes it, and Dispose
 * takes it down. Without a stream, the constructor leaves before it listens to the sound system.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Kreo.Desktop;

/// <summary>Plays the game's sound on the default device, or does nothing if there is none.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    private const int SamplesAtOnce = 512 * SoundOutput.Channels;

    private readonly SDL_AudioStream* stream;
    /// <summary>
    /// Native code holds only a pointer-sized value, so this handle keeps the SoundOutput alive and
    /// lets Feed find it.
    /// </summary>
    private GCHandle<SoundOutput> output;

    public Speaker(SoundSystem sound)
    {
        var format = new SDL_AudioSpec
        {
            format = SDL_AudioFormat.SDL_AUDIO_F32LE,
            channels = SoundOutput.Channels,
            freq = SoundOutput.SampleRate,
        };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, IntPtr.Zero);
        }

        if (stream is null)
        {
            Log.Info("There is no sound device, so the game plays in silence.");
            return;
        }

        output = new GCHandle<SoundOutput>(sound.Listen());
        SDL_SetAudioStreamGetCallback(stream, &Feed, GCHandle<SoundOutput>.ToIntPtr(output));
        // The device opens paused, so nothing is heard until this call.
        SetPaused(false);
    }

    public void SetPaused(bool isPaused)
    {
        if (stream is not null)
        {
            _ = isPaused ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);
        }
    }

    public void Dispose()
    {
        // The stream goes first, so that Feed cannot run on a freed handle.
        SDL_DestroyAudioStream(stream);
        output.Dispose();
    }

    /// <summary>Called on the device's own thread.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(IntPtr output, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        float* samples = stackalloc float[SamplesAtOnce];
        // Whole blocks are fed, so a request is rounded up: with two channels a block is 4096
        // bytes, and 5000 wanted bytes bring 8192.
        for (int fed = 0; fed < bytesWanted; fed += SamplesAtOnce * sizeof(float))
        {
            GCHandle<SoundOutput>.FromIntPtr(output).Target.Read(new Span<float>(samples, SamplesAtOnce));
            SDL_PutAudioStreamData(stream, (IntPtr)samples, SamplesAtOnce * sizeof(float));
        }
    }
}

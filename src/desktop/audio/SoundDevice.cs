using System.Runtime.CompilerServices;
using SDL;
using static SDL.SDL3;

namespace Halvorine.Desktop;

/// <summary>Plays the mixer on the default output. It pulls from its own thread, so a slow frame never stutters.</summary>
public sealed unsafe class SoundDevice : IDisposable
{
    const int Channels = 2;
    const int BlockSamples = 1024;

    readonly GCHandle mixerHandle;
    readonly SDL_AudioStream* stream;

    /// <summary>Without an output the game simply runs silent.</summary>
    public SoundDevice(Mixer mixer)
    {
        mixerHandle = GCHandle.Alloc(mixer);
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = Channels,
            freq = Recording.SampleRate,
        };
        QuietSoundLibrary.Hush();
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(
                SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK,
                &format,
                &Feed,
                GCHandle.ToIntPtr(mixerHandle)
            );

        if (stream is null)
        {
            Log.Warning($"No sound device, so the game runs silent: {SDL_GetError()}");
            return;
        }

        mixer.Connect();
        SDL_ResumeAudioStreamDevice(stream);
    }

    /// <summary>Holds all sound, as while the window is minimised.</summary>
    public void SetSuspended(bool suspended)
    {
        if (stream is not null)
            _ = suspended ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        mixerHandle.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint handle, SDL_AudioStream* stream, int wantedBytes, int totalBytes)
    {
        // An exception that reached the native caller would end the process.
        var mixer = (Mixer)GCHandle.FromIntPtr(handle).Target!;
        try
        {
            Pour(mixer, stream, wantedBytes);
        }
        catch (Exception error)
        {
            Log.Fault(mixer, error);
        }
    }

    static void Pour(Mixer mixer, SDL_AudioStream* stream, int wantedBytes)
    {
        var block = stackalloc float[BlockSamples];
        for (; wantedBytes > 0; wantedBytes -= BlockSamples * sizeof(float))
        {
            mixer.Mix(new Span<float>(block, BlockSamples));
            SDL_PutAudioStreamData(stream, (nint)block, BlockSamples * sizeof(float));
        }
    }
}

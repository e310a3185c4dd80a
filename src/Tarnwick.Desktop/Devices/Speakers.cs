/*
 * Opens a two-channel float stream on the default playback device and has SDL call Feed whenever
 * that stream wants more sound. Feed is static and unmanaged, so it reaches the mixer through a
 * GCHandle passed along as its user data. The handle must therefore outlive the stream.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Tarnwick.Desktop;

/// <summary>Plays a mixer on the default audio device, or stays silent where there is none.</summary>
internal sealed unsafe class Speakers : IDisposable
{
    private readonly SDL_AudioStream* stream;
    private GCHandle<Mixer> mixer;

    public Speakers(Mixer mixer)
    {
        this.mixer = new GCHandle<Mixer>(mixer);
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = 2,
            freq = AudioClip.SampleRate,
        };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(
                SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK,
                &format,
                &Feed,
                GCHandle<Mixer>.ToIntPtr(this.mixer)
            );
        if (stream is null || !SDL_ResumeAudioStreamDevice(stream))
            Log.Info($"Playing without sound: {SDL_GetError()}");
    }

    public void Dispose()
    {
        // The stream goes first, since a Feed still running would otherwise follow a freed handle.
        SDL_DestroyAudioStream(stream);
        mixer.Dispose();
    }

    /// <summary>Runs on the device's own thread, so a slow frame never starves it.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int Samples = 512;
        var block = stackalloc float[Samples];
        // Whole blocks of 2048 bytes go out, so a request is rounded up: 5000 bytes take three
        // blocks, 6144 bytes, and zero takes none.
        for (; bytesWanted > 0; bytesWanted -= Samples * sizeof(float))
        {
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Mix(new Span<float>(block, Samples));
            SDL_PutAudioStreamData(stream, (nint)block, Samples * sizeof(float));
        }
    }
}

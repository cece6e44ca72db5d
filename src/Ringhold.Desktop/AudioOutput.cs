/*
 * Opens a playback stream in the mixer's format, which SDL keeps filled by calling Refill. The
 * constructor opens the stream and resumes it, and from then on Refill pulls samples from the
 * mixer on demand. If either step fails, the failure is logged and the game goes on.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Ringhold.Desktop;

/// <summary>Feeds the mixer's stream to the default sound device. Without one the game is simply silent.</summary>
internal sealed unsafe class AudioOutput : IDisposable
{
    private const int ChunkFrames = 512;

    private readonly SDL_AudioStream* stream;

    public AudioOutput()
    {
        var format = new SDL_AudioSpec
        {
            format = SDL_AudioFormat.SDL_AUDIO_F32LE,
            channels = Mixer.Channels,
            freq = Mixer.SampleRate,
        };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Refill, 0);
        // The device opens paused, so nothing plays until this resume.
        if (stream is null || !SDL_ResumeAudioStreamDevice(stream))
            Log.Info($"No sound device, so playing without sound. {SDL_GetError()}");
    }

    public void Dispose()
    {
        if (stream is not null)
            SDL_DestroyAudioStream(stream);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Refill(nint userData, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int Samples = ChunkFrames * Mixer.Channels;
        var chunk = stackalloc float[Samples];
        // Only whole chunks are sent: a request for one byte still gets all 512 frames, and the
        // surplus waits in the stream. Zero or less gets none.
        for (; bytesWanted > 0; bytesWanted -= Samples * sizeof(float))
        {
            Mixer.Read(new Span<float>(chunk, Samples));
            SDL_PutAudioStreamData(stream, (nint)chunk, Samples * sizeof(float));
        }
    }
}

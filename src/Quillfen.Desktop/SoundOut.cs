/*
 * Opens a playback stream that pulls its samples from a Mixer through a native callback. Play
 * hands the current voices to the mixer, and Refill, which SDL calls when the stream wants data,
 * finds that mixer through a GCHandle passed as a plain pointer.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Quillfen.Desktop;

/// <summary>Feeds the mixer's samples to the default sound device. Without one, the game is simply silent.</summary>
sealed unsafe class SoundOut : IDisposable
{
    private const int ChunkLength = 256;

    private readonly Mixer _mixer = new();
    private readonly SDL_AudioStream* _stream;
    private GCHandle<Mixer> _mixerHandle;

    public SoundOut()
    {
        _mixerHandle = new GCHandle<Mixer>(_mixer);
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return;
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = 1,
            freq = Sound.SampleRate,
        };
        nint mixer = GCHandle<Mixer>.ToIntPtr(_mixerHandle);
        _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Refill, mixer);
        if (_stream is not null)
            SDL_ResumeAudioStreamDevice(_stream);
    }

    public void Play(ReadOnlySpan<Voice> voices)
    {
        if (_stream is not null)
            _mixer.Follow(voices);
    }

    public void Dispose()
    {
        // The stream goes first, so that no callback can still look up the mixer once its handle
        // is freed.
        SDL_DestroyAudioStream(_stream);
        _mixerHandle.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Refill(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        float* chunk = stackalloc float[ChunkLength];
        // Whole chunks are written, so the last may overshoot: 1500 bytes wanted gives two chunks
        // of 1024, and the surplus waits in the stream.
        for (; bytesWanted > 0; bytesWanted -= ChunkLength * sizeof(float))
        {
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Mix(new Span<float>(chunk, ChunkLength));
            SDL_PutAudioStreamData(stream, (nint)chunk, ChunkLength * sizeof(float));
        }
    }
}

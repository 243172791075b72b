/*
 * Connects the engine's mixer to SDL's audio output. TryOpen makes one SDL stream with Feed as its
 * callback, and SDL then calls Feed when the device wants data, so Mixer.Read runs outside the
 * frame loop's thread. The object itself only holds the stream until Dispose.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace OddsAndEnds.Engine.Desktop;

/// <summary>The default playback device, which pulls from the <see cref="Mixer"/> on a thread of its own.</summary>
internal sealed unsafe class AudioDevice : IDisposable
{
    private const int BlockSamples = 1024 * Mixer.Channels;

    private readonly SDL_AudioStream* _stream;

    private AudioDevice(SDL_AudioStream* stream) => _stream = stream;

    /// <summary>Null when there is no device; the game is then silent.</summary>
    public static AudioDevice? TryOpen()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0)
            : null;
        if (stream is null)
        {
            EngineLog.Warning($"Playing without sound: {SDL_GetError()}");
            return null;
        }

        // SDL opens a device stream paused, so without this call the device would stay silent.
        SDL_ResumeAudioStreamDevice(stream);
        return new AudioDevice(stream);
    }

    public void Dispose() => SDL_DestroyAudioStream(_stream);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint userData, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int FrameBytes = Mixer.Channels * sizeof(float);
        var block = stackalloc float[BlockSamples];
        // Rounds up to whole frames: with two channels a frame is 8 bytes, so a request for 20
        // bytes gives 3 frames, or 6 samples.
        for (var left = (bytesWanted + FrameBytes - 1) / FrameBytes * Mixer.Channels; left > 0; left -= BlockSamples)
        {
            var count = Math.Min(left, BlockSamples);
            Mixer.Read(new Span<float>(block, count));
            SDL_PutAudioStreamData(stream, (nint)block, count * sizeof(float));
        }
    }
}

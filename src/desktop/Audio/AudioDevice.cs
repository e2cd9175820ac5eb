using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Corvalle.Desktop;

/// <summary>Plays the mixer through the default output. Without an output the game runs silently.</summary>
internal sealed unsafe class AudioDevice : IDisposable
{
    private const int Channels = 2;
    private const int ChunkFrames = 512;

    private readonly SDL_AudioStream* stream;
    private GCHandle mixerHandle;

    public AudioDevice(Mixer mixer)
    {
        mixerHandle = GCHandle.Alloc(mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = Mixer.SampleRate };
        SilenceAlsa();
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Refill, GCHandle.ToIntPtr(mixerHandle));
        if (stream is not null)
            SDL_ResumeAudioStreamDevice(stream);
        else
            Log.Error($"Corvalle: There is no sound device to play on ({SDL_GetError()}); the game plays silently.");
    }

    public void Dispose()
    {
        if (stream is not null)
            SDL_DestroyAudioStream(stream);
        mixerHandle.Free();
    }

    /// <summary>
    /// ALSA writes several lines to standard error for each device it cannot find, as on a machine without a sound card;
    /// the one line above says it better. Its handler is variadic: one that takes the fixed arguments and ignores the
    /// rest is called correctly.
    /// </summary>
    private static void SilenceAlsa()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libasound.so.2", out nint alsa))
            return;
        if (NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint setHandler))
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<byte*, int, byte*, int, byte*, void>, int>)setHandler)(&IgnoreAlsaError);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void IgnoreAlsaError(byte* file, int line, byte* function, int error, byte* format) { }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Refill(nint handle, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int FrameBytes = Channels * sizeof(float);
        var mixer = (Mixer)GCHandle.FromIntPtr(handle).Target!;
        float* chunk = stackalloc float[ChunkFrames * Channels];
        for (int left = (bytesWanted + FrameBytes - 1) / FrameBytes; left > 0; left -= ChunkFrames)
        {
            int frames = Math.Min(left, ChunkFrames);
            mixer.Render(new Span<float>(chunk, frames * Channels));
            SDL_PutAudioStreamData(stream, (nint)chunk, frames * FrameBytes);
        }
    }
}

/*
 * Opens an SDL playback stream whose callback pulls mono float samples from an IAudioOutput. The
 * constructor tries the default device, then SDL's dummy driver; if both fail, the stream stays
 * null and pausing only records the flag. A GCHandle carries the output through native code to the
 * static callback, so it must outlive the stream.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Plinkaroo.Engine;

/// <summary>Feeds the game's sound to the sound card. Without one it feeds a silent device, so that sounds still run out.</summary>
sealed unsafe class SoundDevice : IDisposable
{
    const int BlockSamples = 512;

    readonly SDL_AudioStream* stream;
    GCHandle source;
    /// <summary>
    /// Starts true because SDL opens a device stream paused; the constructor's SetPaused(false)
    /// then counts as a change and starts playback.
    /// </summary>
    bool isPaused = true;

    public SoundDevice(IAudioOutput output)
    {
        source = GCHandle.Alloc(output);
        HushAlsa();
        stream = Open();
        if (stream is null)
        {
            Log.Info($"Playing without sound: {SDL_GetError()}");
            // SDL reads the driver hint when audio initialises, so the subsystem is shut down
            // before the second try.
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
            SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, "dummy", SDL_HintPriority.SDL_HINT_OVERRIDE);
            stream = Open();
        }

        SetPaused(false);
    }

    public void SetPaused(bool paused)
    {
        if (stream is not null && paused != isPaused)
            _ = paused ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);
        isPaused = paused;
    }

    public void Dispose()
    {
        // Destroying the stream ends the callbacks, which read the handle, so this comes before
        // freeing it.
        SDL_DestroyAudioStream(stream);
        source.Free();
    }

    /// <summary>Finding no sound card, ALSA would print eight lines of errors of its own.</summary>
    static void HushAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out nint alsa) && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint set))
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)set)(&Ignore);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Ignore() { }

    SDL_AudioStream* Open()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = IAudioOutput.SampleRate };
        return SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(source))
            : null;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint source, SDL_AudioStream* stream, int neededBytes, int totalBytes)
    {
        var output = (IAudioOutput)GCHandle.FromIntPtr(source).Target!;
        var block = stackalloc float[BlockSamples];
        // A request for 1,200 samples is served in blocks of 512, 512 and 176, keeping the stack
        // buffer at 2 KB.
        for (var left = neededBytes / sizeof(float); left > 0; left -= BlockSamples)
        {
            var count = Math.Min(left, BlockSamples);
            output.Read(new Span<float>(block, count));
            SDL_PutAudioStreamData(stream, (nint)block, count * sizeof(float));
        }
    }
}

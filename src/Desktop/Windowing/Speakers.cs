/*
 * Connects the game's mixer to the default playback device through an SDL audio stream. When the
 * stream runs low, SDL calls Refill on its own thread, which finds the mixer by the handle passed
 * at opening and pushes freshly mixed blocks. If no device opens, the stream stays null and
 * pausing does nothing.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace BranchLine.Desktop;

/// <summary>Plays what a mixer mixes, on the sound system's own thread. Without a device it is silent.</summary>
sealed unsafe class Speakers : IDisposable
{
    const int Channels = 2;
    /// <summary>
    /// Counted in floats, not bytes: 512 samples for each of 2 channels is 1024 floats, or 4096
    /// bytes.
    /// </summary>
    const int BlockLength = 512 * Channels;

    /// <summary>
    /// Keeps the mixer alive and gives native code a fixed value to find it by, even if the
    /// collector moves it.
    /// </summary>
    readonly GCHandle<AudioMixer> mixer;
    readonly SDL_AudioStream* stream;

    public Speakers(AudioMixer source)
    {
        // Must come before SDL starts its audio, as that is when devices are searched for.
        HushMissingDevice();
        mixer = new(source);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = AudioClip.SampleRate };
        var address = GCHandle<AudioMixer>.ToIntPtr(mixer);
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Refill, address);
        if (stream is null)
            Log.Info($"Playing without sound: {SDL_GetError()}");
    }

    /// <summary>A device opens paused.</summary>
    public bool IsPaused
    {
        get;
        set
        {
            // Acts only on a change, so it can be set every frame. The initial true matches a
            // device that opens paused.
            if (field != value && stream is not null)
                _ = value ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);
            field = value;
        }
    } = true;

    public void Dispose()
    {
        // The stream goes first, which ends the callbacks; Refill would otherwise look up a freed
        // handle.
        SDL_DestroyAudioStream(stream);
        mixer.Dispose();
    }

    // On a machine without a sound card, the system's sound library would fill the terminal with its search for one.
    static void HushMissingDevice()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
        }

        [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
        static void Ignore() { }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Refill(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var block = stackalloc float[BlockLength];
        // Whole blocks are sent, so a request for 5000 bytes gets two, 8192 bytes, and the surplus
        // waits in the stream. A request for 0 mixes nothing.
        for (; bytesWanted > 0; bytesWanted -= BlockLength * sizeof(float))
        {
            GCHandle<AudioMixer>.FromIntPtr(mixer).Target.Mix(new Span<float>(block, BlockLength));
            SDL_PutAudioStreamData(stream, (nint)block, BlockLength * sizeof(float));
        }
    }
}

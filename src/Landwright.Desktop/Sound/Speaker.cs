using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Landwright.Desktop;

/// <summary>Feeds the mixer's output to the sound card, on the card's own thread.</summary>
sealed unsafe class Speaker : IDisposable
{
    const int BlockFrames = 512;

    readonly SDL_AudioStream* stream;
    bool isPlaying;

    Speaker(SDL_AudioStream* stream) => this.stream = stream;

    /// <summary>Null when there is no sound card.</summary>
    public static Speaker? Open()
    {
        QuietenAlsa();
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = Mixer.Frequency };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Fill, 0)
            : null;
        Mixer.HasOutput = stream != null;
        if (stream != null)
            return new Speaker(stream);
        Log.Info($"Playing without sound: {SDL_GetError()}");
        return null;
    }

    // Linux's sound library writes each step of failing to find a card to the terminal, while the game says it once in
    // its log; so the library's messages go nowhere.
    static void QuietenAlsa()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            snd_lib_error_set_handler(&IgnoreAlsaError);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
        }
    }

    [DllImport("libasound.so.2")]
    static extern int snd_lib_error_set_handler(delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void> handler);

    // The library passes more after the format, which a handler that says nothing can leave unread.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void IgnoreAlsaError(nint file, int line, nint function, int error, nint format)
    {
    }

    public void SetPlaying(bool playing)
    {
        if (playing == isPlaying)
            return;
        isPlaying = playing;
        if (playing)
            SDL_ResumeAudioStreamDevice(stream);
        else
            SDL_PauseAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        Mixer.HasOutput = false;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Fill(nint context, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var block = stackalloc Vector2[BlockFrames];
        for (; bytesWanted > 0; bytesWanted -= BlockFrames * sizeof(Vector2))
        {
            Mixer.Mix(new Span<Vector2>(block, BlockFrames));
            SDL_PutAudioStreamData(stream, (nint)block, BlockFrames * sizeof(Vector2));
        }
    }
}

using SDL;
using static SDL.SDL3;

namespace Ambrel.Desktop;

/// <summary>Keeps the sound device a little ahead of the mixer. Without a device the game runs silently.</summary>
sealed unsafe class Speaker(Mixer mixer) : IDisposable
{
    const int SamplesAhead = Mixer.SampleRate / 10;

    readonly float[] samples = new float[SamplesAhead];
    SDL_AudioStream* stream;
    bool triedToOpen;

    public void Feed()
    {
        // Opened after the first frame, which should not wait for it.
        if (!triedToOpen)
            Open();
        if (stream == null)
            return;
        var wanted = Math.Clamp(SamplesAhead - SDL_GetAudioStreamQueued(stream) / sizeof(float), 0, SamplesAhead);
        mixer.Fill(samples.AsSpan(0, wanted));
        fixed (float* first = samples)
            SDL_PutAudioStreamData(stream, (IntPtr)first, wanted * sizeof(float));
    }

    public void Dispose()
    {
        if (stream != null)
            SDL_DestroyAudioStream(stream);
    }

    void Open()
    {
        triedToOpen = true;
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = Mixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, IntPtr.Zero);
        if (stream != null)
            SDL_ResumeAudioStreamDevice(stream);
    }
}

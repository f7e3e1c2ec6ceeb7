using SDL;
using static SDL.SDL3;

namespace Skirmish.Desktop;

/// <summary>Keeps the sound device supplied from the engine's mixer. Without a device the game is silent.</summary>
sealed unsafe class Speakers : IDisposable
{
    /// <summary>How far the mix runs ahead: enough to bridge a slow frame, too little to notice.</summary>
    const int SamplesAhead = Sound.SampleRate * 60 / 1000;

    readonly Vector2[] block = new Vector2[SamplesAhead];
    readonly SDL_AudioStream* stream;

    public Speakers()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = Sound.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);
        Audio.HasOutput = stream != null && SDL_ResumeAudioStreamDevice(stream);
        if (!Audio.HasOutput)
            Log.Info("There is no sound device; the game runs silent.");
    }

    public void Feed()
    {
        if (!Audio.HasOutput)
            return;
        int wanted = Math.Clamp(SamplesAhead - SDL_GetAudioStreamQueued(stream) / sizeof(Vector2), 0, SamplesAhead);
        Audio.Mix(block.AsSpan(0, wanted));
        fixed (Vector2* samples = block)
            SDL_PutAudioStreamData(stream, (nint)samples, wanted * sizeof(Vector2));
    }

    public void Dispose() => SDL_DestroyAudioStream(stream);
}

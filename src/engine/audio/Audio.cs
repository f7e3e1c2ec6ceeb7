namespace Skirmish.Engine;

/// <summary>Mixes all that is playing into blocks of stereo sound for the host.</summary>
public static class Audio
{
    const int MostVoices = 64;
    const float Ceiling = 0.95f;
    const float LimiterRecovery = 3f / Sound.SampleRate;

    static readonly List<Voice> voices = [];
    static float limiter = 1;

    /// <summary>Set by a host that calls <see cref="Mix"/>; without one, nothing is kept to be mixed.</summary>
    public static bool HasOutput { get; set; }

    /// <summary>Holds every sound where it is.</summary>
    public static bool Paused { get; set; }

    /// <summary>Raised with the clip and its volume whenever a source starts one.</summary>
    public static event Action<Sound, float>? Played;

    /// <summary>Fills a block of left and right samples. A limiter keeps it from ever clipping.</summary>
    public static void Mix(Span<Vector2> block)
    {
        block.Clear();
        if (Paused || block.IsEmpty)
            return;
        foreach (var voice in voices)
            voice.MixInto(block);
        voices.RemoveAll(voice => voice.IsOver);
        foreach (ref var frame in block)
        {
            float peak = Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y));
            limiter = Math.Min(limiter + (1 - limiter) * LimiterRecovery, Ceiling / Math.Max(peak, Ceiling));
            frame *= limiter;
        }
    }

    internal static Voice? Start(SoundSource source, Sound? clip, float volume, bool loop)
    {
        if (clip == null || !source.Owner.IsActive)
            return null;
        Played?.Invoke(clip, volume * source.Volume);
        if (!HasOutput)
            return null;
        if (voices.Count >= MostVoices)
            voices[^MostVoices].Stop();
        voices.Add(new Voice(source, clip, volume, loop));
        return voices[^1];
    }
}

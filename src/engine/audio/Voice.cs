namespace Skirmish.Engine;

/// <summary>One playing of a sound.</summary>
sealed class Voice(SoundSource source, Sound clip, float volume, bool loop)
{
    /// <summary>How far a sound from one side leans into that ear.</summary>
    const float Separation = 0.7f;

    /// <summary>The distance at which a sound has lost much of its treble.</summary>
    const float DullDistance = 14;

    int played;
    Vector2? gains;
    float filtered;
    bool stopping;

    public bool IsOver { get; private set; }

    public void Stop() => stopping = true;

    /// <summary>Adds itself to the block. Gains glide across it, so that no change and no stop clicks.</summary>
    public void MixInto(Span<Vector2> block)
    {
        var (target, brightness) = Heard();
        var gain = gains ?? target;
        var glide = (target - gain) / block.Length;
        gains = target;
        float[] samples = clip.Samples;
        foreach (ref var frame in block)
        {
            if (played == samples.Length && loop)
                played = 0;
            if (played == samples.Length)
                break;
            filtered += (samples[played++] - filtered) * brightness;
            frame += filtered * (gain += glide);
        }
        IsOver = stopping || (played == samples.Length && !loop);
    }

    (Vector2 Gains, float Brightness) Heard()
    {
        float gain = stopping || source.Mute ? 0 : volume * source.Volume * (source.Group?.Gain ?? 1);
        if (source.Reach <= 0 || SoundListener.Newest is not { Owner: var ears })
            return (new Vector2(gain), 1);
        var offset = source.Owner.Position - ears.Position;
        float distance = offset.Length();
        float side = Vector3.Dot(offset.Normalized, ears.Right) * Separation;
        gain *= source.Reach / Math.Max(distance, source.Reach);
        return (gain * Vector2.SquareRoot(new(1 - side, 1 + side)), DullDistance / (DullDistance + distance));
    }
}

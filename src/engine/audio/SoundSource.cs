namespace Skirmish.Engine;

/// <summary>Plays sounds, at its object's place or straight into both ears.</summary>
public sealed class SoundSource : Component
{
    Voice? playing;

    public Sound? Clip { get; set; }
    public bool Loop { get; init; }
    public float Volume { get; set; } = 1;
    public bool Mute { get; set; }
    public MixerGroup? Group { get; init; }

    /// <summary>Above 0 the sound comes from the object, and fades beyond this distance.</summary>
    public float Reach { get; init; }

    /// <summary>Plays <see cref="Clip"/> from its beginning, in place of what this method played before.</summary>
    public void Play()
    {
        Stop();
        playing = Audio.Start(this, Clip, 1, Loop);
    }

    /// <summary>Plays a clip to its end, over whatever else is playing and even if the source goes.</summary>
    public void PlayOnce(Sound? clip, float volume = 1) => Audio.Start(this, clip, volume, loop: false);

    public void Stop() => playing?.Stop();

    protected override void OnDisable() => Stop();
}

/// <summary>The ears. The listener that was enabled last is the one that hears.</summary>
public sealed class SoundListener : Listed<SoundListener>;

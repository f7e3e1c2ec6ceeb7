namespace Skirmish.Engine;

/// <summary>Plays its clips by name, in game time.</summary>
public sealed class ClipPlayer(params AnimationClip[] clips) : ClipMixer(clips)
{
    const float FadeSeconds = 0.2f;

    /// <summary>For the clips that have no wrap of their own.</summary>
    public Wrap DefaultWrap { get; set; }

    public bool IsPlaying => Array.Exists(Playbacks, playback => playback.IsPlaying);

    public Playback this[string name]
    {
        get
        {
            foreach (var playback in Playbacks)
            {
                if (playback.Clip.Name == name)
                    return playback;
            }
            throw new KeyNotFoundException($"'{Owner}' has no clip '{name}'.");
        }
    }

    /// <summary>
    /// Switches to the clip at once. A clip that is playing is not restarted; see <see cref="Rewind"/>.
    /// </summary>
    public void Play(string name) => FadeTo(this[name], 0);

    /// <summary>Blends over to the clip. Calling it every frame does no harm.</summary>
    public void CrossFade(string name) => FadeTo(this[name], FadeSeconds);

    public void Rewind(string name) => this[name].Seek(0);

    internal override void ApplyAnimation() => Advance(Time.Delta, DefaultWrap);
}

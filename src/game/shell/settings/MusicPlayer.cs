namespace Skirmish.Game;

/// <summary>Plays the next of its clips each time its scene starts, also from one run to the next.</summary>
public sealed class MusicPlayer : SceneSingleton<MusicPlayer>
{
    const string NextClipKey = "music";

    public required Sound[] clips;

    protected override void Start() => Play();

    public void Play()
    {
        int index = Preferences.GetInt(NextClipKey);
        if (index < 0 || index >= clips.Length)
            index = 0;
        var source = Get<SoundSource>();
        source.Clip = clips.ElementAtOrDefault(index);
        source.Play();
        Preferences.Set(NextClipKey, index + 1 < clips.Length ? index + 1 : 0);
    }

    public void Stop() => Get<SoundSource>().Stop();
}

/// <summary>Silences the music, until the scene is loaded again.</summary>
public sealed class MusicOffInGame : Component
{
    public required SoundSource audioSourceMusic;

    protected override void OnEnable() => audioSourceMusic.Mute = true;
}

namespace Skirmish.Game;

/// <summary>A scene singleton that plays one-shot sounds.</summary>
public abstract class SoundPlayer<T> : SceneSingleton<T> where T : SoundPlayer<T>
{
    public required SoundSource audioSource;

    public virtual void Play(Sound? clip) => audioSource.PlayOnce(clip);

    /// <summary>Plays one of the clips, at full volume.</summary>
    public void Play(IReadOnlyList<Sound> clips) => audioSource.PlayOnce(Chance.Pick(clips));
}

/// <summary>The sounds of combat that have no place, and the tap of a button.</summary>
public sealed class Sound_GameplayManager : SoundPlayer<Sound_GameplayManager>
{
    const float TapVolume = 0.5f;

    public required IReadOnlyList<Sound> headShot, damage, death;
    public IReadOnlyList<Sound> enemySpotted = [];
    public Sound? sectorClear, enemyDown, jumpEnd, tap;

    public override void Play(Sound? clip) => audioSource.PlayOnce(clip, clip == tap ? TapVolume : 1);
}

/// <summary>Radio calls.</summary>
public sealed class Sound_RadioManager : SoundPlayer<Sound_RadioManager>
{
    public Sound? locknload, moveout, cclear;
}

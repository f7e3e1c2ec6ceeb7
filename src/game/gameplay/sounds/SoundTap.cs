namespace Skirmish.Game;

/// <summary>Gives a button its sound, in a scene that has a sound player.</summary>
public sealed class SoundTap : Component
{
    public void RunSound()
    {
        if (Sound_GameplayManager.Existing is { } sounds)
            sounds.Play(sounds.tap);
    }
}

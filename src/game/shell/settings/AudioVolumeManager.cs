namespace Skirmish.Game;

/// <summary>A mixer group's level on a slider in decibels, whose lowest position is silence.</summary>
public sealed class AudioVolumeManager : SliderSetting
{
    public required Mixer mixer;

    /// <summary>The mixer group, and the preference key.</summary>
    public string nameGroup = "";

    /// <summary>Objects with a <see cref="SettingsStateBut"/>.</summary>
    public SceneObject[] buttons = [];

    protected override string PreferenceKey => nameGroup;

    public override void VolumeEdit(float volume)
    {
        float level = slider.IsAtMinimum ? Mixer.Silence : volume;
        Preferences.Set(nameGroup, level);
        mixer[nameGroup].Decibels = level;
        foreach (var button in buttons)
            button.Get<SettingsStateBut>().SetVolume(volume);
    }
}

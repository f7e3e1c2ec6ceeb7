namespace Skirmish.Game;

/// <summary>Applies the stored slider settings when the scene starts, whether or not they are ever opened.</summary>
public sealed class SettingsInitManager : Component
{
    public AudioVolumeManager[] audioVolumeManagers = [];
    public SensitivityCameraManager[] sensitivityCameraManager = [];

    List<SliderSetting> All => [.. audioVolumeManagers, .. sensitivityCameraManager];

    protected override void Start() => All.ForEach(setting => setting.Init());

    public void SetDeafultValue() => All.ForEach(setting => setting.SetDeafultValue());
}

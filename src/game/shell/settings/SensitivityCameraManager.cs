/*
 * Stores the sensitivity under nameParameter, then hands the slider's own value to the input
 * controls if there are any.
 */
namespace Skirmish.Game;

/// <summary>The aim sensitivity on a slider.</summary>
public sealed class SensitivityCameraManager : SliderSetting
{
    public string nameParameter = "";

    protected override string PreferenceKey => nameParameter;

    public override void VolumeEdit(float volume)
    {
        Preferences.Set(nameParameter, slider.IsAtMinimum ? slider.Min : volume);
        SpawnInputManager.Controls?.SetSensitivity(slider.Value);
    }
}

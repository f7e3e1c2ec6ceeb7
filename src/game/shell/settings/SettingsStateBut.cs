namespace Skirmish.Game;

/// <summary>An on/off button for a slider: off is its minimum, and on its midpoint.</summary>
public sealed class SettingsStateBut : Component
{
    public required Slider slider;
    public required SceneObject activeBut, deactiveBut;

    public void SetVolume(float volume) => Show(on: volume > slider.Min);

    public void ActiveButton() => Show(on: true);

    public void DeactiveButton() => Show(on: false);

    public void OnClick()
    {
        slider.Value = slider.IsAtMinimum ? slider.Midpoint : slider.Min;
        SetVolume(slider.Value);
    }

    void Show(bool on)
    {
        activeBut.SetActive(on);
        deactiveBut.SetActive(!on);
    }
}

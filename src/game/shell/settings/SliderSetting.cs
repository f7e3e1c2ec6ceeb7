namespace Skirmish.Game;

/// <summary>A setting on its object's slider, stored as it changes. Its default is the slider's midpoint.</summary>
public abstract class SliderSetting : Component
{
    const float Absent = -1;

    protected Slider slider => field ??= Get<Slider>();

    protected abstract string PreferenceKey { get; }

    protected override void Awake() => Init();

    /// <summary>Applies the stored value. It works while the slider is hidden too.</summary>
    public void Init()
    {
        float stored = Preferences.GetFloat(PreferenceKey, Absent);
        Set(stored is Absent or float.NaN ? slider.Midpoint : Math.Clamp(stored, slider.Min, slider.Max));
    }

    public void SetDeafultValue() => Set(slider.Midpoint);

    /// <summary>Stores and applies a value; the slider's change is bound to this.</summary>
    public abstract void VolumeEdit(float volume);

    void Set(float value)
    {
        slider.Value = value;
        VolumeEdit(value);
    }
}

/// <summary>The places on a slider that the settings give a meaning to.</summary>
static class SliderPlaces
{
    extension(Slider slider)
    {
        public float Midpoint => (slider.Min + slider.Max) / 2;
        public bool IsAtMinimum => slider.Value <= slider.Min;
    }
}

namespace Skirmish.Engine;

/// <summary>A value between two limits, set by pressing or dragging along a horizontal track.</summary>
public sealed class Slider : Control
{
    public event Action<float>? Changed;

    public float Min { get; set; }
    public float Max { get; set; } = 1;

    /// <summary>Always within the limits; what is not a number counts as the lower one.</summary>
    public float Value
    {
        get => Limited(field);
        set
        {
            float before = Value;
            field = Limited(value);
            ShowValue();
            if (field != before)
                Changed?.Invoke(field);
        }
    }

    /// <summary>The rectangle whose width stands for the range; the slider's own when not set.</summary>
    public UiRect? Track { get; set; }

    /// <summary>Filled as far as the value.</summary>
    public Image? Fill { get; set; }

    /// <summary>A child of the track, anchored at the value.</summary>
    public UiRect? Knob { get; set; }

    protected override void OnEnable() => ShowValue();

    internal override void OnPress(Pointer pointer) => OnDrag(pointer);

    internal override void OnDrag(Pointer pointer)
    {
        if (IsPressed && IsRunning)
            Value = Blend.Linear(Min, Max, Placement.Of(Track?.Owner ?? Owner).FractionAt(pointer.Position).X);
    }

    float Limited(float value) => value > Min ? Math.Min(value, Max) : Min;

    void ShowValue()
    {
        float fraction = Blend.Clamp01((Value - Min) / (Max - Min));
        Fill?.FillAmount = fraction;
        Knob?.AnchorMin = Knob.AnchorMax = new(fraction, 0.5f);
    }
}

/*
 * Turns a slider's value into its share of the range, for the bar and the label.
 */
namespace Skirmish.Game;

/// <summary>Shows a slider's position as a filled bar and a percentage.</summary>
public sealed class FillAreaManager : Component
{
    public required Image fillArea;
    public required Label valueSliderText;
    public Slider? slider;

    protected override void OnEnable() => Refresh();

    public Slider InitSlider() => slider ??= Get<Slider>();

    public void Refresh() => SetValue(InitSlider().Value);

    public void SetValue(float value)
    {
        var range = InitSlider();
        // With a range of -80 to 0, a value of -20 gives 0.75, shown as 75%.
        float fraction = (value - range.Min) / (range.Max - range.Min);
        fillArea.FillAmount = fraction;
        valueSliderText.Text = FormattableString.Invariant($"{fraction * 100:N0}%");
    }
}

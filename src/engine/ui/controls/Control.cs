namespace Skirmish.Engine;

/// <summary>
/// Something that takes the pointer within its object's rectangle. A press belongs to the object it began on, whose
/// controls get the release wherever it comes, and even if they have been hidden since.
/// </summary>
public abstract class Control : Component
{
    const float FadeSeconds = 0.08f;

    float hover, press;

    /// <summary>Replaces the colour of the image on its object while the mouse is over it.</summary>
    public Color? HoverColor { get; set; }

    public Color? PressedColor { get; set; }

    /// <summary>How large it is drawn while pressed.</summary>
    public float PressedScale { get; set; } = 1;

    public bool IsPressed { get; internal set; }

    internal float DrawnScale => float.Lerp(1, PressedScale, press);

    /// <summary>Looks as if it were under the mouse.</summary>
    private protected virtual bool IsLit => false;

    protected override void OnDisable() => hover = press = 0;

    /// <summary>Called for each frame that is drawn.</summary>
    internal void Animate(bool isHovered)
    {
        float step = Time.RealDelta / FadeSeconds;
        hover = Blend.Clamp01(hover + (Enabled && (isHovered || IsLit) ? step : -step));
        press = IsPressed ? 1 : Blend.Clamp01(press - step);
    }

    internal Color Tinted(Color color)
    {
        color = Color.Lerp(color, HoverColor ?? color, hover);
        return Color.Lerp(color, PressedColor ?? color, press);
    }

    internal virtual void OnPress(Pointer pointer) { }

    internal virtual void OnDrag(Pointer pointer) { }

    internal virtual void OnDragEnd() { }

    internal virtual void OnRelease() { }

    /// <summary>After a release over the control that was pressed.</summary>
    internal virtual void OnClick() { }
}

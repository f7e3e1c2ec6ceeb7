namespace Skirmish.Engine;

/// <summary>
/// Something that takes the pointer within its object's rectangle. A press belongs to the object it began on, whose
/// controls get the release wherever it comes, and even if they have been hidden since.
/// </summary>
public abstract class Control : Component
{
    /// <summary>Replaces the colour of the image on its object while the mouse is over it.</summary>
    public Color? HoverColor { get; set; }

    public Color? PressedColor { get; set; }

    /// <summary>How large it is drawn while pressed.</summary>
    public float PressedScale { get; set; } = 1;

    public bool IsPressed { get; internal set; }

    internal virtual void OnPress(Pointer pointer) { }

    internal virtual void OnDrag(Pointer pointer) { }

    internal virtual void OnDragEnd() { }

    internal virtual void OnRelease() { }

    /// <summary>After a release over the control that was pressed.</summary>
    internal virtual void OnClick() { }
}

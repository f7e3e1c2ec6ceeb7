namespace Skirmish.Engine;

/// <summary>A control that reports presses and drags as they are.</summary>
public sealed class PointerArea : Control
{
    public Action? Pressed, Released;

    /// <summary>Raised in every frame from the pointer's first movement until <see cref="DragEnded"/>.</summary>
    public Action<Pointer>? Dragged;

    /// <summary>
    /// Raised once physics steps have been handed all of the movement, which may be after the release.
    /// </summary>
    public Action? DragEnded;

    /// <summary>Also gets the drags; when not set, a receiver on the area's own object does.</summary>
    public IDragReceiver? DragReceiver;

    internal override void OnPress(Pointer pointer) => Pressed?.Invoke();

    internal override void OnDrag(Pointer pointer) => Dragged?.Invoke(pointer);

    internal override void OnDragEnd() => DragEnded?.Invoke();

    internal override void OnRelease() => Released?.Invoke();
}

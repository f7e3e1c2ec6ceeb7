/*
 * Carries one press from frame to frame and passes its news to the controls. Pointers calls Follow
 * first in each frame, and the flags set there decide which of Drag, EndDrag, Release and Click
 * come next. Movement goes through a StepShare, so a press can outlast the lift until that share
 * is spent.
 */
namespace Skirmish.Engine;

/// <summary>
/// The mouse or a finger on an object's controls, from coming down until its movement has all gone out.
/// </summary>
sealed class Press(int? fingerId, SceneObject? target, Vector2 position)
{
    /// <summary>
    /// Fixed when the press begins: a control that is added or starts running later hears nothing
    /// of this press.
    /// </summary>
    readonly Control[] controls = [.. target?.Components.OfType<Control>().Where(control => control.IsRunning) ?? []];
    StepShare share;

    /// <summary>Null for the mouse.</summary>
    public int? FingerId => fingerId;

    /// <summary>Null for a press on the debug GUI.</summary>
    public SceneObject? Target => target;

    public Pointer Pointer { get; private set; } = new(position);
    public bool IsDown { get; private set; } = true;
    public bool IsLifting { get; private set; }
    public bool IsDragging { get; private set; }
    public bool IsOver { get; private set; }

    /// <summary>It will be released, but is no click.</summary>
    public bool IsCancelled { get; set; }

    public IDragReceiver? Receiver => IsDragging && !IsOver && target?.TryGet<PointerArea>() is { IsRunning: true } area
        ? area.DragReceiver ?? area.TryGet<IDragReceiver>()
        : null;

    /// <summary>Reads where the pointer is in this frame.</summary>
    public void Follow()
    {
        var now = Pointer.Position;
        IsLifting = false;
        // Judged before this frame's input is read. In the frame of the lift IsDown is still true
        // here, so IsOver comes a frame later at the earliest.
        IsOver = !IsDown && share.IsSpent;
        if (IsDown)
        {
            // Locking the cursor also lifts the mouse below, and without this the lift could count
            // as a click.
            IsCancelled |= fingerId == null && Input.CursorLocked;
            (now, IsDown) = fingerId is not { } id ? (Input.MousePosition, Input.MouseIsDown && !Input.CursorLocked)
                : Input.FindTouch(id) is { } touch ? (touch.Position, touch.Phase != TouchPhase.Ended)
                : (now, false);
            IsLifting = !IsDown;
        }
        var delta = now - Pointer.Position;
        share.Add(delta);
        IsDragging |= delta != Vector2.Zero;
        Pointer = new(now, delta, share.PerStep);
    }

    public void Begin() => Tell(static (control, pointer) =>
    {
        control.IsPressed = true;
        control.OnPress(pointer);
    });

    public void Drag() => Tell(static (control, pointer) =>
    {
        // A control may stop running during the press. Release and EndDrag leave this check out,
        // so a disabled control still gets IsPressed cleared.
        if (control.IsRunning)
            control.OnDrag(pointer);
    });

    public void EndDrag() => Tell(static (control, _) => control.OnDragEnd());

    public void Release() => Tell(static (control, _) =>
    {
        control.IsPressed = false;
        control.OnRelease();
    });

    public void Click() => Tell(static (control, _) =>
    {
        if (control.IsRunning)
            control.OnClick();
    });

    void Tell(Action<Control, Pointer> news)
    {
        foreach (var control in controls)
        {
            if (control.Exists)
                Guard.Run((news, control, Pointer), static call => call.news(call.control, call.Pointer));
        }
    }
}

namespace Skirmish.Engine;

/// <summary>
/// Hands the mouse, the fingers and typing to the controls. Only a press or a release needs a layout.
/// </summary>
static class Pointers
{
    static readonly List<Press> presses = [];
    static readonly UiTree tree = new();
    static bool mouseWasDown;

    /// <summary>Once a frame, before the updates.</summary>
    public static void Dispatch()
    {
        if (TextField.Focused is { } field)
            Guard.Run(field, static field => field.ReadKeys());
        GuiPointer.BeginFrame();

        if (Input.MouseIsDown && !mouseWasDown && !Input.CursorLocked)
            Begin(null, Input.MousePosition);
        mouseWasDown = Input.MouseIsDown;
        foreach (var touch in Input.Touches)
        {
            if (touch.Phase == TouchPhase.Began)
                Begin(touch.FingerId, touch.Position);
        }

        presses.ForEach(static press => press.Follow());
        // Whoever handles a release may ask the receiver whether the finger was moving, or may clear it.
        if (presses.Exists(static press => press.IsLifting))
            presses.ForEach(FeedReceiver);
        presses.ForEach(Continue);
        presses.ForEach(FeedReceiver);
        presses.RemoveAll(static press => press.IsOver);
    }

    /// <summary>None of the presses that are under way will be a click.</summary>
    public static void Cancel() => presses.ForEach(static press => press.IsCancelled = true);

    static void Begin(int? fingerId, Vector2 position)
    {
        bool isOnGui = GuiPointer.Press(position);
        var target = isOnGui ? null : tree.Collect().At(position);
        if (TextField.Focused is { } field && field.Owner != target)
            Guard.Run(field, static field => field.EndEdit());
        if (target == null && !isOnGui)
            return;
        var press = new Press(fingerId, target, position);
        if (!IsHeld(target))
            press.Begin();
        presses.Add(press);
    }

    static void Continue(Press press)
    {
        if (press.Target == null)
        {
            GuiPointer.Follow(press);
            return;
        }
        if (press.IsDragging && press.IsOver)
            press.EndDrag();
        else if (press.IsDragging)
            press.Drag();
        if (!press.IsLifting || !IsLastToLeave(press))
            return;
        press.Release();
        if (!press.IsCancelled && tree.Collect().At(press.Pointer.Position) == press.Target)
            press.Click();
    }

    /// <summary>An object under several fingers is pressed by the first and released by the last.</summary>
    static bool IsHeld(SceneObject? target) => presses.Exists(press => press.IsDown && press.Target == target);

    static bool IsLastToLeave(Press leaving) => !IsHeld(leaving.Target)
        && presses.FindLast(press => press.IsLifting && press.Target == leaving.Target) == leaving;

    /// <summary>Fingers that feed one receiver add up, so that a resting one does not cancel a moving one.</summary>
    static void FeedReceiver(Press press)
    {
        if (press.Receiver is not { } receiver)
            return;
        Pointer? sum = null;
        foreach (var other in presses)
        {
            if (other.Receiver != receiver)
                continue;
            if (sum == null && other != press)
                return;
            sum = sum is var (position, delta, stepDelta)
                ? new(position, delta + other.Pointer.Delta, stepDelta + other.Pointer.StepDelta)
                : other.Pointer;
        }
        Guard.Run((receiver, sum!.Value), static call => call.receiver.OnDrag(call.Value));
    }
}

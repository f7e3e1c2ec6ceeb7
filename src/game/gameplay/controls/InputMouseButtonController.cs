namespace Skirmish.Game;

/// <summary>Turns the mouse's buttons into events that the scene binds.</summary>
public sealed class InputMouseButtonController : Component
{
    public Action? OnLeftMouseDown, OnLeftMouseUp, OnRightMouseClick;

    // Not used.
    public Action? OnRButttonDown;

    protected override void Update()
    {
        if (Input.WasPressed(Key.MouseLeft))
            OnLeftMouseDown?.Invoke();
        if (Input.WasReleased(Key.MouseLeft))
            OnLeftMouseUp?.Invoke();
        if (Input.WasPressed(Key.MouseRight))
            OnRightMouseClick?.Invoke();
    }
}

namespace Skirmish.Game;

/// <summary>Holds the cursor in the state that the match wants, and lets menus borrow it.</summary>
public sealed class MouseAimController : Component
{
    /// <summary>Menus ask for a cursor state when they open, and for the match's when they close.</summary>
    public static Action<bool>? onLockMouse;
    public static Action? ResetLockMouse;

    public bool lockMouse;

    protected override void OnEnable()
    {
        ResetCursor();
        onLockMouse += LockCursor;
        ResetLockMouse += ResetCursor;
    }

    protected override void OnDisable()
    {
        ResetCursor();
        onLockMouse -= LockCursor;
        ResetLockMouse -= ResetCursor;
    }

    public void LockCursor(bool _lockMouse) => Input.CursorLocked = _lockMouse;

    public void ResetCursor() => LockCursor(lockMouse);

    /// <summary>Applies <see cref="lockMouse"/>, whatever the argument.</summary>
    public void TurnCursor(bool _lockMouse) => ResetCursor();
}

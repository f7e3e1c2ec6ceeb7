namespace Skirmish.Game;

/// <summary>Locks the cursor when it is enabled or disabled, as its first two flags say.</summary>
public sealed class EnableLockMouse : Component
{
    public bool IsLockEnable, IsLockDisable, IsUnlockEnable, IsUnlockDisable;

    protected override void OnEnable() => Input.CursorLocked |= IsLockEnable;

    protected override void OnDisable() => Input.CursorLocked |= IsLockDisable;
}

public sealed class LockCursor : Component;

namespace Skirmish.Game;

/// <summary>The aim button. Every weapon in the scene hears it.</summary>
public sealed class Weapon_AimStateManager : Component
{
    public delegate void SelectModeAimDelegate();

    public static event SelectModeAimDelegate? selectModeAimDelegate;

    public void SelectModeAim() => selectModeAimDelegate?.Invoke();
}

/// <summary>The reload button. Every weapon hears it, and the player's obeys.</summary>
public sealed class Weapon_Reload : Component
{
    public static Action? ReloadWeapon;

    public void Reload() => ReloadWeapon?.Invoke();
}

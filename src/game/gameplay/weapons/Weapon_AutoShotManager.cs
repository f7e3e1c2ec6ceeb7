namespace Skirmish.Game;

/// <summary>An automatic trigger: the weapon beside it fires while its sight ray rests on a combatant.</summary>
public sealed class Weapon_AutoShotManager : Component
{
    Weapon weapon = null!;
    CheckAimEnemy checkAimEnemy = null!;

    // Not used.
    public bool isPlayer;

    protected override void Awake() => (weapon, checkAimEnemy) = (Get<Weapon>(), Get<CheckAimEnemy>());

    protected override void OnEnable()
    {
        checkAimEnemy.OnAimEnemy += RunFire;
        // The ray reports changes only, and may have found a target before anyone listened.
        RunFire(checkAimEnemy.isCheckAim);
    }

    protected override void OnDisable() => checkAimEnemy.OnAimEnemy -= RunFire;

    public void RunFire(bool isCheckAim) => weapon.isFire = isCheckAim;
}

namespace Skirmish.Game;

/// <summary>
/// A combatant's record. One sits on each live combatant and one in the registry; each counts kills and deaths by
/// listening to the death events itself.
/// </summary>
public sealed class EnemyInfornation : Component
{
    public int idEnemy;
    public string name = "";
    public Sprite? Avatar;
    public int kill;
    public int death;
    public bool isPlayer;

    /// <summary>Raised by every record for every death, whether or not it was involved.</summary>
    public static event Action? onEdit;

    /// <summary>Follows each <see cref="onEdit"/>, and tells whether the death was a head shot.</summary>
    public static event Action<bool>? onKill;

    protected override void OnEnable()
    {
        PlayerVitals.death += Edit;
        EnemyVitals.death += Edit;
    }

    protected override void OnDisable()
    {
        PlayerVitals.death -= Edit;
        EnemyVitals.death -= Edit;
    }

    public void Edit(int idKillder, int idKiller, bool isHeadShot)
    {
        if (idKillder == idEnemy)
            death++;
        if (idKiller == idEnemy)
            kill++;
        onEdit?.Invoke();
        onKill?.Invoke(isHeadShot);
    }
}

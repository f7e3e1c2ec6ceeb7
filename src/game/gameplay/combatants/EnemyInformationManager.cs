namespace Skirmish.Game;

/// <summary>The registry: one record for each combatant of the match, which outlives its deaths.</summary>
public sealed class EnemyInformationManager : SceneSingleton<EnemyInformationManager>
{
    public required Template enemyInformationPrefab;
    public readonly List<EnemyInfornation> enemyInformationList = [];

    public static event Action? onAddCharacter;

    public void Add(SceneObject enemy)
    {
        var source = enemy.Get<EnemyInfornation>();
        var record = enemyInformationPrefab.Create(Owner).Get<EnemyInfornation>();
        (record.idEnemy, record.name, record.Avatar) = (source.idEnemy, source.name, source.Avatar);
        (record.kill, record.death, record.isPlayer) = (source.kill, source.death, source.isPlayer);
        enemyInformationList.Add(record);
        onAddCharacter?.Invoke();
    }

    /// <summary>Gives a respawned combatant its id back, with the name and scores kept under it.</summary>
    public void Restore(EnemyInfornation respawned, int idEnemy) =>
        (respawned.idEnemy, respawned.name, respawned.kill, respawned.death) =
        (idEnemy, GetName(idEnemy), GetKill(idEnemy), GetDeath(idEnemy));

    public string GetName(int idEnemy) => Find(idEnemy)?.name ?? "";

    public Sprite? GetAvatar(int idEnemy) => Find(idEnemy)?.Avatar;

    public int GetKill(int idEnemy) => Find(idEnemy)?.kill ?? 0;

    public int GetDeath(int idEnemy) => Find(idEnemy)?.death ?? 0;

    public bool IsPlayer(int idEnemy) => Find(idEnemy)?.isPlayer ?? false;

    /// <summary>0 until the player has spawned, which is also the first bot's id.</summary>
    public int GetIdPlayer() => enemyInformationList.Find(record => record.isPlayer)?.idEnemy ?? 0;

    /// <summary>Counts a death for the first id and a kill for the second.</summary>
    public void Edit(int idEnemy_0, int idEnemy_1)
    {
        foreach (var record in enemyInformationList)
        {
            record.death += record.idEnemy == idEnemy_0 ? 1 : 0;
            record.kill += record.idEnemy == idEnemy_1 ? 1 : 0;
        }
    }

    /// <summary>Does nothing: records stay for the whole match.</summary>
    public void Remove() { }

    EnemyInfornation? Find(int idEnemy) => enemyInformationList.Find(record => record.idEnemy == idEnemy);
}

namespace Skirmish.Game;

/// <summary>Spawns bots at the spawn points in turn, and brings dead ones back under their old id.</summary>
public sealed class SpawnEnemyManager : Spawner
{
    public required IReadOnlyList<Template> enemies;

    /// <summary>Seconds from a bot's death to its respawn.</summary>
    public float timeGeneration = 1;

    /// <summary>The id of the next new bot.</summary>
    public int idEnemy;

    public void SpawnEnemy()
    {
        var names = Get<NameGenerationManager>();
        var record = CreateBot();
        (record.idEnemy, record.name, record.Avatar) = (idEnemy++, names.GetNextName(), names.GetIcon());
        Registry.Add(record.Owner);
        FinishSpawn();
    }

    public void DieEnemy(int idEnemy) => StartSequence(RespawnLater(idEnemy));

    public void RespawnEnemy(int idEnemy)
    {
        if (Server.Instance.isLocalMode)
            Registry.Restore(CreateBot(), idEnemy);
        FinishSpawn();
    }

    IEnumerable<Wait> RespawnLater(int idEnemy)
    {
        yield return Wait.Seconds(timeGeneration);
        RespawnEnemy(idEnemy);
    }

    EnemyInfornation CreateBot() => Create(Chance.Pick(enemies), spawnPoints[indexPoint]);

    void FinishSpawn()
    {
        AdvancePoint();
        var clip = Chance.Pick(clips);
        if (Chance.Whole(0, 2) == 0)
            audioSource.PlayOnce(clip);
    }
}

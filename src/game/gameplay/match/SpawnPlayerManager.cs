namespace Skirmish.Game;

/// <summary>Spawns the player: first at a random point, after each death at the next one in turn.</summary>
public sealed class SpawnPlayerManager : Spawner
{
    public const int PlayerId = 999;

    public required Template player;

    /// <summary>The view and the ears while there is no player.</summary>
    public required Camera spawnCam;
    public required SoundListener spawnListener;
    public bool spawned;
    public int idPlayer;

    public void SpawnPlayer()
    {
        if (spawned)
        {
            RespawnPlayer(idPlayer);
            return;
        }
        spawned = true;
        var record = Create(player, Chance.Pick(spawnPoints));
        record.idEnemy = idPlayer = PlayerId;
        record.isPlayer = true;
        (record.name, record.Avatar) = (NickNameManager.NickName, AvatarManager.CurrentAvatarIcon);
        Registry.Add(record.Owner);
        BeginLife();
    }

    public void RespawnPlayer(int idEnemy)
    {
        var record = Create(player, spawnPoints[indexPoint]);
        Registry.Restore(record, idEnemy);
        (record.Avatar, record.isPlayer) = (Registry.GetAvatar(idEnemy), Registry.IsPlayer(idEnemy));
        AdvancePoint();
        BeginLife();
    }

    /// <param name="idEnemy">The killer's id.</param>
    public void DiePlayer(int idEnemy)
    {
        Input.CursorLocked = false;
        spawnCam.Enabled = spawnListener.Enabled = true;
    }

    void BeginLife()
    {
        spawnCam.Enabled = spawnListener.Enabled = false;
        audioSource.PlayOnce(Chance.Pick(clips));
        StartStatsManager.Instance.DeactiveMenu();
        StatsManager.Instance.DeactiveMenu();
    }
}

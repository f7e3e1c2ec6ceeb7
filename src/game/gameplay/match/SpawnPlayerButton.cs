namespace Skirmish.Game;

/// <summary>The start menu's way into the match.</summary>
public sealed class SpawnPlayerButton : Component
{
    public required SpawnPlayerManager spawnPlayer;

    public void SpawnPlayer()
    {
        spawnPlayer.SpawnPlayer();
        StartStatsManager.Instance.DeactiveMenu();
    }
}

namespace Skirmish.Game;

/// <summary>Fills a match with its bots.</summary>
public sealed class EnemyGeneration : Component
{
    public int maxCountEnemy = 7;

    public void RunCreateEnemy()
    {
        for (int i = 0; i < maxCountEnemy; i++)
            Get<SpawnEnemyManager>().SpawnEnemy();
    }
}

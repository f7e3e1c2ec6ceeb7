namespace Skirmish.Game;

/// <summary>Shows a game-over menu a while after it is asked for, also while game time is stopped.</summary>
public sealed class GameoverManager : SceneMenu<GameoverManager>
{
    const float Delay = 3;

    public delegate void RunGameOver();

    Sequence? manager;

    public static event RunGameOver? runGameOver;

    public void Run()
    {
        runGameOver?.Invoke();
        RestartSequence(ref manager, ShowLater());
    }

    IEnumerable<Wait> ShowLater()
    {
        yield return Wait.RealSeconds(Delay);
        ActiveMenu();
    }
}

/// <summary>Adds one bot to the match.</summary>
public sealed class SpawnEnemyButton : Component
{
    public required SpawnEnemyManager spawnEnemy;

    public void SpawnEnemy() => spawnEnemy.SpawnEnemy();
}

/// <summary>Two counters that nothing advances.</summary>
public sealed class ScoreManager : Component
{
    public int kill, death;

    public void Score() { }

    public void ShowDead() => Log.Info(death.ToString());

    public void CreateList() { }
}

public sealed record PlayerInfo(string Id = "", string Address = "", string Port = "");

public sealed class PlayerInformation : Component
{
    public int playerCount;
}

public sealed class FixNetwork : Component;

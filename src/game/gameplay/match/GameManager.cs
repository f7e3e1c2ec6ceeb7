namespace Skirmish.Game;

/// <summary>Holds the match-running flag; its menu is the root of everything that shows in a match.</summary>
public sealed class GameManager : SceneMenu<GameManager>
{
    public delegate void RunGame();

    bool _isRunGame;

    public static event RunGame? runGame;

    public bool IsRunGame => _isRunGame;

    public override void ActiveMenu()
    {
        _isRunGame = true;
        base.ActiveMenu();
    }

    public override void DeactiveMenu()
    {
        _isRunGame = false;
        base.DeactiveMenu();
    }

    public void Run()
    {
        _isRunGame = true;
        runGame?.Invoke();
    }
}

/*
 * Run marks the menu active before raising runGame, so a handler that reads IsRunGame gets true.
 */
namespace Skirmish.Game;

/// <summary>The rank-up screen.</summary>
public sealed class NewRankManager : SwitchedMenu<NewRankManager>
{
    public delegate void RunGame();

    public static event RunGame? runGame;

    public bool IsRunGame => isActiveMenu;

    public void Run()
    {
        isActiveMenu = true;
        runGame?.Invoke();
    }
}

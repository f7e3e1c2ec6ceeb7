namespace Skirmish.Game;

/// <summary>Stops game time behind the start and results menus, for the whole run.</summary>
public sealed class PauseController : Component
{
    static bool isPausedBuyGame;

    public static bool IsInit { get; set; }

    /// <summary>True while one of the game's menus holds time still.</summary>
    public static bool IsPause => isPausedBuyGame;

    public static void PauseByGame() => (Time.Scale, isPausedBuyGame) = (0, true);

    public static void UnpauseByGame() => (Time.Scale, isPausedBuyGame) = (1, false);

    public static void Pause() => Time.Scale = 0;

    /// <summary>Ends a <see cref="Pause"/>, but not a pause that a menu holds.</summary>
    public static void Unpause()
    {
        if (!isPausedBuyGame)
            Time.Scale = 1;
    }

    protected override void Awake()
    {
        if (IsInit)
        {
            Owner.Destroy();
            return;
        }
        Subscribe();
        IsInit = true;
        Owner.KeepAcrossLoads();
    }

    public void Subscribe()
    {
        StartStatsManager.onShow += PauseByGame;
        StartStatsManager.onClose += UnpauseByGame;
    }

    public void Unsubscribe()
    {
        StartStatsManager.onShow -= PauseByGame;
        StartStatsManager.onClose -= UnpauseByGame;
    }
}

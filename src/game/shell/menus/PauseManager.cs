namespace Skirmish.Game;

/// <summary>The pause menu of a match, which Escape and pause requests open and close.</summary>
public sealed class PauseManager : SwitchedMenu<PauseManager>
{
    // The scene is reloaded from the results and from this menu, both of which stop time.
    protected override void Start() => Time.Scale = 1;

    protected override void OnEnable()
    {
        PauseEventSender.onPauseFired += Back;
        ESCManager.esc += Back;
    }

    protected override void OnDisable()
    {
        PauseEventSender.onPauseFired -= Back;
        ESCManager.esc -= Back;
    }

    public override void Back()
    {
        if (StartStatsManager.Instance.IsActiveMenu || !GameManager.Instance.IsRunGame)
            return;
        if (isActiveMenu)
        {
            DeactiveMenu();
            return;
        }
        StatsManager.Instance.DeactiveMenu();
        ActiveMenu();
    }

    public override void ActiveMenu()
    {
        if (!GameManager.Instance.IsRunGame)
            return;
        MouseAimController.onLockMouse?.Invoke(false);
        PauseController.PauseByGame();
        base.ActiveMenu();
    }

    public override void DeactiveMenu()
    {
        MouseAimController.ResetLockMouse?.Invoke();
        PauseController.UnpauseByGame();
        base.DeactiveMenu();
    }
}

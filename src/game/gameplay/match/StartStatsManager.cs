namespace Skirmish.Game;

/// <summary>The menu before and after a match. Its events stop and resume game time.</summary>
public sealed class StartStatsManager : SceneMenu<StartStatsManager>
{
    bool isActiveMenu;

    public static event Action? onShow;
    public static event Action? onClose;

    public bool IsActiveMenu => isActiveMenu;

    public override void ActiveMenu()
    {
        MouseAimController.onLockMouse?.Invoke(false);
        isActiveMenu = true;
        StatsManager.Instance.DeactiveMenu();
        base.ActiveMenu();
        onShow?.Invoke();
    }

    public override void DeactiveMenu()
    {
        isActiveMenu = false;
        MouseAimController.ResetLockMouse?.Invoke();
        base.DeactiveMenu();
        onClose?.Invoke();
    }
}

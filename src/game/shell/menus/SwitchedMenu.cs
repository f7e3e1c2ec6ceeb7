namespace Skirmish.Game;

/// <summary>A scene's menu that remembers whether it is shown.</summary>
public abstract class SwitchedMenu<T> : SceneMenu<T> where T : SwitchedMenu<T>
{
    protected bool isActiveMenu;

    public bool IsActiveMenu => isActiveMenu;

    public override void ActiveMenu() => Show(true);

    public override void DeactiveMenu() => Show(false);

    public virtual void Back() => DeactiveMenu();

    void Show(bool shown)
    {
        isActiveMenu = shown;
        menu?.SetActive(shown);
    }
}

/// <summary>The settings menu.</summary>
public sealed class SettingsManager : SwitchedMenu<SettingsManager>;

/// <summary>The main menu, which the scene opens with.</summary>
public sealed class MenuManager : SwitchedMenu<MenuManager>
{
    public MenuManager() => isActiveMenu = true;
}

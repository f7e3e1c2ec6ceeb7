namespace Skirmish.Game;

/// <summary>A scene's menu that is simply shown or hidden.</summary>
public abstract class SwitchedMenu<T> : SceneSingleton<T> where T : SwitchedMenu<T>
{
    public required SceneObject menu;

    protected bool isActiveMenu;

    public bool IsActiveMenu => isActiveMenu;

    public void ActiveMenu() => menu.SetActive(isActiveMenu = true);

    public void DeactiveMenu() => menu.SetActive(isActiveMenu = false);

    public void Back() => DeactiveMenu();
}

/// <summary>The settings menu.</summary>
public sealed class SettingsManager : SwitchedMenu<SettingsManager>;

/// <summary>The main menu, which the scene opens with.</summary>
public sealed class MenuManager : SwitchedMenu<MenuManager>
{
    public MenuManager() => isActiveMenu = true;
}

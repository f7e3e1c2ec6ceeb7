namespace Skirmish.Game;

/// <summary>The avatar menu. With an animated panel it counts as open until the panel has closed.</summary>
public sealed class SelectAvatarManager : SceneMenu<SelectAvatarManager>
{
    public SubscriptionTermsAnimation? animationPanel;
    bool isActiveMenu;

    public bool IsActiveMenu => isActiveMenu;

    /// <summary>Opens the menu, or closes it when it is open: one button does both.</summary>
    public override void ActiveMenu()
    {
        if (isActiveMenu)
        {
            DeactiveMenu();
            return;
        }
        isActiveMenu = true;
        base.ActiveMenu();
        animationPanel?.Active();
    }

    /// <summary>A close that comes while the panel is closing, or closed, leaves it to finish.</summary>
    public override void DeactiveMenu()
    {
        if (animationPanel == null)
        {
            TurnOffMenu();
        }
        else if (animationPanel.IsShown)
        {
            animationPanel.Active();
            animationPanel.OnShowStart += TurnOffMenu;
        }
    }

    public void Back() => DeactiveMenu();

    public void TurnOffMenu()
    {
        isActiveMenu = false;
        animationPanel?.OnShowStart -= TurnOffMenu;
        base.DeactiveMenu();
    }
}

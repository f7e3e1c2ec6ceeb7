namespace Skirmish.Game;

/// <summary>Returns to the main menu by loading the scene afresh.</summary>
public sealed class MenuOpenButton : Component
{
    public void MenuLoad() => Scenes.Load(Scenes.ActiveIndex);
}

/// <summary>A button's action that does nothing.</summary>
public sealed class PlayBut : Component
{
    public void OnClick() { }
}

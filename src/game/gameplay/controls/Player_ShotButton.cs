namespace Skirmish.Game;

/// <summary>The one link from the controls to the trigger of the player's weapon.</summary>
public sealed class Player_ShotButton : Component
{
    public static Action<bool>? OnShooting;

    public void Press(bool shot) => OnShooting?.Invoke(shot);
}

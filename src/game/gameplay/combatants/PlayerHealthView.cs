namespace Skirmish.Game;

/// <summary>Shows the health that the player has left as a filled bar.</summary>
public sealed class PlayerHealthView : Component
{
    Image filler = null!;

    protected override void Awake() => filler = Get<Image>();

    public void ChangeHealth(float value) => filler.FillAmount = value;
}

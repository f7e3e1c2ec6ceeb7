namespace Skirmish.Game;

/// <summary>Keeps the screen from dimming for the rest of the run.</summary>
public sealed class NeverSleep : Component
{
    protected override void Start() => Screen.KeepAwake = true;
}

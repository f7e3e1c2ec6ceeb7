namespace Skirmish.Game;

/// <summary>Runs an action whenever it is enabled.</summary>
public sealed class OnEnableExecudeHandler : Component
{
    public Action? onActivated;

    protected override void OnEnable() => onActivated?.Invoke();
}

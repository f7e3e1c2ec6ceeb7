namespace Skirmish.Game.Homebrew;

/// <summary>One step of a <see cref="MenuAnimation"/>.</summary>
public abstract class Animation : Component
{
    public event Action? onEnd;

    public abstract void StartAnimation();

    public abstract void StopAnimation();

    protected void OnEnd() => onEnd?.Invoke();
}

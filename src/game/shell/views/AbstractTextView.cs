namespace Skirmish.Game;

/// <summary>A component that writes its object's label.</summary>
public abstract class AbstractTextView : Component
{
    protected Label TextView { get; private set; } = null!;

    protected override void Awake() => TextView = Get<Label>();
}

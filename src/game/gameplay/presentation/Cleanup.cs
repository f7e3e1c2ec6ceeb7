namespace Skirmish.Game;

/// <summary>Destroys its object a fixed time after it was made.</summary>
public sealed class Cleanup : Component
{
    public required float TimeBeforeCleanup;

    protected override void Awake() => this.CallAfter(TimeBeforeCleanup, Owner.Destroy);
}

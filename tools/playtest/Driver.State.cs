namespace Skirmish.Playtest;

/// <summary>What can be seen of the game from outside at one moment.</summary>
public sealed record GameState
{
    /// <summary>The build index.</summary>
    public int Scene { get; } = Scenes.ActiveIndex;

    public float TimeScale { get; } = Time.Scale;
    public bool CursorLocked { get; } = Input.CursorLocked;

    /// <summary>How many are alive.</summary>
    public int Objects { get; } = Scenes.Objects.Count;

    public Dictionary<string, object> Preferences { get; } = new(Engine.Preferences.All);
}

public sealed partial class Driver
{
    public GameState State() => new();
}

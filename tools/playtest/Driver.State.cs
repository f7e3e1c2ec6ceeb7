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

    /// <summary>The controls that a click would reach.</summary>
    public List<string> Buttons { get; } = Ui.ReachableControls();

    public List<string> Texts { get; } = Ui.VisibleTexts();
    public Dictionary<string, object> Preferences { get; } = new(Engine.Preferences.All);
    public PlayerState? Player { get; } = MatchState.Player();
    public List<CombatantState> Combatants { get; } = MatchState.Combatants();

    /// <summary>The calls to the Java side since the last state was taken.</summary>
    public required List<string> Java { get; init; }
}

public sealed partial class Driver
{
    readonly List<string> javaCalls = [];

    public GameState State()
    {
        var state = new GameState { Java = [.. javaCalls] };
        javaCalls.Clear();
        return state;
    }
}

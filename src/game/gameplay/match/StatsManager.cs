namespace Skirmish.Game;

/// <summary>The score table that can be called up during a match.</summary>
public sealed class StatsManager : SceneMenu<StatsManager>;

namespace Skirmish.Game;

/// <summary>The places of the scenes that follow the splash in the scene list.</summary>
public static class BuildIndex
{
    public const int Loader = 1, Game = 2;
}

namespace Skirmish.Content;

/// <summary>The scene of the menus and the match. It is loaded afresh for every match.</summary>
static class GameScene
{
    public static void Build(LaunchOptions options)
    {
        // The last match's cursor controller locked the cursor as it went.
        Input.CursorLocked = false;

        var depot = Depot.Build();
        var spectator = new SceneObject("Spectator").With(new Camera(), new SoundListener());
        (spectator.Position, spectator.Rotation) = (depot.MenuViewPosition, depot.MenuViewRotation);
        Menus.Build(new Match(depot, spectator, options.Bots), spectator);
    }
}

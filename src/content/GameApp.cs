namespace Skirmish.Content;

/// <summary>The choices made at launch that change what the scenes hold.</summary>
/// <param name="Ads">The ads stand-in has placeholder ads to show.</param>
/// <param name="Bots">The number of bots in a match.</param>
public sealed record LaunchOptions(bool Ads = false, int Bots = 7);

/// <summary>Starts the game on a host.</summary>
public static class GameApp
{
    public static void Start(Host host, LaunchOptions options)
    {
        App.Start(host, BootScenes.Splash, BootScenes.Loader, new Scene("Game", () => GameScene.Build(options)));
        StandIns.Register(options.Ads);
    }
}

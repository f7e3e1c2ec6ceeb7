using Skirmish.Game.CustomCode;

namespace Skirmish.Content;

/// <summary>
/// The two scenes before the game's own: the splash, behind which the plug-ins start, and the loader.
/// </summary>
public static class BootScenes
{
    public static Scene Splash => new("SceneCustomCode", () =>
    {
        // The splash loads the next scene when its fade is over, and the display sets the pace.
        new SceneObject("CustomCode").With(
            new CustomResourcesManager { shouldLoadNextScene = false, zelEventsAutoPause = true },
            new FpsManager { targetFrameRate = 0 });
        SplashScreen.Build();
    });

    public static Scene Loader => new("InitScene", () =>
    {
        new SceneObject("InitSceneLoader").Add<InitSceneLoader>();
        Offers.BuildLasting();
    });
}

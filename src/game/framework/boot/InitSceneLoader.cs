namespace Skirmish.Game;

/// <summary>The loader scene's one task: to load the game scene a moment after it starts.</summary>
public sealed class InitSceneLoader : SceneSingleton<InitSceneLoader>
{
    const float LoadDelay = 0.2f;

    public void Load() => Scenes.Load(BuildIndex.Game);

    protected override void Start() => this.CallAfter(LoadDelay, Load);
}

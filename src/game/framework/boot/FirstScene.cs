namespace Skirmish.Game;

/// <summary>
/// The splash: it fades in, starts the loader scene, and stays on screen until the game scene is there.
/// </summary>
public sealed class FirstScene : Component
{
    const float FadeInSeconds = 1, HoldSeconds = 0.8f, FadeOutSeconds = 0.4f, LoadDelay = 1.2f;

    /// <summary>The first splash of each name. It is never emptied, so a run shows a splash once.</summary>
    static readonly Dictionary<string, FirstScene> Undestoyable = [];

    public required Fader canvasGroup;

    Sequence? tween;

    protected override void Awake()
    {
        if (!Undestoyable.TryAdd(Owner.Name, this))
        {
            Owner.Destroy();
            return;
        }
        Owner.KeepAcrossLoads();
        EndInitCustomCode();
        Scenes.Loaded += OnSceneLoaded;
    }

    protected override void Start() =>
        Fade(0, 1, new Tween(FadeInSeconds, RealTime: true, OnDone: () => this.CallAfter(HoldSeconds, FadeOut)));

    void EndInitCustomCode() => this.CallAfter(LoadDelay, LoadInitScene);

    static void LoadInitScene() => Scenes.LoadInBackground(BuildIndex.Loader);

    void FadeOut() => Fade(1, 0, new Tween(FadeOutSeconds, RealTime: true));

    void Fade(float from, float to, Tween how) => tween = how.Play(this, from, to, alpha => canvasGroup.Alpha = alpha);

    void OnSceneLoaded(int buildIndex)
    {
        if (buildIndex != BuildIndex.Game)
            return;
        tween?.Stop();
        DestroyCanvas();
    }

    void DestroyCanvas()
    {
        Scenes.Loaded -= OnSceneLoaded;
        Owner.Destroy();
    }
}

namespace Skirmish.Engine;

/// <summary>
/// The scenes of the application. A load takes effect between frames and replaces all that is not kept.
/// </summary>
public static partial class Scenes
{
    static List<Scene> known = [];
    static SceneLoad? pending;

    public static Scene Active { get; private set; } = new("", () => { });

    /// <summary>The active scene's build index: its place in the list that the run was started with.</summary>
    public static int ActiveIndex => known.IndexOf(Active);

    /// <summary>Raised with the build index once a scene's objects have woken, before they start.</summary>
    public static event Action<int>? Loaded;

    public static void Load(int buildIndex) => Request(At(buildIndex), framesAhead: 0);

    public static void Load(string name) => Request(Named(name), framesAhead: 0);

    /// <summary>Like <see cref="Load(int)"/>, but the present scene runs for one more frame.</summary>
    public static SceneLoad LoadInBackground(int buildIndex) => Request(At(buildIndex), framesAhead: 1);

    public static SceneLoad LoadInBackground(string name) => Request(Named(name), framesAhead: 1);

    internal static void Begin(IReadOnlyList<Scene> scenes)
    {
        known = [.. scenes];
        if (known.Count > 0)
            Load(0);
    }

    internal static void LoadPending()
    {
        if (pending is not { Scene: { } scene } load || load.DueFrame > Time.FrameCount)
            return;
        pending = null;
        foreach (var root in Roots)
            root.Destroy();
        RemoveDestroyed();
        Active = scene;
        Time.BeginScene();
        Guard.Run(scene.Build, Build);
        load.IsDone = true;
        foreach (var listener in Delegate.EnumerateInvocationList(Loaded))
            Guard.Run(listener, static listener => listener(ActiveIndex));
    }

    static SceneLoad Request(Scene? scene, int framesAhead)
    {
        var load = new SceneLoad(scene, Time.FrameCount + framesAhead);
        if (scene == null)
            return load;
        pending?.IsDone = true;
        return pending = load;
    }

    static Scene? At(int buildIndex) => known.ElementAtOrDefault(buildIndex) ?? Missing($"build index {buildIndex}");

    static Scene? Named(string name) => known.Find(scene => scene.Name == name) ?? Missing($"the name '{name}'");

    static Scene? Missing(string description)
    {
        Log.Error($"There is no scene with {description}.");
        return null;
    }
}

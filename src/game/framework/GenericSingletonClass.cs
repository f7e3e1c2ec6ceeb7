namespace Skirmish.Game;

/// <summary>
/// A component that lives once for the whole run, and is made on first use if no scene has brought it.
/// </summary>
public abstract class GenericSingletonClass<T> : Component where T : GenericSingletonClass<T>, new()
{
    static T? instance;

    public static T Instance =>
        instance.Exists ? instance : instance = Scenes.Find<T>() ?? new SceneObject(typeof(T).Name).Add<T>();

    protected override void Awake() => KeepAsOnly(ref instance);
}

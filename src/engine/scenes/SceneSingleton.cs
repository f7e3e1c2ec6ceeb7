namespace Skirmish.Engine;

/// <summary>A component that a scene holds once. It is found on first use, and again after a reload.</summary>
public abstract class SceneSingleton<T> : Component where T : SceneSingleton<T>
{
    static T? instance;

    /// <summary>The scene's instance, which it must have.</summary>
    public static T Instance => Existing ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name}.");

    /// <summary>The scene's instance, or null when it has none.</summary>
    public static T? Existing => instance.Exists ? instance : instance = Scenes.Find<T>();
}

namespace Skirmish.Engine;

/// <summary>A name and the function that builds the scene's objects.</summary>
public sealed record Scene(string Name, Action Build);

/// <summary>A scene load that has been asked for.</summary>
public sealed class SceneLoad
{
    internal SceneLoad(Scene? scene, long dueFrame) => (Scene, DueFrame, IsDone) = (scene, dueFrame, scene == null);

    public bool IsDone { get; internal set; }

    /// <summary>A scene is built in one go, so this is 0 and then 1.</summary>
    public float Progress => IsDone ? 1 : 0;

    internal Scene? Scene { get; }
    internal long DueFrame { get; }
}

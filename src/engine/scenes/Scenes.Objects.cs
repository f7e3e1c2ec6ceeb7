namespace Skirmish.Engine;

// The objects that are alive: how they are built, found and removed.
public static partial class Scenes
{
    static readonly List<SceneObject> objects = [];
    static readonly List<Component> components = [];
    static List<Component>? unlinked;
    static long componentsMade;
    static bool removalAsked;

    /// <summary>Every living object, in creation order.</summary>
    public static IReadOnlyList<SceneObject> Objects => objects;

    /// <summary>The root objects of the active scene; those kept across loads belong to no scene.</summary>
    public static List<SceneObject> Roots => objects.FindAll(o => o.Parent == null && !o.IsKept);

    /// <summary>The oldest object of that name, active or not, or null.</summary>
    public static SceneObject? Find(string name) => objects.Find(o => o.Name == name && !o.IsDoomed);

    public static SceneObject? FindTagged(string tag) => objects.Find(o => o.Tag == tag && !o.IsDoomed);

    /// <summary>The oldest component of that type, active or not, or null.</summary>
    public static T? Find<T>() where T : class => components.Find(static c => c is T && !c.IsDoomed) as T;

    /// <summary>Holds back the waking of all that <paramref name="build"/> makes until it has returned.</summary>
    public static void Build(Action build)
    {
        if (unlinked != null)
        {
            build();
            return;
        }
        var made = unlinked = [];
        try
        {
            build();
        }
        finally
        {
            unlinked = null;
        }
        made.ForEach(component => component.IsLinked = true);
        made.ForEach(component => component.Sync());
    }

    internal static void Register(SceneObject made) => objects.Add(made);

    internal static void Register(Component made)
    {
        made.Order = componentsMade++;
        made.IsLinked = unlinked == null;
        components.Add(made);
        unlinked?.Add(made);
        made.Sync();
    }

    internal static void Notify(Action<Component> callback)
    {
        foreach (var component in components.FindAll(c => c.HasWoken && c.Owner.IsActive && !c.IsDoomed))
            Guard.Run(component, callback);
    }

    internal static void AskRemoval() => removalAsked = true;

    internal static void DestroyAll()
    {
        objects.ForEach(o => o.Destroy());
        RemoveDestroyed();
    }

    /// <summary>All that goes is disabled before any of it is destroyed. Its callbacks may doom more.</summary>
    internal static void RemoveDestroyed()
    {
        while (removalAsked)
        {
            removalAsked = false;
            var doomedObjects = objects.FindAll(o => o.IsDoomed);
            var doomed = components.FindAll(component => component.IsDoomed);
            doomed.ForEach(component => component.Disable());
            doomed.ForEach(component => component.Finish());
            doomed.ForEach(component => component.Owner.Detach(component));
            doomedObjects.ForEach(o => o.Finish());
            components.RemoveAll(component => component.IsDestroyed);
            objects.RemoveAll(o => o.IsDestroyed);
            Callbacks.ForgetDestroyed();
        }
    }
}

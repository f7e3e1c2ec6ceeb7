namespace Skirmish.Engine;

/// <summary>A named node of the scene: a place in space, children, and the components that give it behaviour.</summary>
public sealed partial class SceneObject : IDestroyable
{
    public const string Untagged = "Untagged";

    static readonly Stack<List<Component>> spareLists = [];

    readonly List<Component> components = [];
    readonly List<SceneObject> children = [];

    public SceneObject(string name, SceneObject? parent = null)
    {
        Name = name;
        Scenes.Register(this);
        if (parent != null)
            SetParent(parent);
    }

    public string Name { get; set; }
    public string Tag { get; set; } = Untagged;
    public Layers Layer { get; set; } = Layers.Default;
    public SceneObject? Parent { get; private set; }
    public SceneObject Root => Parent?.Root ?? this;
    public IReadOnlyList<SceneObject> Children => children;
    public IReadOnlyList<Component> Components => components;

    /// <summary>Its own switch; see <see cref="IsActive"/>.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>True when it and all of its parents are switched on.</summary>
    public bool IsActive { get; private set; } = true;

    public bool IsDestroyed { get; private set; }
    internal bool IsDoomed { get; private set; }
    internal bool IsKept { get; private set; }

    /// <summary>Attaches a component and returns it. Outside a scene's or template's build it wakes at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.Owner = this;
        components.Add(component);
        Scenes.Register(component);
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Attaches components and returns the object, for building in one expression.</summary>
    public SceneObject With(params ReadOnlySpan<Component> added)
    {
        foreach (var component in added)
            Add(component);
        return this;
    }

    /// <summary>Adopts objects as its last children and returns itself.</summary>
    public SceneObject Holding(params IEnumerable<SceneObject> adopted)
    {
        foreach (var child in adopted)
            child.SetParent(this);
        return this;
    }

    /// <summary>Switches it off and returns it, for building in one expression.</summary>
    public SceneObject Hidden()
    {
        SetActive(false);
        return this;
    }

    /// <summary>Makes a new last child at a local position.</summary>
    public SceneObject AddChild(string name, Vector3 position = default) =>
        new(name, this) { LocalPosition = position, Layer = Layer };

    /// <summary>The object's component of that type, which it must have.</summary>
    public T Get<T>() where T : class =>
        TryGet<T>() ?? throw new InvalidOperationException($"'{Name}' has no {typeof(T).Name}.");

    /// <summary>The object's component of that type, or null.</summary>
    public T? TryGet<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T wanted)
                return wanted;
        }
        return null;
    }

    /// <summary>The nearest component of that type on the object or above it, or null.</summary>
    public T? TryGetAbove<T>() where T : class => TryGet<T>() ?? Parent?.TryGetAbove<T>();

    /// <summary>Every component of that type on the object and below it, active or not, in hierarchy order.</summary>
    public List<T> GetAllBelow<T>() where T : class => [.. Hierarchy().SelectMany(o => o.components).OfType<T>()];

    /// <summary>The object and all below it, each parent before its children.</summary>
    public List<SceneObject> Hierarchy()
    {
        List<SceneObject> found = [];
        Collect(this);
        return found;

        void Collect(SceneObject node)
        {
            found.Add(node);
            foreach (var child in node.children)
                Collect(child);
        }
    }

    /// <summary>The first object of that name below this one, at any depth, or null.</summary>
    public SceneObject? FindBelow(string name)
    {
        foreach (var child in children)
        {
            if ((child.Name == name ? child : child.FindBelow(name)) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>Whether it is that object or lies below it.</summary>
    internal bool IsWithin(SceneObject? other) => this == other || (Parent?.IsWithin(other) ?? false);

    public void SetActive(bool active)
    {
        ActiveSelf = active;
        RefreshActivity();
    }

    /// <summary>Becomes the last child of <paramref name="parent"/>, or a root.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = false)
    {
        var former = Parent;
        var pose = keepWorldPose ? (Position, Rotation, Scale) : default;
        former?.children.Remove(this);
        parent?.children.Add(this);
        Parent = parent;
        MarkMoved();
        if (keepWorldPose)
        {
            (Position, Rotation) = (pose.Position, pose.Rotation);
            LocalScale = pose.Scale / (parent?.Scale ?? Vector3.One);
        }
        SkipSmoothing();
        if (parent is { IsDoomed: true })
            Destroy();
        RefreshActivity();
        if (former != parent)
            former?.NotifyChildrenChanged();
        parent?.NotifyChildrenChanged();
    }

    /// <summary>Makes it a root that scene loads leave alone.</summary>
    public void KeepAcrossLoads()
    {
        if (Parent != null)
            SetParent(null, keepWorldPose: true);
        IsKept = true;
    }

    /// <summary>Removes the object and all below it at the end of the frame.</summary>
    public void Destroy()
    {
        IsDoomed = true;
        foreach (var child in children)
            child.Destroy();
        Scenes.AskRemoval();
    }

    /// <summary>Destroys the object after a span of game time.</summary>
    public void Destroy(float delay) => Add<Fuse>().CallAfter(delay, Destroy);

    public override string ToString() => Name;

    internal void Detach(Component component) => components.Remove(component);

    internal void Finish()
    {
        IsDestroyed = true;
        IsActive = false;
        if (Parent is { IsDoomed: false })
        {
            Parent.children.Remove(this);
            Parent.NotifyChildrenChanged();
        }
    }

    void NotifyChildrenChanged()
    {
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i].IsRunning)
                Guard.Run(components[i], static component => component.OnChildrenChanged());
        }
    }

    bool ShouldBeActive => ActiveSelf && !IsDestroyed && Parent is not { IsActive: false };

    /// <summary>The whole subtree changes state before any callback runs, so callbacks see it settled.</summary>
    void RefreshActivity()
    {
        if (IsActive == ShouldBeActive)
            return;
        var affected = spareLists.TryPop(out var spare) ? spare : [];
        SpreadActivity(affected);
        affected.Sort(static (a, b) => a.Order.CompareTo(b.Order));
        foreach (var component in affected)
            component.Sync();
        affected.Clear();
        spareLists.Push(affected);
    }

    void SpreadActivity(List<Component> affected)
    {
        if (IsActive == ShouldBeActive)
            return;
        IsActive = !IsActive;
        foreach (var component in components)
        {
            if (!IsActive)
                component.StopSequences();
            affected.Add(component);
        }
        foreach (var child in children)
            child.SpreadActivity(affected);
    }

    sealed class Fuse : Component;
}

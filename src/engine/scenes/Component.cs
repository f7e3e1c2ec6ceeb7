using System.Diagnostics.CodeAnalysis;

namespace Skirmish.Engine;

/// <summary>A piece of behaviour on a scene object. Override the callbacks that it needs.</summary>
public abstract class Component : IDestroyable
{
    bool destructionAsked;

    public SceneObject Owner { get; internal set; } = null!;

    /// <summary>A disabled component still wakes with its object, but does not start or run.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Sync();
        }
    } = true;

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Its place in creation order, which is the order of all callbacks.</summary>
    internal long Order { get; set; }

    /// <summary>False while the scene or template that it belongs to is still being built.</summary>
    internal bool IsLinked { get; set; }

    internal bool HasWoken { get; private set; }
    internal bool HasStarted { get; set; }
    internal bool IsDoomed => destructionAsked || Owner.IsDoomed;

    /// <summary>
    /// Changes whenever its sequences are ended all at once; a sequence remembers the value it began with.
    /// </summary>
    internal int SequenceEpoch { get; private set; }

    /// <summary>Once, when its object first is active.</summary>
    protected virtual void Awake() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before its first frame or physics step.</summary>
    protected internal virtual void Start() { }

    /// <summary>Every frame, before the frame's physics steps.</summary>
    protected internal virtual void Update() { }

    /// <summary>At the beginning of every physics step.</summary>
    protected internal virtual void Step() { }

    internal virtual void ApplyAnimation() { }

    /// <summary>Every frame, after the physics steps and the animations.</summary>
    protected internal virtual void LateUpdate() { }

    /// <summary>Every frame, to draw with the immediate-mode GUI.</summary>
    protected internal virtual void OnGUI() { }

    protected internal virtual void OnChildrenChanged() { }

    protected internal virtual void OnApplicationFocus(bool focused) { }

    protected internal virtual void OnApplicationPause(bool paused) { }

    protected internal virtual void OnApplicationQuit() { }

    protected virtual void OnDisable() { }

    /// <summary>Once, when it goes, and only if it has woken.</summary>
    protected virtual void OnDestroy() { }

    /// <inheritdoc cref="SceneObject.Get{T}"/>
    public T Get<T>() where T : class => Owner.Get<T>();

    /// <inheritdoc cref="SceneObject.TryGet{T}"/>
    public T? TryGet<T>() where T : class => Owner.TryGet<T>();

    /// <summary>Removes this component from its object at the end of the frame.</summary>
    public void Destroy()
    {
        destructionAsked = true;
        Scenes.AskRemoval();
    }

    /// <summary>Runs the steps to their first wait at once. They end when the object is switched off.</summary>
    public Sequence StartSequence(IEnumerable<Wait> steps) => Sequences.Start(this, steps, needsActiveOwner: true);

    /// <summary>Stops the sequence that the handle holds, if any, and keeps a new one in it.</summary>
    public void RestartSequence([NotNull] ref Sequence? handle, IEnumerable<Wait> steps)
    {
        handle?.Stop();
        handle = StartSequence(steps);
    }

    /// <summary>Ends all of this component's sequences; its tweens and delayed calls go on.</summary>
    public void StopSequences() => SequenceEpoch++;

    /// <summary>
    /// Makes this the one instance that outlives scene loads. When another already is, destroys this copy's object
    /// and returns false.
    /// </summary>
    protected bool KeepAsOnly<T>([NotNull] ref T? instance) where T : Component
    {
        if (instance.Exists && instance != this)
        {
            Owner.Destroy();
            return false;
        }
        instance = (T)this;
        Owner.KeepAcrossLoads();
        return true;
    }

    /// <summary>Gives the callbacks that bring it in line with its switch and its object's.</summary>
    internal void Sync()
    {
        if (!IsLinked || IsDestroyed)
            return;
        if (!HasWoken && Owner.IsActive && !IsDoomed)
        {
            HasWoken = true;
            Guard.Run(this, static component => component.Awake());
        }
        if (IsRunning && !(Enabled && Owner.IsActive))
        {
            Disable();
        }
        else if (!IsRunning && HasWoken && Enabled && Owner.IsActive && !IsDoomed)
        {
            IsRunning = true;
            Callbacks.QueueStart(this);
            Guard.Run(this, static component => component.OnEnable());
        }
    }

    internal void Disable()
    {
        if (!IsRunning)
            return;
        IsRunning = false;
        Guard.Run(this, static component => component.OnDisable());
    }

    internal void Finish()
    {
        if (HasWoken)
            Guard.Run(this, static component => component.OnDestroy());
        IsDestroyed = true;
    }
}

/*
 * Enabled components wait in a queue that each Run drains first, starting them and adding them to
 * the list of each phase whose callback their type overrides. Run then calls that phase's list
 * through Guard. A disabled component stays listed but is skipped, until ForgetDestroyed drops it
 * once destroyed.
 */
using System.Reflection;

namespace Skirmish.Engine;

/// <summary>
/// The values index the phases table, so both must keep the same order.
/// </summary>
enum Phase { Update, Step, Animation, LateUpdate, Gui }

/// <summary>Starts components and calls the ones that override a phase's callback, in creation order.</summary>
static class Callbacks
{
    public static readonly Comparer<Component> CreationOrder =
        Comparer<Component>.Create((a, b) => a.Order.CompareTo(b.Order));

    static readonly (string Method, Action<Component> Call, List<Component> Listeners)[] phases =
    [
        (nameof(Component.Update), component => component.Update(), []),
        (nameof(Component.Step), component => component.Step(), []),
        (nameof(Component.ApplyAnimation), component => component.ApplyAnimation(), []),
        (nameof(Component.LateUpdate), component => component.LateUpdate(), []),
        (nameof(Component.OnGUI), component => component.OnGUI(), []),
    ];

    static readonly Dictionary<Type, List<Component>[]> listsByType = [];
    static readonly PriorityQueue<Component, long> starting = new();

    public static void QueueStart(Component component)
    {
        if (!component.HasStarted)
            starting.Enqueue(component, component.Order);
    }

    public static void Run(Phase phase)
    {
        StartQueued();
        var (_, call, listeners) = phases[(int)phase];
        foreach (var component in listeners)
        {
            if (component.IsRunning && !component.IsDoomed)
                Guard.Run(component, call);
        }
    }

    public static void ForgetDestroyed()
    {
        foreach (var phase in phases)
            phase.Listeners.RemoveAll(component => component.IsDestroyed);
    }

    /// <summary>Components join the phases' lists only here, so no list changes while it is walked.</summary>
    public static void StartQueued()
    {
        while (starting.TryDequeue(out var component, out _))
        {
            // Enabled twice before its start, a component is queued twice, and the second entry
            // ends here. One that is off is dropped, since enabling it queues it again.
            if (component.HasStarted || !component.IsRunning || component.IsDoomed)
                continue;
            component.HasStarted = true;
            // Orders are unique, so the search fails and returns the complement of the insertion
            // point: among orders 2 and 7, 5 gives ~1 and goes in at index 1.
            foreach (var listeners in ListsFor(component.GetType()))
                listeners.Insert(~listeners.BinarySearch(component, CreationOrder), component);
            Guard.Run(component, static component => component.Start());
        }
    }

    static List<Component>[] ListsFor(Type type)
    {
        if (!listsByType.TryGetValue(type, out var lists))
            listsByType[type] = lists = [.. phases.Where(p => Overrides(type, p.Method)).Select(p => p.Listeners)];
        return lists;
    }

    /// <summary>
    /// The lookup finds the most derived version, which Component itself declares if nothing
    /// overrides it.
    /// </summary>
    static bool Overrides(Type type, string method) =>
        type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType
        != typeof(Component);
}

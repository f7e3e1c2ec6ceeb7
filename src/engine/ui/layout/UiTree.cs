/*
 * Flattens the canvases into Nodes, which serves both drawing order and pointer lookup. Collect
 * sorts the canvases and walks each with Visit, which adds a parent before its children; At reads
 * the same list backwards to find the front object first. Each Collect overwrites the list, so At
 * answers for the latest one and for the asDrawn it was given.
 */
namespace Skirmish.Engine;

/// <summary>Everything that shows on the canvases, laid out and listed from back to front.</summary>
sealed class UiTree
{
    readonly List<Canvas> canvases = [];

    public List<(SceneObject Node, Placement Placement, float Alpha)> Nodes { get; } = [];

    /// <param name="asDrawn">Pressed controls shrink to the eye, but not to the pointer.</param>
    public UiTree Collect(bool asDrawn = false)
    {
        Nodes.Clear();
        canvases.Clear();
        canvases.AddRange(Canvas.All);
        // List.Sort does not keep equal items in order, so Order decides between canvases with the
        // same SortOrder.
        canvases.Sort(static (a, b) => (a.SortOrder, a.Order).CompareTo((b.SortOrder, b.Order)));
        foreach (var canvas in canvases)
            Visit(canvas.Owner, Placement.Of(canvas.Owner), AlphaOf(canvas.Owner.Parent), asDrawn);
        return this;
    }

    /// <summary>The topmost object at that screen point that takes or blocks the pointer, or null.</summary>
    public SceneObject? At(Vector2 point)
    {
        for (int i = Nodes.Count - 1; i >= 0; i--)
        {
            var (node, placement, _) = Nodes[i];
            if (StopsPointer(node) && placement.Contains(point))
                return node;
        }
        return null;
    }

    /// <summary>
    /// An object that fails this test lets the search go on to whatever lies behind it.
    /// </summary>
    static bool StopsPointer(SceneObject node)
    {
        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is { Enabled: true } and (Control or Graphic { BlocksPointer: true }))
                return true;
        }
        return false;
    }

    /// <summary>
    /// Alphas multiply up the tree, so a canvas below two faders of 0.5 starts at 0.25.
    /// </summary>
    static float AlphaOf(SceneObject? node) => node == null ? 1 : OwnAlpha(node) * AlphaOf(node.Parent);

    static float OwnAlpha(SceneObject node) => node.TryGet<Fader>()?.Alpha ?? 1;

    void Visit(SceneObject node, Placement placement, float alpha, bool asDrawn)
    {
        alpha *= OwnAlpha(node);
        // Leaves out the whole subtree, so what has faded to 0 takes no pointer either. A zero
        // determinant means a flattened rectangle, whose matrix Contains could not invert.
        if (alpha == 0 || placement.ToScreen.GetDeterminant() == 0)
            return;
        // Scaling comes before the children are placed, so they shrink along with the control.
        if (asDrawn && node.TryGet<Control>() is { DrawnScale: not 1 and var scale })
            placement = placement.ScaledAboutCenter(scale);
        Nodes.Add((node, placement, alpha));
        // Must come before the loop: Child reads the Slots that this call fills.
        bool isArranged = placement.Arrange(node);
        for (int i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i] is { IsActive: true } child && child.TryGet<Canvas>() == null)
                Visit(child, placement.Child(child, isArranged), alpha, asDrawn);
        }
    }
}

namespace Skirmish.Engine;

/// <summary>What the mouse or a finger does in this frame to the pieces of the last GUI pass.</summary>
static class GuiPointer
{
    static GuiItem? clicked;
    static Vector2 moved;

    /// <summary>The piece that the running press began on.</summary>
    public static GuiItem? Held { get; private set; }

    public static void BeginFrame() => (clicked, moved) = (null, default);

    /// <summary>Takes a new press if it is on the GUI.</summary>
    public static bool Press(Vector2 position)
    {
        var item = GuiItems.At(position);
        Held = item ?? Held;
        return item != null;
    }

    public static void Follow(Press press)
    {
        moved += press.Pointer.Delta * new Vector2(1, -1);
        if (!press.IsLifting)
            return;
        if (!press.IsCancelled && GuiItems.At(press.Pointer.Position)?.Continues(Held) == true)
            clicked = Held;
        Held = null;
    }

    /// <summary>True once for the piece that was clicked.</summary>
    public static bool TakeClick(GuiItem item)
    {
        if (!item.Continues(clicked))
            return false;
        clicked = null;
        return true;
    }

    /// <summary>How far such a piece was dragged in this frame, with y down.</summary>
    public static Vector2 Dragged(GuiRole role, int id) => (Held?.Role, Held?.Id) == (role, id) ? moved : default;
}

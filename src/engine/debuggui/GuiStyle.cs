namespace Skirmish.Engine;

/// <summary>
/// How a piece of the debug GUI looks, in pixels. A new one is plain white text; <c>with</c> makes a copy.
/// </summary>
public sealed record GuiStyle
{
    public int FontSize { get; set; } = 16;
    public Align Alignment { get; set; } = Align.TopLeft;
    public bool Wrap { get; set; }
    public float Padding { get; set; }
    public Color TextColor { get; set; } = Color.White;
    public Color Background { get; set; } = Color.Clear;
    public Color HoverBackground { get; set; } = Color.Clear;
}

/// <summary>The styles that the debug GUI uses where it is given none.</summary>
public sealed class GuiSkin
{
    public GuiStyle Label { get; } = new() { Wrap = true, Padding = 2 };

    public GuiStyle Box { get; } = new()
    {
        Alignment = Align.Center,
        Padding = 6,
        Background = Color.Hex(0x0B0F15, 0.88f),
    };

    public GuiStyle Button { get; } = new()
    {
        Alignment = Align.Center,
        Wrap = true,
        Padding = 6,
        Background = Color.Hex(0x2B3543),
        HoverBackground = Color.Hex(0x46566C),
    };
}

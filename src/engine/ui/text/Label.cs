namespace Skirmish.Engine;

/// <summary>Text in its rectangle. Too much of it shrinks down to <see cref="MinFontSize"/>, then ends in an ellipsis.</summary>
public sealed class Label : Graphic
{
    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Text
    {
        get;
        set => field = value ?? "";
    } = "";

    public Font? Font { get; set; }
    public float FontSize { get; set; } = 20;

    /// <summary>Null keeps the text from shrinking.</summary>
    public float? MinFontSize { get; set; }

    public bool Bold { get; set; }
    public bool Wrap { get; set; }
    public Align Alignment { get; set; } = Align.Center;

    /// <summary>Reads &lt;color=…&gt; tags. Switch it off for text that a player typed, which may also be cut short.</summary>
    public bool RichText { get; set; } = true;
}

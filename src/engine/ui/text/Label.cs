namespace Skirmish.Engine;

/// <summary>
/// Text in its rectangle. Too much of it shrinks down to <see cref="MinFontSize"/>, then ends in an ellipsis.
/// </summary>
public sealed class Label : Graphic
{
    TextLayout? layout;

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

    /// <summary>
    /// Reads &lt;color=…&gt; tags. Switch it off for text that a player typed, which may also be cut short.
    /// </summary>
    public bool RichText { get; set; } = true;

    internal bool IsEdited { get; set; }

    internal string PlainText => RichText ? Markup.Strip(Text) : Text;

    internal TextLayout Layout => (layout ??= new()).Set(
        Text, new(Font ?? Font.Default, FontSize, MinFontSize ?? FontSize, Bold, Wrap, RichText, IsEdited));

    internal override void Draw(in UiPen pen, Rect box, Vector2 size, Color color)
    {
        var fitted = Layout.Fit(size);
        if (TryGet<Outline>() is { Enabled: true } outline)
            fitted.Draw(pen, box, Canvas.Scale, Alignment, outline.Around(color), outline.Width * Canvas.Scale);
        fitted.Draw(pen, box, Canvas.Scale, Alignment, color);
    }

    private protected override float NaturalWidth() => Layout.NaturalWidth;

    private protected override float NaturalHeight(float width) => Layout.NaturalHeight(width);
}

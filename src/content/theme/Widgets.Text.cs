namespace Skirmish.Content;

public static partial class Widgets
{
    /// <summary>Text shrinks to this share of its size before it is cut short.</summary>
    const float SmallestShare = 0.65f;

    /// <summary>One centred line.</summary>
    public static SceneObject Text(string caption, float size = Theme.BodySize, Color? color = null, bool bold = false)
    {
        var text = Box("Text").With(new Label
        {
            Text = caption,
            FontSize = size,
            MinFontSize = size * SmallestShare,
            Color = color ?? Theme.Ink,
            Bold = bold,
        });
        return caption.Contains('[') ? text.With(new LocalizeUIText()) : text;
    }

    public static SceneObject Title(string caption) => Text(caption, Theme.TitleSize, bold: true);

    public static SceneObject Heading(string caption) => Text(caption, Theme.HeadingSize, bold: true);

    /// <summary>Small, muted text that names something else.</summary>
    public static SceneObject Caption(string caption) => Text(caption, Theme.CaptionSize, Theme.MutedInk);

    /// <summary>Text that wraps at the width it is given.</summary>
    public static SceneObject Paragraph(string caption) => Text(caption).Set<Label>(label => label.Wrap = true);

    /// <summary>For a name: it is shown as it was typed, from the left, and a long one ends in an ellipsis.</summary>
    public static SceneObject NameText(float size = Theme.BodySize, Color? color = null, bool bold = false) =>
        Text("", size, color, bold).Aligned(Align.Left)
            .Set<Label>(label => (label.RichText, label.MinFontSize) = (false, null));
}

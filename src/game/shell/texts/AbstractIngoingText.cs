namespace Skirmish.Game;

/// <summary>A source of text; sources nest to compose a label.</summary>
public abstract class AbstractIngoingText : DataAsset
{
    public abstract string Text { get; }

    public override string ToString() => Text;

    public static implicit operator string(AbstractIngoingText source) => source.Text;
}

/// <summary>A fixed text.</summary>
public sealed class IngoingText : AbstractIngoingText
{
    public string text = "";

    public override string Text => text;
}

/// <summary>The text of a key.</summary>
public sealed class IngoingLocalize : AbstractIngoingText
{
    public required string key;

    public override string Text => Localizator.GetString(key);
}

/// <summary>One source's text with the texts of others in its numbered placeholders.</summary>
public sealed class IngoingFormatedText : AbstractIngoingText
{
    public required AbstractIngoingText formatedText;
    public AbstractIngoingText[] inputTexts = [];

    public override string Text => TextFormat.Filled(formatedText.Text, inputTexts);
}

/// <summary>Another source's text in a colour, for a label that reads markup.</summary>
public sealed class IngoingColor : AbstractIngoingText
{
    const string COLOR_TAG = "<color=#{0}>{1}</color>";

    public required AbstractIngoingText abstractIngoingText;
    public Color color = Color.White;

    public override string Text => TextFormat.Filled(COLOR_TAG, [color.HexDigits, abstractIngoingText]);
}

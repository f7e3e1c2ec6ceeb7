namespace Skirmish.Game;

/// <summary>The source of a format's argument.</summary>
public abstract class TextProvider : DataAsset
{
    public abstract string GetText();
}

/// <summary>A fixed text.</summary>
public sealed class SimpleTextProvider : TextProvider
{
    public string text = "";

    public override string GetText() => text;
}

/// <summary>The text of a key.</summary>
public sealed class LocalizedTextProvider : TextProvider
{
    public required string Key;

    public override string GetText() => Localizator.GetString(Key);
}

/// <summary>Another provider's text, struck through.</summary>
public sealed class StrokeProvider : TextProvider
{
    const char LongStrokeOverlay = '\u0336';

    public required TextProvider textProvider;
    public string strikethrough = "";

    public override string GetText() =>
        strikethrough = string.Concat(textProvider.GetText().Select(unit => $"{unit}{LongStrokeOverlay}"));
}

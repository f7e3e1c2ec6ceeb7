namespace Skirmish.Game;

/// <summary>Chooses between the game's own font and a fallback by the word list's code.</summary>
public sealed class FontSelector : Component
{
    static Font? arialFont, defaultFont;
    static bool _useEN, _useRU, _useALL;

    public Font? _ArialFont, _DefaultFont;
    public bool useInEnglish = true, useInRussian, useInEveryLanguage;

    protected override void Awake()
    {
        (arialFont, defaultFont) = (_ArialFont, _DefaultFont);
        (_useEN, _useRU, _useALL) = (useInEnglish, useInRussian, useInEveryLanguage);
    }

    public static Font? GetFont() => GetFont(Words.loc);

    public static Font? GetFont(string loc) =>
        _useALL || (loc == "EN" && _useEN) || (loc == "RU" && _useRU) ? defaultFont : arialFont;
}

using System.Text;
using SkiaSharp;

namespace Skirmish.Engine;

/// <summary>
/// The first of these families that the system has. Characters that it lacks come from any other font.
/// </summary>
public sealed class Font(params string[] families)
{
    readonly Dictionary<(Rune, bool Bold), Glyph> glyphs = [];
    readonly List<SKFont> regularFaces = [], boldFaces = [];

    public static Font Default { get; } = new(
        "Inter", "Segoe UI", "Helvetica Neue", "Roboto", "Noto Sans", "Open Sans", "Ubuntu", "Cantarell",
        "Liberation Sans", "Arial", "Nimbus Sans", "DejaVu Sans");

    internal Glyph GlyphOf(Rune character, bool bold)
    {
        if (!glyphs.TryGetValue((character, bold), out var glyph))
            glyphs[(character, bold)] = glyph = new Glyph(character, FaceWith(character.Value, bold));
        return glyph;
    }

    /// <summary>A fallback is tried before the system is asked again, which keeps one script in one font.</summary>
    SKFont FaceWith(int character, bool bold)
    {
        var (faces, style) = bold ? (boldFaces, SKFontStyle.Bold) : (regularFaces, SKFontStyle.Normal);
        var system = SKFontManager.Default;
        if (faces.Count == 0)
        {
            var preferred = families.Select(family => system.MatchFamily(family, style)).FirstOrDefault(f => f != null);
            faces.Add(Glyph.Face(preferred ?? SKTypeface.FromFamilyName(null, style)));
        }
        if (faces.Find(face => face.ContainsGlyph(character)) is { } known)
            return known;
        if (system.MatchCharacter(null, style, [LanguageTag], character) is not { } fallback)
            return faces[0];
        faces.Add(Glyph.Face(fallback));
        return faces[^1];
    }

    /// <summary>These languages write the same ideographs differently.</summary>
    static string LanguageTag => Device.Language switch
    {
        DeviceLanguage.Japanese => "ja",
        DeviceLanguage.Korean => "ko",
        DeviceLanguage.ChineseTraditional => "zh-TW",
        _ => "zh-CN",
    };
}

/*
 * Turns UTF-16 text into visible characters with colours, for layout through foreach and for plain
 * text through Strip. MoveNext first lets TakeTag consume a tag at the front of rest, then decodes
 * one character and skips it if invisible. The stack of open colours makes nested tags fall back
 * to the outer colour when one closes.
 */
using System.Globalization;
using System.Text;

namespace Skirmish.Engine;

/// <summary>Goes through the characters of a text that show, each with the colour that its tags give it.</summary>
ref struct Markup(ReadOnlySpan<char> text, bool readsTags)
{
    const string Opening = "<color=", Closing = "</color>";
    const int LongestTag = 32;

    ReadOnlySpan<char> rest = text;
    Stack<Color>? colors;

    public (Rune Character, Color? Color) Current { get; private set; }

    /// <summary>
    /// Every tag starts with an angle bracket, so a text without one comes back as the same string.
    /// </summary>
    public static string Strip(string text) =>
        text.Contains('<') ? new Markup(text, readsTags: true).Join() : text;

    public readonly Markup GetEnumerator() => this;

    /// <summary>Half a surrogate pair comes out as the replacement character, a tab as a blank.</summary>
    public bool MoveNext()
    {
        while (!rest.IsEmpty)
        {
            // What TakeTag refuses, such as an unknown colour or a closing tag with nothing open,
            // goes on to be shown as text.
            if (readsTags && TakeTag())
                continue;
            Rune.DecodeFromUtf16(rest, out var character, out int length);
            rest = rest[length..];
            // Newline and tab are control characters too, so they are exempted before the test.
            if (character.Value is not ('\n' or '\t') && IsInvisible(character))
                continue;
            Current = (character.Value == '\t' ? new(' ') : character, colors is { Count: > 0 } ? colors.Peek() : null);
            return true;
        }
        return false;
    }

    /// <summary>
    /// Variation selectors count as nonspacing marks, so the category test alone would let them
    /// through.
    /// </summary>
    static bool IsInvisible(Rune character) => character.Value is >= 0xFE00 and <= 0xFE0F
        || Rune.GetUnicodeCategory(character) is UnicodeCategory.Control or UnicodeCategory.Format;

    bool TakeTag()
    {
        if (colors is { Count: > 0 } && rest.StartsWith(Closing))
        {
            colors.Pop();
            rest = rest[Closing.Length..];
            return true;
        }
        // The search for the end stops after LongestTag characters. Opening holds no closing
        // bracket itself, so an end that is found never lies before the colour's first character.
        int end = rest.StartsWith(Opening) ? rest[..Math.Min(rest.Length, LongestTag)].IndexOf('>') : -1;
        if (end < 0 || !Color.TryParse(rest[Opening.Length..end], out var color))
            return false;
        (colors ??= []).Push(color);
        rest = rest[(end + 1)..];
        return true;
    }

    string Join()
    {
        var joined = new StringBuilder();
        while (MoveNext())
            joined.Append(Current.Character.ToString());
        return joined.ToString();
    }
}

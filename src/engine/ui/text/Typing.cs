using System.Text;

namespace Skirmish.Engine;

/// <summary>Edits the end of a line of text from the keyboard.</summary>
static class Typing
{
    /// <summary>The text after what was typed in this frame. A surrogate pair comes and goes whole.</summary>
    public static string ApplyTo(string text, int maxLength)
    {
        for (var typed = Input.Typed.AsSpan(); !typed.IsEmpty;)
        {
            Rune.DecodeFromUtf16(typed, out var character, out int length);
            if (character.Value == '\b')
            {
                Rune.DecodeLastFromUtf16(text, out _, out int last);
                text = text[..^last];
            }
            else if (!Rune.IsControl(character) && length <= maxLength - text.Length)
            {
                text = string.Concat(text, typed[..length]);
            }
            typed = typed[length..];
        }
        return text;
    }
}

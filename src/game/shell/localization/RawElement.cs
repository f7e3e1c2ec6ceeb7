using System.Text;
using System.Text.RegularExpressions;

namespace Skirmish.Game;

/// <summary>
/// An XML element whose text is kept exactly as written: no reference is decoded and no line end changed, which
/// .NET's reader cannot be told. A document type declaration is skipped, so nothing outside the text is ever read.
/// </summary>
sealed partial class RawElement(string name)
{
    readonly StringBuilder text = new();

    public string Name => name;
    public Dictionary<string, string> Attributes { get; } = [];
    public List<RawElement> Children { get; } = [];

    /// <summary>Its own character content, without that of its children.</summary>
    public string Text => text.ToString();

    [GeneratedRegex("""
        \G(?: (?<text>[^<]+)
            | <!\[CDATA\[(?<text>.*?)\]\]>
            | <!--.*?--> | <\?.*?\?> | <!DOCTYPE(?>[^\[>]*)(?:\[.*?\]\s*)?>
            | </(?<closed>[^\s>]+)\s*>
            | <(?<opened>(?>[^\s/>=!?<]+))(?<inside>(?>"[^"]*"|'[^']*'|[^"'<>])*)> )
        """, RegexOptions.Singleline | RegexOptions.IgnorePatternWhitespace)]
    private static partial Regex Token { get; }

    [GeneratedRegex("""\G\s+(?<name>[^\s=]+)\s*=\s*(?:"(?<value>[^"]*)"|'(?<value>[^']*)')""")]
    private static partial Regex Attribute { get; }

    /// <summary>Reads a document into a nameless element that holds its top level.</summary>
    /// <exception cref="FormatException">The tags are broken or do not pair up.</exception>
    public static RawElement Parse(string xml)
    {
        Stack<RawElement> open = new([new RawElement("")]);
        int read = 0;
        for (var token = Token.Match(xml); token.Success; token = token.NextMatch())
        {
            read += token.Length;
            open.Peek().text.Append(token.Groups["text"].ValueSpan);
            if (token.Groups["opened"] is { Success: true } opened)
            {
                string inside = token.Groups["inside"].Value;
                var element = new RawElement(opened.Value);
                foreach (Match attribute in Attribute.Matches(inside))
                    element.Attributes[attribute.Groups["name"].Value] = attribute.Groups["value"].Value;
                open.Peek().Children.Add(element);
                if (!inside.EndsWith('/'))
                    open.Push(element);
            }
            else if (token.Groups["closed"] is { Success: true } closed && open.Pop().Name != closed.Value)
            {
                throw new FormatException($"Unexpected </{closed.Value}> at character {token.Index}.");
            }
        }
        if (read < xml.Length)
            throw new FormatException($"Broken markup at character {read}.");
        return open.Count == 1 ? open.Pop() : throw new FormatException($"<{open.Peek().Name}> is never closed.");
    }

    public RawElement? Last(string childName) => Children.FindLast(child => child.Name == childName);

    public RawElement RequireLast(string childName) =>
        Last(childName) ?? throw new FormatException($"<{name}> has no <{childName}>.");

    public string RequireAttribute(string attribute) =>
        Attributes.GetValueOrDefault(attribute) ?? throw new FormatException($"<{name}> has no '{attribute}'.");

    /// <summary>The last child of each name, in document order.</summary>
    public IEnumerable<RawElement> LastOfEachName() =>
        Children.GroupBy(child => child.Name, (_, namesakes) => namesakes.Last());
}

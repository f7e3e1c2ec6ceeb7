/*
 * Fills the key table and the tag table from the XML resources each time Init calls ImportStrings.
 * "loc" goes first because it alone declares the tags by which ParseText recognises languages; the
 * extra files need only a text section. Markup errors travel as FormatException up to
 * ImportStrings, which then leaves no texts, so lookups return their not-found notice.
 */
namespace Skirmish.Game;

// Reading the XML resources. The first text stored for a key and language stays, and files are read from their end:
// within a file the last line wins, and the extra files can only add to "loc".
public static partial class Localizator
{
    const string basic_filename = "loc";

    static readonly string[] ext_filenames = ["user_loc", "fake_update_loc"];
    static Dictionary<string, DeviceLanguage> languageTags = [];

    static void ImportStrings()
    {
        (strings, languageTags) = ([], []);
        try
        {
            ParseXml(Resources.Text(basic_filename) ?? throw new FileNotFoundException("The resource is missing."));
            // A missing extra resource is skipped, but a malformed one raises FormatException and
            // so discards the texts of "loc" as well.
            foreach (string xml in ext_filenames.Select(Resources.Text).OfType<string>())
                ParseExtXml(xml);
        }
        catch (Exception failure) when (failure is FormatException or IOException or UnauthorizedAccessException)
        {
            InitStringsHard();
            Complain($"Can't load loc file! ({failure.Message})");
        }
    }

    static void ParseXml(string xml)
    {
        if (Body(xml, basic_filename) is not { } body)
            return;
        ParseLanguages(body.RequireLast("Languages"));
        ParseText(body.RequireLast("Text"));
    }

    static void ParseExtXml(string xml)
    {
        if (Body(xml, ext_filenames[0]) is { } body)
            ParseText(body.RequireLast("Text"));
    }

    static RawElement? Body(string xml, string fileName)
    {
        var body = RawElement.Parse(xml).Last("body");
        if (body == null)
            Complain($"<body> tag in {fileName} file could not found!");
        return body;
    }

    static void ParseLanguages(RawElement languages_node)
    {
        if (languages_node.Attributes.Count > 0)
            throw new FormatException("<Languages> takes no attributes.");
        // The element's name is the language, and its tag is the element name used inside a line:
        // German with the tag "de" makes each "de" child German text.
        foreach (var declared in languages_node.LastOfEachName())
            languageTags.TryAdd(declared.RequireAttribute("tag"), LanguageNamed(declared.Name));
        // Added after the loop, so that a declared empty tag makes this fail.
        if (!languageTags.TryAdd("", DeviceLanguage.English))
            throw new FormatException("The empty tag is reserved.");
    }

    static void ParseText(RawElement text_node)
    {
        foreach (var line in text_node.Children.Where(child => child.Name == "Line").Reverse())
        {
            foreach (var text in line.LastOfEachName())
            {
                if (languageTags.TryGetValue(text.Name, out var language))
                    AddString(line.RequireAttribute("text"), text.Text, language);
            }
        }
    }

    static void AddString(string type, string str, DeviceLanguage language)
    {
        strings.TryAdd(type, []);
        // An empty text is stored as its key, so a lookup returns the key itself instead of
        // falling back to another language.
        strings[type].TryAdd(language, str.Length > 0 ? str : type);
    }
}

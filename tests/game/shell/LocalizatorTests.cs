/*
 * Checks how Localizator finds texts in XML files and puts them in place of bracketed keys, and
 * how label components use the result. WriteLoc wraps the lines of a test in a complete document
 * with a shared language table; the broken cases write the raw file themselves. Nothing here calls
 * a loading step, so the device language and the files are set up before the first lookup.
 * Localize expands a whole string, while GetString looks up a single key.
 */
using Skirmish.Game.ZelConfigsParser;

namespace Skirmish.Tests;

public class LocalizatorTests : ResourceTest
{
    /// <summary>
    /// The table links a language name to the tag of the elements that hold its texts. It mixes
    /// both quote styles and both forms of an empty element, so the tests that use it also rely on
    /// the reader accepting them.
    /// </summary>
    const string Languages =
        """<Languages><English tag="en"/><German tag='de'/><Chinese tag="zh"></Chinese></Languages>""";

    void WriteLoc(string lines, string file = "loc", string prolog = "") =>
        WriteFile(file + ".xml", $"{prolog}<body>{Languages}<Text>{lines}</Text></body>");

    static string NotFound(string key, bool configured = false) => $"String '{key}' not found (dl: {configured})";

    /// <summary>
    /// Traditional Chinese uses the zh texts, and Dutch, which has no entry in the table, gets
    /// English. The fallback works per key: "bye" has just an English text, so it reads "Bye" even
    /// where "hi" is translated.
    /// </summary>
    [Theory]
    [InlineData(DeviceLanguage.German, "Hallo", "Bye")]
    [InlineData(DeviceLanguage.ChineseTraditional, "你好", "Bye")]
    [InlineData(DeviceLanguage.Dutch, "Hello", "Bye")]
    public void Texts_come_in_the_device_language_or_else_in_English(DeviceLanguage device, string hello, string bye)
    {
        Speak(device);
        WriteLoc("""
            <Line text="hi"><en>Hello</en><de>Hallo</de><zh>你好</zh></Line> <Line text="bye"><en>Bye</en></Line>
            """);
        Assert.Equal($"{hello}, {bye}!", Localizator.Localize("[hi], [bye]!"));
    }

    [Fact]
    public void Texts_are_taken_as_written()
    {
        // The prolog declares an external entity x, and the first texts refer to it. The expected
        // result still contains "&x;" literally, so neither this entity nor the standard ones may
        // be expanded.
        const string Prolog = """<?xml version="1.0"?><!DOCTYPE body [<!ENTITY x SYSTEM "file:///etc/hosts">]>""";
        (string Written, string Read)[] texts =
        [
            (" a\r\n b ", " a\r\n b "), ("&amp;&#65;&x; > 1", "&amp;&#65;&x; > 1"), ("a<b>no</b>c<!-- <no> -->", "ac"),
            ("<![CDATA[<color=red>]]]>", "<color=red>]"), ("", "4"), ("[0]", "[0]"),
        ];
        var lines = texts.Select((text, i) => $"<Line text='{i}'><en>{text.Written}</en></Line>");
        WriteLoc(string.Concat(lines), prolog: Prolog);
        Assert.Equal(texts.Select(text => text.Read), texts.Select((_, i) => Localizator.Localize($"[{i}]")));
    }

    [Fact]
    public void The_last_line_of_a_file_wins_and_extra_files_only_add()
    {
        Speak(DeviceLanguage.German);
        // Repeated lines merge per language: the second "a" replaces the English text with "last",
        // its final en element, but has no German one, so "erste" stays.
        WriteLoc("""
            <Line text="a"><en>first</en><de>erste</de></Line> <Line text="a"><en>x</en><en>last</en></Line>
            <Line text="b"><en>b</en></Line>
            """);
        // An extra file fills gaps without replacing anything. "b" has no German text in loc, so
        // "neu" is taken from user_loc; the later "nein" for "b" is then ignored, and "c" is new
        // in the third file.
        WriteLoc("""<Line text="a"><de>nein</de></Line> <Line text="b"><de>neu</de></Line>""", "user_loc");
        WriteLoc("""<Line text="b"><de>nein</de></Line> <Line text="c"><de>auch</de></Line>""", "fake_update_loc");
        Assert.Equal("erste neu auch", Localizator.Localize("[a] [b] [c]"));
        Assert.Equal("last", Localizator.GetString("a", DeviceLanguage.English));
    }

    [Theory]
    [InlineData("loc", "<body><Text/></body>", "Can't load loc file! (")]
    [InlineData("loc", "<body><Languages><english tag='en'/></Languages><Text/></body>", "Can't load loc file! (")]
    [InlineData("loc", "<body><Languages><English tag=''/></Languages><Text/></body>", "Can't load loc file! (")]
    [InlineData("loc", "<other/>", "<body> tag in loc file could not found!")]
    [InlineData("user_loc", "<body><Text><Line><en>x</en></Line></Text></body>", "Can't load loc file! (")]
    [InlineData("user_loc", "<body><Text></body></Text>", "Can't load loc file! (")]
    [InlineData("user_loc", "<body><Text/></body><!-- ", "Can't load loc file! (")]
    public void A_broken_file_is_logged_and_leaves_no_texts(string file, string xml, string error)
    {
        // In the loc cases the next write replaces this good file. In the user_loc cases it stays
        // intact, yet "a" must still be missing: one unreadable extra file discards the texts of
        // the others too.
        WriteLoc("""<Line text="a"><en>A</en></Line>""");
        WriteFile(file + ".xml", xml);
        Assert.Equal(NotFound("a"), Localizator.GetString("a"));
        Assert.Contains(
            Lines, line => line.Level == LogLevel.Error && line.Message.StartsWith("Localizator: " + error));
    }

    [Theory]
    [InlineData("en", false)]
    [InlineData("en RU", true)]
    public void A_key_without_a_fallback_gives_the_not_found_text(string tokens, bool configured)
    {
        // The token "en" is rejected in both cases, as the log line below shows. "RU" is accepted,
        // and that one valid token turns the flag in the not-found text to True.
        ZelAppConfigInside.availableLanguages = tokens.Split(' ');
        WriteLoc("""<Line text="a"><de>nur deutsch</de></Line>""");
        Assert.Equal(NotFound("a", configured) + NotFound("", configured), Localizator.Localize("[a][]"));
        Assert.Contains("Localizator: Language token en is invalid!", Logged);
    }

    [Fact]
    public void Only_words_between_brackets_are_keys_however_long_an_unclosed_one_is()
    {
        WriteLoc("""<Line text="ключ 1"><en>K</en></Line>""");
        // A hyphen is no part of a key, so "[a-b]" stays. In "[[ключ 1]]" the inner pair is
        // replaced and the outer one remains, giving "[K]". The 200,000 letters without a closing
        // bracket would expose a search that recurses or backtracks per letter.
        string unclosed = "[" + new string('a', 200_000);
        Assert.Equal($"[a-b] [K] {unclosed}", Localizator.Localize($"[a-b] [[ключ 1]] {unclosed}"));
    }

    [Fact]
    public void Labels_are_localized_formatted_and_cased_and_a_broken_format_stays_as_it_is()
    {
        WriteLoc("""<Line text="a"><en>ärGer</en></Line> <Line text="price"><en>{0} {{now}} {1}</en></Line>""");
        // The stroke provider puts U+0336, the combining long stroke overlay, after each
        // character, so "99" becomes four characters.
        var old = new StrokeProvider { textProvider = new SimpleTextProvider { text = "99" } };
        var current = new LocalizedTextProvider { Key = "a" };
        var composed = new IngoingFormatedText
        {
            formatedText = new IngoingText { text = "{0}!" },
            inputTexts =
                [new IngoingColor { abstractIngoingText = new IngoingLocalize { key = "a" }, color = Color.Red }],
        };
        // From "ärGer", firstToUpper gives "Ärger", so it lowers the rest of the word as well. The
        // providers fill {0} and {1} in list order, and formatting turns {{now}} into {now}. The
        // fourth label has no providers, so its format fails and the text keeps its doubled
        // braces; that is the single error expected at the end.
        Label[] labels =
        [
            Labelled("[a]", new LocalizeUIText { upperText = true }),
            Labelled("[a]", new LocalizeUIText { firstToUpper = true }),
            Labelled("[price]", new LocalizedFormattedText { settings = { providers = [old, current] } }),
            Labelled("[price]", new LocalizedFormattedText()),
            Labelled("", new ComponentIngoingText { ingoingText = composed }),
        ];
        RunFrames();
        Assert.Equal(
            ["ÄRGER", "Ärger", "9\u03369\u0336 {now} ärGer", "{0} {{now}} {1}", "<color=#FF0000>ärGer</color>!"],
            labels.Select(label => label.Text));
        Assert.Single(Lines, line => line.Level == LogLevel.Error);
    }
}

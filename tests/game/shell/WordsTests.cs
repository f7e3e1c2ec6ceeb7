/*
 * Covers texts and objects that depend on the language: word lists, a tab-separated sheet, and
 * components that switch objects or remove each other. Labels read their files after being placed,
 * so the tests write the file first and run frames before comparing. The device language set by
 * Speak may be folded to a broader one or fall back to English, depending on the component.
 */
using Skirmish.Game.Localization;

namespace Skirmish.Tests;

public class WordsTests : ResourceTest
{
    /// <summary>
    /// A word ends at the last quote of its line, so inner quotes stay, and so does a carriage
    /// return behind the closing quote. Without a closing quote the rest of the line counts. The
    /// first of two equal keys wins, and "'k" is a key with an empty word, unlike a missing key,
    /// which keeps the label's own text.
    /// </summary>
    [Theory]
    [InlineData("'k' = 'word'", "word")]
    [InlineData("'k' = 'it's o'clock'\r\n", "it's o'clock\r")]
    [InlineData("'k' = 'open", "open")]
    [InlineData("'k", "")]
    [InlineData("no key\n\n'k' = 'first'\n'k' = 'second'", "first")]
    [InlineData("'other' = 'word'", "own text")]
    public void A_label_shows_its_word_from_the_list(string list, string shown)
    {
        WriteFile("WORDS/EN.txt", list);
        var label = Labelled("own text", new LabelWordSelector { key = "k" });
        RunFrames();
        Assert.Equal(shown, label.Text);
        Assert.Equal(shown == "own text", Logged.Contains("No translate to key k"));
    }

    [Theory]
    [InlineData(DeviceLanguage.ChineseTraditional, "ZH", DeviceLanguage.Chinese)]
    [InlineData(DeviceLanguage.German, "EN", DeviceLanguage.English)]
    [InlineData(DeviceLanguage.Dutch, "EN", DeviceLanguage.English)]
    public void The_device_picks_a_supported_list(DeviceLanguage device, string code, DeviceLanguage language)
    {
        Speak(device);
        Place(new WordsSelectLanguage());
        // German and Dutch have no list among these two codes, so both the code and the reported
        // language become English. Traditional Chinese is folded to Chinese before the match.
        WordsSelectLanguage.SetWords(["EN", "ZH"]);
        Assert.Equal((code, language), (Words.GetLocalization(), Words.GetDeviceLanguage()));
    }

    /// <summary>
    /// The header decides which column is read, so "nein" under DE is skipped. One leading space of
    /// the cell is dropped and the other kept. The two errors belong to the row without a cell and
    /// the repeated key, whose first text stays. An empty sheet, or one that does not start with
    /// the key column, blanks the label without an error.
    /// </summary>
    [Theory]
    [InlineData("key\tDE\tEN\r\n\r\nk\tnein\t  two", " TWO", 0)]
    [InlineData("key\tEN\rshort\nk\tfirst\nk\tsecond", "FIRST", 2)]
    [InlineData("EN\tkey\nk\ttext", "", 0)]
    [InlineData("", "", 0)]
    public void A_label_shows_its_cell_of_the_sheet_and_broken_lines_are_passed_over(
        string sheet, string shown, int errors)
    {
        WriteFile("localization.tsv", sheet);
        var label = Labelled("own text", new GetLocalization { localizationKey = "k", toUpper = true });
        RunFrames();
        Assert.Equal((shown, errors), (label.Text, Lines.Count(line => line.Level == LogLevel.Error)));
    }

    [Fact]
    public void Windows_follow_the_folded_language_and_groups_the_exact_one()
    {
        Speak(DeviceLanguage.ChineseTraditional);
        SceneObject[] shown =
            [new("English window"), new("Chinese window"), new("English group"), new("Chinese group")];
        Place(new WindowLocalizationChanger
        {
            views =
            [
                new() { language = DeviceLanguage.English, enabledObjects = [shown[0]] },
                new() { language = DeviceLanguage.Chinese, enabledObjects = [shown[1]] },
            ],
        });
        // Right after placing, the English window is still the one shown. The change to Chinese is
        // seen after the frames below.
        Assert.Equal((true, false), (shown[0].IsActive, shown[1].IsActive));

        Place(new LanguageDetectorSettings());
        Place(new LanguageBasedSelector
        {
            languageSpecificObjects =
            [
                new() { language = DeviceLanguage.Chinese, objects = [shown[3]] },
                new() { language = DeviceLanguage.English, objects = [shown[2]] },
            ],
        });
        var variants = Place(new ChinaComponentChangerController
        {
            componentUN = Place(new Blank()),
            componentChina = Place(new Blank()),
        });
        RunFrames();
        // The window changer treats Traditional Chinese as Chinese. The group selector compares
        // exactly, finds no match and takes the English entry, although that is listed second.
        Assert.Equal([false, true, true, false], shown.Select(each => each.IsActive));
        Assert.Equal((false, true), (variants.componentUN.Exists, variants.componentChina.Exists));
    }
}

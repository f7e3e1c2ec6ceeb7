/*
 * Checks that translations are complete and that they fit on screen. The first test gathers keys
 * from the compiled code, the ranks and the string table, and looks each up in each language. The
 * second walks through the screens in one language per case, and its local Visit inspects a screen
 * before the click that leaves it.
 */
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using System.Text.RegularExpressions;
using Skirmish.Content;

namespace Skirmish.Tests;

public class TranslationTests : MenuTest
{
    /// <summary>Every [key] in the content's code, whether or not its screen is ever shown.</summary>
    static IEnumerable<string> KeysInCode()
    {
        // The string literals are read from the assembly's metadata, so no screen has to be built
        // to find its keys.
        using var file = new PEReader(File.OpenRead(typeof(GameApp).Assembly.Location));
        var code = file.GetMetadataReader();
        // Offset 0 of the string heap is the empty entry, so the walk starts at 1. It ends when
        // the next handle is nil.
        for (var literal = MetadataTokens.UserStringHandle(1); !literal.IsNil; literal = code.GetNextHandle(literal))
        {
            foreach (Match key in Regex.Matches(code.GetUserString(literal), @"\[(\w+)\]"))
                yield return key.Groups[1].Value;
        }
    }

    [Fact]
    public void Every_text_is_there_in_all_ten_languages_and_every_skin_has_a_name()
    {
        Launch();
        var keys = KeysInCode().ToList();
        // Shows that the scan really finds keys, since an empty list would pass the check below.
        Assert.Contains("leave_match", keys);
        // Rank keys are put together from a number, so the search for bracketed literals can't be
        // relied on to find them.
        keys.AddRange([.. Ranks.All.Select((_, rank) => $"rank_{rank}"), .. Localizator.GetStrings().Keys]);
        // A text that equals its key counts as missing too.
        Assert.Empty(
            from key in keys.Distinct()
            from language in Localizator.LanguageKeyCompare.Values.Distinct()
            where !Localizator.HasString(key, language) || Localizator.GetString(key, language) == key
            select $"{key} in {language}");
        Assert.DoesNotContain("", Armoury.Skins.Select(skin => Armoury.NameOf(skin.id)));
    }

    [Theory]
    [InlineData(DeviceLanguage.English, false)]
    [InlineData(DeviceLanguage.German, true)]
    [InlineData(DeviceLanguage.Spanish, true)]
    [InlineData(DeviceLanguage.French, true)]
    [InlineData(DeviceLanguage.Italian, true)]
    [InlineData(DeviceLanguage.Portuguese, false)]
    [InlineData(DeviceLanguage.Russian, true)]
    [InlineData(DeviceLanguage.ChineseSimplified, false)]
    [InlineData(DeviceLanguage.Japanese, false)]
    [InlineData(DeviceLanguage.Korean, true)]
    public void Every_screen_fits_the_narrowest_display(DeviceLanguage language, bool touch)
    {
        Launch(new() { Language = language, Touch = touch });
        AlertView.callAlertView();
        Game.Resize(1024, 768);
        Visit("AvatarButton", "BackButton", "SkinsButton", "BackButton", "SettingsButton");
        // The shot mode can be chosen only with touch controls, so this button tells whether the
        // case's setting took effect.
        Assert.Equal(touch, Buttons.Contains("ShotModeButton"));
        Visit("BackButton", "PlayButton", "JoinButton", "SpawnButton");
        Escape();
        Visit("ResumeButton");
        RankManager.CurrentRank = 6;
        // The offer stays open, so that Visit can check its texts before closing it. The
        // experience is enough for a promotion, which brings up the rank-up screen.
        FinishMatch(Ranks.All[7].Experience, closeOffer: false);
        Visit("OfferCloseButton", "NextButton", "RankUpButton", "PlayButton");
        Assert.Empty(Errors);

        void Visit(params string[] buttons)
        {
            foreach (string button in buttons)
            {
                Assert.Empty(Ui.TextProblems());
                // A bracket left in a visible text is a key that wasn't replaced.
                Assert.DoesNotContain(Texts, text => text.Contains('['));
                Click(button);
            }
        }
    }
}

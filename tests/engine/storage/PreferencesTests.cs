/*
 * Checks that preferences survive a restart, are written with a short delay, and cope with damaged
 * files and a folder that can't be created. A test sets values or plants a file, then lets time
 * pass, saves, or calls Boot to make the engine read the file again.
 */
namespace Skirmish.Tests;

public class PreferencesTests : EngineTest
{
    string FilePath => Path.Combine(Device.Host.ProfileFolder, "preferences.json");

    [Fact]
    public void Values_come_back_with_their_types_and_texts_as_typed()
    {
        // Holds quotes, a backslash before an n, a real line break, a Cyrillic letter and half a
        // surrogate pair, which plain UTF-8 can't carry unchanged.
        string text = "a \"b\" \\n \n/ Ж \ud83d";
        Preferences.Set("whole", 3);
        Preferences.Set("real", 3f);
        Preferences.Set("text", text);

        Boot();

        Assert.Equal(
            (3, 3f, text), (Preferences.GetInt("whole"), Preferences.GetFloat("real"), Preferences.GetString("text")));
        // The stored 3f is a whole number but still a float, so reading it as an int must give the
        // default.
        Assert.Equal(-1, Preferences.GetInt("real", -1));
    }

    [Fact]
    public void A_change_is_saved_soon_but_not_in_its_own_frame()
    {
        Preferences.Set("rank", 1);
        RunFrames();
        Assert.False(File.Exists(FilePath));

        RunSeconds(1);
        Assert.Contains("rank", File.ReadAllText(FilePath));
    }

    [Fact]
    public void A_file_that_an_editor_gave_a_byte_order_mark_is_read()
    {
        WriteFile("profile/preferences.json", "\uFEFF{\"rank\": 4}");

        Boot();

        Assert.Equal(4, Preferences.GetInt("rank"));
    }

    [Theory]
    [InlineData("{\"rank\": 4")]
    [InlineData("[1]")]
    [InlineData("")]
    public void An_unreadable_file_is_set_aside_and_the_game_says_so(string damaged)
    {
        WriteFile("profile/preferences.json", damaged);

        Boot();
        Preferences.Set("rank", 1);
        Preferences.Save();

        // The bytes set aside must be the damaged ones even after Save has written new values
        // under the usual name.
        Assert.Equal(damaged, File.ReadAllText(FilePath + ".unreadable1"));
        Assert.Contains(Logged, line => line.Contains("starts with defaults"));
    }

    [Fact]
    public void A_profile_that_cannot_be_written_is_logged_and_saved_once_it_can_be()
    {
        // A file occupies the folder's name, so nothing can be written below it until it is
        // deleted.
        string obstacle = WriteFile("profile", "a file where the folder should be");

        Preferences.Set("rank", 1);
        RunSeconds(1);

        Assert.Equal(1, Preferences.GetInt("rank"));
        // However often saving is tried within that second, the failure may be logged just once.
        Assert.Single(Logged, line => line.Contains("could not be saved"));

        File.Delete(obstacle);
        App.End();
        Assert.Contains("rank", File.ReadAllText(FilePath));
    }
}

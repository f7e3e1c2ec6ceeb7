/*
 * Checks what the desktop host settles as it starts: the device language from a locale, the
 * settings from the command line, and the log file in the profile folder.
 */
using Skirmish.Desktop;

namespace Skirmish.Tests;

public sealed class HostTests : EngineTest
{
    [Theory]
    [InlineData("de", "AT", DeviceLanguage.German)]
    [InlineData("nb", null, DeviceLanguage.Norwegian)]
    [InlineData("vi", null, DeviceLanguage.Vietnamese)]
    [InlineData("zh", "CN", DeviceLanguage.ChineseSimplified)]
    [InlineData("zh", "TW", DeviceLanguage.ChineseTraditional)]
    [InlineData("hi", "IN", DeviceLanguage.Unknown)]
    public void A_locale_gives_the_device_language(string code, string? country, DeviceLanguage language) =>
        Assert.Equal(language, Locales.Language(code, country));

    [Theory]
    [InlineData("--size 800x600 --language german --touch", true)]
    [InlineData("--size 800", false)]
    [InlineData("--size 0x0", false)]
    [InlineData("--size", false)]
    [InlineData("--language 99", false)]
    [InlineData("--loud", false)]
    public void Only_good_options_start_the_host(string line, bool starts)
    {
        var options = new DeviceOptions("");
        DeviceSettings? read = null;

        int exitCode = options.Run(line.Split(' '), parsed =>
        {
            // Assigned only when the options give good settings, so a rejected line leaves null
            // beside an exit code other than 0.
            read = options.Read(parsed);
            return 0;
        });

        Assert.Equal(starts, exitCode == 0);
        Assert.Equal(starts ? new() { Size = (800, 600), Language = DeviceLanguage.German, Touch = true } : null, read);
    }

    [Fact]
    public void The_log_reaches_the_profile_and_a_profile_that_cannot_be_written_is_only_reported()
    {
        // The output is disposed before the file is read, so the check does not depend on when
        // lines are flushed.
        using (new LogOutput(Folder))
            Log.Error("first");
        Assert.Equal(["Error: first"], File.ReadAllLines(Path.Combine(Folder, "log.txt")));

        // A file stands where the folder should be, so nothing can be written there; that must end
        // in one warning and not in an exception.
        using (new LogOutput(WriteFile("in the way", "")))
            Log.Info("second");
        Assert.Single(Lines, line => line.Level == LogLevel.Warning);
    }
}

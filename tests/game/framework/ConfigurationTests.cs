/*
 * Feeds broken, odd or withheld settings to ZelParseJsonConfig and checks how they are reported.
 * Most tests alter entries of the copied data folder, call Read to create the parser and let it
 * run, and then look at the logged errors, the exit code and the parsed static fields. A broken
 * required setting ends the run with exit code 1, while an optional one takes a default. The last
 * test puts the folder behind a server, so that reading spans many frames.
 */
using Skirmish.Game.ZelConfigsParser;
using static Skirmish.Game.ZelConfigsParser.ZelProjectInfoInside;

namespace Skirmish.Tests;

public class ConfigurationTests : FrameworkTest
{
    /// <summary>
    /// Build reaches into the first entry of the build_params array, hence the 0; Info points at an
    /// object and needs no index.
    /// </summary>
    const string Build = "zel_builds.txt/build_params/0/", Info = "zel_project.txt/project_info/";
    const string Reader = "ZelConfigParser: ", Unreadable = Reader + "File reading error! Message: ";
    const string InBuild = Reader + "zel_builds.txt: build_params: ";
    const string InInfo = Reader + "zel_project.txt: project_info: ";
    /// <summary>
    /// Messages about the rules of the app file do not begin with the Reader prefix.
    /// </summary>
    const string InApp = "In file app_config.json, key ";

    /// <summary>
    /// The wording depends on the kind of error: a missing value or a wrong type fails parsing, an
    /// empty string is reported as empty, and a value outside the accepted ones is invalid. So
    /// banner_position 'top' is no object and fails parsing, while 'top' as its x is an invalid
    /// value.
    /// </summary>
    [Theory]
    [InlineData("zel_builds.txt", "[]", Reader + "zel_builds.txt parsing failed!")]
    [InlineData("zel_builds.txt/build_params", "{}", Reader + "zel_builds.txt: build_params field parsing failed!")]
    [InlineData(Build + "bundle", null, InBuild + "bundle field parsing failed!")]
    [InlineData(Build + "innerID", "''", InBuild + "innerID field is empty!")]
    [InlineData(Build + "platform", "null", InBuild + "platform field parsing failed!")]
    [InlineData(Build + "language", "'EN'", InBuild + "language field parsing failed!")]
    [InlineData(Build + "payment", "''", InBuild + "payment field is empty!")]
    [InlineData(Build + "build_type", "'Release'", InBuild + "build_type field has invalid value!")]
    [InlineData("zel_project.txt", "7", Reader + "zel_project.txt field parsing failed!")]
    [InlineData("zel_project.txt/project_info", "[]", Reader + "zel_project.txt: project_info field parsing failed!")]
    [InlineData(Info + "available_languages", null, InInfo + "available_languages field parsing failed!")]
    [InlineData(Info + "banner_method", "'top'", InInfo + "banner_method field has invalid value!")]
    [InlineData(Info + "banner_position", "'top'", InInfo + "banner_position field parsing failed!")]
    [InlineData(Info + "banner_position", "{'x': 'top'}", InInfo + "banner_position: x field has invalid value!")]
    [InlineData(Info + "banner_position/y", "''", InInfo + "banner_position: y field is empty!")]
    [InlineData(Info + "orientation", "'l'", InInfo + "orientation field has invalid value!")]
    [InlineData(Info + "resolutions", null, InInfo + "resolutions field parsing failed!")]
    [InlineData("app_config.json/ovi/main_ovi_domain", "null", InApp + "missing main_ovi_domain")]
    [InlineData("app_config.json/ovi/reserve_ovi_domain", "''", InApp + "reserve_ovi_domain empty")]
    [InlineData("app_config.json/build_params", null, InApp + "missingbuild_type")]
    [InlineData("app_config.json/build_params/build_type", "''", InApp + "build_type empty!")]
    [InlineData("app_config.json/build_params/inner_id", null, InApp + "missing inner_id")]
    [InlineData("app_config.json/build_params/available_languages", "'EN'", InApp + "missing available_languages")]
    public void A_broken_rule_ends_the_run_with_its_message(string path, string? json, string message)
    {
        Data.Set(path, json);

        Read();

        // The whole list is compared, so reading must stop at the first broken rule instead of
        // adding further errors.
        Assert.Equal([message], Errors);
        Assert.Equal(1, App.ExitCode);
    }

    /// <summary>
    /// These inputs get a fixed start followed by details of the failure, so only that start and
    /// the file's name are checked, not the full text.
    /// </summary>
    [Theory]
    [InlineData("zel_builds.txt", null)]
    [InlineData("zel_project.txt", "{'project_info': ")]
    [InlineData("app_config.json", "")]
    [InlineData("zel_builds.txt/build_params", "[]")]
    [InlineData(Build + "bundle", "5")]
    [InlineData(Build + "unlock", "'true'")]
    [InlineData(Build + "has_banner", null)]
    public void A_file_that_cannot_be_read_ends_the_run_and_is_named(string path, string? json)
    {
        Data.Set(path, json);

        Read();

        Assert.StartsWith(Unreadable, Assert.Single(Errors));
        // The first step of the path is the file name, whether or not a field follows it.
        Assert.Contains(path.Split('/')[0], Errors.Single());
        Assert.Equal(1, App.ExitCode);
    }

    [Fact]
    public void Optional_settings_fall_back_to_their_defaults_and_never_fail()
    {
        // The quoted 512 is accepted as a number, 1.5 is not a whole number and gives 0, and the
        // entry 7 is no object but still keeps its place in the list as three zeros.
        Data.Set(Info + "quality_settings", "[{'ram': '512', 'quality_level': 1.5}, 7]");
        Data.Set("zel_project.txt/interstitial_delay", "'30'");
        Data.Set("zel_project.txt/app_id", "5.5");
        Data.Set("zel_project.txt/cross_ad", "'true'");
        Data.Set("zel_project.txt/custom_code_debug", "'true'");
        Data.Set("zel_project.txt/enable_zellogger_console", "true");
        Data.Set("zel_project.txt/debug_mode_for_plugins", "['a', 5]");
        Data.Set("app_config.json/build_params/inner_id", "12");
        // There are no build parameters before the files are read; the same call returns them at
        // the end of the test.
        Assert.Null(ZelParseJsonConfig.GetZelBuildParams());

        Read();

        Assert.Null(App.ExitCode);
        Assert.Equal([new(512, 0, 0), new(0, 0, 0)], customQualitySettings!);
        Assert.Equal(
            (30, 0, false, "", null), (interstitialDelay, app_id, crossAd, customCodeDebug, enableZelLoggerConsole));
        Assert.Equal((true, 0.95f, null), (advertisingAtTheStart, startScreenOpacity, autoInterstitialScenes));
        Assert.Equal(["a", "5"], debugModeForPlugins);
        Assert.Equal(
            ("12", "release"), (ZelAppConfigInside.inner_id, ZelParseJsonConfig.GetZelBuildParams()!.build_type));
    }

    [Fact]
    public void Behind_a_url_the_end_is_announced_once_without_waiting_for_the_app_file()
    {
        // The server leaves this one request unanswered, so the app file stays unloaded while the
        // others arrive.
        ServeDataFolder(withheld: "app_config.json");
        int early = 0, late = 0;
        ZelParseJsonConfig.isParseEnd(() => early++);
        ZelParseJsonConfig.CreateIfMissing();
        // The second call must find the parser made by the first, or two scene objects would be
        // counted below.
        ZelParseJsonConfig.CreateIfMissing();

        RunUntil(() => ZelParseJsonConfig.isInit);
        ZelParseJsonConfig.isParseEnd(() => late++);
        // Leaves time for a repeated announcement, which would raise a counter to 2.
        RunFrames(2);

        Assert.Equal((1, 1, false), (early, late, ZelAppConfigInside._loaded));
        Assert.Single(Scenes.Objects);
    }

    void Read()
    {
        ZelParseJsonConfig.CreateIfMissing();
        RunFrames();
    }
}

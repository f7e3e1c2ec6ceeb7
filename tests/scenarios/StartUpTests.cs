/*
 * Follows the game from its first scene to the menu and into a match, with the configuration
 * service answering well, badly or not at all. Tests of the shipped game use a driver directly,
 * while those of the service go through Launch in the base class, whose launches share one
 * profile. That profile holds the cached answer, and LaunchOnTheCache checks that a launch neither
 * damages it nor fails to use it.
 */
using Skirmish.Game.Tallyweave;
using Skirmish.Game.ZelConfigsParser;
using Skirmish.Game.ZelLogging;
using Skirmish.Playtest;

namespace Skirmish.Tests;

public sealed class StartUpTests : LaunchTest
{
    /// <summary>
    /// The version text is a marker: found in the log, it proves that these settings were the ones
    /// in use.
    /// </summary>
    const string Good = """{"offers": {"version": "from the service", "config": {}}}""";

    [Fact]
    public void The_shipped_game_loads_each_scene_once_with_all_four_plug_ins_and_no_error()
    {
        List<string> loads = [], lines = [];
        // The handlers are attached before the driver exists, because the first scene loads while
        // it is being built, at 0.0.
        Scenes.Loaded += index => loads.Add($"{index} at {Time.Now:F1}");
        Log.Written += (message, _, level) =>
            lines.Add(level == LogLevel.Information ? message : $"{level}: {message}");
        // Steps of 5 ms are fine enough for load times that are compared to a tenth of a second.
        using var game = new Driver(new DriverSettings { Fps = 200 });
        Assert.Equal("SceneCustomCode", Scenes.Active.Name);

        // Stops between the loads at 1.2 and 1.4, the only span in which the first scene's object
        // can be found.
        game.Wait(1.3);
        Assert.NotNull(Scenes.Find<FirstScene>());
        game.Wait(1.7);

        Assert.Equal(["0 at 0.0", "1 at 1.2", "2 at 1.4"], loads);
        Assert.Null(Scenes.Find<FirstScene>());
        Assert.Contains(
            "CustomResourceManager: Starts with plugins:\n    Zel Configs Parser\n"
            + "    Custom Quality Setup\n    Tallyweave\n    Zel Events\n    Zel Logger", lines);
        Assert.All(["ZelConfigsParser", "CustomQualitySetup", "Tallyweave", "ZelEvents", "ZelLogger"],
            name => Assert.Single(Scenes.Objects, candidate => candidate.Name == name));
        Assert.True(ZelEvents.Instance!.AutoPause && EventManager.Instance.Exists && ZelLoggerConsole.Instance.Exists);
        Assert.DoesNotContain(lines, line => line.StartsWith("Error"));
        Assert.Empty(game.Faults);
        Assert.True(new Uri(ZelAppConfigInside.main_ovi_domain).IsLoopback);
        Assert.Equal(0, App.TargetFrameRate);
    }

    [Fact]
    public void The_main_menu_has_a_hidden_button_that_the_open_console_does_not_cover()
    {
        using var game = new Driver(new DriverSettings());
        game.Wait(2);
        Preferences.Set("ZelLogger", "true");

        foreach (bool shown in (bool[])[true, false])
        {
            // Six taps open the console and six more close it. The second round taps while it is
            // open, so it fails if the console covers the button.
            for (int tap = 0; tap < 6; tap++)
                game.Click("ConsoleButton");
            Assert.Equal(shown, ZelLoggerConsole.Instance!.visible);
        }
    }

    [Fact]
    public void A_good_answer_is_used_on_the_next_start_when_the_service_refuses()
    {
        Server.Answer(200, Good);
        Launch();
        string installId = Stored("uniqueID");
        // The first launch has stored the good answer; now the address leads to a port that is
        // expected to refuse, so the next launch has only the cache.
        Data.Set("app_config.json/ovi/main_ovi_domain", "'http://127.0.0.1:9'");

        LaunchOnTheCache();

        Assert.Equal(installId, Stored("uniqueID"));
    }

    [Theory]
    [InlineData(500, "{}", 0)]
    [InlineData(200, "<html>Welcome to the hotel</html>", 0)]
    [InlineData(200, "{}", 9)] // cut off
    [InlineData(0, null, 0)] // silence
    public void A_failing_service_leaves_the_cache_whole_and_the_game_playable(int status, string? body, int missing)
    {
        string version = typeof(App).Assembly.GetName().Version!.ToString(3);
        // The cache is written under the running version, as though this same build had stored it
        // earlier.
        WritePreferences(Json.Write([new("vers_app", version), new("default_storage_configs", Good)]));
        // Silence is the starting point, and a row with a body replaces it by a real answer.
        Server.Reply = _ => null;
        if (body != null)
            Server.Answer(status, body, missing);

        var lines = LaunchOnTheCache();

        // A failure may not lead to a second request, and the time-out may be logged only when the
        // service stayed silent.
        Assert.Single(Server.Requests);
        Assert.Equal(body == null, lines.Contains("timeOut превышен"));
    }

    List<string> LaunchOnTheCache()
    {
        var (played, _, lines) = Launch();
        // The stored text must still equal the good answer exactly, so a bad reply may not replace
        // it even in part.
        Assert.Equal((true, Good), (played, Stored("default_storage_configs")));
        Assert.Contains(lines, line => line.Contains("init balancer") && line.Contains("from the service"));
        return lines;
    }
}

/*
 * Checks plug-in start-up from the outside: a test writes marker files or project settings, boots
 * a scene holding a CustomResourcesManager through Begin, and then compares static plug-in fields,
 * the log and the active scene. Settings and isInitPlugin callbacks that start-up is meant to see
 * have to be in place before Begin. The values are static, so they can be read without a reference
 * to the plug-in itself.
 */
using Skirmish.Game.CustomCode;
using Skirmish.Game.Tallyweave;
using Skirmish.Game.ZelLogging;
using static Skirmish.Game.CustomCode.CustomResourcesManager;

namespace Skirmish.Tests;

public class BootstrapTests : FrameworkTest
{
    /// <summary>
    /// The file name is the first step of a Data path and the setting's key follows it, hence the
    /// trailing slash.
    /// </summary>
    const string Project = "zel_project.txt/";

    /// <summary>
    /// The marker files are empty, so a plug-in is picked by file name alone; Zz matches none and
    /// leaves no trace in the line. In the last row ZelEvents is listed but switched off, which
    /// leaves only Tallyweave.
    /// </summary>
    [Theory]
    [InlineData("", true, "")]
    [InlineData("ZelLoggerConsole Zz ZelEvents", true, "\n    Zel Events\n    Zel Logger")]
    [InlineData("ZelEvents EventManager", false, "\n    Tallyweave")]
    public void The_listed_and_enabled_plug_ins_start_once_each(string listed, bool enableEvents, string started)
    {
        Device.Host = Device.Host with { ResourceFolder = Path.Combine(Folder, "resources") };
        foreach (string name in listed.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            WriteFile($"resources/CustomCode/{name}.txt", "");

        Begin(new() { enableZelEvents = enableEvents });
        RunFrames(3);

        string line = $"CustomResourceManager: Starts with plugins:\n    Zel Configs Parser{started}";
        Assert.Contains(line, Logged);
        Assert.Contains(ZelLoggerConsole.logs!, mirrored => mirrored.message == line);
        // Two objects exist without any listed plug-in, and each started one adds a line and an
        // object: two extra lines give 2 + 2 = 4.
        Assert.Equal(2 + started.Count('\n'), Scenes.Objects.Count);
    }

    [Fact]
    public void The_project_file_reaches_the_plug_ins_before_they_are_made_and_later_changes_follow()
    {
        Data.Set(Project + "debug_mode_for_plugins", "['Tallyweave', 'Unknown']");
        Data.Set(Project + "disable_auto_interstitial", "true");
        Data.Set(Project + "auto_interstitial_scenes", "['Game']");
        Data.Set(Project + "enable_zellogger_console", "'false'");
        Data.Set(Project + "interstitial_delay", "5");
        var bootstrap = new CustomResourcesManager { debugMenu = true, enableLogConsole = false };
        (bool, bool, bool, bool)? pushed = null;
        // Records what the plug-ins had been given by the time start-up ended; pushed stays null
        // if the callback does not run.
        isInitPlugin(() => pushed =
            (EventManager.ccDebugMode, ZelEvents.ccDebugMode,
                ZelEvents.ccAutoInterstitial, ZelLoggerConsole.ccEnableConsole));

        Begin(bootstrap);
        bootstrap.consoleLineSize = 7;
        RunFrames();

        Assert.Equal((true, false, false, true), pushed);
        Assert.Equal(
            (false, null, 60),
            (bootstrap.debugMenu, ZelEvents.ccAutoInterstitialScenes, ZelEvents.ccInterstitialDelay));
        // The size was assigned after the boot, so this holds only if the field is passed on again
        // in a later frame.
        Assert.Equal(7, ZelLoggerConsole.lineSize);
    }

    /// <summary>
    /// A test build is still in the boot scene after the first frames and leaves it within a
    /// quarter of a second; a boot scene of another name is not left.
    /// </summary>
    [Theory]
    [InlineData("SceneCustomCode", "release", 1, 1)]
    [InlineData("SceneCustomCode", "test", 0, 1)]
    [InlineData("Elsewhere", "release", 0, 0)]
    public void Start_up_ends_once_and_leaves_the_boot_scene(string scene, string buildType, int atOnce, int later)
    {
        Data.Set(Project + "event-console", "true");
        Data.Set("zel_builds.txt/build_params/0/build_type", $"'{buildType}'");
        int calls = 0;
        isInitPlugin(() => calls++);

        Begin(new(), scene);
        RunFrames();
        Assert.Equal(atOnce, Scenes.ActiveIndex);
        RunSeconds(0.25);
        isInitPlugin(() => calls += 10);

        // The first callback adds 1 and the one registered after the end adds 10, so 11 means one
        // call each; a repeat would give 12 or 21.
        Assert.Equal((later, 11), (Scenes.ActiveIndex, calls));
    }

    [Fact]
    public void A_broken_app_file_starts_no_plug_in()
    {
        Data.Set("app_config.json/ovi", null);

        Begin(new());

        Assert.Equal((1, false, null), (App.ExitCode, isInit, ZelEvents.Instance));
    }

    [Theory]
    [InlineData(740, DebugMenuState.Tallyweave)]
    [InlineData(950, DebugMenuState.ZelEvents)]
    public void The_debug_menu_opens_a_plug_ins_menu_and_exit_leaves_it(int x, DebugMenuState opened)
    {
        Data.Set(Project + "custom_code_debug", "true");
        var bootstrap = new CustomResourcesManager();
        Begin(bootstrap);

        ClickAt(x, 135);
        Assert.Equal((opened, true, true), (bootstrap.debugMenuState, ZelEvents.ccDebugMode, EventManager.ccDebugMode));

        ClickAt(1170, 405);
        Assert.Equal(DebugMenuState.Main, bootstrap.debugMenuState);
    }

    /// <summary>
    /// The boot scene gets index 0 and Next index 1, which the scene assertions count on.
    /// </summary>
    void Begin(CustomResourcesManager bootstrap, string scene = "SceneCustomCode") =>
        Boot(new Scene(scene, () => Place(bootstrap)), new Scene("Next", () => { }));
}

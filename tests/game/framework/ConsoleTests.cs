/*
 * Drives the in-game log console through its hidden button, typed text and clicks on its window.
 * Begin sets the password, builds the button and places the console; Tap and Type then feed input
 * and run two frames so that the console can react. The stored ZelLogger preference decides
 * whether a device counts as unlocked, so tests that want the console open at once set it before
 * Begin.
 */
using Skirmish.Game.ZelLogging;

namespace Skirmish.Tests;

public class ConsoleTests : FrameworkTest
{
    const string Password = "open sesame";

    readonly Button hidden = new();
    ZelLoggerConsole console = null!;

    /// <summary>
    /// The console has no list at all while logs is null, which reads here as no lines.
    /// </summary>
    static IEnumerable<string> Collected => ZelLoggerConsole.logs?.Select(line => line.message) ?? [];

    [Fact]
    public void Six_taps_and_the_password_open_it_and_after_that_six_taps_are_enough()
    {
        Begin(Password);
        Tap(5);
        Assert.False(console.password);
        Tap(1);
        Type("open sesamE");
        Assert.Equal((true, false), (console.password, console.visible));

        Log.Info("locked");
        // The backspace removes the wrong capital E and the e completes the password; it is
        // accepted as soon as the text matches, without a confirming key.
        Type("\be");
        Log.Info("shown");
        Assert.Equal((false, true), (console.password, console.visible));
        Tap(6);
        Log.Info("hidden");
        Assert.False(console.visible);
        Tap(6);
        Log.Info("shown again");

        Assert.Equal(["shown", "shown again"], Collected);
        Assert.Equal([new("ZelLogger", "true")], Preferences.All);
        // The part shared by the wrong and the right attempt, so neither may have reached the log.
        Assert.DoesNotContain(Logged, line => line.Contains("sesam"));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    public void Without_a_configured_password_nothing_unlocks_it(string? configured)
    {
        Begin(configured);
        Tap(6);
        Type("x");
        // Takes the typed letter back, leaving nothing entered, which must not pass as a match for
        // a missing or blank password.
        Type("\b");
        Assert.Equal((true, false), (console.password, console.visible));

        Tap(6);
        Assert.False(console.password);
    }

    [Fact]
    public void An_unlocked_device_shows_it_at_once_and_its_controls_work()
    {
        Preferences.Set("ZelLogger", "true");
        Begin(Password);
        Log.Warning("a line");
        float row = console.windowRect.Max.Y - 30;
        Assert.Equal(["a line"], Collected);

        // Between them the three clicks clear the lines, collapse equal ones and turn on stack
        // traces.
        foreach (int x in (int[])[200, 500, 800])
            ClickAt(x, row);
        Assert.Equal((true, true), (console.isCollapsed, console.showStackTrace));
        Assert.Empty(Collected);
        Assert.Equal(["Clear the contents of the console."], Ui.VisibleTexts().Where(text => text.EndsWith('.')));

        ClickAt(1150, row);
        Assert.False(console.visible);
        Tap(6);
        // Closing from the window also forgets the unlocking, so six taps ask for the password
        // again instead of showing the console.
        Assert.True(console.password);
    }

    /// <summary>
    /// The halved side comes to half the screen less 40: 1920 / 2 - 40 = 920 and 1280 / 2 - 40 =
    /// 600. The shorter side keeps its full size of 1040 or 640.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 1040, 920)]
    [InlineData(1280, 720, 600, 640)]
    public void Half_size_halves_the_longer_side(int screenWidth, int screenHeight, float width, float height)
    {
        Screen.Resize(screenWidth, screenHeight);
        Preferences.Set("ZelLogger", "true");
        Begin(Password);

        RunFrames(10);
        ClickAt(50, console.windowRect.Max.Y - 30);
        RunFrames(2);

        Assert.Equal(new(width, height), console.windowRect.Size);
    }

    [Fact]
    public void Disabling_it_closes_it_drops_its_lines_and_leaves_a_request_waiting()
    {
        Preferences.Set("ZelLogger", "true");
        Begin(Password);
        Log.Info("a line");

        console.enableConsole = false;
        // Tapped while disabled, so nothing may open yet; the request is answered after
        // enableConsole is true again.
        Tap(6);
        Assert.Equal((false, null), (console.visible, ZelLoggerConsole.logs));

        console.enableConsole = true;
        RunFrames();
        Assert.True(console.visible);
    }

    void Begin(string? password)
    {
        Device.Host = Device.Host with { Setting = name => name == "SKIRMISH_CONSOLE_PASSWORD" ? password : null };
        new SceneObject("ConsoleButton").With(new Image(), hidden, new ButtonLogger());
        console = Place(new ZelLoggerConsole());
        RunFrames(2);
    }

    void Tap(int times)
    {
        for (int i = 0; i < times; i++)
            hidden.Click();
        RunFrames(2);
    }

    void Type(string text)
    {
        InputFeed.Text(text);
        RunFrames(2);
    }
}

/*
 * Checks the helpers around a match: the splash fade, the frame counter, the focus and pause
 * notices, the loading screen and the launch countdown. A test places a component or boots scenes,
 * advances simulated time with RunFrames or RunSeconds, and then reads the state left behind. The
 * length of each run therefore decides which stage of a fade or countdown the assertions see.
 */
namespace Skirmish.Tests;

public class StartHelperTests : EngineTest
{
    [Fact]
    public void The_splash_fades_out_while_the_game_is_late_and_a_second_one_goes_at_once()
    {
        Fader fader = new();
        Boot(new Scene("Splash", () => Place(new FirstScene { canvasGroup = fader })),
            new Scene("Loader", () => Place(new FirstScene { canvasGroup = new() })));
        List<float> alphas = [];

        foreach (double seconds in (double[])[0.5, 1, 0.5, 0.5])
        {
            // The samples fall at 0.5, 1.5, 2 and 2.5 seconds in total: halfway in, full, halfway
            // out and gone.
            RunSeconds(seconds);
            alphas.Add(MathF.Round(fader.Alpha, 1));
        }

        Assert.Equal([0.5f, 1, 0.5f, 0], alphas);
        // Scene 1 has a FirstScene of its own, yet the single object left carries the first
        // scene's fader: the first one survives the switch and the newcomer is gone.
        Assert.Equal((1, fader), (Scenes.ActiveIndex, Scenes.Objects.Single().Get<FirstScene>().canvasGroup));
    }

    [Fact]
    public void The_frame_counter_keeps_its_text_while_time_is_stopped()
    {
        var counter = Place(new FpsManager { isShow = true, fpsText = new() });
        RunFrames();
        Time.Scale = 0;
        RunFrames();

        Assert.Equal(("50", 60), (counter.fpsText!.Text, App.TargetFrameRate));
    }

    [Fact]
    public void Only_losing_the_focus_and_pausing_are_announced()
    {
        int notices = 0;
        ApplicationPauseManager.pauseActive += () => notices++;
        Place(new ApplicationPauseManager());

        App.ReportFocus(true);
        App.ReportPause(false);
        Assert.Equal(0, notices);
        App.ReportFocus(false);
        App.ReportPause(true);
        Assert.Equal(2, notices);
    }

    [Fact]
    public void The_loading_screen_lasts_until_its_scene_is_there()
    {
        var screen = new LoadLevelAsync { autoLoad = new(true, "Next"), loadingBar = Texture.Paint(1, 1, _ => { }) };
        Boot(new Scene("First", () => Place(screen)), new Scene("Next", () => { }));

        RunFrames(3);

        Assert.Equal((1, 100, false), (Scenes.ActiveIndex, screen.progress, screen.Exists));
        Assert.Equal(["Done loading level named: Next"], Logged);
    }

    [Theory]
    [InlineData(false, 14, "load show load")]
    [InlineData(true, 1, "load")]
    public void The_countdown_is_cut_short_unless_it_was_clicked(bool clicked, int lastShown, string logged)
    {
        var label = Place(new Label());
        Time.Scale = 0;

        Place(new StartSceneManager { timerText = label.Owner, loadingObjects = new("Loading"), isClick = clicked })
            .InitStartScreen();
        // Time.Scale is 0 here, so the label can reach 14 or 1 only if the countdown ignores the
        // scale.
        RunSeconds(22);

        Assert.Equal(($"Application will be launched in {lastShown}", logged), (label.Text, string.Join(' ', Logged)));
    }
}

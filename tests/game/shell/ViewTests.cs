/*
 * Covers menu views whose behaviour depends on time, screen shape or stored state. Tests build
 * small object trees, advance the engine with RunSeconds or Boot, and compare what is visible.
 * Several stop Time.Scale, since menus must keep working while the game is paused, and exact
 * comparisons of end values catch animations that overshoot.
 */
namespace Skirmish.Tests;

public class ViewTests : EngineTest
{
    [Fact]
    public void The_alert_outlives_a_reload_and_closes_two_real_seconds_after_the_last_request()
    {
        Boot(new Scene("Menu", () =>
        {
            var alert = new SceneObject("Alert");
            alert.Add(new AlertView { WindowNoConnection = alert.AddChild("Window").Hidden() });
        }));
        var window = Scenes.Find("Window")!;
        // Loading the scene again builds a second alert. The window found before the load must go
        // on working, and the duplicate must be gone, as the last assertion checks.
        Scenes.Load(0);
        Time.Scale = 0;
        // The second request comes 1.9 s after the first. At 3.8 s the window is still open, so a
        // request restarts the two seconds; another 0.2 s makes 2.1 s since the last one, and it
        // closes.
        foreach (int request in Enumerable.Range(0, 2))
        {
            AlertView.callAlertView();
            RunSeconds(1.9);
            Assert.True(window.IsActive);
        }
        RunSeconds(0.2);
        Assert.False(window.IsActive);
        Assert.Single(Scenes.Objects, each => each.Name == "Window");
    }

    [Theory]
    [InlineData(7)]
    [InlineData(144)]
    public void Menu_steps_play_in_order_end_in_place_and_play_again(int framesPerSecond)
    {
        FramesPerSecond = framesPerSecond;
        var menu = new SceneObject("Menu").Hidden();
        var (bar, panel) = (menu.AddChild("Bar").Add<Image>(), menu.AddChild("Panel").Hidden().Add<UiRect>());
        // The steps run one after another: the bar fills in about 1 s, then the panel is enabled,
        // then it slides. The parameter covers 1.25 - 1 = 0.25, and 0.25 × 400 = 100 moves x from
        // -100 to exactly 0.
        menu.Add(new MenuAnimation
        {
            animations =
            [
                bar.Owner.Add(new FillAnimation { fillImage = bar, fillSpeed = 1 }),
                panel.Owner.Add<EnableAnimation>(),
                panel.Owner.Add(new LinearAnimation
                {
                    rectTransform = panel,
                    startParameter = 1,
                    endParameter = 1.25f,
                    startPosition = new(-100, 0),
                    speedParamter = new(400, 0),
                }),
            ],
        });
        // The second showing fails if hiding and showing the menu does not put the bar and the
        // panel back to their start.
        foreach (int showing in Enumerable.Range(0, 2))
        {
            menu.SetActive(true);
            RunSeconds(0.6);
            // The range is wide because at 7 frames per second one frame is about 0.14 s, so the
            // fill after 0.6 s can be a whole frame off.
            Assert.True(bar.FillAmount is > 0.3f and < 0.8f && !panel.Owner.IsActive);
            RunSeconds(2);
            Assert.Equal((1, true, Vector2.Zero), (bar.FillAmount, panel.Owner.IsActive, panel.Position));
            menu.SetActive(false);
        }
    }

    [Fact]
    public void A_button_pulses_while_time_is_stopped_but_not_while_held()
    {
        Time.Scale = 0;
        var pulse = Place(new ButtonScaleManager { minScale = new(0.5f), maxScale = new(2) });
        RunSeconds(0.6);
        pulse.OnPress(true);
        RunSeconds(1.7);
        // The button has been held for 1.7 s and must rest exactly at maxScale; half a second
        // after the release it must be at minScale.
        Assert.Equal(new(2), pulse.Owner.LocalScale);
        pulse.OnPress(false);
        RunSeconds(0.5);
        Assert.Equal(new(0.5f), pulse.Owner.LocalScale);
    }

    [Fact]
    public void The_selector_cycles_through_toggles_that_were_added_later()
    {
        var (selector, group) = (Place(new ToggleSelector()), Place(new ToggleGroup()));
        // Cycling with no toggles present must do nothing harmful, and must not fix the empty list
        // for later calls.
        selector.NextToggle();
        var toggles = Enumerable.Range(0, 3).Select(_ => Place(new Toggle { Group = group })).ToList();
        selector.Owner.Holding(toggles.Select(toggle => toggle.Owner));
        // Starting from the last toggle tests both ends: next wraps from 2 to 0, and previous
        // wraps from 0 back to 2.
        toggles[2].Click();
        selector.NextToggle();
        Assert.True(toggles[0].IsOn);
        selector.PreviousToggle();
        Assert.True(toggles[2].IsOn);
    }

    /// <summary>
    /// 900 × 1600 matches two panels of the same shape, and the first one wins. 2340 × 1080 is
    /// nearest to the entry whose panel is null, so all three panels are hidden instead of the next
    /// best being shown.
    /// </summary>
    [Theory]
    [InlineData(900, 1600, 0)]
    [InlineData(1024, 768, 2)]
    [InlineData(2340, 1080, -1)] // the nearest shape has no panel
    public void The_first_panel_of_the_nearest_shape_is_shown(int width, int height, int shown)
    {
        Screen.Resize(width, height);
        List<SceneObject> panels = [new("Phone"), new("Twin"), new("Tablet")];
        Place(new AspectRatioVariations
        {
            Configs =
            [
                new(panels[0], Aspects.PortraitIPhone), new(panels[1], Aspects.PortraitIPhone),
                new(panels[2], Aspects.LandscapeIpad), new(null, Aspects.LandscapeIphoneX),
            ],
        });
        Assert.Equal(panels.Select((_, i) => i == shown), panels.Select(panel => panel.IsActive));
    }

    [Fact]
    public void Music_rotates_from_start_to_start_whatever_was_stored()
    {
        // A stored value outside the clip range must still lead to a valid clip, here the first.
        Preferences.Set("music", -7);
        Sound[] clips = [.. Enumerable.Range(0, 3).Select(_ => new Sound("Tune", () => []))];
        List<int> played = [];
        Audio.Played += (clip, _) => played.Add(Array.IndexOf(clips, clip));
        // Each Boot creates a new MusicPlayer, so the position has to survive in Preferences. Four
        // starts with three clips show the wrap back to 0.
        foreach (int start in Enumerable.Range(0, 4))
            Boot(new Scene("Menu", () => Place(new SoundSource()).Owner.Add(new MusicPlayer { clips = clips })));
        Assert.Equal([0, 1, 2, 0], played);
    }
}

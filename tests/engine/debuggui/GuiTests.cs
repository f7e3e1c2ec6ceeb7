/*
 * Drives the immediate-mode Gui through a component whose OnGUI runs the test's closure. The
 * window, scroll and text values live in the test's locals, go in with each call and come back
 * changed, while simulated input arrives between frames.
 */
namespace Skirmish.Tests;

public class GuiTests : UiTest
{
    [Fact]
    public void The_topmost_button_gets_a_click_once_and_the_canvas_gets_none()
    {
        List<string> clicks = [];
        // Canvas y runs up and Gui y runs down, so on a screen 720 high this is the same square as
        // the Gui buttons'.
        Put(new Button(), new(0, 620, 100, 100)).Clicked += () => clicks.Add("canvas");
        Show(() =>
        {
            foreach (string caption in (string[])["Under", "Over"])
            {
                if (Gui.Button(new(0, 0, 100, 100), caption))
                    clicks.Add(caption);
            }
        });
        Assert.Equal(["Over"], Ui.ReachableControls());
        Click("Over");
        RunFrames(3);

        Assert.Equal(["Over"], clicks);
    }

    [Fact]
    public void A_window_is_dragged_by_its_handle_and_its_list_scrolls_within_its_ends()
    {
        var (window, scroll) = (new Rect(100, 100, 300, 130), Vector2.Zero);
        Show(() => window = Gui.Window(1, window, "", () =>
        {
            scroll = Gui.BeginScrollView(new(0, 30, 300, 100), scroll, 500);
            for (int row = 0; row < 10; row++)
                Gui.Label(new(0, 50 * row, 200, 50), $"{row}");
            Gui.EndScrollView();
            Gui.DragWindow(new(0, 0, 10000, 30));
        }));
        Mouse(true, 200, 510);
        // Drags the list up by 100, two rows of 50, so rows 2 and 3 fill its height of 100.
        Mouse(true, 200, 610);
        Mouse(false, 200, 610);
        Assert.Equal(["2", "3"], Ui.VisibleTexts());

        Mouse(true, 200, 610);
        // From the handle 50 right and 20 down, since mouse y runs up: (100, 100) becomes (150,
        // 120).
        Mouse(true, 250, 590);
        Mouse(false, 250, 590);
        Assert.Equal(new Vector2(150, 120), window.Min);

        // Far more than the list holds; it stops at 500 - 100 = 400, where row 8 begins.
        InputFeed.Wheel(-100);
        Mouse(false, 250, 510);
        Assert.Equal(["8", "9"], Ui.VisibleTexts());
    }

    [Fact]
    public void A_masked_field_never_shows_its_text()
    {
        string secret = "";
        Show(() => secret = Gui.TextField(new(0, 0, 200, 40), secret, 4, masked: true));
        Type("hunter");

        Assert.Equal("hunt", secret);
        Assert.Equal(["****"], Ui.VisibleTexts());
    }

    void Show(Action draw)
    {
        Place(new Drawer(draw));
        RunFrames();
    }

    sealed class Drawer(Action draw) : Component
    {
        protected override void OnGUI() => draw();
    }
}

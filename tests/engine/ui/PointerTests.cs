/*
 * Sends mouse and finger input to areas on the screen and checks which of them react, in what
 * order and how far a drag carries. Area builds a control that writes its presses and releases to
 * the events list, which most clearly shows a missing, repeated or misdirected event when compared
 * whole. Drags go to Look instead, which adds up the share of movement that it is given for each
 * step.
 */
namespace Skirmish.Tests;

public class PointerTests : UiTest
{
    static readonly Rect left = new(0, 0, 400, 400), right = new(800, 0, 400, 400);

    readonly List<string> events = [];

    [Theory]
    [InlineData("nothing", 1)]
    [InlineData("slides off", 0)]
    [InlineData("hidden", 0)]
    [InlineData("focus lost", 0)]
    [InlineData("cursor locked", 0)]
    public void Every_press_is_released_but_only_an_undisturbed_one_clicks(string meanwhile, int expectedClicks)
    {
        var area = Area("area", left);
        int clicks = 0;
        area.Owner.Add<Button>().Clicked += () => clicks++;
        Mouse(true, 10, 10);
        area.Owner.SetActive(meanwhile != "hidden");
        Input.CursorLocked = meanwhile == "cursor locked";
        if (meanwhile == "focus lost")
            App.ReportFocus(false);
        Mouse(false, meanwhile == "slides off" ? 500 : 10, 10);

        // Whatever happens in between, the area that took the press must hear of its end; only the
        // click is withheld. At x = 500 the pointer is past the area's edge at 400.
        Assert.Equal(["area down", "area up"], events);
        Assert.Equal(expectedClicks, clicks);
    }

    [Fact]
    public void Fingers_keep_to_their_own_controls_while_a_locked_cursor_points_at_nothing()
    {
        Area("left", left);
        Area("right", right);
        Input.CursorLocked = true;
        Click(10, 10);
        Finger(1, true, 10, 10);
        Finger(2, true, 900, 10);
        Finger(3, true, 950, 10);
        Finger(2, false, 900, 10);
        Finger(1, false, 900, 10);
        Finger(3, false, 950, 10);

        // The click with the locked cursor leaves no trace. Finger 3 joins finger 2 on the right
        // area without a second press, and the area is released only when finger 3 lifts too.
        // Finger 1 lifts over the right area but still releases the left one.
        Assert.Equal(["left down", "right down", "left up", "right up"], events);
    }

    [Fact]
    public void Only_what_is_on_top_can_be_reached()
    {
        Area("covered", left);
        Area("peeking", new(0, 0, 500, 400));
        Area("faded", right).Owner.Add(new Fader { Alpha = 0 });
        var cover = Put(new Image { BlocksPointer = true }, left).Owner;
        // The higher SortOrder puts the cover above the root canvas, so even "later", added
        // afterwards, stays beneath it.
        cover.SetParent(new SceneObject("Over").With(new Canvas { SortOrder = 1 }));
        Area("later", left);

        Assert.Equal(["peeking"], Ui.ReachableControls());
        Click(10, 10);
        // The middle of this control is at x = 250, under the cover, so a click by name has to
        // find a spot beyond 400.
        Click("peeking");
        Assert.Equal(["peeking down", "peeking up"], events);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void Steps_get_a_whole_swipe_that_ends_abruptly_while_another_finger_rests(int rate)
    {
        FramesPerSecond = rate;
        var look = Place(new Look());
        var swipe = Put(new PointerArea { DragReceiver = look, Released = look.Clear, DragEnded = look.Clear }, left);
        swipe.DragEnded += () => events.Add("ended");
        Finger(1, true, 0, 10);
        Put(new PointerArea { DragReceiver = look }, right);
        // The second finger moves only in y and then rests. Its sideways share of 0 must not
        // replace that of the first finger in the shared receiver.
        Finger(2, true, 900, 10);
        Finger(2, true, 900, 11);
        int frames = rate / 10;
        for (int frame = 1; frame <= frames; frame++)
            Finger(1, frame < frames, 300f * frame / frames, 10);
        RunSeconds(0.2);

        Assert.Equal(300, look.Turned, 0.1f);
        Assert.Equal(["ended"], events);
    }

    PointerArea Area(string name, Rect place) => Put(
        new PointerArea { Pressed = () => events.Add($"{name} down"), Released = () => events.Add($"{name} up") },
        place, name);

    sealed class Look : Component, IDragReceiver
    {
        float perStep;

        public float Turned { get; private set; }

        public void OnDrag(Pointer pointer) => perStep = pointer.StepDelta.X;

        public void Clear() => perStep = 0;

        /// <summary>
        /// The last share is added again in each step until OnDrag replaces it or Clear sets it to
        /// 0.
        /// </summary>
        protected override void Step() => Turned += perStep;
    }
}

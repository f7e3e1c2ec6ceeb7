/*
 * Feeds raw input between frames and checks what frames and fixed steps make of it. The two run at
 * different rates, so a frame may hold no step or several, and movement and presses must still
 * reach the steps once, neither lost nor doubled. The step code is a closure hung on the walker.
 */
namespace Skirmish.Tests;

public class InputTests : EngineTest
{
    readonly Blank walker = Place(new Blank());

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void An_even_mouse_movement_applied_in_steps_is_drawn_evenly_and_whole(int rate)
    {
        FramesPerSecond = rate;
        walker.EveryStep(() => walker.Owner.LocalPosition += Vector3.UnitX * Input.MouseAxes.X);
        List<float> drawn = [];
        for (int frame = 0; frame < rate; frame++)
        {
            // Adds up to 1000 counts in one second at each rate; a count is worth 0.1 on the axes,
            // hence 100 in the end.
            InputFeed.Mouse(default, new Vector2(1000f / rate, 0));
            RunFrames();
            drawn.Add(walker.Owner.DrawnPose.Translation.X);
        }
        // Lets movement that still waits for a step arrive before the total is checked.
        RunSeconds(0.1);

        Assert.Equal(100, walker.Owner.Position.X, 0.01f);
        Assert.All(drawn.Zip(drawn.Skip(1)).Skip(6),
            pair => Assert.Equal(100f / rate, pair.Second - pair.First, 0.01f));
    }

    [Fact]
    public void Every_quick_tap_is_seen_by_exactly_one_step()
    {
        FramesPerSecond = 144;
        int seen = 0;
        walker.EveryStep(() => seen += Input.WasPressedForStep(Key.Space) ? 1 : 0);
        for (int tap = 0; tap < 20; tap++)
        {
            InputFeed.Key(Key.Space, true);
            // Released within the same frame, so the press must be remembered until a step comes,
            // which at 144 frames a second can be a later frame.
            InputFeed.Key(Key.Space, false);
            RunFrames(7);
        }

        Assert.Equal(20, seen);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void A_click_holds_a_pointer_still_for_its_frame_but_not_the_aim(bool locked, float moved)
    {
        Input.CursorLocked = locked;
        InputFeed.Key(Key.MouseLeft, true);
        InputFeed.Mouse(default, new Vector2(10, 0));
        RunFrames();

        Assert.Equal(moved, Input.MouseAxes.X, 0.01f);
    }

    [Fact]
    public void Input_made_while_time_is_stopped_is_not_kept_for_later()
    {
        Time.Scale = 0;
        InputFeed.Mouse(default, new Vector2(500, 0));
        InputFeed.Key(Key.Space, true);
        // No step runs to take this input, so the frame itself must drop it, or the first step
        // afterwards would turn by it and see the press.
        RunFrames();
        Time.Scale = 1;
        (Vector2, bool)? seen = null;
        walker.EveryStep(() => seen = (Input.MouseAxes, Input.WasPressedForStep(Key.Space)));
        RunFrames();

        Assert.Equal((Vector2.Zero, false), seen);
    }

    [Fact]
    public void Losing_focus_releases_keys_and_fingers()
    {
        InputFeed.Key(Key.W, true);
        InputFeed.Finger(3, true, Vector2.One);
        RunFrames();
        Assert.Equal(Vector2.UnitY, Input.MoveAxes);

        App.ReportFocus(false);
        RunFrames();

        Assert.Equal(Vector2.Zero, Input.MoveAxes);
        // A released finger can still be found in this frame, so that its end can be noticed.
        Assert.Equal(TouchPhase.Ended, Input.FindTouch(3)?.Phase);
    }
}

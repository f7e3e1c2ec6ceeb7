/*
 * Plays real matches through Driver and checks that input has the same effect at different frame
 * rates. Enter starts a match with one bot and returns the driver, which the test owns and
 * disposes. Tests then send keys, mouse moves or touches, let game time pass with Wait, and read
 * the outcome from State, the camera or the drawn poses. Small odd waits shift the input against
 * the fixed simulation steps.
 */
using Skirmish.Playtest;

namespace Skirmish.Tests;

/// <summary>The real game under the keyboard, the mouse and fingers, with one bot far away.</summary>
public class ControlsTests
{
    [Theory]
    [InlineData(30, false, 120)]
    [InlineData(60, false, 120)]
    [InlineData(144, false, 120)]
    [InlineData(30, true, 115.2f)]
    [InlineData(60, true, 115.2f)]
    [InlineData(144, true, 115.2f)]
    public void The_view_turns_evenly_and_by_the_same_angle_at_any_frame_rate(int fps, bool touch, float degrees)
    {
        using var game = Enter(touch, fps);
        // Half a second of input makes 15, 30 or 72 frames. The same total, 1000 mouse units or a
        // quarter of the screen width, is spread over them, so the angle must not depend on the
        // rate.
        int frames = fps / 2;
        List<float> yaws = [DrawnYaw()];

        if (touch)
            game.Touch(0, true, 0.4f, 0.6f);
        for (int frame = 1; frame <= frames; frame++)
        {
            if (touch)
                game.Touch(0, true, 0.4f + 0.25f * frame / frames, 0.6f);
            else
                game.Mouse(1000f / frames, 0, 0);
            yaws.Add(DrawnYaw());
        }
        if (touch)
            game.Touch(0, false, 0.65f, 0.6f);
        // Gives the drawn view time to catch up with the last input before the total angle is
        // measured.
        game.Wait(0.3);

        Assert.Equal(degrees, Turned(yaws[0], DrawnYaw()), degrees * 0.01f);
        // The first quarter of the frames is left out as the run-up. After that each frame must
        // turn by an equal share: at 144 frames per second, 120 / 72 is about 1.67 degrees.
        Assert.All(yaws.Zip(yaws.Skip(1), Turned).Skip(frames / 4),
            step => Assert.Equal(degrees / frames, step, 0.02f));

        // Reads the pose used for drawing, so unevenness between simulation steps shows up here.
        static float DrawnYaw() => Quaternion.CreateFromRotationMatrix(Camera.Newest!.Owner.DrawnPose).Angles.Y;

        // Takes the shorter way round the circle: from 179 to -179 the difference of -358 becomes
        // 2. This holds for turns below 180 degrees, which both totals are.
        static float Turned(float from, float to) => MathF.IEEERemainder(to - from, 360);
    }

    [Theory]
    [InlineData(60)]
    [InlineData(144)]
    public void Bots_are_drawn_moving_evenly(int fps)
    {
        using var game = Enter(touch: false, fps);
        var bot = Scenes.Find<NavigationAgent>()!;
        game.Wait(1);

        for (int frame = 0; frame < fps / 2; frame++)
        {
            var before = bot.Owner.DrawnPose.Translation;
            game.RunFrame();
            // The distance drawn in one frame times the frame rate is a speed per second, compared
            // with the agent's own velocity. The bot must be walking by now: for a standing one 0
            // / 0 gives NaN, which fails the range check.
            float drawnSpeed = (bot.Owner.DrawnPose.Translation - before).Flat.Length() * fps;
            Assert.InRange(drawnSpeed / bot.Velocity.Length(), 0.8f, 1.2f);
        }
    }

    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void No_press_of_space_is_lost(int fps)
    {
        using var game = Enter(touch: false, fps);
        float ground = game.State().Player!.Position[1];

        for (int jump = 0; jump < 6; jump++)
        {
            game.Tap(Key.Space);
            game.Wait(0.3);
            Assert.True(game.State().Player!.Position[1] > ground + 1);
            // Rounds last from 1 s to 1.035 s, so each press falls at another point between two
            // steps. The wait also has to be long enough to land, or the next press could not
            // start a jump.
            game.Wait(0.7 + 0.007 * jump);
        }
    }

    [Fact]
    public void The_quickest_click_is_one_shot_even_between_two_steps()
    {
        using var game = Enter(touch: false, fps: 144);

        for (int click = 0; click < 6; click++)
        {
            game.Tap(Key.MouseLeft);
            // The extra 0.007 s is about one frame at 144 per second, so the clicks drift across
            // the simulation steps. Six clicks at one bullet each take the magazine from 30 to 24.
            game.Wait(0.2 + 0.007 * click);
        }

        Assert.Equal(24, game.State().Player!.Bullets);
    }

    [Fact]
    public void Keys_and_buttons_fire_aim_reload_and_show_the_table_but_a_click_on_a_menu_never_fires()
    {
        using var game = Enter(touch: false);
        // The click on the resume button uses the same left button that fires, so a full magazine
        // afterwards shows that the menu kept the click for itself.
        game.Tap(Key.Escape);
        game.Click("ResumeButton");
        game.Wait(0.3);
        Assert.Equal(30, game.State().Player!.Bullets);

        // The first shot must come within 0.03 s of the press. Holding on for 0.4 s more brings it
        // to five shots, which the counter shows as 25/30.
        game.Key(Key.MouseLeft, down: true);
        game.Wait(0.03);
        Assert.Equal(29, game.State().Player!.Bullets);
        game.Wait(0.4);
        game.Key(Key.MouseLeft, down: false);
        game.Tap(Key.MouseRight);
        game.Wait(0.6);
        Assert.Contains("25/30", game.State().Texts);
        Assert.InRange(Camera.Newest!.FieldOfView, 30, 60);

        // The reload runs while the table is held open, so after 3 s both the full magazine and
        // the table must be on screen.
        game.Tap(Key.R);
        game.Key(Key.Tab, down: true);
        game.Wait(3);
        Assert.Superset(new HashSet<string> { "30/30", "Deaths" }, game.State().Texts.ToHashSet());
        game.Key(Key.Tab, down: false);
        Assert.DoesNotContain("Deaths", game.State().Texts);
    }

    [Fact]
    public void Several_fingers_walk_and_fire_at_once_and_all_stops_when_they_lift()
    {
        using var game = Enter(touch: true);
        var start = game.State().Player!;
        // PointToClick gives pixels while Touch takes fractions of the screen, hence the division.
        var stick = Ui.PointToClick("JoystickZone")!.Value / Screen.Size;
        var fire = Ui.PointToClick("FireButton")!.Value / Screen.Size;

        game.Touch(0, true, stick.X, stick.Y + 0.1f);
        game.Touch(1, true, fire.X, fire.Y);
        game.Wait(0.6);
        game.Touch(0, false, stick.X, stick.Y);
        game.Touch(1, false, fire.X, fire.Y);
        game.Wait(0.1);
        // This snapshot comes 0.1 s after the fingers lift, leaving time to come to rest. Position
        // and bullets must then stay the same for another half second.
        var lifted = game.State().Player!;
        game.Wait(0.5);

        Assert.InRange(Vector3.Distance(new(start.Position), new(lifted.Position)), 3, 4.5f);
        Assert.InRange(lifted.Bullets, 23, 26);
        Assert.Equal(lifted.Bullets, game.State().Player!.Bullets);
        Assert.True(Vector3.Distance(new(lifted.Position), new(game.State().Player!.Position)) < 0.01f);

        game.Click("PauseButton");
        Assert.True(game.CanClick("ResumeButton"));
    }

    static Driver Enter(bool touch, int fps = 60)
    {
        var game = new Driver(new DriverSettings { Fps = fps, Bots = 1, Device = new() { Touch = touch } });
        game.EnterMatch();
        game.Wait(1.2);
        return game;
    }
}

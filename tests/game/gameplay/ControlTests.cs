/*
 * Tests the touch controls: the shot button in its two modes, look by swiping, and the joystick.
 * The constructor connects a press manager and a click manager to one Player_ShotButton, and
 * TouchManager chooses between them by typeShot. The firing field mirrors the button's OnShooting
 * event, so a test sees whether fire is on at any moment. Swipe and joystick input arrives at
 * MobileInputController, where tests read Aim and Move.
 */
using static Skirmish.Game.TouchManager.TypeShot;

namespace Skirmish.Tests;

public class ControlTests : EngineTest
{
    /// <summary>
    /// C# runs these initialisers before the base constructor, so both components are placed ahead
    /// of the trigger objects.
    /// </summary>
    readonly Swipe swipe = Place(new Swipe());
    readonly MobileInputController controls = Place(new MobileInputController());
    readonly TouchManager trigger;
    bool firing;

    public ControlTests()
    {
        Player_ShotButton.OnShooting += on => firing = on;
        var button = Place(new Player_ShotButton());
        trigger = Place(new TouchManager
        {
            press_ShotManager = Place(new Press_ShotManager { player_ShotButton = button }),
            click_ShotManager = Place(new Click_ShotManager { player_ShotButton = button }),
        });
    }

    [Theory]
    [InlineData(shotToPress, 0.3, 0, true, false)]
    [InlineData(shotToPress, 0.04, 0, false, false)] // a short tap must not start fire that nothing stops
    [InlineData(shotToPress, 0.3, 2, false, false)]
    [InlineData(shotToClick, 0.04, 0, false, true)]
    [InlineData(shotToClick, 0.2, 0, false, false)]
    [InlineData(shotToClick, 0.04, 2, false, false)]
    public void The_shot_mode_decides_what_a_press_does(
        TouchManager.TypeShot mode, double held, float swiped, bool firesWhileHeld, bool firesAfter)
    {
        trigger.typeShot = mode;
        // A drag is forgotten after two steps, so it is repeated on each step to keep the finger
        // moving for the whole press.
        Place(new Blank()).StartSequence(Repeat.Every(0, () => Drag(swiped)));

        trigger.PressDown();
        RunSeconds(held);
        Assert.Equal(firesWhileHeld, firing);

        trigger.PressUp();
        // Half a second lets a delayed start or stop show itself. A tap of 0.04 seconds leaves
        // click mode firing, while a press of 0.2 seconds is too long for a tap.
        RunSeconds(0.5);
        Assert.Equal(firesAfter, firing);
    }

    [Fact]
    public void Changing_to_hold_mode_stops_the_fire_that_a_tap_started()
    {
        trigger.typeShot = shotToClick;
        trigger.PressDown();
        // No time passes between the two calls, so this is the shortest possible tap.
        trigger.PressUp();

        trigger.typeShot = shotToPress;

        Assert.False(firing);
    }

    [Theory]
    [InlineData(1, false, 6)]
    [InlineData(2, false, 12)]
    [InlineData(1, true, 3)]
    public void A_drag_gives_a_look_delta_that_is_gone_after_two_steps(float sensitivity, bool aiming, float delta)
    {
        controls.SetSensitivity(sensitivity);
        swipe.IsAimMode = aiming;

        Drag(20);
        RunFrames();
        // A 20-pixel drag gives 6 at sensitivity 1, or 0.3 per pixel. Sensitivity multiplies this,
        // and aiming halves it.
        Assert.Equal(delta, controls.Aim.Y, 0.001f);

        RunFrames();
        Assert.Equal(Vector2.Zero, swipe.input);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(20, 0.5f)]
    [InlineData(300, 1)]
    public void The_joystick_follows_its_own_finger_and_its_knob_returns(float pixels, float deflection)
    {
        var stick = new SceneObject("Stick", Place(new Canvas()).Owner).With(new UiRect { Size = new(120) });
        var joystick = stick.Add(new Joystick { thumb = stick.AddChild("Knob").Add<UiRect>() });
        // An earlier finger rests in the corner. If the joystick took that one, the deflection
        // would not match the offset of finger 2.
        InputFeed.Finger(1, true, Vector2.Zero);
        RunFrames();
        // The offset is measured from the middle of the screen, where the stick sits: 20 pixels
        // give half deflection, and 300 are limited to 1.
        InputFeed.Finger(2, true, Screen.Size / 2 + new Vector2(pixels, 0));
        RunFrames();

        joystick.OnJoystickPress();
        RunFrames(2);
        Assert.Equal(new Vector2(deflection, 0), controls.Move);

        joystick.OnJoystickRelease();
        // The knob glides back, so it needs time before its position is zero again.
        RunSeconds(0.5);
        Assert.Equal((Vector2.Zero, Vector2.Zero), (controls.Move, joystick.thumb.Position));
    }

    void Drag(float up) => swipe.OnDrag(new Pointer(default, StepDelta: new Vector2(0, up)));
}

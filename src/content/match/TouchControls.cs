/*
 * Builds the controls for touch screens as a template that Match gives to its input spawner. The
 * outer object carries only a MobileInputController, which gets OnScreen as a second template.
 * OnScreen adds the action components to one page and binds the pads' presses and releases to
 * them, to the match's touch trigger and to its score board.
 */
using static Skirmish.Content.Widgets;

namespace Skirmish.Content;

/// <summary>The on-screen controls: a stick for the left thumb; the swipe area and the buttons for the right.</summary>
static class TouchControls
{
    const float StickSize = 170;

    public static Template For(Match match) => new("TouchControls", () => new SceneObject("Controls").With(
        new MobileInputController { controlsTemplate = new("OnScreenControls", () => OnScreen(match)) }));

    static SceneObject OnScreen(Match match)
    {
        var controls = Page("OnScreenControls");
        // One Swipe receives the drags of both the free area and the fire button, so a thumb that
        // holds fire can still turn the view.
        var swipe = controls.Add<Swipe>();
        var trigger = match.TouchTrigger;
        return controls.Holding(
            Page("SwipeArea").With(Looking(swipe)),
            Stick(),
            Pad("FireButton", Icons.Fire, 128, Looking(swipe, trigger.PressDown, trigger.PressUp))
                .At(Align.BottomRight, 120, 120),
            Pad("AimButton", Icons.Aim, 80, Pressing(controls.Add<Weapon_AimStateManager>().SelectModeAim))
                .At(Align.BottomRight, 40, 260),
            Pad("ReloadButton", Icons.Reload, 72, Pressing(controls.Add<Weapon_Reload>().Reload))
                .At(Align.BottomRight, 272, 96),
            Pad("JumpButton", Icons.Jump, 80, Pressing(controls.Add<JumpButton>().Jump)).At(Align.BottomRight, 32, 32),
            Pad("ScoreButton", Icons.ScoreList, 60,
                new() { Pressed = match.Stats.ActiveMenu, Released = match.Stats.DeactiveMenu })
                .At(Align.TopLeft, 96, Theme.Large),
            Pad("PauseButton", Icons.Pause, 60, Pressing(() => PauseEventSender.onPauseFiredHandler()))
                .At(Align.TopLeft, Theme.Large, Theme.Large));
    }

    static SceneObject Stick()
    {
        // The stick is 170 wide and starts 64 from the corner, so it reaches to 234, well inside
        // its zone of 340.
        var stick = Picture("Joystick", Icons.JoystickRing).Sized(StickSize, StickSize).At(Align.BottomLeft, 64, 64)
            .Holding(Picture("Knob", Icons.JoystickKnob).Out(out UiRect knob));
        stick.Add(new Joystick { thumb = knob });
        var zone = new JoystickMovePostion { joystick = stick };
        // The zone, not the stick, takes the touch, so a press beside the stick counts too.
        return Box("JoystickZone", stick).Sized(2 * StickSize, 2 * StickSize).At(Align.BottomLeft)
            .With(zone, new PointerArea { Pressed = zone.JoystickMoveToPosition, Released = zone.StopJoystick });
    }

    /// <summary>An area over which a drag turns the view.</summary>
    static PointerArea Looking(Swipe swipe, Action? pressed = null, Action? released = null) =>
        new() { DragReceiver = swipe, DragEnded = swipe.OnEndDrag, Pressed = pressed, Released = released };

    static PointerArea Pressing(Action pressed) => new() { Pressed = pressed };

    /// <summary>
    /// The area passed in is changed here and becomes a component of the pad, so give each pad a
    /// new one. The icon takes 46% of the size: about 59 on a pad of 128.
    /// </summary>
    static SceneObject Pad(string name, Sprite icon, float size, PointerArea area)
    {
        (area.PressedColor, area.PressedScale) = (Theme.Accent, 0.94f);
        return Picture(name, Icons.RoundPad).Sized(size, size).Holding(Icon(icon, size * 0.46f)).With(area);
    }
}

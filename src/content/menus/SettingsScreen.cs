/*
 * Builds the settings dialog from rows that share one layout: a sign, a caption and controls.
 * SliderRow makes the slider and its percentage, and Volume and Sensitivity attach the manager
 * that applies the value. The managers are then gathered in a SettingsInitManager on the alwaysOn
 * object, which also serves the reset button. The two shooting rows put their components on
 * alwaysOn too.
 */
using static Skirmish.Content.Widgets;

namespace Skirmish.Content;

/// <summary>Volumes, aim sensitivity and, for the on-screen controls, how they shoot.</summary>
static class SettingsScreen
{
    const float Width = 760, CaptionWidth = 220, RowHeight = 64, IconSlot = 44;

    // The middle of each range is the default: a level with room above it, and a sensitivity of 1.
    const float QuietestDecibels = -24, LoudestDecibels = 10, SlowestAim = 0.125f, FastestAim = 1.875f;

    /// <param name="alwaysOn">Carries what must apply the settings even if the screen is never opened.</param>
    public static SceneObject Build(SceneObject alwaysOn, TouchManager? touch, Action back)
    {
        // These calls must come before the SettingsInitManager is created, since their out
        // arguments supply the managers that it holds.
        var rows = Column(
            Volume("Music", "[music]", Sounds.MusicVolume, out var music),
            Volume("Effects", "[effects]", Sounds.EffectsVolume, out var effects),
            Sensitivity(out var aim));
        var settings = alwaysOn.Add(
            new SettingsInitManager { audioVolumeManagers = [music, effects], sensitivityCameraManager = [aim] });
        // Without a touch screen neither the shooting rows nor their components on alwaysOn are
        // created.
        if (Device.Host.HasTouchScreen)
            rows.Holding(ShotMode(alwaysOn, touch), AutoShot(alwaysOn));
        return Dialog("SettingsMenu", "[settings]", Width,
                rows,
                Row(
                    Button("BackButton", "[back]", back, Icons.Back),
                    Spacer(),
                    Button("ResetButton", "[reset]", settings.SetDeafultValue, Icons.Reload)))
            .Appearing();
    }

    /// <summary>
    /// The order here resolves a circle: the row needs the button as its sign, while the button's
    /// state needs the slider that the row creates. So the button is made bare, then the row, and
    /// only then does the button get its state and click action.
    /// </summary>
    static SceneObject Volume(string name, string caption, string group, out AudioVolumeManager volume)
    {
        var (on, off) = (Icon(Icons.SpeakerOn), Icon(Icons.SpeakerOff, color: Theme.Danger));
        var button = Box($"{name}Button", on, off).Backed(Theme.Control);
        var row = SliderRow(name, button, caption, QuietestDecibels, LoudestDecibels, out var slider);
        var state = button.Add(new SettingsStateBut { slider = slider, activeBut = on, deactiveBut = off });
        button.Clickable(state.OnClick);
        volume = slider.Owner.Add(
            new AudioVolumeManager { mixer = Sounds.Mixer, nameGroup = group, buttons = [button] });
        // SliderRow has already subscribed the fill and percentage, so on a change those update
        // before the volume is applied.
        slider.Changed += volume.VolumeEdit;
        return row;
    }

    /// <summary>
    /// Runs from 0.125 to 1.875, so the slider's middle gives (0.125 + 1.875) / 2 = 1.
    /// </summary>
    static SceneObject Sensitivity(out SensitivityCameraManager aim)
    {
        var sign = Box("Sign", Icon(Icons.Aim));
        var row = SliderRow("Sensitivity", sign, "[sensitivity]", SlowestAim, FastestAim, out var slider);
        aim = slider.Owner.Add(new SensitivityCameraManager { nameParameter = "AimSensitivity" });
        slider.Changed += aim.VolumeEdit;
        return row;
    }

    /// <summary>
    /// Both icons sit in the same sign box and are handed to the component as its active and
    /// inactive image, along with the switch's knob.
    /// </summary>
    static SceneObject ShotMode(SceneObject alwaysOn, TouchManager? touch)
    {
        var (hold, tap) = (Icon(Icons.Clock), Icon(Icons.Fire));
        var control = Switch("ShotModeButton", "[shot_tap]", "[shot_hold]", out var knob);
        control.Get<Button>().Clicked += alwaysOn.Add(new Settings_ClickShot
        {
            touchManager = touch,
            activeImage = hold,
            deactiveImage = tap,
            sliderImage = knob.Owner,
        }).SelectMode;
        return Setting("ShotMode", Box("Sign", hold, tap), "[shot_mode]", Spacer(), control);
    }

    static SceneObject AutoShot(SceneObject alwaysOn)
    {
        var control = Switch("AutoShotButton", "[off]", "[on]", out var knob);
        // The component receives just the last label found below the switch.
        var autoShot = alwaysOn.Add(new Settings_AutoShot { buttonText = [control.GetAllBelow<Label>()[^1]] });
        // Puts the knob at plus or minus SwitchTravel according to IsActive. It runs on each
        // showing, and after SelectMode on a click, so that it reads the state which the click
        // left behind.
        Action placeKnob = () => knob.Position = new(autoShot.IsActive ? Theme.SwitchTravel : -Theme.SwitchTravel, 0);
        control.WhileShown(placeKnob).Get<Button>().Clicked += autoShot.SelectMode + placeKnob;
        return Setting("AutoShot", Box("Sign", Icon(Icons.HeadShot)), "[auto_shot]", Spacer(), control);
    }

    /// <summary>
    /// Hands the slider back so that callers can add their own handlers to Changed; the one added
    /// here keeps the fill and the figure in step.
    /// </summary>
    static SceneObject SliderRow(string name, SceneObject sign, string caption, float min, float max, out Slider slider)
    {
        var track = Slider($"{name}Slider", min, max).Growing().Out(out slider);
        var percentage = Text("", bold: true).Aligned(Align.Right).Wide(60).Out(out Label figure);
        slider.Changed += track.Add(new FillAreaManager { fillArea = slider.Fill!, valueSliderText = figure }).SetValue;
        return Setting(name, sign, caption, track, percentage);
    }

    /// <summary>
    /// The sign and caption have fixed widths, so the controls of all rows start at the same place.
    /// </summary>
    static SceneObject Setting(string name, SceneObject sign, string caption, params SceneObject[] controls) =>
        Card(name, [sign.Sized(IconSlot, IconSlot), Text(caption).Aligned(Align.Left).Wide(CaptionWidth), .. controls])
            .High(RowHeight);
}

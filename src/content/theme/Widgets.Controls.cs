namespace Skirmish.Content;

public static partial class Widgets
{
    const float PressedScale = 0.97f, KnobSize = 22;

    public static SceneObject Button(string name, string caption, Action? click = null, Sprite? icon = null) =>
        Captioned(name, caption, icon, Theme.Ink).Backed(Theme.Control).Clickable(click);

    /// <summary>The one button of a screen that leads on.</summary>
    public static SceneObject PrimaryButton(string name, string caption, Action? click = null, Sprite? icon = null) =>
        Captioned(name, caption, icon, Theme.OnAccent).Backed(Theme.Accent).Clickable(click)
            .Set<Button>(button => (button.HoverColor, button.PressedColor) = (Theme.AccentHover, Theme.AccentPressed));

    public static SceneObject IconButton(
        string name, Sprite icon, Action? click = null, float size = Theme.ControlHeight) =>
        Box(name, Icon(icon, size / 2)).Sized(size, size).Backed(Theme.Control).Clickable(click);

    /// <summary>Makes any widget a button with the tap sound; a plate on it lights up under the mouse.</summary>
    public static SceneObject Clickable(this SceneObject widget, Action? click = null)
    {
        var button = widget.Add(Themed(new Button()));
        button.Clicked += widget.Add<SoundTap>().RunSound;
        button.Clicked += click;
        return widget;
    }

    /// <summary>A tile that is a toggle, framed while it is on.</summary>
    public static SceneObject Choice(string name, params IEnumerable<SceneObject> children)
    {
        var frame = Page("Chosen").Backed(Theme.Accent, Plates.Frame);
        return Box(name, [.. children, frame]).Backed(Theme.Control).With(Themed(new Toggle { Mark = frame }));
    }

    /// <summary>From now on a choice sounds, and acts, whenever it is switched on.</summary>
    public static SceneObject OnChosen(this SceneObject choice, Action? chosen = null)
    {
        chosen += choice.Add<SoundTap>().RunSound;
        choice.Get<Toggle>().Changed += on => (on ? chosen : null)?.Invoke();
        return choice;
    }

    /// <summary>
    /// A button with two captions. Its owner moves the knob behind one of them, by <see cref="Theme.SwitchTravel"/>
    /// from the middle; it starts at the right.
    /// </summary>
    public static SceneObject Switch(string name, string left, string right, out UiRect knob, Action? click = null)
    {
        const float Side = 2 * Theme.SwitchTravel, Height = 36;
        return Box(
                name,
                Box("Knob").Sized(Side, Height).At(Align.Center, Theme.SwitchTravel).Out(out knob)
                    .Backed(Theme.ControlHover).Backed(Theme.Accent, Plates.Frame),
                Option(left, -Theme.SwitchTravel),
                Option(right, Theme.SwitchTravel))
            .Sized(2 * Side + Theme.Small, Height + Theme.Small).Backed(Theme.Well).Clickable(click)
            .Set<Button>(button => button.HoverColor = Theme.ControlPressed);

        static SceneObject Option(string caption, float x) =>
            Text(caption, Theme.CaptionSize, bold: true).Sized(Side - Theme.Small, Height).At(Align.Center, x);
    }

    /// <summary>Its width comes from the layout around it, or from sizing it.</summary>
    public static SceneObject Slider(string name, float min, float max, Action<float>? changed = null)
    {
        var track = Bar("Track", out var fill).Spanning(new(0, 0.5f), new(1, 0.5f)).Sized(-KnobSize, Theme.Small)
            .Holding(Icon(Plates.Disc, KnobSize).Named("Knob").Out(out UiRect knob)).Tinted(Theme.Hairline);
        var slider = new Slider { Min = min, Max = max, Track = track.Get<UiRect>(), Fill = fill, Knob = knob };
        slider.Changed += changed;
        return Box(name, track).High(Theme.Huge).With(slider);
    }

    /// <summary>Its width comes from the layout around it, or from sizing it.</summary>
    public static SceneObject TextField(string name, string placeholder, Action<string>? editEnded = null)
    {
        var hint = Text(placeholder, color: Theme.MutedInk).Named("Placeholder").Aligned(Align.Left).Filling();
        var line = Box("Line", hint, NameText().Filling().Out(out Label view)).High(Theme.Huge).Growing();
        var field = new TextField { View = view, Placeholder = hint, HoverColor = Theme.Control };
        field.EditEnded += editEnded;
        return Row(line, Icon(Icons.Pencil, 18, Theme.MutedInk)).Named(name).High(Theme.ControlHeight)
            .Padded(Theme.Medium, 0).Spaced(Theme.Small).Backed(Theme.Well).Backed(Theme.Hairline, Plates.ThinFrame)
            .With(field);
    }

    static SceneObject Captioned(string name, string caption, Sprite? icon, Color ink)
    {
        var text = Text(caption, color: ink, bold: true);
        return (icon == null ? Row(text) : Row(Icon(icon, color: ink), text))
            .Named(name).High(Theme.ControlHeight).Padded(Theme.Large, 0).Spaced(Theme.Small + Theme.Tiny);
    }

    static T Themed<T>(T control) where T : Control
    {
        (control.HoverColor, control.PressedColor) = (Theme.ControlHover, Theme.ControlPressed);
        control.PressedScale = PressedScale;
        return control;
    }
}

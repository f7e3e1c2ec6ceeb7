namespace Skirmish.Playtest;

// What a player or a device can do. Each act runs the frames in which the game sees it.
public sealed partial class Driver
{
    /// <summary>A finger of its own, so that a click leaves those that a script holds down alone.</summary>
    const int ClickingFinger = 99;

    /// <summary>On a touch device the mouse is this finger, and nothing else.</summary>
    const int MouseFinger = 98;

    /// <summary>Presses and releases on a control: with a finger on a touch device, else with the mouse.</summary>
    public void Click(string name)
    {
        var point = Ui.PointToClick(name) ?? throw new CommandException($"'{name}' is missing or covered.");
        if (settings.Device.Touch)
        {
            point /= Screen.Size;
            Touch(ClickingFinger, down: true, point.X, point.Y);
            Touch(ClickingFinger, down: false, point.X, point.Y);
        }
        else
        {
            InputFeed.Mouse(point, Vector2.Zero);
            Tap(Engine.Key.MouseLeft);
        }
    }

    /// <summary>Presses or releases a key or a mouse button.</summary>
    public void Key(Key key, bool down)
    {
        if (!settings.Device.Touch || key is not (Engine.Key.MouseLeft or Engine.Key.MouseRight))
            InputFeed.Key(key, down);
        else if (key == Engine.Key.MouseLeft)
            InputFeed.Finger(MouseFinger, down, Input.MousePosition);
        if (key == Engine.Key.Backspace && down)
            InputFeed.Text("\b");
        RunFrame();
    }

    public void Tap(Key key)
    {
        Key(key, down: true);
        Key(key, down: false);
    }

    /// <summary>Moves the mouse evenly by pixels, to the right and down as a mouse counts them.</summary>
    public void Mouse(float right, float down, double seconds)
    {
        int frames = Math.Max(1, FramesIn(seconds));
        var step = new Vector2(right, -down) / frames;
        for (; frames > 0 && !HasQuit; frames--)
        {
            bool isFinger = settings.Device.Touch;
            var position = Input.MousePosition + (Input.CursorLocked && !isFinger ? Vector2.Zero : step);
            position = Vector2.Clamp(position, Vector2.Zero, Screen.Size);
            InputFeed.Mouse(position, isFinger ? Vector2.Zero : step);
            if (Input.FindTouch(MouseFinger) is { Phase: not TouchPhase.Ended })
                InputFeed.Finger(MouseFinger, down: true, position);
            RunFrame();
        }
    }

    /// <summary>Puts a finger down, moves it or lifts it, in fractions of the screen from the bottom left.</summary>
    public void Touch(int finger, bool down, float x, float y)
    {
        InputFeed.Finger(finger, down, new Vector2(x, y) * Screen.Size);
        RunFrame();
    }

    public void Type(string text)
    {
        InputFeed.Text(text);
        RunFrame();
    }

    /// <summary>Sends a message from the Java side to the events object.</summary>
    public void Message(string method, string text)
    {
        Messages.Send("ZelEvents", method, text);
        RunFrame();
    }

    /// <summary>Gives a run without a window another screen size.</summary>
    public void Resize(int width, int height)
    {
        Screen.Resize(width, height);
        RunFrame();
    }

    public void Focus(bool focused)
    {
        App.ReportFocus(focused);
        RunFrame();
    }
}

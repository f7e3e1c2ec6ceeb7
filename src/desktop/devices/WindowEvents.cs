/*
 * Carries window, keyboard, mouse and touch events from SDL to the engine, and the game's wishes
 * for the devices back to SDL. Each call of Deliver first sets the mouse grab, text input and
 * screen saver, then empties the event queue through Handle, and last reports the window's size.
 * Focus and held fingers are remembered between calls, since later events are read in their light.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL_Scancode;
using static SDL.SDL3;

namespace Skirmish.Desktop;

/// <summary>Hands the engine what happened to the window and its devices, and sets them as the game wants.</summary>
sealed unsafe class WindowEvents
{
    /// <summary>Real fingers are numbered from here, after the one that the mouse can stand for.</summary>
    const int FirstFinger = 1, MouseFinger = 0;

    readonly Window window;
    readonly bool mouseIsFinger;
    /// <summary>
    /// The index is a slot and null marks it free. A finger keeps its slot while it touches, so the
    /// engine sees a steady number from 1 to 10 whatever ID SDL gave it.
    /// </summary>
    readonly SDL_FingerID?[] fingers = new SDL_FingerID?[10];
    bool hasFocus = true, mouseFingerIsDown;

    public WindowEvents(Window window, bool mouseIsFinger)
    {
        (this.window, this.mouseIsFinger) = (window, mouseIsFinger);
        // Otherwise SDL also makes mouse events out of touches, and one finger would arrive twice.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
    }

    public bool IsMinimised { get; private set; }

    public void Deliver()
    {
        FollowGame();
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
            Handle(happened);
        window.ReportSize();
    }

    void FollowGame()
    {
        // The pointer is let go when focus is lost, and never held while the mouse plays a finger,
        // which needs a position on the screen.
        bool holdMouse = Input.CursorLocked && hasFocus && !mouseIsFinger;
        if (holdMouse != SDL_GetWindowRelativeMouseMode(window.Handle))
            SDL_SetWindowRelativeMouseMode(window.Handle, holdMouse);
        if (Ui.IsEditingText != SDL_TextInputActive(window.Handle))
            _ = Ui.IsEditingText ? SDL_StartTextInput(window.Handle) : SDL_StopTextInput(window.Handle);
        // The two are opposites, so being equal means that SDL is out of step: with both true, the
        // screen saver must be disabled.
        if (Screen.KeepAwake == SDL_ScreenSaverEnabled())
            _ = Screen.KeepAwake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }

    void Handle(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EVENT_QUIT:
                App.Quit();
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                SetFocus(happened.Type == SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                SetMinimised(happened.Type == SDL_EVENT_WINDOW_MINIMIZED);
                break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP:
                OnKey(happened.key);
                break;
            case SDL_EVENT_TEXT_INPUT:
                InputFeed.Text(happened.text.GetText() ?? "");
                break;
            case SDL_EVENT_MOUSE_MOTION:
                OnMotion(happened.motion);
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP:
                OnButton(happened.button);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                InputFeed.Wheel(happened.wheel.y);
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                OnFinger(happened.tfinger);
                break;
        }
    }

    /// <summary>
    /// Losing focus forgets what is held, as its release may never arrive here. A finger still down
    /// then finds no slot, and its motion is ignored until it touches anew.
    /// </summary>
    void SetFocus(bool focused)
    {
        if (hasFocus == focused)
            return;
        (hasFocus, mouseFingerIsDown) = (focused, false);
        Array.Clear(fingers);
        App.ReportFocus(focused);
    }

    void SetMinimised(bool minimised)
    {
        // Restored and maximised both count as not minimised, so only a real change is reported.
        if (IsMinimised != minimised)
            App.ReportPause(IsMinimised = minimised);
    }

    static void OnKey(in SDL_KeyboardEvent stroke)
    {
        if (KeyAt(stroke.scancode) is not { } key)
            return;
        // A held key is fed as one press, but each repeat of Backspace still feeds its character
        // below, so holding it goes on deleting.
        if (!stroke.repeat)
            InputFeed.Key(key, stroke.down);
        if (key == Key.Backspace && stroke.down)
            InputFeed.Text("\b");
    }

    void OnMotion(in SDL_MouseMotionEvent motion)
    {
        // A pointer that crosses the window while another has the focus must not turn the view.
        if (!mouseIsFinger)
            InputFeed.Mouse(ToScreen(motion.x, motion.y), hasFocus ? new(motion.xrel, -motion.yrel) : Vector2.Zero);
        else if (mouseFingerIsDown)
            InputFeed.Finger(MouseFinger, down: true, ToScreen(motion.x, motion.y));
    }

    void OnButton(in SDL_MouseButtonEvent click)
    {
        bool isLeft = click.Button == SDLButton.SDL_BUTTON_LEFT;
        if (mouseIsFinger && isLeft)
        {
            InputFeed.Finger(MouseFinger, mouseFingerIsDown = click.down, ToScreen(click.x, click.y));
        }
        else if (!mouseIsFinger && (isLeft || click.Button == SDLButton.SDL_BUTTON_RIGHT))
        {
            // The position goes first, so that the press is fed with the pointer already where the
            // click happened.
            InputFeed.Mouse(ToScreen(click.x, click.y), Vector2.Zero);
            InputFeed.Key(isLeft ? Key.MouseLeft : Key.MouseRight, click.down);
        }
    }

    void OnFinger(in SDL_TouchFingerEvent touch)
    {
        // A new finger takes the first free slot, any other event looks for its own ID. With slots
        // 0 and 1 taken, lifting the first makes the next touch slot 0 again, which is finger 1.
        // An eleventh finger finds none and is ignored until it lifts.
        int slot = Array.IndexOf(fingers, touch.type == SDL_EVENT_FINGER_DOWN ? null : touch.fingerID);
        if (slot < 0)
            return;
        bool down = touch.type is SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION;
        fingers[slot] = down ? touch.fingerID : null;
        // SDL gives touches as fractions of the window from its top left: (0.25, 0.25) in 800 by
        // 600 becomes (200, 450).
        InputFeed.Finger(FirstFinger + slot, down, new Vector2(touch.x, 1 - touch.y) * Screen.Size);
    }

    /// <summary>From the window's points, counted from the top, to pixels from the bottom.</summary>
    Vector2 ToScreen(float x, float y)
    {
        // With a density of 2 and a height of 1200 pixels, y = 100 becomes 1200 - 1 - 200 = 999.
        float density = SDL_GetWindowPixelDensity(window.Handle);
        return new(x * density, Screen.Height - 1 - y * density);
    }

    /// <summary>
    /// Scancodes name places on the keyboard, not letters, so W, A, S and D keep their shape on any
    /// layout.
    /// </summary>
    static Key? KeyAt(SDL_Scancode place) => place switch
    {
        SDL_SCANCODE_W => Key.W,
        SDL_SCANCODE_A => Key.A,
        SDL_SCANCODE_S => Key.S,
        SDL_SCANCODE_D => Key.D,
        SDL_SCANCODE_R => Key.R,
        SDL_SCANCODE_SPACE => Key.Space,
        SDL_SCANCODE_TAB => Key.Tab,
        SDL_SCANCODE_ESCAPE => Key.Escape,
        SDL_SCANCODE_BACKSPACE => Key.Backspace,
        SDL_SCANCODE_RETURN or SDL_SCANCODE_KP_ENTER => Key.Enter,
        _ => null,
    };
}

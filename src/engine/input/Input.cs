using System.Runtime.InteropServices;

namespace Skirmish.Engine;

/// <summary>The state of keyboard, mouse and fingers in this frame.</summary>
public static class Input
{
    const float AxisUnitsPerPixel = 0.1f;

    static readonly Queue<InputEvent> events = [];
    static readonly List<Touch> touches = [];
    static int held, pressed, released, pressedForStep;
    static StepShare mouseShare;

    /// <summary>While set, keys, typing and mouse axes read as idle and the cursor is free to reach the UI.</summary>
    public static bool IsCaptured { get; set; }

    /// <summary>A locked cursor is hidden, stays in the window and points at nothing.</summary>
    public static bool CursorLocked { get => field && !IsCaptured; set; }

    /// <summary>In pixels from the bottom left.</summary>
    public static Vector2 MousePosition { get; private set; }

    public static float Wheel { get; private set; }

    /// <summary>The text entered in this frame, with '\b' for each backspace.</summary>
    public static string Typed { get => IsCaptured ? "" : field; private set; } = "";

    /// <summary>In the order the fingers came down.</summary>
    public static ReadOnlySpan<Touch> Touches => CollectionsMarshal.AsSpan(touches);

    /// <summary>The horizontal and vertical axes of the movement keys, each -1, 0 or 1.</summary>
    public static Vector2 MoveAxes => new(Axis(Key.A, Key.D), Axis(Key.S, Key.W));

    /// <summary>The mouse's movement for each physics step of this frame to apply.</summary>
    public static Vector2 MouseAxes => IsCaptured ? Vector2.Zero : mouseShare.PerStep * AxisUnitsPerPixel;

    internal static bool MouseIsDown => (held & Bit(Key.MouseLeft)) != 0;

    public static bool IsHeld(Key key) => Shows(held, key);

    public static bool WasPressed(Key key) => Shows(pressed, key);

    public static bool WasReleased(Key key) => (released & Bit(key)) != 0;

    /// <summary>A press as physics steps see it: it is kept until one step has had the chance to.</summary>
    public static bool WasPressedForStep(Key key) => Shows(pressedForStep, key);

    /// <summary>Hides this frame's press of a key from whoever asks later.</summary>
    public static void Consume(Key key) => pressed &= ~Bit(key);

    public static Touch? FindTouch(int fingerId) => IndexOfFinger(fingerId) is >= 0 and var i ? touches[i] : null;

    internal static void Enqueue(InputEvent happened) => events.Enqueue(happened);

    internal static void BeginFrame()
    {
        (pressed, released, Wheel, Typed) = (0, 0, 0, "");
        touches.RemoveAll(touch => touch.Phase == TouchPhase.Ended);
        foreach (ref var touch in CollectionsMarshal.AsSpan(touches))
            touch = touch with { Phase = TouchPhase.Stationary, Delta = Vector2.Zero };

        var moved = Vector2.Zero;
        while (events.TryPeek(out var next) && !MustWait(next))
            Apply(events.Dequeue(), ref moved);
        mouseShare.Add(moved);
        pressedForStep = Time.Scale == 0 ? 0 : pressedForStep | pressed;
    }

    internal static void EndStep() => pressedForStep = 0;

    /// <summary>
    /// A key or finger changes once in a frame at most, so that the quickest tap is still seen. A pointer stays where
    /// it clicked for that frame; a mouse that aims is never held up.
    /// </summary>
    static bool MustWait(InputEvent next) => next.Kind switch
    {
        InputKind.Key => ((pressed | released) & Bit((Key)next.Id)) != 0,
        InputKind.Mouse => !CursorLocked && ((pressed | released) & Bit(Key.MouseLeft)) != 0,
        InputKind.Finger => FindTouch(next.Id)?.Phase is { } phase
            && (phase is TouchPhase.Began or TouchPhase.Ended || (phase == TouchPhase.Moved && !next.Down)),
        _ => false,
    };

    static void Apply(InputEvent happened, ref Vector2 moved)
    {
        switch (happened.Kind)
        {
            case InputKind.Key:
                SetHeld(happened.Down ? held | Bit((Key)happened.Id) : held & ~Bit((Key)happened.Id));
                break;
            case InputKind.Mouse:
                MousePosition = happened.Position;
                moved += happened.Delta;
                break;
            case InputKind.Wheel:
                Wheel += happened.Delta.Y;
                break;
            case InputKind.Finger:
                MoveFinger(happened.Id, happened.Down, happened.Position);
                break;
            case InputKind.Text:
                Typed += happened.Text;
                break;
            case InputKind.ReleaseAll:
                SetHeld(0);
                foreach (ref var touch in CollectionsMarshal.AsSpan(touches))
                    touch = touch with { Phase = TouchPhase.Ended };
                break;
        }
    }

    static void SetHeld(int now)
    {
        pressed |= now & ~held;
        released |= held & ~now;
        held = now;
    }

    static void MoveFinger(int id, bool down, Vector2 position)
    {
        if (IndexOfFinger(id) is >= 0 and var i)
        {
            var delta = touches[i].Delta + position - touches[i].Position;
            touches[i] = new(id, down ? TouchPhase.Moved : TouchPhase.Ended, position, delta);
        }
        else if (down)
        {
            touches.Add(new(id, TouchPhase.Began, position, Vector2.Zero));
        }
    }

    static int IndexOfFinger(int id)
    {
        int i = touches.Count - 1;
        while (i >= 0 && touches[i].FingerId != id)
            i--;
        return i;
    }

    static float Axis(Key negative, Key positive) => (IsHeld(positive) ? 1 : 0) - (IsHeld(negative) ? 1 : 0);

    static bool Shows(int keys, Key key) => !IsCaptured && (keys & Bit(key)) != 0;

    static int Bit(Key key) => 1 << (int)key;
}

namespace Skirmish.Game;

/// <summary>An on-screen stick, steered by the offset of a finger or the mouse from its fixed centre.</summary>
public sealed class Joystick : Listed<Joystick>
{
    /// <summary>A third of its width from the centre is full deflection.</summary>
    const float Gain = 3;

    /// <summary>The returning knob snaps home from this near.</summary>
    const float SnapDistance = 2;

    public enum JoystickType { Move, Aim }

    public JoystickType joystickType;
    public required UiRect thumb;

    /// <summary>The percentage of the remaining way that the released knob covers in a frame.</summary>
    public float moveBackSpeed = 20;
    public bool pressed;

    /// <summary>At most 1 long.</summary>
    public Vector2 input;
    Vector2 stickCenter;
    int touchID;
    bool sourceTouch;

    public static ReadOnlySpan<Joystick> Instances => All;

    protected override void OnEnable()
    {
        base.OnEnable();
        OnJoystickRelease();
    }

    protected override void Update()
    {
        if (pressed)
        {
            var rect = Get<UiRect>();
            var pointer = (sourceTouch ? Input.FindTouch(touchID)?.Position : null) ?? Input.MousePosition;
            input = (pointer - rect.ScreenRect.Center) / new Vector2(rect.Width, rect.Height) * Gain;
            input /= Math.Max(input.Length(), 1);
            stickCenter = input * rect.Width / 2;
        }
        thumb.Position = stickCenter;
    }

    public void OnJoystickPress()
    {
        pressed = true;
        StopSequences();
        GetInpusSource();
    }

    public void OnJoystickRelease()
    {
        (pressed, input) = (false, Vector2.Zero);
        StartSequence(ReturnKnob());
    }

    /// <summary>The finger that has just come down steers, wherever it lies: it may be on a press zone.</summary>
    void GetInpusSource()
    {
        sourceTouch &= !Input.Touches.IsEmpty;
        foreach (var touch in Input.Touches)
        {
            if (touch.Phase == TouchPhase.Began)
            {
                (touchID, sourceTouch) = (touch.FingerId, true);
                return;
            }
        }
    }

    IEnumerable<Wait> ReturnKnob()
    {
        while (stickCenter.Length() > SnapDistance)
        {
            stickCenter -= stickCenter * moveBackSpeed / 100;
            yield return Wait.EndOfFrame;
        }
        stickCenter = Vector2.Zero;
    }
}

/// <summary>Presses a joystick from a zone that is larger than the joystick itself.</summary>
public sealed class JoystickMovePostion : Component
{
    public required SceneObject joystick;

    public void JoystickMoveToPosition() => joystick.Get<Joystick>().OnJoystickPress();

    public void StopJoystick() => joystick.Get<Joystick>().OnJoystickRelease();
}

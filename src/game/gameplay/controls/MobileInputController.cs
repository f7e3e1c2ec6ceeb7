namespace Skirmish.Game;

/// <summary>Moves by the on-screen joysticks and looks by the swipe area, whatever <c>EnableAim</c> says.</summary>
public sealed class MobileInputController : InputController
{
    public float touchAimSensitivity = 1;

    public override void SetSensitivity(float value) => touchAimSensitivity = value;

    protected override void Update()
    {
        Move = Vector2.Zero;
        foreach (var joystick in Joystick.Instances)
        {
            if (joystick.joystickType == Joystick.JoystickType.Move)
                Move += joystick.input;
        }
        if (Swipe.Existing is { readyToUse: true } swipe)
            Aim = swipe.input * touchAimSensitivity;
    }
}

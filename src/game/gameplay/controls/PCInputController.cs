namespace Skirmish.Game;

/// <summary>Moves by the keyboard, looks by the mouse and reloads on R.</summary>
public sealed class PCInputController : InputController
{
    public float mouseAimSensitivity = 1;

    // Not used.
    public float timerWait = 1;

    public override void SetSensitivity(float value) => mouseAimSensitivity = value;

    protected override void Update()
    {
        Move = Input.MoveAxes;
        if (EnableAim)
            Aim = Input.MouseAxes * mouseAimSensitivity;
        if (Input.WasPressed(Key.R))
            Weapon_Reload.ReloadWeapon?.Invoke();
    }
}

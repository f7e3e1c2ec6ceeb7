namespace Skirmish.Game;

/// <summary>Turns or tilts its object by the aim input, once in every physics step.</summary>
public sealed class MouseLook : Component
{
    public enum RotationAxes { MouseXAndY, MouseX, MouseY }

    public RotationAxes axes;

    /// <summary>Degrees for each unit of aim input.</summary>
    public float sensitivityX = 15, sensitivityY = 15;
    public float minimumY = -60, maximumY = 60;

    /// <summary>The pitch in degrees; up is positive.</summary>
    public float rotationY;
    public float mouseX, mouseY;
    Sequence? manager;

    // Not used.
    public float minimumX = -360, maximumX = 360;

    protected override void OnEnable() =>
        RestartSequence(ref manager, Repeat.EveryStep(() => UpdateLook(SpawnInputManager.Controls!.Aim)));

    protected override void Start() => TryGet<RigidBody>()?.FreezeRotation = true;

    public void UpdateLook(Vector2 aim)
    {
        (mouseX, mouseY) = (aim.X, aim.Y);
        float turn = axes == RotationAxes.MouseY ? 0 : mouseX * sensitivityX;
        if (axes == RotationAxes.MouseX)
        {
            Owner.Turn(new Vector3(0, turn, 0));
            return;
        }
        rotationY = Math.Clamp(rotationY + mouseY * sensitivityY, minimumY, maximumY);
        Owner.LocalAngles = new Vector3(-rotationY, Owner.LocalAngles.Y + turn, 0);
    }
}

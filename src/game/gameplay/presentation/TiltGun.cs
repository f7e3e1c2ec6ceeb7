namespace Skirmish.Game;

/// <summary>Rolls the weapon while the player strafes.</summary>
public sealed class TiltGun : Component
{
    public required CharacterValues cv;

    /// <summary>Degrees of roll at full sideways input.</summary>
    public required float tilt;
    public float smooth = 5;

    protected override void Update()
    {
        var curRot = Quaternion.FromAngles(0, 0, -cv.hor * tilt);
        Owner.LocalRotation = Blend.Linear(Owner.LocalRotation, curRot, Time.Delta * smooth);
    }
}

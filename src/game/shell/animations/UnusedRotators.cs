namespace Skirmish.Game;

/// <summary>Turns its object about an axis, in degrees a second.</summary>
public sealed class TargetRotation : Component
{
    public Vector3 rotation;
    public float speedRotation = 5;

    protected override void Update()
    {
        if (rotation != Vector3.Zero)
            Owner.LocalRotation *= Quaternion.About(rotation, speedRotation * Time.Delta);
    }
}

/// <summary>Turns its object in real time, so also while the game is stopped.</summary>
public sealed class NURotator : Component
{
    public Vector3 SpeedVector;

    protected override void Update() => Owner.Turn(SpeedVector * Time.RealDelta);
}

/// <summary>Turns its object by the same angles every frame.</summary>
public sealed class Rotator : Component
{
    public Vector3 rotate;

    protected override void Update() => Owner.Turn(rotate);
}

/// <summary>Spins a rotor.</summary>
public sealed class rotate_blades : Component
{
    const float DegreesPerSecond = 200;

    protected override void Update() => Owner.Turn(Vector3.UnitY * DegreesPerSecond * Time.Delta);
}

/// <summary>Sways its object, once something has enabled it again after its start.</summary>
public sealed class Rotate : Component
{
    public float speed, rotX, rotY;

    // Not used.
    public Vector3 rotateAround;

    protected override void Start() => Enabled = false;

    protected override void Update()
    {
        (rotX, rotY) = ((2 - Blend.PingPong(Time.Now, 3)) * 3, (1 - Blend.PingPong(Time.Now, 2)) * 6);
        Owner.LocalRotation =
            Blend.Linear(Owner.LocalRotation, Quaternion.FromAngles(rotX, rotY, 0), Time.Delta * speed);
    }
}

using Jitter2.Dynamics.Constraints;
using SimulatedBody = Jitter2.Dynamics.RigidBody;

namespace Skirmish.Engine;

/// <summary>
/// Pins its object's rigid body, at the object's origin, to another while both are simulated. Its limits are degrees
/// from the pose in which it woke, widened to take in the pose in which it is let go so that nothing snaps.
/// </summary>
public sealed class RagdollJoint : Component
{
    Quaternion restPose;
    BallSocket? socket;

    public required RigidBody ConnectedTo { get; init; }

    /// <summary>How far the limb, which points from the origin to its collider's centre, swings to any side.</summary>
    public float Swing { get; init; } = 40;

    /// <summary>How far the limb turns about itself, either way.</summary>
    public float Twist { get; init; } = 20;

    /// <summary>Makes it a knee or an elbow, which only bends about this axis of its object.</summary>
    public Vector3? HingeAxis { get; init; }

    /// <summary>The range of a hinge, in the sense of <c>Quaternion.About(HingeAxis, degrees)</c>.</summary>
    public float MinBend { get; init; }

    /// <inheritdoc cref="MinBend"/>
    public float MaxBend { get; init; } = 120;

    protected override void Awake() => restPose = Quaternion.Conjugate(ConnectedTo.Owner.Rotation) * Owner.Rotation;

    internal void Connect(SimulatedBody limb)
    {
        if (socket is { IsValid: true } || !IsRunning || ConnectedTo.Simulated is not { } trunk)
            return;
        var world = Simulation.World;
        socket = world.CreateConstraint<BallSocket>(trunk, limb);
        socket.Initialize(Owner.Position);

        var atRest = ConnectedTo.Owner.Rotation * restPose;
        if (HingeAxis?.Normalized is { } hinge)
        {
            float bent = DegreesAbout(hinge, Quaternion.Conjugate(atRest) * Owner.Rotation);
            var range = AngularLimit.FromDegree(Math.Min(MinBend - bent, 0), Math.Max(MaxBend - bent, 0));
            world.CreateConstraint<HingeAngle>(trunk, limb).Initialize(Owner.Rotation * hinge, range);
            return;
        }
        var along = Get<Collider>().Center is var center && center != Vector3.Zero ? center.Normalized : Vector3.UnitY;
        var (middle, now) = (atRest * along, Owner.Rotation * along);
        float swung = float.RadiansToDegrees(MathF.Acos(Math.Clamp(Vector3.Dot(middle, now), -1, 1)));
        world.CreateConstraint<ConeLimit>(trunk, limb)
            .Initialize(middle, now, AngularLimit.FromDegree(0, Math.Max(Swing, swung)));
        world.CreateConstraint<TwistAngle>(trunk, limb).Initialize(now, now, AngularLimit.FromDegree(-Twist, Twist));
    }

    static float DegreesAbout(Vector3 axis, Quaternion turn) =>
        float.RadiansToDegrees(2 * MathF.Atan(Vector3.Dot(axis, new(turn.X, turn.Y, turn.Z)) / turn.W));
}

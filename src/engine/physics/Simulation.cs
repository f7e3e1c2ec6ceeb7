using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using SimulatedBody = Jitter2.Dynamics.RigidBody;

namespace Skirmish.Engine;

/// <summary>The world of falling bodies: the fixed scenery and the rigid bodies that are not kinematic.</summary>
static class Simulation
{
    /// <summary>Stronger than the earth's, under which a falling figure seems to float.</summary>
    const float Gravity = 14;

    static readonly List<RigidBody> falling = [];
    static World? world;

    public static World World => world ??= new()
    {
        Gravity = new(0, -Gravity, 0),
        // The regular mode gives slightly different falls from one process to the next.
        SolveMode = SolveMode.Deterministic,
        SubstepCount = 2,
        SolverIterations = (4, 2),
        BroadPhaseFilter = new PairFilter(),
    };

    public static SimulatedBody AddScenery(Collider collider)
    {
        var body = World.CreateRigidBody();
        body.MotionType = MotionType.Static;
        body.Tag = collider;
        Shape(body, collider.Solid);
        return body;
    }

    /// <summary>Gives a new body the solid's place and form.</summary>
    public static void Shape(SimulatedBody body, in Solid solid)
    {
        (body.Position, body.Orientation) = (solid.Center, solid.Rotation);
        RigidBodyShape shape = solid switch
        {
            { Rounding: 0 } => new BoxShape(Vector3.Max(solid.HalfSize * 2, new(0.001f))),
            { HalfSize.Y: 0 } => new SphereShape(solid.Rounding),
            _ => new CapsuleShape(solid.Rounding, solid.HalfSize.Y * 2),
        };
        body.AddShape(shape, MassInertiaUpdateMode.Preserve);
    }

    public static void Step()
    {
        foreach (var body in RigidBody.All)
        {
            if (body.FollowSwitches())
                falling.Insert(falling.FindLastIndex(body.IsAtLeastAsDeepAs) + 1, body);
        }
        if (falling.Count == 0)
            return;
        foreach (var body in falling)
            body.BeforeStep();
        World.Step(Time.StepDelta, multiThread: false);
        // Parents come first, since placing an object carries its children along.
        foreach (var body in falling)
            body.AfterStep();
    }

    public static void Forget(RigidBody body) => falling.Remove(body);

    public static void End()
    {
        world?.Dispose();
        world = null;
    }

    /// <summary>A body meets the scenery and the limbs of its own figure; figures fall through each other.</summary>
    sealed class PairFilter : IBroadPhaseFilter
    {
        public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) =>
            proxyA is not RigidBodyShape { RigidBody.Tag: RigidBody a }
            || proxyB is not RigidBodyShape { RigidBody.Tag: RigidBody b }
            || a.Meets(b);
    }
}

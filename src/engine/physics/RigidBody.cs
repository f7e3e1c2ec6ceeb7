using Jitter2.Collision;
using Jitter2.LinearMath;
using SimulatedBody = Jitter2.Dynamics.RigidBody;

namespace Skirmish.Engine;

/// <summary>
/// Lets its object fall and tumble over the fixed scenery, in the shape of the object's collider. Characters and agents
/// walk through it. A kinematic body is moved by its object instead, and keeps its pace when it is let go.
/// </summary>
public sealed class RigidBody : Listed<RigidBody>
{
    const float TopSpeed = 14, TopSpin = 14;

    /// <summary>The most speed that one step's pushes give, however light the body is.</summary>
    const float TopKick = 6;

    /// <summary>A body that is let go keeps this share of the pace at which its root was going.</summary>
    const float KeptPace = 0.7f;

    /// <summary>A root that was faster than this was put in its place and did not travel there.</summary>
    const float TopPace = 12;

    /// <summary>A faster body is still falling, however long it has been awake.</summary>
    const float FallingSpeed = 2;

    /// <summary>A body that still stirs after this many seconds is calmed, so that nothing twitches for ever.</summary>
    const float SettlingTime = 3;

    /// <summary>Limbs with a smaller gap between them count as touching.</summary>
    const float Close = 0.01f;

    /// <summary>The limbs that it touched when it was let go: they would fly apart or rub for ever.</summary>
    readonly List<RigidBody> passesThrough = [];
    Collider? shape;
    Vector3 rootPosition, pace, push, pushPoint;
    float awakeFor;

    public float Mass { get; init; } = 1;
    public bool IsKinematic { get; set; }
    public bool UseGravity { get; set; } = true;

    /// <summary>Takes effect when the body begins to be simulated.</summary>
    public bool FreezeRotation { get; set; }

    internal SimulatedBody? Simulated { get; private set; }

    /// <summary>Applies a force at a point in the world in the next step, unless it is kinematic then.</summary>
    public void Push(Vector3 force, Vector3 point) => (push, pushPoint) = (push + force * Time.StepDelta, point);

    protected override void OnEnable()
    {
        base.OnEnable();
        rootPosition = Owner.Root.Position;
        if (TryGet<Collider>() is { } collider)
            Colliders.Loosen(collider);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Leave();
    }

    /// <summary>Enters or leaves the simulation as its switches ask; true when it has just entered.</summary>
    internal bool FollowSwitches()
    {
        if (!IsKinematic)
            return Simulated == null && Enter();
        Leave();
        var position = Owner.Root.Position;
        (pace, rootPosition, push) = ((position - rootPosition) / Time.StepDelta, position, Vector3.Zero);
        return false;
    }

    internal bool IsAtLeastAsDeepAs(RigidBody other) => Depth(Owner) >= Depth(other.Owner);

    internal bool Meets(RigidBody other) =>
        Owner.Root == other.Owner.Root && !PassesThrough(other) && !other.PassesThrough(this);

    internal void BeforeStep()
    {
        var body = Simulated!;
        body.AffectedByGravity = UseGravity;
        TryGet<RagdollJoint>()?.Connect(body);
        if (push != Vector3.Zero)
            body.ApplyImpulse(push.Limited(Mass * TopKick), pushPoint);
        push = Vector3.Zero;
        body.Data.Velocity = ((Vector3)body.Velocity).Limited(TopSpeed);
        body.Data.AngularVelocity = ((Vector3)body.AngularVelocity).Limited(TopSpin);
        // Checking a body's whole way is dear, and only needed when a step could carry its middle past a thin floor.
        body.EnableCcd = body.Velocity.Length() * Time.StepDelta > shape!.Solid.Depth;
        awakeFor = body.IsActive ? awakeFor + Time.StepDelta : 0;
        bool settles = awakeFor > SettlingTime && body.Velocity.Length() <= FallingSpeed;
        body.Damping = settles ? (0.1f, 0.5f) : (0.004f, 0.08f);
        body.DeactivationThreshold = settles ? (3, 0.5f) : (0.6f, 0.15f);
    }

    internal void AfterStep()
    {
        if (!Simulated!.IsActive)
            return;
        Owner.Rotation = Simulated.Orientation;
        Owner.Position = (Vector3)Simulated.Position - Owner.Rotation * (shape!.Center * Owner.Scale);
    }

    bool PassesThrough(RigidBody other) =>
        passesThrough.Contains(other) || TryGet<RagdollJoint>()?.ConnectedTo == other;

    bool Enter()
    {
        if ((shape = TryGet<Collider>()) == null)
            return false;
        var body = Simulated = Simulation.World.CreateRigidBody();
        Simulation.Shape(body, shape.Solid);
        body.SetMassInertia(Mass);
        if (FreezeRotation)
            body.SetMassInertia(JSymmetricMatrix.Zero, 1 / Mass, setAsInverse: true);
        body.Velocity = pace.Length() < TopPace ? pace * KeptPace : Vector3.Zero;
        body.Friction = 0.8f;
        body.DeactivationTime = TimeSpan.FromSeconds(0.5);
        body.Tag = this;
        foreach (var other in All)
        {
            if (other != this && other.Simulated is { } limb && Meets(other) && Gap(body, limb) < Close)
                passesThrough.Add(other);
        }
        return true;
    }

    void Leave()
    {
        if (Simulated == null)
            return;
        Simulation.World.Remove(Simulated);
        Simulation.Forget(this);
        (Simulated, awakeFor) = (null, 0);
        passesThrough.Clear();
    }

    static float Gap(SimulatedBody a, SimulatedBody b) => NarrowPhase.Distance(
        a.Shapes[0], b.Shapes[0], a.Orientation, b.Orientation, a.Position, b.Position,
        out _, out _, out _, out float gap) ? gap : 0;

    static int Depth(SceneObject? node) => node == null ? 0 : Depth(node.Parent) + 1;
}

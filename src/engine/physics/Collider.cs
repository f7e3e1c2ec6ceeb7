namespace Skirmish.Engine;

/// <summary>
/// A shape that follows its object. Rays hit it; unless it is a trigger it stops characters, and while it has never
/// moved it also carries simulated bodies.
/// </summary>
public abstract class Collider : Component
{
    Solid solid;
    int solidVersion = -1;

    /// <summary>The middle of the shape in its object's space.</summary>
    public Vector3 Center { get; init; }

    /// <summary>Only rays meet a trigger.</summary>
    public bool IsTrigger
    {
        get;
        set
        {
            field = value;
            if (value)
                Colliders.Loosen(this);
        }
    }

    /// <summary>The rigid body on its object or above it, if any.</summary>
    internal RigidBody? Body => Owner.TryGetAbove<RigidBody>();

    /// <summary>Its stand-in in the simulation, while it is part of the fixed scenery.</summary>
    internal Jitter2.Dynamics.RigidBody? Fixture { get; set; }

    /// <summary>Where it is now.</summary>
    internal ref readonly Solid Solid
    {
        get
        {
            if (solidVersion != Owner.PoseVersion)
            {
                solidVersion = Owner.PoseVersion;
                var (halfSize, rounding) = Measure(Vector3.Abs(Owner.Scale));
                solid = new(Owner.ToWorld(Center), Owner.Rotation, halfSize, rounding);
            }
            return ref solid;
        }
    }

    private protected abstract (Vector3 HalfSize, float Rounding) Measure(Vector3 scale);

    protected override void OnEnable()
    {
        Colliders.Add(this);
        Owner.Moved += Loosen;
    }

    protected override void OnDisable()
    {
        Owner.Moved -= Loosen;
        Colliders.Remove(this);
    }

    void Loosen()
    {
        Owner.Moved -= Loosen;
        Colliders.Loosen(this);
    }
}

/// <summary>A box along its object's axes.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; init; } = Vector3.One;

    private protected override (Vector3, float) Measure(Vector3 scale) => (Size * scale / 2, 0);
}

/// <summary>A ball, scaled by the largest of its object's scales.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius { get; init; } = 0.5f;

    private protected override (Vector3, float) Measure(Vector3 scale) =>
        (Vector3.Zero, Radius * Math.Max(scale.X, Math.Max(scale.Y, scale.Z)));
}

/// <summary>A capsule along its object's y axis.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius { get; init; } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; init; } = 2;

    private protected override (Vector3, float) Measure(Vector3 scale)
    {
        float radius = Radius * Math.Max(scale.X, scale.Z);
        return (new(0, Math.Max(0, Height * scale.Y / 2 - radius), 0), radius);
    }
}

/*
 * Turns a bare skeleton into a body that can be seen, hit and dropped as a ragdoll. Dress goes
 * from the hips outwards and hands each bone to the local function Bone, which attaches the parts,
 * records the bone's area and returns its rigid body for the next joint to hang on. Parents must
 * therefore come before their children. Bodies start kinematic, so physics doesn't move them at
 * first.
 */
using static Skirmish.Game.WeaponDamageManager;

namespace Skirmish.Content;

/// <summary>
/// Puts flesh on a skeleton: each bone gets its mesh, a collider to be hit on and a place in the ragdoll.
/// </summary>
static class Soldier
{
    /// <summary>
    /// Shared by all bones of all soldiers, so a change to it shows on each of them.
    /// </summary>
    public static readonly Material Paint = new();

    /// <summary>Returns the bones, each with the area of the body that it counts as.</summary>
    public static List<(SceneObject Bone, AreaDamager Area)> Dress(Skeleton skeleton, Outfit outfit)
    {
        List<(SceneObject, AreaDamager)> bones = [];
        // The hips are the root of the ragdoll and have no joint.
        var hips = Bone(skeleton.Hips, outfit.Hips, AreaDamager.body, mass: 14,
            new BoxCollider { Center = new(0, -0.01f, 0), Size = new(0.37f, 0.22f, 0.25f) });
        var chest = Bone(skeleton.Chest, outfit.Chest, AreaDamager.body, mass: 22,
            new BoxCollider { Center = new(0, 0.24f, -0.04f), Size = new(0.4f, 0.44f, 0.4f) },
            new() { ConnectedTo = hips, Swing = 30, Twist = 25 });
        Bone(skeleton.Head, outfit.Head, AreaDamager.head, mass: 6,
            new SphereCollider { Center = new(0, 0.135f, 0), Radius = 0.15f },
            new() { ConnectedTo = chest, Swing = 40, Twist = 45 });
        foreach (var (upper, lower) in skeleton.Arms)
        {
            // Skeleton has already bent the arms to hold the rifle, so the elbow's limits are
            // taken relative to that pose. With a bend of 90 degrees they are -40 and 80, which
            // keeps the whole bend between 130 and 10.
            float bent = float.RadiansToDegrees(MathF.Acos(Vector3.Dot(upper.Up, lower.Up)));
            var shoulder = Bone(upper, outfit.UpperArm, AreaDamager.arm, mass: 4, Capsule(Skeleton.UpperArm, 0.07f),
                new() { ConnectedTo = chest, Swing = 100, Twist = 70 });
            // The extra 4 cm takes in the hand, which has no bone of its own.
            Bone(lower, outfit.Forearm, AreaDamager.arm, mass: 3, Capsule(Skeleton.Forearm + 0.04f, 0.055f),
                new() { ConnectedTo = shoulder, HingeAxis = Vector3.UnitX, MinBend = bent - 130, MaxBend = bent - 10 });
        }
        foreach (var (upper, lower) in skeleton.Legs)
        {
            var thigh = Bone(upper, outfit.Thigh, AreaDamager.foot, mass: 9, Capsule(Skeleton.Thigh, 0.1f),
                new() { ConnectedTo = hips, Swing = 50, Twist = 25 });
            // Legs are still straight here, so the knee's limits need no such correction.
            Bone(lower, outfit.Shin, AreaDamager.foot, mass: 5, Capsule(Skeleton.Shin - 0.01f, 0.085f),
                new() { ConnectedTo = thigh, HingeAxis = Vector3.UnitX, MinBend = 5, MaxBend = 110 });
        }
        return bones;

        RigidBody Bone(
            SceneObject bone, Mesh mesh, AreaDamager area, float mass, Collider shape, RagdollJoint? joint = null)
        {
            bones.Add((bone.With(new MeshRenderer(mesh, Paint), shape), area));
            var body = bone.Add(new RigidBody { Mass = mass, IsKinematic = true });
            if (joint != null)
                bone.Add(joint);
            return body;
        }
    }

    /// <summary>
    /// Centred half its length below the joint, since limbs hang along -y: a length of 0.29 gives y
    /// = -0.145.
    /// </summary>
    static CapsuleCollider Capsule(float length, float radius) =>
        new() { Center = new(0, -length / 2, 0), Height = length, Radius = radius };
}

/*
 * Models both gloved hands as meshes, each with its origin at the point where it holds the rifle;
 * HeldRifle places them at Rifle.Foregrip and Rifle.Grip. BuildLeft and BuildRight start from a
 * palm, add fingers with Finger and end with Arm. The builder keeps the last colour painted, so
 * the order of the calls decides what is leather and what is padding.
 */
namespace Skirmish.Content;

/// <summary>The player's gloved hands and sleeves, each around the place where it holds the rifle.</summary>
static class Hands
{
    const uint Leather = 0x4B4338, Padding = 0x2B2926, Sleeve = 0x4F6148, Cuff = 0x3B4937;

    /// <summary>
    /// Cups the handguard from below: the thumb lies along its left side, the fingers curl up its right.
    /// </summary>
    public static Mesh Left { get; } = BuildLeft();

    /// <summary>Closed around the pistol grip, with a finger on the trigger.</summary>
    public static Mesh Right { get; } = BuildRight();

    static Mesh BuildLeft()
    {
        var hand = new MeshBuilder()
            .Paint(Leather).Beam(new(-0.04f, -0.04f, -0.05f), new(0.012f, -0.012f, 0.022f), 0.078f, 0.036f, 0.011f)
            .Finger(0.016f, new(-0.04f, -0.035f, -0.045f), new(-0.042f, 0.004f, -0.012f))
            .Finger(0.0115f, new(-0.042f, 0.002f, -0.014f), new(-0.038f, 0.03f, 0.012f), new(-0.031f, 0.04f, 0.042f))
            .Paint(Padding).Beam(new(-0.053f, -0.016f, -0.03f), new(-0.051f, 0.008f, -0.008f), 0.008f, 0.02f, 0.003f)
            .Paint(Leather);
        // Four fingers from front to back, z = 0.05 down to -0.013. The step of 0.021 is about the
        // width of a finger at its thickest, 2 * 0.0098 * 1.08, so neighbours just touch.
        for (int i = 0; i < 4; i++)
        {
            float z = 0.05f - i * 0.021f;
            hand.Finger(0.0098f, new(0, -0.012f, z - 0.012f), new(0.034f, 0, z), new(0.038f, 0.034f, z + 0.006f),
                new(0.026f, 0.056f - i * 0.003f, z + 0.008f));
        }
        return hand.Arm(wrist: new(-0.04f, -0.04f, -0.05f), elbow: new(-0.2f, -0.2f, -0.26f)).Build();
    }

    static Mesh BuildRight()
    {
        // The last finger ends on the trigger: Rifle.Grip plus its tip is (-0.002, -0.062, 0.013),
        // beside the trigger's beam in BuildFittings. Moving either one calls for moving the
        // other.
        var hand = new MeshBuilder()
            .Paint(Leather).Beam(new(0.02f, -0.012f, -0.07f), new(0.026f, 0.004f, 0.018f), 0.032f, 0.082f, 0.011f)
            .Finger(0.0125f, new(0.012f, 0.012f, -0.055f), new(-0.018f, 0.028f, -0.026f), new(-0.027f, 0.032f, 0.004f),
                new(-0.025f, 0.022f, 0.03f))
            .Finger(0.0095f, new(0.026f, 0.032f, 0.01f), new(0.024f, 0.036f, 0.055f), new(-0.002f, 0.033f, 0.068f));
        for (int i = 0; i < 3; i++)
        {
            // Each finger sits 0.02 lower and 0.006 further back than the last, which follows the
            // slant of the grip's outline.
            var row = new Vector3(0, 0.006f - i * 0.02f, -i * 0.006f);
            hand.Finger(0.0098f, row + new Vector3(0.028f, 0, 0.01f), row + new Vector3(0.014f, 0, 0.034f),
                row + new Vector3(-0.018f, 0, 0.03f), row + new Vector3(-0.024f, 0, 0.004f));
        }
        return hand
            .Paint(Padding).Box(new(0.043f, 0.002f, 0), new(0.01f, 0.064f, 0.028f), 0.004f)
            .Arm(wrist: new(0.02f, -0.012f, -0.065f), elbow: new(0.14f, -0.1f, -0.32f)).Build();
    }

    static MeshBuilder Finger(this MeshBuilder builder, float radius, params Vector3[] joints)
    {
        // Pairs each joint with the next, so four joints give three tapering cones. The spheres
        // fill the bends and round the tip; the first joint gets none, as it is buried in the
        // palm.
        foreach (var (from, to) in joints.Zip(joints.Skip(1)))
            builder.Cone(from, to, radius * 1.08f, radius).Sphere(to, radius * 1.04f);
        return builder;
    }

    /// <summary>The sleeve runs on past the elbow, so that its end is never on the screen.</summary>
    static MeshBuilder Arm(this MeshBuilder builder, Vector3 wrist, Vector3 elbow)
    {
        // Cuff and padding are wider than the leather beneath, so they cover it where they
        // overlap.
        return builder
            .Paint(Leather).Sphere(wrist, 0.031f).Cone(wrist, At(0.15f), 0.029f, 0.032f)
            .Paint(Padding).Cone(At(0.05f), At(0.11f), 0.033f, 0.034f)
            .Paint(Cuff).Cone(At(0.14f), At(0.24f), 0.038f, 0.04f)
            .Paint(Sleeve).Cone(At(0.24f), At(0.33f), 0.04f, 0.049f).Cone(At(0.33f), At(0.45f), 0.049f, 0.046f)
            .Cone(At(0.45f), At(0.6f), 0.046f, 0.055f).Cone(At(0.6f), At(1.8f), 0.055f, 0.066f);

        // Lerp does not clamp, so a share of 1.8 lands beyond the elbow on the same line.
        Vector3 At(float share) => Vector3.Lerp(wrist, elbow, share);
    }
}

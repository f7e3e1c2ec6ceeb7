/*
 * Holds the three colour schemes for soldiers and models the body parts of each from simple
 * solids. The private constructor sets the colours and then runs one Build method for each part,
 * so an outfit is complete once it exists. Parts are modelled around their bone's pivot, with +z
 * to the front and limbs hanging along -y, and take their lengths from Skeleton so that they meet
 * at the joints.
 */
namespace Skirmish.Content;

/// <summary>A soldier's colours and the meshes of the body in them, each in its bone's space.</summary>
public sealed class Outfit
{
    /// <summary>
    /// Colours that are the same in all outfits.
    /// </summary>
    const uint Boot = 0x2A2522, Sole = 0x151413, Glove = 0x26272B, Mask = 0x1E1F23, Skin = 0xD9A37E;

    readonly Color cloth, gear, trim, visor;

    /// <summary>
    /// The colours must be assigned before the meshes are built, because the Build methods read the
    /// fields, also by way of Trousers and Pouch.
    /// </summary>
    Outfit(string name, uint cloth, uint gear, uint trim, uint visor)
    {
        Name = name;
        (this.cloth, this.gear) = (Color.Hex(cloth), Color.Hex(gear));
        (this.trim, this.visor) = (Color.Hex(trim), Color.Hex(visor));
        (Hips, Chest, Head) = (BuildHips(), BuildChest(), BuildHead());
        (UpperArm, Forearm, Thigh, Shin) = (BuildUpperArm(), BuildForearm(), BuildThigh(), BuildShin());
    }

    /// <summary>Deep, strong colours, which neither the snow nor the faded containers have.</summary>
    public static IReadOnlyList<Outfit> All { get; } =
    [
        new("Ranger", cloth: 0x5C8A2A, gear: 0x33382A, trim: 0xF2E3B0, visor: 0xFF8A1E),
        new("Raider", cloth: 0xC92F26, gear: 0x33333A, trim: 0xEDEDED, visor: 0xFFD23C),
        new("Warden", cloth: 0x2A5FD0, gear: 0x272E42, trim: 0xFFC629, visor: 0x6FF0FF),
    ];

    public string Name { get; }
    public Mesh Hips { get; }
    public Mesh Chest { get; }
    public Mesh Head { get; }
    /// <summary>
    /// One mesh serves both the left and the right limb, as do the three below, so nothing on it
    /// may be one-sided.
    /// </summary>
    public Mesh UpperArm { get; }
    public Mesh Forearm { get; }
    public Mesh Thigh { get; }
    public Mesh Shin { get; }

    Color Trousers => Color.Lerp(cloth, gear, 0.35f);
    Color Pouch => Color.Lerp(gear, Color.Hex(0xB09A70), 0.35f);

    /// <summary>
    /// The belt is slightly wider than the trousers so that it shows. It reaches 4 cm above the
    /// foot of the chest mesh and so hides the seam where the waist twists against the hips.
    /// </summary>
    Mesh BuildHips() => new MeshBuilder()
        .Paint(Trousers).Loft(Band(-0.13f, 0.1f, 0.07f), Band(-0.04f, 0.185f, 0.125f), Band(0.05f, 0.17f, 0.115f))
        .Paint(gear).Loft(Band(0.03f, 0.18f, 0.128f), Band(0.09f, 0.172f, 0.122f))
        .Paint(Pouch).Mirrored(side => side.Box(new(0.185f, 0.01f, -0.02f), new(0.06f, 0.12f, 0.1f)))
        .Build();

    /// <summary>
    /// The vest stands just proud of the cloth, but narrows to 0.14 at the top, against 0.21 for
    /// the cloth, which leaves the shoulders bare. The pack's back face lies at z = -0.215 - 0.075
    /// = -0.29; the trim is centred on it and so sticks out by 6 mm.
    /// </summary>
    Mesh BuildChest() => new MeshBuilder()
        .Paint(cloth).Loft(Band(-0.03f, 0.15f, 0.105f), Band(0.39f, 0.21f, 0.12f), Band(0.46f, 0.11f, 0.08f))
        .Paint(gear).Loft(Band(0.07f, 0.175f, 0.135f), Band(0.27f, 0.2f, 0.155f), Band(0.39f, 0.14f, 0.135f))
        .Mirrored(side => side
            .Paint(gear).Box(new(0.115f, 0.41f, 0), new(0.065f, 0.09f, 0.26f), taper: new(1, 0.6f))
            .Paint(Pouch).Box(new(0.055f, 0.15f, 0.16f), new(0.09f, 0.13f, 0.055f)))
        .Box(new(0, 0.23f, -0.215f), new(0.28f, 0.33f, 0.15f), 0.035f)
        .Paint(cloth * 0.8f).Cylinder(new(-0.17f, 0.43f, -0.2f), new(0.17f, 0.43f, -0.2f), 0.058f, 6)
        .Paint(trim).Box(new(0, 0.2f, -0.29f), new(0.17f, 0.045f, 0.012f))
        .Paint(Mask).Cylinder(new(-0.12f, 0.38f, -0.26f), new(-0.14f, 0.75f, -0.29f), 0.006f, 3)
        .Build();

    /// <summary>
    /// Each Push moves the frame for the parts that follow, so it needs its Pop before the next
    /// part of the head. The helmet is tilted and stretched by a tenth from front to back. The
    /// quarter turn of the visor swaps height and depth, which makes it 0.058 high and 0.07 deep.
    /// </summary>
    Mesh BuildHead() => new MeshBuilder()
        .Paint(Mask).Lathe(new(0, 0, 0.012f), 6, (0.07f, -0.03f), (0.1f, 0.05f), (0.105f, 0.095f))
        .Paint(Skin).Lathe(new(0, 0, 0.012f), 6, (0.102f, 0.095f), (0.104f, 0.16f))
        .Paint(cloth).Push(new(0, 0.15f, -0.005f), new(-12, 0, 0), new(1, 1, 1.1f))
        .Lathe(Vector3.Zero, 8, (0.138f, -0.015f), (0.128f, 0.055f), (0.09f, 0.11f), (0.03f, 0.13f))
        .Paint(trim).Box(new(0, 0.04f, 0.12f), new(0.045f, 0.035f, 0.02f)).Pop()
        .Paint(visor).Push(new(0, 0.133f, 0.09f), new(90, 0, 0))
        .Box(Vector3.Zero, new(0.2f, 0.07f, 0.058f), taper: new(0.65f, 0.9f)).Pop()
        .Paint(gear).Box(new(0, 0.11f, -0.025f), new(0.24f, 0.09f, 0.11f), taper: new(1, 1.4f))
        .Build();

    /// <summary>
    /// Lathe rings are pairs of radius and height, from the bottom up. The sleeve runs 3 cm past
    /// the elbow and the forearm starts 3.5 cm above it, so that no gap opens when the arm bends.
    /// The armband is about 5 mm wider than the sleeve beneath it.
    /// </summary>
    Mesh BuildUpperArm() => new MeshBuilder()
        .Paint(cloth).Lathe(Vector3.Zero, 6, (0.052f, -Skeleton.UpperArm - 0.03f), (0.08f, -0.03f), (0.05f, 0.055f))
        .Paint(trim).Lathe(Vector3.Zero, 6, (0.073f, -0.15f), (0.078f, -0.1f))
        .Build();

    /// <summary>
    /// The glove spans y from -0.355 to -0.235 and so overlaps the sleeve's end at -0.24. The wrist
    /// point at -0.31, which Skeleton lays on the rifle, falls inside it.
    /// </summary>
    Mesh BuildForearm() => new MeshBuilder()
        .Paint(cloth).Lathe(Vector3.Zero, 6, (0.044f, 0.07f - Skeleton.Forearm), (0.062f, -0.03f), (0.04f, 0.035f))
        .Paint(Glove).Box(new(0, 0.015f - Skeleton.Forearm, 0), new(0.08f, 0.12f, 0.085f), taper: new(0.8f, 0.8f))
        .Build();

    /// <summary>
    /// Runs 2 cm past the knee, to overlap the shin when the leg bends.
    /// </summary>
    Mesh BuildThigh() => new MeshBuilder()
        .Paint(Trousers).Lathe(Vector3.Zero, 6, (0.075f, -Skeleton.Thigh - 0.02f), (0.108f, -0.1f), (0.08f, 0.05f))
        .Paint(gear).Lathe(Vector3.Zero, 6, (0.1f, -0.24f), (0.104f, -0.2f))
        .Build();

    /// <summary>
    /// The second Push puts y = 0 at the sole. The boot's top, 0.21 above that, lies at -0.29 and
    /// covers the trouser end at -0.31. With straight legs the sole meets the model's origin: 0.98
    /// - 0.05 - 0.43 - 0.5 = 0.
    /// </summary>
    Mesh BuildShin() => new MeshBuilder()
        .Paint(Trousers).Lathe(Vector3.Zero, 6, (0.062f, -0.31f), (0.082f, -0.12f), (0.07f, 0.03f))
        .Paint(gear).Push(new(0, -0.01f, 0.065f), new(90, 0, 0))
        .Box(Vector3.Zero, new(0.12f, 0.06f, 0.16f), taper: new(0.7f, 0.6f)).Pop()
        .Push(new(0, -Skeleton.Shin, 0))
        .Paint(Boot).Extrude(0.11f,
            (-0.075f, 0.025f), (-0.065f, 0.21f), (0.06f, 0.21f), (0.065f, 0.11f), (0.17f, 0.07f), (0.18f, 0.025f))
        .Paint(Sole).Box(new(0, 0.013f, 0.052f), new(0.118f, 0.026f, 0.265f))
        .Build();

    /// <summary>A level ring around the trunk: a rectangle without its corners.</summary>
    static Vector3[] Band(float y, float x, float z) =>
    [
        new(x, y, z / 2), new(x * 0.65f, y, z), new(-x * 0.65f, y, z), new(-x, y, z / 2),
        new(-x, y, -z / 2), new(-x * 0.65f, y, -z), new(x * 0.65f, y, -z), new(x, y, -z / 2),
    ];
}

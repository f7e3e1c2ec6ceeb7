/*
 * Models the rifle from boxes, cylinders and extruded outlines, split by how the parts are used.
 * Shell is apart because it takes the skin, Magazine because the reload moves it, and Distant
 * replaces the whole for bots. The outlines are shared between the detailed meshes and the distant
 * one, so a change to one shows in both. Sight, Muzzle, Grip and Foregrip are the points where the
 * optic, the flash and the hands are attached, and the poses depend on Sight too.
 */
namespace Skirmish.Content;

/// <summary>The rifle's meshes. Its bore is the z axis, and the trigger lies below the origin.</summary>
public static class Rifle
{
    const uint Steel = 0x3C4047, DarkSteel = 0x23252A, BrightSteel = 0x7C828C, Rubber = 0x1A1B1E, Brass = 0xD9A441;

    // Shades that the skin is multiplied by.
    const uint Panel = 0xFFFFFF, Recess = 0xB4B4B4, Slot = 0x303030;

    const float SkinSize = 0.3f;

    /// <summary>The red dot. The line of sight runs through it, parallel to the bore.</summary>
    public static readonly Vector3 Sight = new(0, 0.074f, 0.05f);

    /// <summary>
    /// The front end of the muzzle cylinder; the flash is attached here, so the two move together.
    /// </summary>
    public static readonly Vector3 Muzzle = new(0, 0, 0.56f);

    /// <summary>Where the middle of each hand is.</summary>
    public static readonly Vector3 Grip = new(0, -0.095f, -0.055f), Foregrip = new(0, -0.03f, 0.23f);

    /// <summary>
    /// Outline points are (z, y) pairs, and Extrude gives them their width along x. The outlines
    /// must stay above the meshes, because static initialisers run in written order and the
    /// builders read them.
    /// </summary>
    static readonly (float, float)[] stockOutline =
        [(-0.15f, 0.018f), (-0.3f, 0.022f), (-0.3f, -0.095f), (-0.275f, -0.095f), (-0.22f, -0.04f), (-0.15f, -0.026f)];

    static readonly (float, float)[] gripOutline =
        [(-0.018f, -0.045f), (-0.066f, -0.045f), (-0.064f, -0.07f), (-0.098f, -0.145f), (-0.052f, -0.155f)];

    static readonly (float, float)[] magazineOutline =
    [
        (0.055f, -0.03f), (0.056f, -0.11f), (0.066f, -0.16f), (0.085f, -0.21f),
        (0.146f, -0.188f), (0.13f, -0.145f), (0.122f, -0.1f), (0.121f, -0.03f),
    ];

    /// <summary>The parts that wear the skin.</summary>
    public static Mesh Shell { get; } = BuildShell();

    /// <summary>The bare metal and rubber.</summary>
    public static Mesh Fittings { get; } = BuildFittings();

    /// <summary>
    /// A mesh of its own, so that the reload can pull it out of the well, the block of the shell
    /// that hides its upper end.
    /// </summary>
    public static Mesh Magazine { get; } = BuildMagazine();

    /// <summary>The whole rifle in few triangles, for those who are seen from afar.</summary>
    public static Mesh Distant { get; } = new MeshBuilder()
        .Paint(Steel).Box(new(0, -0.012f, 0), new(0.05f, 0.08f, 0.3f))
        .Paint(DarkSteel).Cylinder(new(0, 0, 0.38f), Muzzle, 0.015f, 5)
        .Box(Sight with { Y = 0.058f }, new(0.04f, 0.06f, 0.07f))
        .Extrude(0.03f, magazineOutline).Extrude(0.035f, gripOutline).Extrude(0.045f, stockOutline)
        .Paint(0x8C7853).Cylinder(new(0, -0.004f, 0.15f), new(0, -0.004f, 0.39f), 0.035f, 6)
        .Build();

    static Mesh BuildShell()
    {
        // The paints here are shades over the skin, not colours. Nothing is cut out: the slot in
        // the stock is a dark box 0.038 wide in a stock of 0.036, so it shows by 0.001 on each
        // side.
        var shell = new MeshBuilder { TextureSize = SkinSize }
            .Paint(Panel).Box(new(0, 0.001f, 0.02f), new(0.046f, 0.05f, 0.25f), 0.008f)
            .Box(new(0, -0.002f, 0.272f), new(0.052f, 0.056f, 0.245f), 0.013f)
            .Extrude(0.036f, stockOutline)
            .Box(new(0, 0.008f, -0.225f), new(0.048f, 0.036f, 0.14f), 0.01f)
            .Extrude(0.046f, (0.046f, -0.024f), (0.048f, -0.074f), (0.132f, -0.064f), (0.132f, -0.024f))
            .Paint(Recess).Extrude(0.04f, (-0.1f, -0.02f), (-0.07f, -0.05f), (0.05f, -0.05f), (0.05f, -0.02f))
            .Paint(Slot).Box(new(0, -0.042f, -0.262f), new(0.038f, 0.036f, 0.03f));
        // Five dark vents from z = 0.188 to 0.356. At 0.0535 wide they stand just proud of the
        // handguard's 0.052; any narrower than that and they would vanish inside it.
        for (int i = 0; i < 5; i++)
            shell.Box(new(0, 0, 0.188f + i * 0.042f), new(0.0535f, 0.01f, 0.028f), 0.002f);
        return shell.Build();
    }

    static Mesh BuildFittings()
    {
        // The barrel runs through to z = 0.5, where the wider muzzle cylinder takes over. Parts
        // given to Mirrored are written for one side and appear on both, while those on the middle
        // line stay outside it.
        var fittings = new MeshBuilder()
            .Paint(Rubber).Extrude(0.032f, gripOutline)
            .Box(new(0, -0.036f, -0.306f), new(0.044f, 0.126f, 0.018f), 0.005f)
            .Paint(DarkSteel).Cylinder(new(0, 0, -0.16f), new(0, 0, 0.5f), 0.0095f)
            .Cylinder(new(0, 0, -0.16f), new(0, 0, -0.1f), 0.017f)
            .Box(new(0, -0.002f, 0.147f), new(0.044f, 0.05f, 0.012f))
            .Box(new(0, 0.029f, 0.145f), new(0.017f, 0.008f, 0.48f))
            .Beam(new(0, -0.08f, -0.035f), new(0, -0.074f, 0.05f), 0.014f, 0.004f)
            .Box(new(0.022f, 0.004f, 0.06f), new(0.004f, 0.018f, 0.07f))
            .Paint(Steel).Cylinder(new(0, 0, 0.5f), Muzzle, 0.0145f)
            .Box(new(0, 0.006f, 0.425f), new(0.024f, 0.036f, 0.026f), 0.004f)
            .Box(new(0, 0.02f, -0.108f), new(0.05f, 0.008f, 0.014f), 0.002f)
            .Push(new(0, 0, 0.37f))
            .Extrude(0.006f, (-0.016f, 0.033f), (0.012f, 0.033f), (0.008f, 0.06f), (0.002f, 0.06f)).Pop()
            .Mirrored(side => side
                .Paint(Steel).Box(new(0.0235f, -0.018f, 0.035f), new(0.005f, 0.024f, 0.012f), 0.002f)
                .Beam(new(0.022f, -0.034f, -0.045f), new(0.022f, -0.03f, -0.018f), 0.005f, 0.007f)
                .Paint(BrightSteel).Cylinder(new(0.018f, -0.032f, -0.07f), new(0.0215f, -0.032f, -0.07f), 0.004f, 6)
                .Cylinder(new(0.02f, -0.034f, 0.12f), new(0.0245f, -0.034f, 0.12f), 0.004f, 6))
            .Beam(new(0, -0.048f, 0), new(0, -0.07f, 0.006f), 0.006f, 0.006f)
            .Paint(Steel);
        // Teeth 0.01 long at steps of 0.018 leave gaps of 0.008. The last is centred on 0.38 and
        // ends at 0.385, flush with the rail, so a change to the rail's length needs a new count.
        // Each sinks 0.002 into the rail, which leaves no seam.
        for (int i = 0; i < 27; i++)
            fittings.Box(new(0, 0.0335f, -0.088f + i * 0.018f), new(0.022f, 0.005f, 0.01f));
        // The optic is modelled around the dot, so moving Sight moves it as well. Its mount
        // reaches down 0.04, to y = 0.034, just below the tops of the teeth at 0.036.
        return AddOptic(fittings.Push(Sight)).Pop().Build();
    }

    /// <summary>An open hood around the origin, on a mount that reaches down to the rail.</summary>
    static MeshBuilder AddOptic(MeshBuilder builder)
    {
        // Half of the window's edge, from the top middle round to the lower corner. It starts at x
        // = 0 so that the mirrored half joins it; the bottom stays open, where the mount closes
        // it.
        Vector2[] window =
            [new(0, 0.019f), new(0.013f, 0.019f), new(0.022f, 0.01f), new(0.022f, -0.013f), new(0.015f, -0.021f)];
        return builder
            .Paint(DarkSteel).Box(new(0, -0.03f, -0.004f), new(0.036f, 0.02f, 0.07f), 0.004f)
            .Paint(Steel).Cylinder(new(-0.026f, -0.029f, 0), new(0.026f, -0.029f, 0), 0.007f)
            .Mirrored(side =>
            {
                side.Paint(BrightSteel).Box(new(0.007f, -0.029f, -0.039f), new(0.008f, 0.005f, 0.002f));
                // Five points make four lofted pieces, each between the sections at its two ends.
                foreach (var (from, to) in window.Zip(window.Skip(1)))
                    side.Paint(Steel).Loft(Section(from), Section(to));
            });

        // The outer rim is the inner point scaled from the centre, so the hood is thicker where
        // the window is further from the dot: 0.0032 at the top middle.
        static Vector3[] Section(Vector2 inner) =>
            [new(inner, -0.012f), new(inner * 1.17f, -0.009f), new(inner * 1.17f, 0.016f), new(inner * 1.08f, 0.016f)];
    }

    /// <summary>
    /// The ribs are 0.029 wide on a body of 0.026 and tilt more or less with its curve. The
    /// cartridge lies at y = -0.027, just above the top edge, and comes into sight when the
    /// magazine is out.
    /// </summary>
    static Mesh BuildMagazine() => new MeshBuilder()
        .Paint(0x4A4C48).Extrude(0.026f, magazineOutline)
        .Paint(Rubber).Beam(new(0, -0.212f, 0.08f), new(0, -0.187f, 0.151f), 0.032f, 0.012f, 0.003f)
        .Paint(0x363835).Beam(new(0, -0.105f, 0.059f), new(0, -0.097f, 0.119f), 0.029f, 0.007f)
        .Beam(new(0, -0.135f, 0.064f), new(0, -0.123f, 0.123f), 0.029f, 0.007f)
        .Beam(new(0, -0.166f, 0.072f), new(0, -0.15f, 0.129f), 0.029f, 0.007f)
        .Paint(Brass).Cylinder(new(0, -0.027f, 0.059f), new(0, -0.027f, 0.1f), 0.006f, 6)
        .Cone(new(0, -0.027f, 0.1f), new(0, -0.027f, 0.119f), 0.005f, 0.001f, 6)
        .Build();
}

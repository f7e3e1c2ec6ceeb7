/*
 * Holds the key frames for the rifle, the hands and the camera in first person. A key is a time in
 * seconds followed by x, y and z, and zero means the part's resting place, so the moving clips
 * return to zero at their end. Clips that name a part rely on the child names given in HeldRifle;
 * the others move the object that plays them. The sounds of the reload in Gear are timed from the
 * constants here.
 */
namespace Skirmish.Content;

/// <summary>How the rifle and the hands move in first person. The parts are those of <see cref="HeldRifle"/>.</summary>
public static class RifleClips
{
    /// <summary>The moments of the reload at which something is heard.</summary>
    public const float MagazineOut = 0.45f, MagazineIn = 1.35f, BoltRelease = 1.72f;

    /// <summary>
    /// For clips whose player sits on the very pivot that they move, such as Breath and Bob.
    /// </summary>
    const string Self = AnimationClip.Self;

    public static AnimationClip Draw { get; } = new AnimationClip("Draw", 0.55f)
        .Move("Rifle", (0, 0.05f, -0.22f, -0.1f), (0.35f, 0, 0.006f, 0.005f), (0.55f, 0, 0, 0))
        .Turn("Rifle", (0, 40, -25, 20), (0.38f, -2, 1, -3), (0.55f, 0, 0, 0));

    /// <summary>
    /// Snaps back by 0.024 in the first 0.025 seconds and spends the rest of the 0.12 settling.
    /// </summary>
    public static AnimationClip Fire { get; } = new AnimationClip("Fire", 0.12f)
        .Move("Rifle", (0, 0, 0, 0), (0.025f, 0, 0, -0.024f), (0.12f, 0, 0, 0))
        .Turn("Rifle", (0, 0, 0, 0), (0.03f, -0.9f, 0, -1.2f), (0.12f, 0, 0, 0));

    public static AnimationClip Reload { get; } = BuildReload();

    public static AnimationClip Breath { get; } = new AnimationClip("breath", 3.6f)
        .Move(Self, (0, 0, 0, 0), (1.6f, 0.0008f, 0.003f, 0), (3.6f, 0, 0, 0))
        .Turn(Self, (0, 0, 0, 0), (1.9f, -0.3f, 0.1f, 0), (3.6f, 0, 0, 0));

    /// <summary>
    /// Has no keys, so the part rests while it plays; the same goes for Idle.
    /// </summary>
    public static AnimationClip NoBreath { get; } = new("noBreath", 1);

    public static AnimationClip Idle { get; } = new("idle", 1);

    /// <summary>Small enough to keep the dot inside the hood of the sight.</summary>
    public static AnimationClip Walk { get; } = new AnimationClip("walk", 0.6f)
        .Move(Self, (0, 0, 0, 0), (0.15f, 0.004f, -0.004f, 0), (0.3f, 0, 0, 0),
            (0.45f, -0.004f, -0.004f, 0), (0.6f, 0, 0, 0))
        .Turn(Self, (0, 0, 0, 0), (0.15f, 0, 0, -0.9f), (0.45f, 0, 0, 0.9f), (0.6f, 0, 0, 0));

    /// <summary>The camera's dip and roll at each footfall; a step to the side rolls it further.</summary>
    public static AnimationClip[] CameraSteps { get; } =
        [Step("WalkLeft", 0.2f), Step("WalkRight", -0.2f), Step("WalkLeftStref", 0.5f), Step("WalkRightStref", -0.5f)];

    /// <summary>
    /// The dip is the same for each step and is over after 0.32 seconds; the sign of the roll tells
    /// left from right.
    /// </summary>
    static AnimationClip Step(string name, float roll) => new AnimationClip(name, 0.32f)
        .Move(Self, (0, 0, 0, 0), (0.18f, 0, -0.022f, 0), (0.32f, 0, 0, 0))
        .Turn(Self, (0, 0, 0, 0), (0.18f, 0, 0, roll), (0.32f, 0, 0, 0));

    static AnimationClip BuildReload()
    {
        // The magazine's path is a list of its own because the left hand copies it. Between 0.8
        // and 0.92 it waits out of view, 0.42 below its place, where the old one passes for the
        // new.
        const float Length = 2.1f;
        (float At, float X, float Y, float Z)[] magazine =
        [
            (0.36f, 0, 0, 0), (MagazineOut + 0.1f, 0, -0.09f, 0.01f), (0.8f, -0.12f, -0.42f, -0.12f),
            (0.92f, -0.12f, -0.42f, -0.12f), (1.18f, 0, -0.07f, 0.006f), (1.26f, 0, -0.055f, 0.004f),
            (MagazineIn, 0, 0, 0),
        ];
        // From the hand's rest to the magazine: Foregrip plus this is (-0.004, -0.155, 0.1), the
        // middle of its lower half.
        var toMagazine = new Vector3(-0.004f, -0.125f, -0.13f);
        // From 0.36 to 1.35 the hand's keys are the magazine's plus that offset, so the two move
        // as one. Keys must stay in order of time, which bounds how far the constants can shift.
        // The rifle jolts 0.04 seconds after MagazineIn and after BoltRelease, so the movement
        // answers the sound.
        return new AnimationClip("Reload", Length)
            .Move("Magazine", magazine)
            .Move("LeftHand",
            [
                (0, 0, 0, 0), (0.18f, -0.035f, -0.08f, -0.05f),
                .. magazine.Select(key => (key.At, key.X + toMagazine.X, key.Y + toMagazine.Y, key.Z + toMagazine.Z)),
                (1.45f, toMagazine.X, toMagazine.Y, toMagazine.Z), (1.62f, -0.07f, -0.02f, -0.17f),
                (BoltRelease, -0.03f, -0.01f, -0.18f), (1.85f, -0.04f, -0.04f, -0.09f), (2.02f, 0, 0, 0),
            ])
            .Turn("LeftHand",
                (0, 0, 0, 0), (0.36f, -35, 0, 0), (1.45f, -35, 0, 0), (BoltRelease, -20, 0, -25), (2.02f, 0, 0, 0))
            .Move("Rifle",
                (0, 0, 0, 0), (0.3f, 0.01f, 0.07f, 0.08f), (0.55f, 0.01f, 0.06f, 0.08f), (1.26f, 0.01f, 0.065f, 0.08f),
                (MagazineIn + 0.04f, 0.015f, 0.082f, 0.08f), (1.65f, 0, 0.04f, 0.05f),
                (BoltRelease + 0.04f, 0.012f, 0.04f, 0.055f), (Length, 0, 0, 0))
            .Turn("Rifle",
                (0, 0, 0, 0), (0.3f, -20, -12, -26), (0.55f, -17, -13, -22), (1.26f, -20, -12, -27),
                (MagazineIn + 0.04f, -24, -11, -30), (1.65f, -10, -10, -10), (BoltRelease + 0.04f, -9, -8, -16),
                (Length, 0, 0, 0));
    }
}

namespace Skirmish.Content;

/// <summary>How a soldier stands, runs and handles the rifle.</summary>
public static class SoldierClips
{
    /// <summary>The ground speed that the run matches at the animator's speed 1.</summary>
    public const float RunSpeed = 4.6f;

    /// <summary>
    /// Animator parameters: whether there is someone to aim at, and 1 or -1 to run forwards or backwards.
    /// </summary>
    public const string Aiming = "aim", Stride = "stride";

    const string Running = "run";
    const float Cycle = 0.64f, Fade = 0.18f;

    // One leg at even steps through the cycle, from the moment its heel lands.
    static readonly float[] thighSwing = [-32, -18, 8, 28, 22, -6, -38, -48];
    static readonly float[] kneeBend = [14, 36, 26, 22, 68, 104, 88, 42];
    static readonly float[] bodyRise = [-0.05f, -0.07f, -0.03f, 0.005f, -0.05f, -0.07f, -0.03f, 0.005f];

    static readonly AnimationClip run = new AnimationClip("Run", Cycle)
        .Turn("LeftThigh", Swing(thighSwing, 0)).Turn("LeftShin", Swing(kneeBend, 0))
        .Turn("RightThigh", Swing(thighSwing, 4)).Turn("RightShin", Swing(kneeBend, 4))
        .Move("Bounce", [.. Swing(bodyRise, 0).Select(key => (key.At, 0f, key.X, 0f))])
        .Turn("Hips", (0, 4, 14, 0), (Cycle / 2, 4, -4, 0), (Cycle, 4, 14, 0))
        .Turn("Chest", (0, 4, -3, 3), (Cycle / 2, 4, 3, 1), (Cycle, 4, -3, 3))
        .Turn("Carry", (0, -4, 2, 0), (Cycle / 2, -4, -2, 0), (Cycle, -4, 2, 0));

    static readonly AnimationClip aim = new AnimationClip("Aim", 2.4f)
        .Turn("Hips", (0, 0, 22, 0))
        .Turn("LeftThigh", (0, -22, -16, -13)).Turn("LeftShin", (0, 22, 0, 6))
        .Turn("RightThigh", (0, -4, 16, 13)).Turn("RightShin", (0, 12, 0, -4))
        .Move("Bounce", (0, 0, -0.025f, 0), (1.2f, 0, -0.035f, 0), (2.4f, 0, -0.025f, 0));

    static readonly AnimationClip idle = new AnimationClip("Idle", 4)
        .Turn("Hips", (0, 0, 12, 0))
        .Turn("LeftThigh", (0, -8, -10, -5)).Turn("LeftShin", (0, 8, 0, 2))
        .Turn("RightThigh", (0, 0, 12, 6)).Turn("RightShin", (0, 4, 0, -2))
        .Turn("Chest", (0, -6, -8, -3), (2, -4, -10, -2), (4, -6, -8, -3))
        .Turn("Carry", (0, 32, -4, 0), (2, 30, -4, 0), (4, 32, -4, 0))
        .Turn("Head",
            (0, 0, 8, 6), (1, 0, 35, 6), (1.6f, 0, 35, 6), (2.8f, 0, -20, 6), (3.3f, 0, -20, 6), (4, 0, 8, 6));

    public static AnimationClip Draw { get; } = new AnimationClip("Draw", 0.7f)
        .Turn("Arms", (0, 30, -8, 0), (0.7f, 0, 0, 0));

    public static AnimationClip Fire { get; } = new AnimationClip("Fire", 0.14f)
        .Move("Arms", (0, 0, 0, 0), (0.03f, 0, 0, -0.035f), (0.14f, 0, 0, 0))
        .Turn("Arms", (0, 0, 0, 0), (0.04f, -2.5f, 0, 0), (0.14f, 0, 0, 0));

    /// <summary>The rifle tips up while the left hand fetches a magazine from the vest.</summary>
    public static AnimationClip Reload { get; } = new AnimationClip("Reload", RifleClips.Reload.Length)
        .Turn("Arms", (0, 0, 0, 0), (0.3f, -16, -8, 0), (1.7f, -20, -8, 0), (2.1f, 0, 0, 0))
        .Turn("LeftUpperArm", (0, 0, 0, 0), (0.4f, 22, 0, 0), (0.9f, 62, 0, 0), (1.4f, 22, 0, 0), (2, 0, 0, 0))
        .Turn("LeftForearm", (0, 0, 0, 0), (0.4f, -30, 0, 0), (0.9f, -20, 0, 0), (1.4f, -30, 0, 0), (2, 0, 0, 0));

    public static Animator NewAnimator()
    {
        var animator = new Animator(
            [new(idle, Loops: true), new(aim, Loops: true), new(run, Loops: true, SpeedParameter: Stride)],
            Way("Idle", "Run", a => a.GetBool(Running)),
            Way("Aim", "Run", a => a.GetBool(Running)),
            Way("Run", "Aim", a => !a.GetBool(Running)),
            Way("Idle", "Aim", a => a.GetBool(Aiming)),
            Way("Aim", "Idle", a => !a.GetBool(Aiming)));
        animator.SetFloat(Stride, 1);
        return animator;

        static Transition Way(string from, string to, Func<Animator, bool> when) =>
            new(from, to) { When = when, FadeSeconds = Fade };
    }

    /// <summary>
    /// Spreads values about x evenly over the cycle, beginning with the one at <paramref name="first"/>.
    /// </summary>
    static (float At, float X, float Y, float Z)[] Swing(float[] values, int first) =>
    [
        .. Enumerable.Range(0, values.Length + 1)
            .Select(i => (Cycle * i / values.Length, values[(first + i) % values.Length], 0f, 0f)),
    ];
}

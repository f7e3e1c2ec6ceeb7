namespace Skirmish.Engine;

/// <summary>The run's two clocks: game time, which <see cref="Scale"/> can stop, and real time.</summary>
public static class Time
{
    /// <summary>The length of a physics step in game time.</summary>
    public const float StepDelta = 0.02f;

    /// <summary>After a stall the game catches up by no more than this.</summary>
    const double LongestFrame = 0.1;

    /// <summary>Keeps rounding from pushing what is due exactly now into the next frame.</summary>
    internal const double Tolerance = 1e-5;

    static double sceneBegan, frameBegan, unstepped, frameDelta;
    static int stepsLeft;

    /// <summary>The speed of game time; at 0 there are no physics steps.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>The game time that this frame covers or, inside a physics step, that step.</summary>
    public static float Delta => InStep ? StepDelta : (float)frameDelta;

    public static float RealDelta { get; private set; }
    public static float Now => (float)GameClock;
    public static float RealNow => (float)RealClock;
    public static float SinceSceneLoad => (float)(GameClock - sceneBegan);
    public static long FrameCount { get; private set; }
    public static long StepCount { get; private set; }
    public static bool InStep { get; private set; }

    internal static double GameClock { get; private set; }
    internal static double RealClock { get; private set; }
    internal static int StepsThisFrame { get; private set; }

    /// <summary>How far game time has come from the latest step towards the next, from 0 to 1.</summary>
    internal static float StepFraction => (float)Math.Clamp(unstepped / StepDelta, 0, 1);

    /// <summary>The share of this frame that lies after its last step.</summary>
    internal static float ShareAfterSteps => frameDelta > 0 ? (float)Math.Clamp(unstepped / frameDelta, 0, 1) : 1;

    internal static void BeginFrame(double seconds)
    {
        FrameCount++;
        RealDelta = (float)seconds;
        frameBegan = RealClock = Math.Max(RealClock, frameBegan + seconds);
        frameDelta = Math.Min(seconds, LongestFrame) * Scale;
        GameClock += frameDelta;
        unstepped += frameDelta;
        stepsLeft = StepsThisFrame = (int)((unstepped + Tolerance) / StepDelta);
        unstepped -= StepsThisFrame * (double)StepDelta;
    }

    internal static bool BeginStep()
    {
        if (stepsLeft == 0 || Scale == 0)
            return false;
        stepsLeft--;
        StepCount++;
        return InStep = true;
    }

    internal static void EndStep() => InStep = false;

    internal static void BeginScene() => sceneBegan = GameClock;

    /// <summary>Lets real time pass inside a frame, while code blocks on something outside the engine.</summary>
    internal static void PassWhileBlocked(double seconds) => RealClock += seconds;
}

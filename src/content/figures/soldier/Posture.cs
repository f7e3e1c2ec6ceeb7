namespace Skirmish.Content;

/// <summary>
/// Turns a bot's model after its aim. The trunk follows the aim exactly, and the legs follow the way that it runs as
/// far as a waist allows: a bot that moves away from its target runs backwards.
/// </summary>
sealed class Posture(Skeleton skeleton, SceneObject aim) : Component
{
    const float MostTwist = 55, MostPitch = 55, Agility = 10, SlowestRun = 0.5f;

    /// <summary>Between these angles from the aim it keeps running the way round that it did.</summary>
    const float ForwardsBelow = 85, BackwardsAbove = 110;

    NavigationAgent agent = null!;
    AI_CheckEnemy search = null!;
    Animator animator = null!;
    float twist;
    bool runsBackwards;

    protected override void Awake() =>
        (agent, search, animator) = (Get<NavigationAgent>(), Get<AI_CheckEnemy>(), skeleton.Model.Get<Animator>());

    protected override void Step()
    {
        if (!search.IsCheckEnemy)
            aim.LocalRotation = Blend.Linear(aim.LocalRotation, Quaternion.Identity, Time.Delta * Agility);
        var angles = aim.LocalAngles;
        twist = Blend.Linear(twist, WantedTwist(), Time.Delta * Agility);
        skeleton.Waist.LocalAngles = new(Math.Clamp(Signed(angles.X), -MostPitch, MostPitch), angles.Y, 0);
        skeleton.Stance.LocalAngles = new(0, angles.Y + twist, 0);
        animator.SetBool(SoldierClips.Aiming, search.IsCheckEnemy);
        animator.SetFloat(SoldierClips.Stride, runsBackwards ? -1 : 1);
    }

    float WantedTwist()
    {
        if (agent.Velocity.Length() < SlowestRun)
            return 0;
        float course = Signed(Quaternion.Looking(agent.Velocity).Angles.Y - aim.Rotation.Angles.Y);
        runsBackwards = Math.Abs(course) > (runsBackwards ? ForwardsBelow : BackwardsAbove);
        return Math.Clamp(runsBackwards ? Signed(course + 180) : course, -MostTwist, MostTwist);
    }

    static float Signed(float degrees) => float.Ieee754Remainder(degrees, 360);
}

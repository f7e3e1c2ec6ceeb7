namespace Skirmish.Game;

/// <summary>Has a bot without a target look around while it stands.</summary>
public sealed class AI_PersAutoRotation : Component
{
    public required AI_CheckEnemy checkEnemy;
    public float turnSpeed = 10;

    /// <summary>The Euler angles to turn to; only the heading is drawn anew.</summary>
    public Vector3 angle;
    bool isRun;
    Sequence? turning, choosing;

    // Not used.
    public bool fixedX, fixedY, fixedZ, inversX, inversY, inversZ;

    public bool IsRun => isRun;

    public void Run()
    {
        RestartSequence(ref turning, Repeat.EveryStep(Turn));
        RestartSequence(ref choosing, ChooseHeadings());
        isRun = true;
    }

    public void Stop()
    {
        turning?.Stop();
        choosing?.Stop();
        isRun = false;
    }

    void Turn()
    {
        if (!checkEnemy.IsCheckEnemy)
            Owner.Rotation = Blend.Spherical(Owner.Rotation, Quaternion.FromAngles(angle), Time.StepDelta * turnSpeed);
    }

    IEnumerable<Wait> ChooseHeadings()
    {
        while (true)
        {
            angle.Y = Chance.Whole(0, 359);
            turnSpeed = Chance.Whole(1, 4);
            yield return Wait.Seconds(Chance.Real(1, 2));
        }
    }
}

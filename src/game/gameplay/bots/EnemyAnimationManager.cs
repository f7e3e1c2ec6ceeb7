namespace Skirmish.Game;

/// <summary>Has a bot's animator run at the pace of its feet, and starts the look-around when they stop.</summary>
public sealed class EnemyAnimationManager : Component
{
    public const string RunParameter = "run";

    public required AI_CheckSpeedMove checkSpeedMove;
    public required AI_PersAutoRotation persAutoRotation;
    public required Animator soldier;

    /// <summary>The speed at which the run plays at its own pace.</summary>
    public float maxSpeedMove = 5;

    // Not used.
    public AI_CheckEnemy? checkEnemy;
    public MovementEnemyManager? movement;

    protected override void Start() => StartSequence(Repeat.EveryStep(FollowSpeed));

    void FollowSpeed()
    {
        float speed = Math.Max(checkSpeedMove.GetForwardSpeedMove(), checkSpeedMove.GetAngleSpeedMove());
        bool runs = speed > 0;
        soldier.RecordedPlayback = runs;
        soldier.SetBool(RunParameter, runs);
        soldier.Speed = runs ? speed / maxSpeedMove : 1;
        if (runs && persAutoRotation.IsRun)
            persAutoRotation.Stop();
        else if (!runs && !persAutoRotation.IsRun)
            persAutoRotation.Run();
    }
}

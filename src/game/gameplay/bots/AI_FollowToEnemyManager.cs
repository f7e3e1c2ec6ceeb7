/*
 * Run starts a repeating Follow, which copies the target's position into the navigation agent and
 * sets its speed to zero inside the current stop distance. Coming inside also starts Halt, a
 * separate timer that waits and then shortens the distance, so the bot moves up again if the
 * target is now outside it. Start must have fetched the agent before Run is called.
 */
namespace Skirmish.Game;

/// <summary>Runs at the target and closes in by stages: each halt is nearer than the one before.</summary>
public sealed class AI_FollowToEnemyManager : Component
{
    const float StageLength = 3;
    const float NearestStop = 3;

    public required AI_CheckEnemy checkEnemy;
    public required float maxSpeedMove;

    /// <summary>The bot halts inside this straight-line distance from its target.</summary>
    public float distance = 20;
    public bool isFollow;
    bool isStop;
    NavigationAgent navMeshAgent = null!;
    Sequence? check;

    protected override void Start()
    {
        navMeshAgent = Get<NavigationAgent>();
        navMeshAgent.AutoBraking = false;
    }

    protected override void OnDisable() => Stop();

    public void Run()
    {
        navMeshAgent.Speed = maxSpeedMove;
        RestartSequence(ref check, Repeat.Every(AI_StateManager.ThinkInterval, Follow));
        isFollow = true;
        distance = Chance.Whole(10, 14);
    }

    public void Stop()
    {
        check?.Stop();
        isFollow = false;
    }

    void Follow()
    {
        if (checkEnemy.enemy is not { Exists: true } target)
            return;
        navMeshAgent.Destination = target.Position;
        bool isNear = Vector3.Distance(Owner.Position, target.Position) < distance;
        navMeshAgent.Speed = isNear ? 0 : maxSpeedMove;
        // isStop keeps later steps from starting a second Halt while one is counting, which would
        // shorten the distance several times over.
        if (isNear && !isStop)
            StartSequence(Halt());
    }

    IEnumerable<Wait> Halt()
    {
        isStop = true;
        yield return Wait.Seconds(Chance.Real(1, 5));
        isStop = false;
        // Drawn as 12, the distance goes to 9, 6 and 3 over successive halts, then stays at 3.
        distance = Math.Max(distance - StageLength, NearestStop);
    }
}

/*
 * Polls checkEnemy at each ThinkInterval and switches the bot when having a target no longer
 * matches its state. On a change both movers are stopped before one is run, since each sets the
 * destination and speed of a navigation agent. The aiming parts run only in the follow state.
 */
namespace Skirmish.Game;

/// <summary>A bot's two states: it patrols without a target, and follows and aims with one.</summary>
public sealed class AI_StateManager : Component
{
    /// <summary>How often a bot reconsiders anything, in seconds.</summary>
    internal const float ThinkInterval = 0.1f;

    public enum State { patrol, follow }

    public required AI_PatrolManager patrolManager;
    public required AI_CheckEnemy checkEnemy;
    public required AI_FollowToEnemyManager followToEnemyManager;
    public required IReadOnlyList<AI_AutoAim> autoAim;
    public State state;

    // Not used.
    public AI_PersAutoRotation? persAutoRotation;

    protected override void Start() => StartSequence(Think());

    protected override void OnDisable()
    {
        // The parts are destroyed, not stopped, so disabling this component is final for them.
        foreach (var part in autoAim)
            part.Destroy();
    }

    IEnumerable<Wait> Think()
    {
        // Patrol is entered without a comparison: state already defaults to patrol, so the loop
        // below would see nothing to change and start nothing.
        EnterPatrol();
        while (true)
        {
            yield return Wait.Seconds(ThinkInterval);
            if (checkEnemy.IsCheckEnemy == (state == State.follow))
                continue;
            patrolManager.Stop();
            followToEnemyManager.Stop();
            if (checkEnemy.IsCheckEnemy)
                EnterFollow();
            else
                EnterPatrol();
        }
    }

    void EnterPatrol()
    {
        state = State.patrol;
        patrolManager.Run();
        foreach (var part in autoAim)
            part.Stop();
    }

    void EnterFollow()
    {
        state = State.follow;
        followToEnemyManager.Run();
        foreach (var part in autoAim)
            part.Run();
    }
}

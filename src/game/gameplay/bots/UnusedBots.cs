/*
 * Picks a bot's stance from a table and takes its speed from there. CheckState reads the running
 * flag that CheckInput sets from the agent's speed, so CheckInput has to be called first.
 */
namespace Skirmish.Game;

/// <summary>One stance of a bot.</summary>
public sealed record stateEnemy(
    string name = "Stand", float speed = 0, float height = 0, Vector3 center = default, Vector3 camPos = default);

/// <summary>A stance table for bots: running, standing and crouching, in that order.</summary>
public sealed class MovementEnemyManager : Component
{
    public float speed = 6, jumpSpeed = 8, gravity = 20, adjvar = 1;
    public Vector3 moveDirection;
    public required NavigationAgent controller;
    public float hor, ver;
    public int state;
    public bool running;
    public required stateEnemy[] states;
    public stateEnemy curState = new();
    public SceneObject? adjTrans;

    public void CheckInput() => running = controller.Speed > 1 && state == Stance.Standing;

    public void CheckState()
    {
        curState = Stance.Choose(states, running, state, curState);
        speed = curState.speed;
    }

    /// <summary>
    /// Projects the velocity on the bot's own axes: X is the speed to its right, Y the speed
    /// forward. Moving straight back at 3 gives (0, -3).
    /// </summary>
    public Vector2 CheckRouteMove() =>
        new(Vector3.Dot(controller.Velocity, Owner.Right), Vector3.Dot(controller.Velocity, Owner.Forward));
}

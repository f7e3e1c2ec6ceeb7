namespace Skirmish.Game;

/// <summary>Makes the player jump, whichever life the player is in.</summary>
public sealed class JumpButton : Component
{
    Movement? movement;

    public void Jump()
    {
        if (!movement.Exists)
            movement = FindPlayer()?.Get<Movement>();
        movement?.RunJump();
    }

    static SceneObject? FindPlayer() =>
        ListEnemyManager.Instance.enemyList.Find(root => root.Get<EnemyInfornation>().isPlayer);
}

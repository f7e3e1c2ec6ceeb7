namespace Skirmish.Game;

/// <summary>A bot's search for the nearest combatant. It looks at one at a time, so its cost is spread out.</summary>
public sealed class AI_CheckEnemy : Component
{
    public float checkDistance = 100;

    /// <summary>A child of the bot's root, by which the search knows the bot itself.</summary>
    public required SceneObject visibleArea;
    public bool isCheckEnemy;

    /// <summary>The target's root. A shot writes its shooter here, until the running pass ends.</summary>
    public SceneObject? enemy;

    public bool IsCheckEnemy => isCheckEnemy;
    public SceneObject? Enemy => enemy;

    protected override void Start()
    {
        isCheckEnemy |= enemy.Exists;
        StartSequence(Search());
    }

    public void CheckDamage(SceneObject enemy) => this.enemy = enemy;

    IEnumerable<Wait> Search()
    {
        var living = ListEnemyManager.Instance.enemyList;
        SceneObject? candidate = null;
        while (true)
        {
            float best = float.MaxValue;
            for (int i = 0; i < living.Count; i++)
            {
                float distance = Vector3.Distance(living[i].Position, Owner.Position);
                if (living[i] == visibleArea.Parent || distance > checkDistance)
                {
                    yield return Wait.Frame;
                    continue;
                }
                if (distance <= best)
                    (best, candidate) = (distance, living[i]);
                yield return Wait.Seconds(AI_StateManager.ThinkInterval);
            }
            (enemy, isCheckEnemy) = (candidate, candidate.Exists);
            yield return Wait.Seconds(AI_StateManager.ThinkInterval);
        }
    }
}

namespace Skirmish.Game;

/// <summary>The roots of the combatants that are alive now, the player's among them.</summary>
public sealed class ListEnemyManager : SceneSingleton<ListEnemyManager>
{
    public readonly List<SceneObject> enemyList = [];

    public void AddEnemy(SceneObject obj) => enemyList.Add(obj);

    public void RemoveEnemy(SceneObject obj) => enemyList.Remove(obj);
}

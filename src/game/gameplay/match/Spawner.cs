namespace Skirmish.Game;

/// <summary>What the two spawners share: spawn points taken in turn, the registry and a spawn sound.</summary>
public abstract class Spawner : Component
{
    public required SceneObject spawnPointsObject;
    public required IReadOnlyList<Sound> clips;
    public required SoundSource audioSource;
    public int indexPoint;

    protected IReadOnlyList<SceneObject> spawnPoints = [];

    protected EnemyInformationManager Registry => Get<EnemyInformationManager>();

    protected override void Start() => spawnPoints = [.. spawnPointsObject.Children];

    /// <summary>Makes a combatant at a spawn point and lists it among the living.</summary>
    protected static EnemyInfornation Create(Template template, SceneObject point)
    {
        var combatant = template.Create(point.Position, point.Rotation);
        ListEnemyManager.Instance.AddEnemy(combatant);
        return combatant.Get<EnemyInfornation>();
    }

    protected void AdvancePoint() => indexPoint = (indexPoint + 1) % spawnPoints.Count;
}

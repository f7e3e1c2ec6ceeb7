namespace Skirmish.Playtest;

/// <param name="Yaw">Degrees to the right of the z axis, from 0 to 360.</param>
public sealed record PlayerState(float[] Position, float Yaw, float Health, int Bullets);

/// <param name="Position">Null while it is dead.</param>
public sealed record CombatantState(int Id, string Name, int Kills, int Deaths, float[]? Position);

/// <summary>Reads the combatants of the running match, if there is one.</summary>
static class MatchState
{
    public static SceneObject? PlayerRoot => Root(SpawnPlayerManager.PlayerId);

    public static PlayerState? Player() => PlayerRoot is { } root
        ? new(Numbers(root), root.Rotation.Angles.Y, root.Get<PlayerVitals>().hitPoints,
            root.GetAllBelow<Weapon>()[0].bulletsLeft)
        : null;

    public static List<CombatantState> Combatants() =>
    [
        .. (EnemyInformationManager.Existing?.enemyInformationList ?? []).Select(record => new CombatantState(
            record.idEnemy, record.name, record.kill, record.death,
            Root(record.idEnemy) is { } root ? Numbers(root) : null)),
    ];

    static SceneObject? Root(int id)
    {
        foreach (var root in ListEnemyManager.Existing?.enemyList ?? [])
        {
            if (root.Get<EnemyInfornation>().idEnemy == id)
                return root;
        }
        return null;
    }

    static float[] Numbers(SceneObject root) => [root.Position.X, root.Position.Y, root.Position.Z];
}

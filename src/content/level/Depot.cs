namespace Skirmish.Content;

/// <summary>The level, a walled freight depot in winter, as it stands in a scene.</summary>
/// <param name="SpawnPoints">Its children are the spawn points, at the height of a combatant's root.</param>
public sealed record Depot(SceneObject Root, SceneObject SpawnPoints)
{
    public const float BodyHeight = 1.1f;

    /// <summary>Drawn up once for each run; every scene shares its meshes.</summary>
    static readonly Lazy<Site> plan = new(DepotPlan.DrawUp);

    /// <summary>Where the camera behind the menus stands.</summary>
    public Vector3 MenuViewPosition => new(-9, 3, -29);

    public Quaternion MenuViewRotation => Quaternion.FromAngles(-5, 10, 0);

    /// <summary>Makes the depot's scenery, colliders, daylight and patrol path in the current scene.</summary>
    public static Depot Build()
    {
        var root = new SceneObject("Depot");
        foreach (var (name, mesh, material, castsShadow) in plan.Value.Models)
            root.AddChild(name).Add(new MeshRenderer(mesh, material) { IsStatic = true, CastsShadow = castsShadow });
        foreach (var block in plan.Value.Blocks)
            AddCollider(root, block);
        root.With(LateAfternoon(), new NavigationSurface());

        var patrolPath = new SceneObject("PatrolPath", root) { Tag = "PatrolPath" };
        foreach (var (floor, isShelter) in DepotPlan.Patrol)
            patrolPath.AddChild("PatrolPoint", floor).Tag = isShelter ? "ShelterPoint" : SceneObject.Untagged;

        var spawnPoints = root.AddChild("SpawnPoints");
        foreach (var (floor, yaw) in DepotPlan.Spawns)
            spawnPoints.AddChild("SpawnPoint", floor + Vector3.UnitY * BodyHeight).LocalAngles = new(0, yaw, 0);
        return new(root, spawnPoints);
    }

    static void AddCollider(SceneObject root, Block block)
    {
        var holder = new SceneObject($"{block.Footing}{block.Kind}", root)
        {
            LocalPosition = block.Center,
            LocalRotation = block.Rotation,
            Layer = block.Kind == BlockKind.Guard ? Layers.IgnoreRays : Layers.Default,
            Tag = block.Footing == Footing.Snow ? "Snow" : SceneObject.Untagged,
        };
        holder.Add(new BoxCollider { Size = block.Size, IsTrigger = block.Kind == BlockKind.Cover });
        holder.Add(new HitEffectHandler
        {
            hitPrefab = block.Footing switch
            {
                Footing.Metal => HitEffects.Sparks,
                Footing.Snow => HitEffects.Snow,
                _ => HitEffects.Dust,
            },
        });
    }

    static Daylight LateAfternoon() => new()
    {
        ToSun = Vector3.Normalize(new(0.55f, 0.42f, -0.72f)),
        Sun = new(0.82f, 0.6f, 0.3f),
        SkyLight = new(0.62f, 0.69f, 0.82f),
        GroundLight = new(0.62f, 0.62f, 0.68f),
        Zenith = Color.Hex(0x5486C8),
        Haze = Color.Hex(0xE6DEDA),
        HazeDistance = 190,
        ShadowReach = Site.Reach + 3,
    };
}

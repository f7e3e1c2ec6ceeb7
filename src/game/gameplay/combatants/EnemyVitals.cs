/*
 * Takes damage for a bot until its hit points run out, then carries out its death. Start holds the
 * model's bodies and turns its colliders into triggers. Die announces the death while the bot is
 * still listed and its record still attached, then lets the model fall, detaches it and destroys
 * the bot.
 */
namespace Skirmish.Game;

/// <summary>A bot's health, and its death: the announcement, the ragdoll and the request for a respawn.</summary>
public sealed class EnemyVitals : Component
{
    /// <summary>Only a hit to the head deals this much.</summary>
    const int HeadShotDamage = 50;
    const float RagdollSeconds = 10;

    public delegate void Death(int idKilled, int idKiller, bool isHeadShot);

    public required SceneObject modelObject;
    public required SceneObject visibleArea;
    public required SceneObject weaponRoot;
    public required CapsuleCollider environmentCollider;
    public required float hitPoints;
    SpawnEnemyManager? spawnEnemy;

    public static event Death? death;

    public bool IsDead { get; private set; }

    protected override void Start()
    {
        spawnEnemy = Scenes.Find<SpawnEnemyManager>();
        Ragdoll.Hold(modelObject.GetAllBelow<RigidBody>());
        modelObject.GetAllBelow<Collider>().ForEach(collider => collider.IsTrigger = true);
    }

    public void ApplyDamage(float dmg, SceneObject killerObj)
    {
        var sounds = Sound_GameplayManager.Instance;
        sounds.Play(sounds.damage);
        int idKiller = killerObj.Get<EnemyInfornation>().idEnemy;
        hitPoints -= dmg;
        // The size of the last hit decides, not the health it took: with 10 points left, a hit of
        // 50 counts as a head shot and one of 49 does not.
        if (hitPoints <= 0)
            Die(idKiller, dmg >= HeadShotDamage);
    }

    /// <param name="idEnemy">The killer's id.</param>
    public void Die(int idEnemy, bool isHeadShot)
    {
        var sounds = Sound_GameplayManager.Instance;
        sounds.Play(sounds.death);
        if (isHeadShot && idEnemy == EnemyInformationManager.Instance.GetIdPlayer())
            sounds.Play(sounds.headShot);

        int ownId = Get<EnemyInfornation>().idEnemy;
        // Subscribers run here, before IsDead is set and before the bot leaves the living list.
        death?.Invoke(ownId, idEnemy, isHeadShot);
        IsDead = true;
        ListEnemyManager.Instance.RemoveEnemy(Owner);

        weaponRoot.SetActive(false);
        TryGet<NavigationAgent>()?.Enabled = false;
        visibleArea.SetActive(false);
        environmentCollider.Enabled = false;
        Ragdoll.Release(modelObject);
        modelObject.GetAllBelow<Collider>().ForEach(collider => collider.Owner.Tag = SceneObject.Untagged);

        if (Server.Instance.isLocalMode)
            spawnEnemy?.DieEnemy(ownId);

        // An animator left running would go on posing the bones against the physics.
        modelObject.TryGet<Animator>()?.Enabled = false;
        // The model has to leave the bot first, or it would be destroyed along with it below.
        modelObject.SetParent(null, keepWorldPose: true);
        modelObject.Destroy(RagdollSeconds);
        Owner.Destroy();
    }
}

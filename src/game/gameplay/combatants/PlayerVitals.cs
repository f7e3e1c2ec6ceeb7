/*
 * Init finds the spawner and the displays, holds the ragdoll, fills the health and leaves the body
 * colliders off for the protection time. ApplyDamage shows the hit, lowers the health and calls
 * Die at zero. Die announces the death, releases the ragdoll and asks the spawner for a new player
 * before it destroys this one. Both ApplyDamage and Die do nothing unless IsAlive holds.
 */
namespace Skirmish.Game;

/// <summary>The player's health, its display, the spawn protection, and the death that respawns at once.</summary>
public sealed class PlayerVitals : Component
{
    const float HeadShotDamage = 100;
    const float LowHealth = 25;
    const float ImmuneSeconds = 2;

    public delegate void Death(int idKilled, int idKiller, bool isHeadShot);

    /// <summary>The body model, whose colliders bullets hit.</summary>
    public required SceneObject obj;
    public float maxHealth = 100;
    public float hitPoints;
    public bool isDie;

    SpawnPlayerManager spawnPlayer = null!;
    Label healthText = null!;
    PlayerHealthView playerHealthView = null!;
    HitEffectView damageEffect = null!;
    EnemyInfornation? enemyInfornation;
    List<RigidBody> bodies = [];
    List<Collider> collies = [];

    public static event Death? death;

    /// <summary>A shot can land in the very step that spawned or killed the player; neither may count.</summary>
    bool IsAlive => enemyInfornation != null && !isDie;

    protected override void Start() => Init();

    public void ApplyDamage(float dmg, bool isBullet, SceneObject killerObj)
    {
        if (!IsAlive)
            return;
        var sounds = Sound_GameplayManager.Instance;
        sounds.Play(sounds.damage);
        int idKiller = killerObj.Get<EnemyInfornation>().idEnemy;
        damageEffect.Show(dmg, RelativePositionsMath.GetRotationForward(Owner, killerObj));
        // The floor at zero lets the exact comparison below catch overkill: 30 points less 100
        // give 0. The head shot test uses the full damage of 100, not the 30 points lost.
        hitPoints = Math.Max(hitPoints - dmg, 0);
        ShowHealth();
        if (hitPoints == 0)
            Die(idKiller, dmg >= HeadShotDamage);
    }

    /// <param name="idEnemy">The killer's id.</param>
    public void Die(int idEnemy, bool isHeadShot)
    {
        if (!IsAlive)
            return;
        var sounds = Sound_GameplayManager.Instance;
        sounds.Play(sounds.death);
        sounds.Play(sounds.sectorClear);
        // Set before the event, so a call to ApplyDamage or Die made by a subscriber, or by a
        // later hit, returns at once and the death counts once.
        isDie = true;
        death?.Invoke(enemyInfornation!.idEnemy, idEnemy, isHeadShot);
        ListEnemyManager.Instance.RemoveEnemy(Owner);
        Ragdoll.Release(obj);
        spawnPlayer.DiePlayer(idEnemy);
        spawnPlayer.SpawnPlayer();
        Owner.Destroy();
    }

    void Init()
    {
        // IsAlive is false until this is set, so earlier hits are ignored.
        enemyInfornation = Get<EnemyInfornation>();
        spawnPlayer = Scenes.Find("SpawnManager")!.Get<SpawnPlayerManager>();
        damageEffect = Scenes.Find<HitEffectView>()!;
        playerHealthView = Scenes.Find<PlayerHealthView>()!;
        healthText = Scenes.Find("HealthText")!.Get<Label>();

        bodies = obj.GetAllBelow<RigidBody>();
        // A collider on the player's own object is left out, so the protection does not switch it
        // off.
        collies = obj.GetAllBelow<Collider>().FindAll(collider => collider.Owner != Owner);
        Ragdoll.Hold(bodies);
        // The protection rests on these colliders being disabled; ApplyDamage itself does not
        // check the time.
        collies.ForEach(collider => (collider.IsTrigger, collider.Enabled) = (false, false));

        hitPoints = maxHealth;
        ShowHealth();
        StartSequence(ImuneTimer());
    }

    IEnumerable<Wait> ImuneTimer()
    {
        yield return Wait.Seconds(ImmuneSeconds);
        collies.ForEach(collider => collider.Enabled = true);
    }

    void ShowHealth()
    {
        healthText.Color = hitPoints < LowHealth ? Color.Red : Color.White;
        // A remainder of up to 1 shows as 1, so a living player does not read 0. Above that the
        // fraction is cut: 0.4 shows 1, 57.9 shows 57.
        healthText.Text = (hitPoints is > 0 and <= 1 ? 1 : (int)hitPoints).ToString();
        playerHealthView.ChangeHealth(hitPoints / maxHealth);
    }
}

namespace Skirmish.Game;

// One shot: flash, recoil, the ray along the barrel and what it hits.
public sealed partial class Weapon
{
    const float FlashSeconds = 0.1f;
    const float KickSeconds = 0.1f;
    const float PushForce = 2000;

    /// <summary>The share of the hits on the player that hurt.</summary>
    const float PlayerHitChance = 0.1f;

    public float range = 2000;

    /// <summary>What a hit on the player deals; a bot's damage depends on the body part.</summary>
    public float damageMin = 10, damageMax = 20;

    /// <summary>The barrel: where the ray starts and where it points.</summary>
    public required SceneObject bulletGo;
    public Layers hitLayers = Layers.DefaultRays;
    public Sound? fireSound;

    /// <summary>The pivots that recoil turns: the camera's and the weapon's.</summary>
    public SceneObject? camKB;
    public required SceneObject wepKB;

    /// <summary>The ranges of a kick in degrees, upwards and sideways.</summary>
    public float minKB, maxKB, minKBSide, maxKBSide;
    public float returnSpeed = 5;
    public required SceneObject muzzle;

    public void FireOneShot()
    {
        if (reloading || bulletsLeft < 1)
            return;
        timer = fireRate;
        anim.Rewind(fireAnim.Name);
        anim.Play(fireAnim.Name);
        localSource.Clip = fireSound;
        localSource.PlayOnce(fireSound);
        if (Owner.IsActive)
        {
            StartSequence(Flash());
            Kick(camKB);
            Kick(wepKB);
        }
        if (Physics.Cast(bulletGo.Position, bulletGo.Forward, range, out var hit, hitLayers, ignoring: mainEnemyObj))
            OnHit(hit);
        bulletsLeft--;
        ShowAmmo();
    }

    void OnHit(RayHit hit)
    {
        var part = hit.Collider.Owner;
        part.TryGet<HitEffectHandler>()?.CreateHitEffect(hit);
        hit.Body?.Push(bulletGo.Forward * PushForce, hit.Point);
        if (!Tags.IsCombatant(hit.Collider) || !Server.Instance.isLocalMode)
            return;

        var victim = part.Root;
        if (victim.TryGet<EnemyVitals>() != null)
            part.Get<WeaponDamageManager>().Damage(mainEnemyObj);
        else if (victim.TryGet<PlayerVitals>() is { } player && Chance.Value() < PlayerHitChance)
            player.ApplyDamage(Chance.Real(damageMin, damageMax), true, mainEnemyObj);
        victim.TryGet<AI_CheckEnemy>()?.enemy = mainEnemyObj;
    }

    IEnumerable<Wait> Flash()
    {
        muzzle.SetActive(true);
        yield return Wait.Seconds(FlashSeconds);
        muzzle.SetActive(false);
    }

    void Kick(SceneObject? pivot)
    {
        if (pivot == null)
            return;
        var angles = new Vector3(-Chance.Real(minKB, maxKB), Chance.Real(minKBSide, maxKBSide), 0);
        StartSequence(Kick3(pivot, angles, KickSeconds));
    }

    static IEnumerable<Wait> Kick3(SceneObject goTransform, Vector3 kbDirection, float time)
    {
        var start = goTransform.LocalRotation;
        var end = start * Quaternion.FromAngles(kbDirection);
        for (float t = 0; t < 1;)
        {
            t += Time.Delta / time;
            goTransform.LocalRotation = Blend.Spherical(start, end, t);
            yield return Wait.Frame;
        }
    }

    void ReturnFromKick(SceneObject? pivot) =>
        pivot?.LocalRotation = Blend.Linear(pivot.LocalRotation, Quaternion.Identity, Time.StepDelta * returnSpeed);
}

namespace Skirmish.Game;

/// <summary>A body part of a bot: a hit on it deals the damage of its area.</summary>
public sealed class WeaponDamageManager : Component
{
    public enum AreaDamager { head, body, arm, foot }

    public required AreaDamager areaDamage;
    public required EnemyVitals enemyVitails;

    public void Damage(SceneObject killerObj) => enemyVitails.ApplyDamage(ValueDamage(), killerObj);

    public float ValueDamage() => areaDamage switch
    {
        AreaDamager.head => Chance.Whole(50, 89),
        AreaDamager.body => Chance.Real(10, 30),
        AreaDamager.arm or AreaDamager.foot => Chance.Real(5, 10),
        _ => 0,
    };
}

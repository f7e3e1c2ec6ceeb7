namespace Skirmish.Game;

/// <summary>Gives its pooled object back a fixed time after each enabling.</summary>
public sealed class DestroyObjectTimed : Component
{
    public float lifeTime = 5;

    protected override void OnEnable() => PoolManager.Instance.DestroyObj(Owner, lifeTime);
}

namespace Skirmish.Game;

/// <summary>Gives a surface or a body part the effect that shows where a shot lands on it.</summary>
public sealed class HitEffectHandler : Component
{
    public required Template hitPrefab;

    public void CreateHitEffect(RayHit hit) => hitPrefab.Create(hit.Point, Quaternion.Looking(hit.Normal));
}

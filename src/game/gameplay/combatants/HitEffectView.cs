/*
 * Each hit adds to a shared strength and restarts the one ShowHit sequence, which turns the
 * indicator, fades it in, holds it and fades it out. Only the sequence's last step resets the
 * strength, so hits that interrupt it add up.
 */
namespace Skirmish.Game;

/// <summary>The damage indicator: flashes up, turned towards whoever shot the player last.</summary>
public sealed class HitEffectView : Component
{
    public required Fader damageEffect;
    public required SceneObject rect;
    public float entryLerpTime = 0.1f;
    public float clearLerpTime = 0.4f;
    public float clearDelay = 0.3f;
    float accumulatedDamage;
    Sequence? showHit;

    public float AccumulatedDamage
    {
        get => accumulatedDamage;
        set => accumulatedDamage = Blend.Clamp01(value);
    }

    public void Show(float damage, Quaternion rotation)
    {
        // The setter clamps the sum: three quick hits of 40 give 0.4, 0.8 and then 1.
        AccumulatedDamage += damage / 100;
        RestartSequence(ref showHit, ShowHit(rotation));
    }

    IEnumerable<Wait> ShowHit(Quaternion rotation)
    {
        rect.LocalRotation = rotation;
        damageEffect.Alpha = accumulatedDamage;
        foreach (var wait in Fade(0, 1, entryLerpTime))
            yield return wait;
        yield return Wait.Seconds(clearDelay);
        foreach (var wait in Fade(1, 0, clearLerpTime))
            yield return wait;
        yield return Wait.Frame;
        AccumulatedDamage = 0;
    }

    IEnumerable<Wait> Fade(float from, float to, float seconds)
    {
        // The last step lands past the end: with 0.1 seconds and steps of 0.04, the loop stops at
        // 0.12.
        for (float elapsed = 0; elapsed <= seconds;)
        {
            yield return Wait.EndOfFrame;
            elapsed += Time.Delta;
            damageEffect.Alpha = Blend.Linear(from, to, elapsed / seconds);
        }
    }
}

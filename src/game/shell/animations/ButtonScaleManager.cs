/*
 * Runs an endless sequence that scales the button to minScale and then to maxScale; a press stops
 * the sequence and a release starts a new one.
 */
namespace Skirmish.Game;

/// <summary>Makes a button pulse in real time, except while it is held down.</summary>
public sealed class ButtonScaleManager : Component
{
    public Vector3 minScale, maxScale;
    public float time0 = 0.5f, time1 = 0.5f;

    Sequence? manager;

    protected override void OnEnable() => OnPress(isDown: false);

    public void OnPress(bool isDown)
    {
        if (isDown)
            manager?.Stop();
        else
            RestartSequence(ref manager, Pulse());
    }

    public static Wait WaitForRealSeconds(float delay) => Wait.RealSeconds(delay);

    IEnumerable<Wait> Pulse()
    {
        while (true)
        {
            yield return ScaleTo(minScale, time0);
            yield return ScaleTo(maxScale, time1);
        }
    }

    Wait ScaleTo(Vector3 scale, float seconds)
    {
        // Starting from the current scale avoids a jump when the pulse restarts midway. The
        // returned wait matches the tween's length, so the next one follows its end.
        new Tween(seconds, RealTime: true).Play(this, Owner.LocalScale, scale, now => Owner.LocalScale = now);
        return WaitForRealSeconds(seconds);
    }
}

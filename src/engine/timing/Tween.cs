namespace Skirmish.Engine;

public enum Ease { Linear, QuadraticIn, QuadraticOut }

/// <summary>
/// A value that moves over time, such as <c>new Tween(1, RealTime: true).Play(this, 0, 1, SetAlpha)</c>.
/// </summary>
/// <remarks>It also runs while its owner's object is off, and ends with its owner.</remarks>
public readonly record struct Tween(
    float Seconds, Ease Ease = Ease.Linear, bool RealTime = false, float Delay = 0, Action? OnDone = null)
{
    public Sequence Play(Component owner, float from, float to, Action<float> apply) =>
        Play(owner, t => apply(float.Lerp(from, to, t)));

    public Sequence Play(Component owner, Vector3 from, Vector3 to, Action<Vector3> apply) =>
        Play(owner, t => apply(Vector3.Lerp(from, to, t)));

    /// <summary>Calls back every frame with the eased progress; the last call gives exactly 1.</summary>
    public Sequence Play(Component owner, Action<float> apply) =>
        Sequences.Start(owner, Steps(apply), needsActiveOwner: false);

    IEnumerable<Wait> Steps(Action<float> apply)
    {
        double began = Clock + Delay;
        for (double elapsed = -Delay; elapsed + Time.Tolerance < Seconds; elapsed = Clock - began)
        {
            if (elapsed >= 0)
                apply(Eased((float)(elapsed / Seconds)));
            yield return Wait.Frame;
        }
        apply(1);
        OnDone?.Invoke();
    }

    double Clock => RealTime ? Time.RealClock : Time.GameClock;

    float Eased(float t) => Ease switch
    {
        Ease.QuadraticIn => t * t,
        Ease.QuadraticOut => t * (2 - t),
        _ => t,
    };
}

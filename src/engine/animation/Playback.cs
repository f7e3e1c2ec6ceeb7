namespace Skirmish.Engine;

/// <summary>What a clip does at its end: stop, start over, or stay on its last frame.</summary>
public enum Wrap { Once, Loop, Hold }

/// <summary>How one player plays one clip, and how far it has come.</summary>
public sealed class Playback
{
    float weight, weightPerSecond, passedFrom, passedTo;
    bool isFresh, hasPassed;

    internal Playback(AnimationClip clip) => Clip = clip;

    public AnimationClip Clip { get; }

    /// <summary>A negative speed plays it backwards.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Clips of one layer take turns; a higher layer overrides what it animates in the lower ones.</summary>
    public int Layer { get; set; }

    /// <summary>Null leaves it to the player.</summary>
    public Wrap? Wrap { get; set; }

    internal float Position { get; private set; }
    internal bool IsPlaying { get; private set; }
    internal bool HasReachedEnd { get; private set; }

    /// <summary>The channel of each of the clip's tracks, once it has been shown.</summary>
    internal Channel[]? Channels { get; set; }

    /// <summary>True also in the frame in which it ends, so that its last pose is shown.</summary>
    internal bool IsShown { get; private set; }

    internal void Seek(float position) => (Position, isFresh, HasReachedEnd) = (position, true, false);

    internal void FadeIn(float seconds)
    {
        if (!IsPlaying)
            Seek(0);
        IsPlaying = true;
        (weight, weightPerSecond) = seconds > 0 ? (weight, 1 / seconds) : (1, 0);
    }

    internal void FadeOut(float seconds) => (weight, weightPerSecond) = seconds > 0 ? (weight, -1 / seconds) : (0, -1);

    internal void Stop() => (IsPlaying, weight) = (false, 0);

    /// <summary>Fades take the plain time, so that they finish however slowly the clip runs.</summary>
    internal void Advance(float seconds, Wrap fallback)
    {
        IsShown = IsPlaying;
        hasPassed = false;
        if (!IsPlaying)
        {
            weight = 0;
            return;
        }
        weight = Blend.Clamp01(weight + weightPerSecond * seconds);
        var wrap = Wrap ?? fallback;
        float reached = Position + seconds * Speed;
        bool isAtEnd = Speed < 0 ? reached <= 0 : reached >= Clip.Length - Time.Tolerance;
        HasReachedEnd |= isAtEnd;
        if (wrap != Engine.Wrap.Loop && isAtEnd)
            reached = Speed < 0 ? 0 : Clip.Length;
        (passedFrom, passedTo, hasPassed) = (Position, reached, weightPerSecond >= 0 && seconds * Speed != 0);
        Position = wrap == Engine.Wrap.Loop ? reached - MathF.Floor(reached / Clip.Length) * Clip.Length : reached;
        IsPlaying = !(wrap == Engine.Wrap.Once && isAtEnd) && !(weight == 0 && weightPerSecond < 0);
    }

    internal void Pose()
    {
        for (int i = 0; i < Channels!.Length; i++)
            Channels[i].Add(Clip.Tracks[i].Sample(Position), weight, Layer);
    }

    /// <summary>
    /// Raises the events of the span just played, in its direction; the first span includes its start.
    /// </summary>
    internal void RaiseEvents(SceneObject owner)
    {
        if (!hasPassed)
            return;
        var (from, to, includesStart, wrapped) = (passedFrom, passedTo, isFresh, Position != passedTo);
        isFresh = false;
        var events = Clip.Events;
        for (int lap = 0; lap <= (wrapped ? 1 : 0); lap++)
        {
            for (int i = 0; i < events.Count; i++)
            {
                var (at, raise) = events[to < from ? events.Count - 1 - i : i];
                at += lap * Math.Sign(to - from) * Clip.Length;
                bool isInSpan = at >= Math.Min(from, to) && at <= Math.Max(from, to);
                if (isInSpan && (at != from || includesStart))
                    raise(owner);
            }
        }
    }
}

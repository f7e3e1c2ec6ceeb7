namespace Skirmish.Engine;

/// <summary>The handle of something that runs over time: a step sequence, a tween or a delayed call.</summary>
public sealed class Sequence
{
    readonly Component owner;
    readonly IEnumerator<Wait> steps;
    readonly int? epoch;
    Wait wait;
    long notBefore;
    bool ended;

    internal Sequence(Component owner, IEnumerable<Wait> steps, bool needsActiveOwner)
    {
        this.owner = owner;
        this.steps = steps.GetEnumerator();
        epoch = needsActiveOwner ? owner.SequenceEpoch : null;
        ended = needsActiveOwner && !owner.Owner.IsActive;
    }

    public bool IsRunning => !ended && !owner.IsDoomed && (epoch == null || epoch == owner.SequenceEpoch);

    public void Stop() => ended = true;

    internal void Resume(Moment moment)
    {
        if (wait.Moment != moment || Count(moment) < notBefore || !IsRunning)
            return;
        try
        {
            if (!wait.IsOver)
                return;
            ended |= !steps.MoveNext();
            if (ended)
                return;
            wait = steps.Current;
            notBefore = Count(wait.Moment) + 1;
        }
        catch (Exception failure)
        {
            ended = true;
            Guard.Report(failure);
        }
    }

    /// <summary>True when it is over; steps that were cut short then let go of what they were <c>using</c>.</summary>
    internal bool Retire()
    {
        if (IsRunning)
            return false;
        Guard.Run(steps, static steps => steps.Dispose());
        return true;
    }

    static long Count(Moment moment) => moment switch
    {
        Moment.Frame => Time.FrameCount,
        Moment.Step => Time.StepCount,
        _ => Sequences.FrameEnds,
    };
}

/// <summary>All running sequences, resumed in the order they were started.</summary>
static class Sequences
{
    static readonly List<Sequence> running = [];

    public static long FrameEnds { get; private set; }

    public static Sequence Start(Component owner, IEnumerable<Wait> steps, bool needsActiveOwner)
    {
        var sequence = new Sequence(owner, steps, needsActiveOwner);
        running.Add(sequence);
        sequence.Resume(Moment.Frame);
        return sequence;
    }

    public static void Resume(Moment moment)
    {
        if (moment == Moment.EndOfFrame)
        {
            FrameEnds++;
            running.RemoveAll(static sequence => sequence.Retire());
        }
        for (int i = 0, count = running.Count; i < count; i++)
            running[i].Resume(moment);
    }
}

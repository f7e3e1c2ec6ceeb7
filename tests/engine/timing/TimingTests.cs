/*
 * Checks sequences, delayed calls, tweens and the stepping of game time against exact frame and
 * step counts. Each test hangs its work on owner, a blank component, because switching off or
 * destroying the owner is what ends that work.
 */
namespace Skirmish.Tests;

public class TimingTests : EngineTest
{
    /// <summary>
    /// A field initialiser runs before the base constructor, so Place has to work that early. The
    /// test framework makes a new instance, and so a new owner, for each test.
    /// </summary>
    readonly Blank owner = Place(new Blank());

    [Fact]
    public void A_sequence_runs_to_its_first_wait_at_once_and_resumes_at_each_kind_of_moment()
    {
        List<(long Frame, bool InStep)> marks = [];
        owner.StartSequence(Steps());
        RunSeconds(1);

        // The sequence marks frame 0 inside StartSequence, then the update, step and end of frame
        // 1. The second EndOfFrame begins at the end of frame 1 and so lasts until the end of
        // frame 2; the timed wait ends at frame 7.
        Assert.Equal([(0, false), (1, false), (1, true), (1, false), (2, false), (7, false)], marks);

        IEnumerable<Wait> Steps()
        {
            foreach (var wait in new[] { Wait.Frame, Wait.Step, Wait.EndOfFrame, Wait.EndOfFrame })
            {
                marks.Add((Time.FrameCount, Time.InStep));
                yield return wait;
            }
            marks.Add((Time.FrameCount, Time.InStep));
            yield return Wait.Seconds(0.1f);
            marks.Add((Time.FrameCount, Time.InStep));
        }
    }

    [Fact]
    public void Switching_the_object_off_ends_sequences_but_not_delayed_calls_and_disabling_ends_neither()
    {
        int steps = 0, calls = 0;
        owner.EveryStep(() => steps++);
        owner.CallEvery(0.02f, 0.02f, () => calls++);

        owner.Enabled = false;
        RunFrames(2);
        owner.Owner.SetActive(false);
        RunFrames(2);
        owner.Owner.SetActive(true);
        RunFrames(2);
        owner.Destroy();
        RunFrames(2);

        // The sequence counts two steps while its component is merely disabled and doesn't resume
        // after the object was off. The delayed call runs in three spells of two frames, 6 in all,
        // and ends with the component.
        Assert.Equal((2, 6), (steps, calls));
    }

    [Fact]
    public void A_sequence_that_is_cut_short_lets_go_of_what_it_was_using()
    {
        var connection = new MemoryStream();
        owner.StartSequence(Steps());
        RunFrames();
        Assert.True(connection.CanRead);

        owner.Destroy();
        RunFrames();
        Assert.False(connection.CanRead);

        IEnumerable<Wait> Steps()
        {
            // The using block is left early only if the engine disposes the enumerator; merely
            // forgetting it would keep the stream open.
            using (connection)
                yield return Wait.Seconds(60);
        }
    }

    [Fact]
    public void Stopping_time_drops_the_frames_remaining_steps_and_leaves_real_time_running()
    {
        float inGameTime = 0, inRealTime = 0;
        owner.EveryStep(() => Time.Scale = 0);
        App.RunFrame(0.1);
        new Tween(1).Play(owner, 0, 10, value => inGameTime = value);
        new Tween(1, RealTime: true, Delay: 0.5f).Play(owner, 0, 10, value => inRealTime = value);

        RunSeconds(1);

        Assert.Equal(1, Time.StepCount);
        Assert.Equal(0, inGameTime);
        // Half a second of the one that passes is spent on the delay, so the tween is halfway from
        // 0 to 10.
        Assert.Equal(5, inRealTime, 0.01f);
    }

    [Fact]
    public void Catch_up_after_a_stall_is_capped()
    {
        App.RunFrame(30);

        Assert.Equal(5, Time.StepCount);
        Assert.Equal(30, Time.RealNow);
    }
}

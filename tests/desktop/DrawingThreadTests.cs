/*
 * Checks a worker that runs posted jobs one after another on a thread of its own. Run and Wait
 * return only after the jobs posted before them, which lets the test read its plain list without a
 * lock.
 */
using Skirmish.Desktop;

namespace Skirmish.Tests;

public class DrawingThreadTests
{
    [Fact]
    public void Jobs_run_in_order_on_one_other_thread_and_a_failure_reaches_the_next_wait_once()
    {
        using var drawing = new DrawingThread();
        List<(int Job, int Thread)> done = [];
        for (int job = 0; job < 50; job++)
        {
            // The closure would otherwise share the loop variable and could see a later value.
            int number = job;
            drawing.Post(() =>
            {
                // Uneven delays would let jobs overtake each other if several threads took them.
                Thread.Sleep(number % 7 == 0 ? 2 : 0);
                done.Add((number, Environment.CurrentManagedThreadId));
            });
        }
        Assert.Equal(50, drawing.Run(() => done.Count));
        Assert.Equal(Enumerable.Range(0, 50), done.Select(entry => entry.Job));
        Assert.Single(done.Select(entry => entry.Thread).Distinct());
        Assert.NotEqual(Environment.CurrentManagedThreadId, done[0].Thread);

        drawing.Post(() => throw new InvalidOperationException("broken"));
        // Still runs after the failed job, whose exception is held for the next Wait.
        drawing.Post(() => done.Add((50, 0)));
        Assert.Equal("broken", Assert.Throws<InvalidOperationException>(drawing.Wait).Message);
        Assert.Equal(51, done.Count);
        drawing.Wait();
    }

    [Fact]
    public void Disposing_lets_the_posted_jobs_finish()
    {
        int finished = 0;
        var drawing = new DrawingThread();
        for (int i = 0; i < 5; i++)
            drawing.Post(() => Interlocked.Increment(ref finished));
        drawing.Dispose();
        Assert.Equal(5, finished);
    }
}

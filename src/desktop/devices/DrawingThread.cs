using System.Runtime.ExceptionServices;

namespace Skirmish.Desktop;

/// <summary>
/// The one thread that speaks to the graphics driver. It takes jobs in the order they come, so the game can run its
/// next frame while this one is drawn. A job's failure is thrown to whoever waits next.
/// </summary>
sealed class DrawingThread : IDisposable
{
    readonly Queue<Action> jobs = [];
    readonly Thread thread;
    bool isBusy, isStopping;
    ExceptionDispatchInfo? failure;

    public DrawingThread()
    {
        thread = new(Work) { Name = "Drawing", IsBackground = true };
        thread.Start();
    }

    public void Post(Action job)
    {
        lock (jobs)
        {
            jobs.Enqueue(job);
            Monitor.PulseAll(jobs);
        }
    }

    /// <summary>Returns once every job posted so far is done.</summary>
    public void Wait()
    {
        lock (jobs)
        {
            while (jobs.Count > 0 || isBusy)
                Monitor.Wait(jobs);
        }
        var thrown = Interlocked.Exchange(ref failure, null);
        thrown?.Throw();
    }

    public T Run<T>(Func<T> job)
    {
        T result = default!;
        Post(() => result = job());
        Wait();
        return result;
    }

    public void Run(Action job)
    {
        Post(job);
        Wait();
    }

    /// <summary>Lets the jobs already posted finish, then ends the thread.</summary>
    public void Dispose()
    {
        lock (jobs)
        {
            isStopping = true;
            Monitor.PulseAll(jobs);
        }
        thread.Join();
    }

    void Work()
    {
        while (Next() is { } job)
        {
            try
            {
                job();
            }
            catch (Exception exception)
            {
                failure ??= ExceptionDispatchInfo.Capture(exception);
            }
            lock (jobs)
            {
                isBusy = false;
                Monitor.PulseAll(jobs);
            }
        }
    }

    Action? Next()
    {
        lock (jobs)
        {
            while (jobs.Count == 0 && !isStopping)
                Monitor.Wait(jobs);
            isBusy = jobs.Count > 0;
            return jobs.Count > 0 ? jobs.Dequeue() : null;
        }
    }
}

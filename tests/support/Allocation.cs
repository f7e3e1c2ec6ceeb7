namespace Skirmish.Tests;

static class Allocation
{
    /// <summary>
    /// The bytes that an action allocates every time. The least of several rounds leaves out what the runtime itself
    /// puts on this thread's account now and then.
    /// </summary>
    public static long Steady(Action action) => Enumerable.Range(0, 5).Min(_ =>
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        action();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    });
}

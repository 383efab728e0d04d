namespace Plinkaroo.Workbench;

static class Workers
{
    /// <summary>Works through the items on all cores. The threads are our own, since drawing waits for the thread pool.</summary>
    public static TResult[] Map<T, TResult>(IReadOnlyList<T> items, Func<T, TResult> work)
    {
        var results = new TResult[items.Count];
        int taken = -1;
        Task.WaitAll(Enumerable.Range(0, Environment.ProcessorCount).Select(_ => Task.Factory.StartNew(Work, TaskCreationOptions.LongRunning)));
        return results;

        void Work()
        {
            for (int i; (i = Interlocked.Increment(ref taken)) < items.Count;)
                results[i] = work(items[i]);
        }
    }
}

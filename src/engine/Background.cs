namespace Halvorine.Engine;

/// <summary>Long work beside the game's own thread.</summary>
static class Background
{
    /// <summary>Works through the items in order. A fault is logged and costs only its own item.</summary>
    public static Task ForEach<T>(IEnumerable<T> items, int threads, Action<T> work)
        where T : class
    {
        var waiting = new System.Collections.Concurrent.ConcurrentQueue<T>(items);
        void Drain()
        {
            while (waiting.TryDequeue(out var item))
                Guarded.Call(item, work);
        }

        // Threads of their own leave the pool to the loading of a level.
        return Task.WhenAll(
            Enumerable.Range(0, threads).Select(_ => Task.Factory.StartNew(Drain, TaskCreationOptions.LongRunning))
        );
    }
}

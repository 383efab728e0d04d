using System.Collections.Concurrent;

namespace Plinkaroo.Engine;

/// <summary>Brings the continuations of asynchronous calls back to the game's thread.</summary>
sealed class GameSynchronizationContext : SynchronizationContext
{
    readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> pending = new();

    public override void Post(SendOrPostCallback d, object? state) => pending.Enqueue((d, state));

    public override SynchronizationContext CreateCopy() => this;

    /// <summary>Runs what was queued before this call; what that queues in turn waits for the next frame.</summary>
    public void RunPending()
    {
        for (int left = pending.Count; left > 0 && pending.TryDequeue(out var work); left--)
        {
            try
            {
                work.Callback(work.State);
            }
            catch (Exception error)
            {
                Log.Exception(error, "an asynchronous call");
            }
        }
    }
}

using Plinkaroo.Engine.Synthesis;

namespace Plinkaroo.Engine;

/// <summary>Synthesises sounds in the background and keeps the most recently used within a memory budget. Thread-safe.</summary>
sealed class SampleCache(long budgetBytes)
{
    readonly Lock gate = new();

    /// <summary>Least recently used first.</summary>
    readonly OrderedDictionary<ISound, Task<float[]>> entries = [];

    public Task<float[]> Get(ISound sound)
    {
        lock (gate)
        {
            // A thread of its own, so that a tap's sound never queues behind art or music.
            if (!entries.Remove(sound, out var samples))
                samples = Task.Factory.StartNew(sound.Render, default, TaskCreationOptions.LongRunning, TaskScheduler.Default);

            entries.Add(sound, samples);
            Trim();
            return samples;
        }
    }

    void Trim()
    {
        long bytes = 0;
        for (var i = entries.Count - 1; i >= 0; i--)
        {
            var samples = entries.GetAt(i).Value;
            bytes += samples.IsCompletedSuccessfully ? samples.Result.Length * sizeof(float) : 0;
            if (bytes > budgetBytes)
                entries.RemoveAt(i);
        }
    }
}

namespace Plinkaroo.Levels.BambooDragonfly;

/// <summary>The rotor's average turning, in degrees a second, over the last few tenths of a second.</summary>
sealed class BambooDragonflyVelocityCaculator(float minTimeInterval)
{
    readonly float _minTimeInterval = minTimeInterval;
    readonly Queue<float> _deltaDistanceQueue = new();
    readonly Queue<float> _timeQueue = new();

    public void AddSample(float time, float deltaDistance)
    {
        _timeQueue.Enqueue(time);
        _deltaDistanceQueue.Enqueue(deltaDistance);
        DropOld(time);
    }

    /// <summary>Zero with fewer than two samples in the window, or with all of them at one instant.</summary>
    public float GetAverageVelocity(float time)
    {
        DropOld(time);
        if (_timeQueue.Count < 2)
            return 0;
        float span = _timeQueue.Last() - _timeQueue.Peek();
        return span <= 0 ? 0 : _deltaDistanceQueue.Sum() / span;
    }

    void DropOld(float time)
    {
        while (_timeQueue.Count > 0 && time - _timeQueue.Peek() > _minTimeInterval)
        {
            _timeQueue.Dequeue();
            _deltaDistanceQueue.Dequeue();
        }
    }
}

namespace Plinkaroo.LevelPlay;

/// <summary>One play of a level: a pose for every frame from its entry, and how it ended.</summary>
/// <param name="Failure">Why the walkthrough gave up, or null.</param>
public sealed record Recording(IReadOnlyList<HandPose> Poses, bool Won, string? Failure)
{
    public float Seconds => Poses.Count * Game.FrameSeconds;

    /// <summary>Queues one frame's input.</summary>
    public void Feed(int frame, InputQueue input) => Poses[frame].Apply(frame == 0 ? HandPose.Resting : Poses[frame - 1], input);

    /// <summary>The first and last frame of every press.</summary>
    public List<(int First, int Last)> Gestures()
    {
        var gestures = new List<(int First, int Last)>();
        for (int frame = 0; frame < Poses.Count; frame++)
        {
            if (!Poses[frame].IsDown)
                continue;
            if (gestures is [.., var open] && open.Last == frame - 1)
                gestures[^1] = (open.First, frame);
            else
                gestures.Add((frame, frame));
        }
        return gestures;
    }
}

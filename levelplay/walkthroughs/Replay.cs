namespace Plinkaroo.LevelPlay;

/// <summary>Plays a recording into a level that has just been entered, with no script, and can show a hand that does it.</summary>
public sealed class Replay(Recording recording)
{
    /// <summary>Where the fingertip is in the hand's pictures.</summary>
    static readonly Vector2 Fingertip = (0.5f, 0.92f);

    /// <summary>Seconds that the hand takes, after a lift, to drift to where the next press will be.</summary>
    const float Drift = 0.6f;

    /// <summary>Seconds that the hand stays where the last lift left it, and then takes to fade, when no press follows: a quick fade, so that no
    /// picture catches a pale hand left pointing at nothing.</summary>
    const float Linger = 0.2f, Fade = 0.12f;

    Node? hand, pinnedHand;
    List<(int First, int Last)>? gestures;

    /// <summary>The number of frames fed so far.</summary>
    public int Frame { get; private set; }

    public bool IsOver => Frame >= recording.Poses.Count;

    /// <summary>Queues the next frame's input, for a host that steps the game itself.</summary>
    public void Feed()
    {
        if (IsOver)
            return;
        recording.Feed(Frame, Game.Current.Input);
        Frame++;
        if (hand is not null)
            PlaceHands();
    }

    public void RunTo(int frame)
    {
        while (Frame < frame && !IsOver)
        {
            Feed();
            Game.Current.Step();
        }
    }

    /// <summary>Takes the hand and the win page out of the picture, and lets the last motion run on for a while.</summary>
    public void RevealResult(float seconds = 0.4f)
    {
        hand?.Parent!.Hide();
        MainScene.Current.GlobalUI.Enabled = false;
        if (seconds > 0)
            Game.Current.Run(seconds);
    }

    public Replay WithHand()
    {
        var overlay = Canvas.CreateScreen("Hand", SortingLayer.GlobalUI, short.MaxValue).Node;
        pinnedHand = overlay.Image("handPressed").Pivoted(Fingertip.x, Fingertip.y).Mirrored().NoHit().Hide();
        hand = overlay.Image("handUp").Pivoted(Fingertip.x, Fingertip.y).NoHit().Hide();
        return this;
    }

    void PlaceHands()
    {
        var pose = recording.Poses[Frame - 1];
        var (at, alpha) = HandShown(Frame - 1);
        hand!.At(at - Screen.Center).Show(alpha > 0).Sprite = hand!.Art[pose.IsDown ? "handPressed" : "handUp"];
        hand.Alpha = alpha;
        pinnedHand!.At((pose.Pinned ?? default) - Screen.Center).Show(pose.Pinned is not null);
    }

    /// <summary>
    /// Where the shown hand is in a frame, in screen pixels, and how opaque. It follows the recorded pointer, but once a finger
    /// has lifted (a pull that ended in a pop or a launch) it does not hang where it let go: it drifts to where the next press
    /// will be, in time for it, or, with no press to come, stays a moment and fades, unless the pointer itself moves on.
    /// The play is untouched: only the picture of the hand changes.
    /// </summary>
    public (Vector2 At, float Alpha) HandShown(int frame)
    {
        var poses = recording.Poses;
        var pose = poses[frame];
        gestures ??= recording.Gestures();
        int before = gestures.FindLastIndex(gesture => gesture.Last < frame);
        if (pose.IsDown || before < 0)
            return (pose.Position, pose == HandPose.Resting ? 0 : 1);
        var lifted = gestures[before].Last;
        if (before + 1 < gestures.Count)
        {
            // In time for the next press, however soon it comes.
            int next = gestures[before + 1].First;
            float seconds = MathF.Min(Drift, Math.Max(1, next - lifted - 1) * Game.FrameSeconds);
            float share = Maths.Clamp01((frame - lifted) * Game.FrameSeconds / seconds);
            return (Vector2.Lerp(poses[lifted].Position, poses[next].Position, Ease.InOutSine.At(share)), 1);
        }
        // The last lift: a pointer that moves on after it is followed, and the hand fades once it has been still a while.
        int still = frame;
        while (still > lifted && poses[still - 1].Position == pose.Position)
            still--;
        float idle = (frame - still) * Game.FrameSeconds;
        return (pose.Position, 1 - Maths.Clamp01((idle - Linger) / Fade));
    }
}

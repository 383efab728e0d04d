namespace Plinkaroo.LevelPlay;

/// <summary>Plays a recording into a level that has just been entered, with no script, and can show a hand that does it.</summary>
public sealed class Replay(Recording recording)
{
    /// <summary>Where the fingertip is in the hand's pictures.</summary>
    static readonly Vector2 Fingertip = (0.5f, 0.92f);

    Node? hand, pinnedHand;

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
        hand!.At(pose.Position - Screen.Center).Show(pose != HandPose.Resting).Sprite = hand!.Art[pose.IsDown ? "handPressed" : "handUp"];
        pinnedHand!.At((pose.Pinned ?? default) - Screen.Center).Show(pose.Pinned is not null);
    }
}

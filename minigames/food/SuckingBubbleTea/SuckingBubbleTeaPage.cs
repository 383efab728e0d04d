namespace Plinkaroo.Levels.SuckingBubbleTea;

/// <summary>Hold the straw and move it about the cup to suck up the pearls. Won with the last.</summary>
sealed class SuckingBubbleTeaPage : UILevel
{
    /// <summary>How far the milk sinks from full to empty, in its parent's units.</summary>
    public const float MilkDepth = 2000;

    public RawImage _imgMilk = null!;
    public Node waterFill = null!;

    /// <summary>1 is a full cup.</summary>
    float ratio = 1;

    int totalBubble;
    bool _isGamePause;

    /// <summary>The pearls that are still in the cup.</summary>
    public List<Node> BubbleList { get; } = [];

    protected override void OnStart()
    {
        BubbleList.AddRange(Node["bubbleCollection"].Children);
        totalBubble = BubbleList.Count;
        Tween.Value(0, -1, 0.5f, x => _imgMilk.UvRect = _imgMilk.UvRect with { x = x }).Linear().Loops(-1).OnFixedStep();
    }

    protected override void OnFrame() => waterFill.Y = Maths.Lerp(waterFill.Y, (ratio - 1) * MilkDepth, Time.Delta * 10);

    /// <summary>A pearl has entered the straw.</summary>
    public void CheckWin()
    {
        if (_isGamePause)
            return;
        ratio -= 1f / totalBubble;
        if (BubbleList.Count > 0)
            return;
        // Other pearls may still be on their way in, and will not be counted.
        ratio = 0;
        _isGamePause = true;
        Node.KillTweens();
        Node.Anchored = Vector2.Zero;
        StartRoutine(WinSequence());
    }

    public void ShakeCup() => Node.Jolt(0.1f, 12, vibrato: 30).OnFixedStep();

    IEnumerator WinSequence()
    {
        yield return Wait.RealSeconds(1.3f);
        Node.ShowOnly("winPanel");
        var panel = Node["winPanel"];
        panel["human/mouth1"].KillTweens();
        panel["human"].ShowOnly("mouth1");
        yield return panel.Pulse(1.2f, 0.2f, 0.15f, ease: Ease.InOutSine);
        panel["human/mouth1"].ScaleYTo(0.1f, 0.15f).Ease(Ease.OutSine).Delay(0.1f)
            .OnStart(() => _PlaySFX("yummy")).OnComplete(() => Chew(panel["human"]));
        Win();
    }

    static void Chew(Node human)
    {
        var mouth = human["mouth2"];
        human.ShowOnly(mouth.Name);
        mouth.AnchorYTo(mouth.Y - 50, 0.4f).Ease(Ease.InOutSine).Yoyo(-1);
        mouth.ScaleTo(1.15f, 1 / 1.15f, 0.4f).Ease(Ease.InOutSine).Yoyo(-1);
    }
}

namespace Plinkaroo.Levels.Dial;

/// <summary>Put the twelve numbers and both hands on the alarm clock. Won with the last, when the long hand starts to go round.</summary>
sealed class dialPage : NormalPuzzlePageTemplate
{
    public const string MinuteHand = "13";
    public const string HourHand = "14";
    const float TurnTime = 10;

    public float rotationAngle = -360;

    protected override void LevelCheckWin()
    {
        var parts = Node["chipNode"];
        for (int i = 0; i < parts.ChildCount; i++)
        {
            Log.Info($"{i}到第几个结束");
            if (!parts[i].Get<dialController>().isOk)
                return;
        }
        StartClock(parts[MinuteHand]);
        Ring();
        Win();
    }

    /// <summary>The finished clock rings its bells and wakes the boy. Looks only.</summary>
    void Ring()
    {
        var ringing = Node["ringing"];
        ringing.Show(true);
        ringing.PopIn(1.1f, 0.2f, 0.1f);
        Node.After(0.3f, () => ringing.ScaleTo(1.08f, 0.12f).Loops(-1, Loop.Yoyo));
    }

    void StartClock(Node hand)
    {
        Log.Info($"{hand.Anchored}位置");
        Node["target"][MinuteHand].Get<Image>().Enabled = false;
        var ticking = Node.Get<Speaker>();
        ticking.Play();
        hand.TurnBy(rotationAngle, TurnTime).OnComplete(ticking.Stop);
    }
}

namespace Plinkaroo.Levels.Lollipop;

/// <summary>A lollipop drops and shatters; put its seven pieces back. Won with the last.</summary>
sealed class LollipopPage : NormalPuzzlePageTemplate
{
    /// <summary>Where the pieces land, in child order.</summary>
    static readonly Vector2[] Spots = [(417, 846), (309, -579), (391, -5), (-456, 300), (-405, -350), (-220, 911), (-238, -859)];

    Node lollipop = null!;
    Node dragArea = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        lollipop = Node["Area/center"];
        dragArea = lollipop["dragArea"];
        CallAfter(0.3f, DownObj);
    }

    protected override void LevelCheckWin() => WinIfAllOk(dragArea);

    /// <summary>Once mended, the seams melt away: the whole swirl shows over the pieces, with a glint.</summary>
    public override void Win()
    {
        if (!IsWin)
        {
            var whole = lollipop["whole"];
            whole.Sprite = Art["swirl"];
            whole.SetParent(Node, keepWorldPose: true);
            whole.Depth(40);
            whole.FadeTo(1, 0.35f);
            Node["starRoot"].StarAnim();
            // The mended lollipop, stick and bow and all, grows a little where it stands, clear of the jars and the sweets.
            this.Present([whole, dragArea, Node["Area"]], to: (30, -90), scale: 1.1f, from: (30, -90), seconds: 0.5f);
        }
        base.Win();
    }

    void DownObj()
    {
        lollipop.Scaled(10).Active = true;
        lollipop.ScaleTo(1, 0.15f).OnComplete(Break);
    }

    void Break()
    {
        Vibrate();
        _PlaySFX("bingganfangxia2");
        dragArea.SetParent(Node, keepWorldPose: true);
        lollipop["whole"].FadeTo(0, 0.2f);
        lollipop.Pulse(1.1f, 0.1f, 0.1f);
        lollipop.LocalJumpTo((102, -240), 10, 1, 0.2f);
        lollipop.LocalTurnTo(0, 0.2f);
        foreach (var (piece, spot) in dragArea.Children.Zip(Spots))
        {
            piece.TurnBy(Rand.Int(-30, 30), 0.2f);
            piece.LocalJumpTo(spot, 10, 1, 0.2f);
            piece.Pulse(1.1f, 0.1f, 0.1f).OnComplete(() => piece.Get<Image>().Enabled = true);
        }
    }
}

namespace Plinkaroo.Levels.UICleaner;

/// <summary>Switch the vacuum cleaner on and suck up the litter and the spider. Won when the last of it has gone down the hose.</summary>
sealed class UICleanerPage : UILevel
{
    const float defaultHeight = 104, downHeight = 50;
    const int HoseSegments = 99;

    public Node machine = null!, waste = null!, thingsNode = null!, skel_effect = null!, skel_Spider = null!;

    /// <summary>The hose's end at the machine, the point that it bends towards, and its end at the head.</summary>
    public Node start = null!, laststart = null!, end = null!;

    public Head_CleanerController headCtrl = null!;
    public Line LineR1 = null!;
    public bool isRunning;

    /// <summary>The rug of the backdrop, round which the clean floor is cheered.</summary>
    static readonly Rect Rug = Rect.Between((-610, -1160), (610, 40));

    Vector3[] Points = [];

    public override void OnPointerDown(PointerEvent e)
    {
        if (!IsGameLevelPaused && machine["button/touch"].ContainsScreenPoint(e.Position))
            Switch(!isRunning);
    }

    public void SpiderMove() =>
        skel_Spider.AnchorTo((Rand.Int(-(int)Screen.Center.x, (int)Screen.Center.x), Rand.Int(-(int)Screen.Center.y, 0)), 5).OnComplete(SpiderMove);

    /// <summary>Sends a bulge down the hose.</summary>
    public void Cleaner()
    {
        var token = thingsNode.Children.FirstOrDefault(child => !child.Active) ?? thingsNode[thingsNode.ChildCount - 1].Clone(thingsNode).Named("things");
        StartRoutine(InMachine(token));
    }

    protected override void OnCreate() => SpiderMove();

    protected override void OnLateFrame() => RenderLine();

    void RenderLine()
    {
        Points = UtilityHelper.Bezier(laststart.Position, start.Position, end.Position, HoseSegments);
        LineR1.SetPoints(Points);
    }

    void Switch(bool isrun)
    {
        isRunning = skel_effect.Active = isrun;
        _PlaySFX("kaiguan01");
        machine["button"].Height = isrun ? downHeight : defaultHeight;
        if (isrun)
        {
            _PlayAMB("xichengqixunhuan");
            machine.ShakePosition(600, 5, 10).Linear().Loops(-1);
        }
        else
        {
            _StopAMB("xichengqixunhuan");
            machine.KillTweens();
        }
    }

    IEnumerator InMachine(Node token)
    {
        token.Show();
        for (int i = HoseSegments; i >= 0; i--)
        {
            token.Position = Points[i];
            yield return null;
        }
        token.Hide();
        CheckWin();
    }

    void CheckWin()
    {
        if (waste.Children.Concat(thingsNode.Children).Any(child => child.Active))
            return;
        Switch(false);
        this.Celebrate(Rug, chime: false);
        Win();
    }
}

namespace Plinkaroo.Levels.UIShave;

/// <summary>
/// The electric shaver, dragged by any finger. Every twentieth of a second the page is asked to shave along the path that its
/// head has taken since: while it is dragged that path starts at the shaver's own grip, so its whole length shaves.
/// </summary>
sealed class ShaveController : DragComponent
{
    /// <summary>Canvas units from the shaver's grip up to the middle of its cutting head.</summary>
    public const float HeadAbove = 336;

    /// <summary>Samples along one scanned path.</summary>
    const int Samples = 10;

    const float ScanEvery = 0.05f;

    public Node triggerRt = null!;

    bool isDown;
    UIShavePage page = null!;

    protected override void OnStart()
    {
        base.OnStart();
        page = Node.InParents<UIShavePage>();
        FollowHead();
        lastPos = triggerRt.Anchored;
        StartRoutine(CheckAlong());
    }

    protected override void OnFrame() => FollowHead();

    void FollowHead() => triggerRt.Anchored = target.Anchored + (0, HeadAbove);

    public override void OnBeginDrag(PointerEvent e)
    {
        if (IsGameLevelPaused)
            return;
        isDown = true;
        base.OnBeginDrag(e);
    }

    public override void OnDrag(PointerEvent e)
    {
        if (isDown && !IsGameLevelPaused)
            base.OnDrag(e);
    }

    public override void OnEndDrag(PointerEvent e)
    {
        if (!isDown)
            return;
        isDown = false;
        base.OnEndDrag(e);
    }

    IEnumerator CheckAlong()
    {
        while (true)
        {
            FollowHead();
            CheckBeardAlongPath(lastPos, triggerRt.Anchored);
            lastPos = triggerRt.Anchored;
            yield return ScanEvery;
        }
    }

    /// <summary>Ten places of the head from one point towards the other; the end is the next path's start.</summary>
    void CheckBeardAlongPath(Vector2 from, Vector2 to)
    {
        for (int i = 0; i < Samples; i++)
            page.CheckBeard(Rect.Around(from + (to - from) * i / Samples, triggerRt.Size));
    }
}

namespace Plinkaroo.Levels.CupCover;

/// <summary>A glass lid. Dropped on another lid it trades glasses with it; dropped anywhere else it goes back to its own.</summary>
sealed class CupCoverController : Controller<CupCoverPage>
{
    /// <summary>Where a lid rests, from its glass's anchored position, in canvas units.</summary>
    static readonly Vector2 OnCup = (-30, 255);

    /// <summary>The main canvas's scale factor: canvas units are screen pixels.</summary>
    const float CanvasScale = 1;

    public Node? currentCup;
    public Node rt = null!;
    public Graphic img = null!;
    public UIDepth uIDepth = null!;
    public Vector2 posDelta;

    /// <summary>Set when the finger lifted while the level was paused: the lid is let go as soon as play goes on.</summary>
    bool dropWaiting;

    protected override void OnCreate()
    {
        rt = Node;
        img = Node.Get<Graphic>();
        uIDepth = Node.Get<UIDepth>();
    }

    protected override void OnStart() => ResetAnchorPos(false);

    protected override void OnFrame()
    {
        // A lid lifted during a pause takes no touches while held, so no later release could ever reach it.
        if (dropWaiting && !IsPausedOrWon && page.currentObj == Node)
            Drop(rt.ScreenPosition);
    }

    public void ResetAnchorPos(bool needAnim)
    {
        if (currentCup is not { } cup)
            return;
        var to = cup.Anchored + OnCup;
        if (needAnim)
            rt.AnchorTo(to, 0.3f);
        else
            rt.Anchored = to;
    }

    public override void OnPointerDown(PointerEvent e)
    {
        if (page.currentObj != null || IsPausedOrWon)
            return;
        page.currentObj = Node;
        img.HitTarget = false;
        Node.KillTweens();
        posDelta = rt.Position.XY - e.World;
        uIDepth.SetOrder(SortingLayer.GameUI, 20);
        Services.Plugin.Vibrate(15, 0, 0.8f, 0.8f);
        Services.Sounds.PlayEFF("bolidingling", 1, 1);
    }

    public override void OnDrag(PointerEvent e)
    {
        if (page.currentObj != Node || IsPausedOrWon)
            return;
        rt.Position = (e.World + posDelta).WithZ(0);
        float halfW = Screen.Width / CanvasScale * 0.5f - rt.Width * 0.5f, halfH = Screen.Height / CanvasScale * 0.5f - rt.Height * 0.5f;
        rt.Anchored = new Vector2(Maths.Clamp(rt.Anchored.x, -halfW, halfW), Maths.Clamp(rt.Anchored.y, -halfH, halfH));
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (page.currentObj != Node || page.IsWin)
            return;
        if (IsGameLevelPaused)
        {
            dropWaiting = true;
            return;
        }
        Drop(e.Position);
    }

    /// <summary>Trades glasses with every lid under the point, then glides home to the glass it has now.</summary>
    void Drop(Vector2 screenPoint)
    {
        dropWaiting = false;
        page.currentObj = null;
        foreach (var hit in Input.HitsAt(screenPoint))
        {
            if (!hit.Name.StartsWith("Cover", StringComparison.Ordinal) || !hit.TryGet(out CupCoverController? other) || other == this)
                continue;
            (other!.currentCup, currentCup) = (currentCup, other.currentCup);
            other.ResetAnchorPos(true);
        }
        ResetAnchorPos(true);
        uIDepth.SetOrder(SortingLayer.GameUI, 10);
        img.HitTarget = true;
        page.CheckWin();
        Services.Plugin.Vibrate(15, 0, 0.8f, 0.4f);
        Services.Sounds.PlayEFF("bolideng", 1, 1);
    }
}

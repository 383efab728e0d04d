namespace Plinkaroo.Levels.UILeghair;

/// <summary>The razor, dragged by any finger. Its blade takes off each hair that it meets while the last drag step went down the screen.</summary>
sealed class Leghair_ShaverController : DragComponent
{
    /// <summary>Seconds that a shaved hair takes to fall out of the picture.</summary>
    const float FallSeconds = 2;

    UILeghairPage page = null!;
    bool isDown;
    Vector2 lastAnchorPos;

    protected override void OnStart()
    {
        base.OnStart();
        page = Node.InParents<UILeghairPage>();
    }

    public override void OnBeginDrag(PointerEvent e)
    {
        if (IsGameLevelPaused)
            return;
        lastAnchorPos = e.Position;
        Node.LocalTurnTo(0, 0.5f);
        base.OnBeginDrag(e);
    }

    public override void OnDrag(PointerEvent e)
    {
        if (IsGameLevelPaused)
            return;
        isDown = e.Position.y < lastAnchorPos.y;
        lastAnchorPos = e.Position;
        base.OnDrag(e);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!isDown || !other.Node.IsUnder(page.LegNode))
            return;
        _CheckSFX("timao", 1, 1);
        Vibrate(13);
        other.Enabled = false;
        var hair = other.Node;
        // It falls in front of the leg.
        hair.GetOrAdd<UIDepth>().SetOrder(SortingLayer.GameUI, 180);
        page.CheckWin();
        hair.MoveYTo(-20, FallSeconds).OnComplete(() => hair.DestroyNow());
    }
}

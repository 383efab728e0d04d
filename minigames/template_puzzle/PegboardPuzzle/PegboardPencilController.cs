namespace Plinkaroo.Levels.PegboardPuzzle;

/// <summary>Falls into the pen holder, once that hangs on the board.</summary>
sealed class PegboardPencilController : PegboardPocketPiece
{
    /// <summary>Pushed this near to the bottom of the pen area, it slips out of the hand.</summary>
    const float SlipMargin = 3;

    public PegboardNormalController penholder = null!;

    bool isEnterArea;

    protected override float HeldScale => 1.1f;

    protected override bool IsInPocket => isEnterArea;

    protected override void OnMove(PointerEvent e)
    {
        var area = PegboardPuzzlePage.AreaOf(page.penArea);
        Node.Position = Finger + GrabOffset;
        if (isEnterArea && Node.Y < area.yMin + SlipMargin)
        {
            // A quick finger is already far beyond the holder's floor or wall.
            Node.Anchored = area.Clamp(Node.Anchored);
            Release();
            return;
        }
        bool islastEnterArea = isEnterArea;
        if (penholder.isOk)
            isEnterArea = page.IsPencilInPocket(Node);
        if (islastEnterArea && !isEnterArea)
            SetOrder(page.sortNum);
        Node.Anchored = Node.ClampRectToCanvas(MainCanvas, topOffset: -192);
    }

    protected override void Sink()
    {
        Node.Get<Collider>().Enabled = true;
        var body = Node.Get<Body>();
        body.GravityScale = 5;
        body.AddForce((0, -10));
    }
}

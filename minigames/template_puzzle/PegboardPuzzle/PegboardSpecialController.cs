namespace Plinkaroo.Levels.PegboardPuzzle;

/// <summary>The book or the brush: once in the mouth of its pocket it only slides up and down.</summary>
sealed class PegboardSpecialController : PegboardPocketPiece
{
    /// <summary>Canvas units a second towards the pocket's middle.</summary>
    const float CentringSpeed = 300;

    /// <summary>World units: further than this from the finger, it catches up at <see cref="CatchUpSpeed"/> a second.</summary>
    const float CatchUpDistance = 0.3f;
    const float CatchUpSpeed = 70;

    Node? currentPocket;
    Rect bounds;

    /// <summary>The world point that it heads for.</summary>
    Vector2 recordPos;

    /// <summary>It is catching up with the finger.</summary>
    bool isAnim;

    protected override bool IsInPocket => currentPocket is not null;

    public void EnterPocket(Node pocket, Rect within)
    {
        ResetLimit();
        (currentPocket, bounds) = (pocket, within);
        SlotNames.Claim(pocket, Node);
    }

    protected override void OnFrame()
    {
        Node.Anchored = Node.ClampRectToCanvas(MainCanvas, -30, 30, -30, -192);
        if (IsInPocket)
        {
            Node.X = Maths.MoveTowards(Node.X, bounds.Center.x, CentringSpeed * Time.Delta);
            return;
        }
        isAnim = IsHeld && Vector2.Distance(Node.Position, recordPos) > CatchUpDistance;
        if (isAnim)
            Node.Position = Vector2.MoveTowards(Node.Position, recordPos, CatchUpSpeed * Time.Delta);
    }

    protected override void OnGrab(PointerEvent e)
    {
        base.OnGrab(e);
        recordPos = Node.Position;
    }

    protected override void OnMove(PointerEvent e)
    {
        recordPos = Finger + GrabOffset;
        if (IsInPocket)
        {
            SlideInPocket();
            return;
        }
        if (!isAnim)
            Node.Position = recordPos;
        page.CheckPocket(Node);
    }

    protected override void Sink() => Node.AnchorTo((bounds.Center.x, bounds.yMin), 0.3f);

    void SlideInPocket()
    {
        Node.Position = recordPos.WithX(Node.Position.x);
        Node.Y = MathF.Max(Node.Y, bounds.yMin);
        if (Node.Y > bounds.yMax)
            ResetLimit();
    }

    void ResetLimit()
    {
        if (currentPocket is null)
            return;
        SlotNames.Free(currentPocket);
        currentPocket = null;
        SetOrder(page.sortNum++);
    }
}

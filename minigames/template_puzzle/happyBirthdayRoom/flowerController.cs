namespace Plinkaroo.Levels.happyBirthdayRoom;

/// <summary>A flower: it stands upright in the hand, and tumbles when let go unless the vase catches it.</summary>
sealed class flowerController : GrabController<happyBirthdayRoomPage>
{
    public bool isOk;

    /// <summary>It has never been picked up.</summary>
    public bool isFirst = true;

    Body rb = null!;
    UIDepth uIDepth = null!;
    Vector2 targetPos;

    protected override void OnCreate()
    {
        base.OnCreate();
        rb = Node.Get<Body>();
        uIDepth = Node.Get<UIDepth>();
    }

    protected override void OnFrame()
    {
        if (IsHeld)
            rb.MovePosition(targetPos);
    }

    protected override bool CanGrab(PointerEvent e) => !isOk;

    protected override void OnGrab(PointerEvent e)
    {
        isFirst = false;
        Node.Lift(1, 0.2f);
        rb.Straighten(0.2f);
        rb.Float();
        uIDepth.SetOrder(SortingLayer.GameUI, page.sortID++);
        targetPos = Node.Position;
        Vibrate();
        _PlaySFX("yaqianda");
    }

    protected override void OnMove(PointerEvent e) => targetPos = (Finger + GrabOffset).ClampToScreen();

    protected override void OnRelease()
    {
        uIDepth.SetOrder(SortingLayer.GameUI, 10);
        rb.Tumble();
    }

    /// <summary>Slides into the vase, behind its wall, and stays there.</summary>
    public void StandIn(Node vase)
    {
        isOk = true;
        uIDepth.SetOrder(SortingLayer.GameUI, 3);
        rb.Float();
        rb.FreezeX = rb.FreezeY = rb.FreezeRotation = true;
        Node.SetParent(vase, keepWorldPose: true);
        Node.TurnTo(0, 0.2f);
        Node.LocalMoveTo(vaseController.PlaceOf(Node.Name), 0.2f).Ease(Ease.InQuad);
        Node[0].Hide();
    }
}

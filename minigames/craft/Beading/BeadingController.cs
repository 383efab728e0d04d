namespace Plinkaroo.Levels.Beading;

/// <summary>A bead on its string. It is carried up and down the string only, and drops into its slot when let go.</summary>
sealed class BeadingController : Controller<BeadingPage>
{
    const int RestOrder = 10, HeldOrder = 20;

    /// <summary>A bead that is tied in place cannot be taken, though others still push it aside.</summary>
    public bool canMove = true;

    /// <summary>The bead's slot in its string, 0 at the top.</summary>
    public int sortingNum;

    /// <summary>The height of its slot on the string.</summary>
    public float currentPos;

    UIDepth uIDepth = null!;

    /// <summary>The bead's height on the string minus the finger's, at the press.</summary>
    float posDelta;

    bool IsHeld => page.CurrentPickUpObj == Node && canMove;

    protected override void OnCreate() => uIDepth = Node.Get<UIDepth>();

    public void Sorting(float yPos, int num, bool force, bool needVib, bool needAnim)
    {
        if (num == sortingNum && !force)
            return;
        if (needVib)
            Services.Plugin.Vibrate(15, 0, 0.8f, 1);
        currentPos = yPos;
        sortingNum = num;
        Node.KillTweens();
        if (needAnim)
            Node.AnchorTo((0, yPos), 0.2f);
    }

    public override void OnPointerDown(PointerEvent e)
    {
        if (page.CurrentPickUpObj is not null || !canMove)
            return;
        Node.KillTweens();
        _PlaySFX("douzipeng");
        Services.Plugin.Vibrate(15, 0, 1, 0.8f);
        page.CurrentPickUpObj = Node;
        posDelta = Node.Anchored.y - FingerY(e);
        uIDepth.SetOrder(SortingLayer.GameUI, HeldOrder);
    }

    public override void OnDrag(PointerEvent e)
    {
        if (IsHeld)
            Node.Anchored = (0, posDelta + FingerY(e));
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (!IsHeld)
            return;
        _PlaySFX("suliaoka");
        Services.Plugin.Vibrate(15, 0, 1, 0.2f);
        Sorting(currentPos, sortingNum, true, true, true);
        page.CurrentPickUpObj = null;
        uIDepth.SetOrder(SortingLayer.GameUI, RestOrder);
        page.CheckWin();
    }

    float FingerY(PointerEvent e) => e.LocalIn(Node.Parent!).y;
}

namespace Plinkaroo.Levels.CookingDumplings;

/// <summary>A dumpling: on the board, in the pot, cooked, and at last on the plate.</summary>
sealed class CookingDumplingsController : Controller<CookingDumplingsPage>
{
    public Body Rb { get; private set; } = null!;
    public CapsuleCollider colider2D = null!;

    /// <summary>Cooked, and ready to be lifted out.</summary>
    public bool canJumpOut;

    /// <summary>It has left the pot and takes no more taps.</summary>
    public bool isLocked;

    public bool OnBoard { get; private set; } = true;

    protected override void OnStart()
    {
        Rb = Node.Get<Body>();
        colider2D = Node.Get<CapsuleCollider>();
        colider2D.Enabled = false;
    }

    public override void OnPointerDown(PointerEvent e)
    {
        if (page.clickId != PointerLocker.Free || isLocked || IsPausedOrWon)
            return;
        page.clickId = e.Id;
        if (canJumpOut)
        {
            page.JumpOutPot(this);
            isLocked = true;
        }
        else if (!page.InPot(this))
        {
            OnBoard = false;
            colider2D.Enabled = true;
            Node[0].Hide();
            page.curDepthId += 1;
            Node.Get<UIDepth>().SetOrder(SortingLayer.GameUI, page.curDepthId);
            page.JumpInPot(this);
        }
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (page.clickId != PointerLocker.Free && page.clickId == e.Id)
            page.clickId = PointerLocker.Free;
    }
}

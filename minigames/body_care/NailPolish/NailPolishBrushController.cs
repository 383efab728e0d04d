namespace Plinkaroo.Levels.NailPolish;

/// <summary>The polish brush: it follows the finger and paints with its tip, which shows wet while it is over a nail.</summary>
sealed class NailPolishBrushController : DragController<NailPolishPage>
{
    /// <summary>The polish on the tip: the painting point.</summary>
    public Node head = null!;

    public UIDepth uIDepth = null!;

    protected override void OnGrab(PointerEvent e)
    {
        uIDepth.SetOrder(SortingLayer.GameUI, 20);
        Vibrate(15);
        Services.Sounds.PlayEFF("pinggai2", 1, 1);
        page.isSFXBrushed = false;
    }

    protected override void OnMove(PointerEvent e)
    {
        Node.Anchored = Node.ClampRectToCanvas(MainCanvas);
        head.Show(page.Paint(head.Position));
    }
}

namespace Plinkaroo.Levels.CollectCard;

/// <summary>
/// A trading card. Free, it follows the finger and lies tilted where it is let go; over the box's mouth it slips in behind the
/// box's front and then moves only up and down: pushed low it drops in for good, pulled high it comes out again.
/// </summary>
sealed class CollectCardController : Controller<CollectCardPage>
{
    /// <summary>The box's mouth, in anchored units: a free card enters within this of the middle line, between these heights.</summary>
    const float MouthHalfWidth = 40, MouthBottom = 600, MouthTop = 800;

    /// <summary>An entering card pushed below this drops into the box.</summary>
    const float DropInBelow = 150;

    /// <summary>The main canvas's scale factor: canvas units are screen pixels.</summary>
    const float CanvasScale = 1;

    public Node rt = null!;
    public UIDepth uIDepth = null!;
    public Vector2 posDelta;
    public bool isEnter;
    public bool isOK;

    protected override void OnCreate()
    {
        rt = Node;
        uIDepth = Node.Get<UIDepth>();
    }

    public override void OnPointerDown(PointerEvent e)
    {
        if (isOK || IsPausedOrWon)
            return;
        if (!isEnter)
        {
            uIDepth.SetOrder(SortingLayer.GameUI, page.sortNum++);
            Node.KillTweens();
            Node.ScaleTo(1.05f, 0.2f);
            Node.TurnTo(0, 0.2f);
        }
        posDelta = rt.Position.XY - e.World.XY;
        Services.Plugin.Vibrate(15, 0, 0.8f, 0.8f);
        Services.Sounds.PlayEFF("kaso", Rand.Float(0.9f, 1.1f), 1);
    }

    public override void OnDrag(PointerEvent e)
    {
        if (isOK || IsPausedOrWon)
            return;
        rt.Position = (e.World.XY + posDelta).WithZ(0);
        float halfW = Screen.Width / CanvasScale / 2, halfH = Screen.Height / CanvasScale / 2;
        float w = rt.Width / 4, h = rt.Height / 4;
        var at = rt.Anchored;
        rt.Anchored = isEnter
            ? new Vector2(0, Maths.Clamp(at.y, 0, halfH - h))
            : new Vector2(Maths.Clamp(at.x, -halfW + w, halfW - w), Maths.Clamp(at.y, -halfH + h, halfH - h));
        CheckPos();
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (isOK || page.IsWin)
            return;
        if (!isEnter)
        {
            Node.KillTweens();
            Node.ScaleTo(1, 0.2f);
            Node.TurnTo(Rand.Float(-25, 25), 0.2f);
        }
        Services.Plugin.Vibrate(15, 0, 0.8f, 0.3f);
    }

    public void CheckPos()
    {
        var (x, y) = (rt.Anchored.x, rt.Anchored.y);
        if (isEnter && page.enterObj == Node)
        {
            if (y > MouthTop)
                ComeOut();
            else if (y < DropInBelow)
                DropIn();
            return;
        }
        if (!isEnter && page.enterObj == null && MathF.Abs(x) < MouthHalfWidth && y > MouthBottom && y < MouthTop)
            Enter();
    }

    void Enter()
    {
        isEnter = true;
        uIDepth.SetOrder(SortingLayer.GameUI, page.enterSortNum);
        Node.KillTweens();
        Node.ScaleTo(1, 0.1f);
        page.enterObj = Node;
    }

    void ComeOut()
    {
        isEnter = false;
        uIDepth.SetOrder(SortingLayer.GameUI, page.sortNum);
        Node.KillTweens();
        Node.ScaleTo(1.05f, 0.1f);
        page.enterObj = null;
    }

    void DropIn()
    {
        isOK = true;
        Node.KillTweens();
        Node.Rotation = Quaternion.Identity;
        Node.AnchorTo(Vector2.Zero, 0.1f);
        page.ShowStarVFX();
        uIDepth.SetOrder(SortingLayer.GameUI, page.enterSortNum++);
        if (!page.IsWin && ++page.count > CollectCardPage.WinCount)
            page.Win();
        page.enterObj = null;
        Services.Plugin.Vibrate(15, 0, 1, 1);
        Services.Sounds.PlayEFF("chaka", Rand.Float(0.9f, 1.1f), 1);
    }
}

namespace Plinkaroo.Levels.StackGoods;

/// <summary>One article on the counter: picked up, dragged, and let go on the counter or off it, where it falls.</summary>
sealed class StackGoodsController : Controller<StackGoodsPage>
{
    /// <summary>The fall: gravity scale, the push down and the spin's range in degrees a second.</summary>
    const float FallGravity = 5, FallPush = -10;
    const int SpinMin = 70, SpinMax = 360;

    /// <summary>A refused article's jump back onto the counter.</summary>
    const float BackHeight = 300, BackSeconds = 0.5f;

    public Body rb = null!;
    public Node rt = null!;
    public Node child = null!;
    public UIDepth? uIDepth;
    public Node basket = null!;
    public Node desktopRt = null!;
    public float underCheckPos;
    public string downSFX = "";
    public string upSFX = "";
    public bool isChecked;
    public bool isDown;
    public bool isFall;
    public Vector2 posDelta;
    public bool isAnim;

    protected override void OnCreate()
    {
        rb = Node.Get<Body>();
        rt = Node;
        child = Node["Img"];
        uIDepth = Node.GetOrNull<UIDepth>();
        basket = page.Node["Basket"];
        desktopRt = page.Node["Desktop"];
        Node.Angle = Rand.Int(-30, 30);
        underCheckPos = desktopRt.Anchored.y - desktopRt.Height / 2 + child.Height / 2;
    }

    bool Ignored => isAnim || page.IsWin;

    public override void OnPointerDown(PointerEvent e)
    {
        if (Ignored || page.currentObj is not null)
            return;
        page.currentObj = Node;
        ToTopOfGoods();
        isFall = isChecked = false;
        isDown = true;
        posDelta = Node.Position.XY - e.World.XY;
        child.KillTweens();
        child.LocalTurnTo(0, 0.1f);
        child.ScaleTo(1.1f, 0.1f);
        rb.FreezeRotation = true;
        rb.Angle = 0;
        rb.GravityScale = 0;
        rb.Velocity = Vector2.Zero;
        rb.Type = BodyType.Dynamic;
        Services.Plugin.Vibrate(15, 0, 0.8f, 1);
        Services.Sounds.PlayEFF(downSFX, 1, 1);
    }

    public override void OnDrag(PointerEvent e)
    {
        if (Ignored || page.currentObj != Node)
            return;
        isFall = false;
        rb.MovePosition(e.World.XY + posDelta);
    }

    public override void OnPointerUp(PointerEvent e) => Let();

    protected override void OnFocus(bool focused)
    {
        // A finger lost with the window never lifts: let the article go where it is, or no other could be taken.
        if (!focused)
            Let();
    }

    void Let()
    {
        if (Ignored || page.currentObj != Node)
            return;
        page.currentObj = null;
        isDown = false;
        child.KillTweens();
        child.ScaleTo(1, 0.1f);
        if (rt.Anchored.y < underCheckPos)
            Fall();
        else
            child.LocalTurnTo(Rand.Int(-15, 15), 0.1f);
        Services.Plugin.Vibrate(15, 0, 0.8f, 0.8f);
        Services.Sounds.PlayEFF(upSFX, 1, 1);
    }

    void Fall()
    {
        isFall = true;
        rb.FreezeRotation = false;
        rb.AngularVelocity = Rand.Int(SpinMin, SpinMax) * Rand.Sign;
        rb.GravityScale = FallGravity;
        rb.AddImpulse(0, FallPush);
    }

    /// <summary>Draws this article over the other goods, still behind the basket's front that it drops into.</summary>
    void ToTopOfGoods() => Node.SiblingIndex = basket.SiblingIndex - 1;

    protected override void OnFrame()
    {
        if (isDown || isAnim)
            return;
        if (rt.Anchored.y < underCheckPos && !isFall)
            Fall();
        if (isChecked || Node.Position.y >= basket.Position.y)
            return;
        isChecked = true;
        if (page.CheckGoods(Node))
        {
            page.PeopleOut();
            Services.Sounds.PlayEFF("qiandaozhang", 1, 1);
            if (!page.IsWin)
                page.NextPeople();
            Node.Destroy();
        }
        else
        {
            page.PeopleAngry();
            GoBack();
            Services.Sounds.CheckEff("cuowu", 1, 1);
        }
    }

    /// <summary>The article jumps back onto the counter, somewhere near its middle.</summary>
    public void GoBack()
    {
        isAnim = true;
        ToTopOfGoods();
        float dx = Rand.Float(-0.3f, 0.3f) * desktopRt.Width, dy = Rand.Float(-0.3f, 0.3f) * desktopRt.Height;
        rb.FreezeRotation = true;
        rb.Angle = 0;
        rb.GravityScale = 0;
        rb.Velocity = Vector2.Zero;
        rt.AnchorJumpTo(desktopRt.Anchored + new Vector2(dx, dy), BackHeight, 1, BackSeconds).OnComplete(() => isAnim = false);
    }
}

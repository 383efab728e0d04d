/*
 * Moves one fry from a loose physics body to a place in the box's row. A press freezes the body,
 * dragging moves the node by hand, and letting go either gives gravity back or hands the fry to
 * the page's Sorting. Once a drag lifts the fry high enough, GoIn adds it to the page's pieces for
 * good, and later drags stay within the box. Sorting then calls back SortAnchor on each piece not
 * held, and checks for the win.
 */
namespace Plinkaroo.Levels.FrenchFries;

/// <summary>One fry: dragged about loose under gravity, or slid into its place in the box.</summary>
sealed class FrenchFiresController : Controller<FrenchFriesPage>
{
    /// <summary>Drawing orders: held or dropping in, and standing in the box.</summary>
    public const int HeldOrder = 20, InBoxOrder = 10;
    /// <summary>Gravity of a loose fry once let go.</summary>
    const float LooseGravity = 5;

    public Node rt = null!;
    public Body? rb;
    public UIDepth uIDepth = null!;
    public bool isDown { get; private set; }
    /// <summary>
    /// Fry's middle minus the finger's point at the press, so the fry doesn't jump to the finger.
    /// </summary>
    public Vector2 posDelta;
    public bool isIn;
    public bool playSFX;
    public Vector2 currentPos;

    protected override void OnCreate()
    {
        rt = Node;
        rb = Node.Get<Body>();
        uIDepth = Node.Get<UIDepth>();
    }

    public override void OnPointerDown(PointerEvent e)
    {
        if (IsPausedOrWon)
            return;
        Node.KillTweens();
        if (isIn)
        {
            uIDepth.SetOrder(SortingLayer.GameUI, HeldOrder);
            playSFX = true;
        }
        else if (rb != null)
        {
            rb.KillTweens();
            rb.GravityScale = 0;
            rb.Stop();
            rb.Angle = 0;
            Node.LocalAngle = 0;
            // Frozen, so that physics can't move the fry while OnDrag sets its position; Let
            // undoes this.
            rb.FreezeX = rb.FreezeY = rb.FreezeRotation = true;
        }
        posDelta = (Vector2)Node.Position - (Vector2)e.World;
        isDown = true;
        Services.Sounds.PlayEFF("hualagua", 1, 1);
        Vibrate();
    }

    public override void OnDrag(PointerEvent e)
    {
        if (IsPausedOrWon || !isDown)
            return;
        Node.Position = (Vector3)((Vector2)e.World + posDelta);
        float w = Node.Width, h = Node.Height;
        if (isIn)
        {
            var box = page.frontRt;
            float W = box.Width, H = box.Height;
            var p = page.PageToBox(Node.Anchored);
            p.x = Maths.Clamp(p.x, w / 2 - W / 2 + FrenchFriesPage.SideMargin, W / 2 - w / 2 - FrenchFriesPage.SideMargin);
            // With the box 720 high and a fry of 268, y runs from -26, standing on the line, to
            // 494, its bottom level with the box's top.
            p.y = Maths.Clamp(p.y, h / 2 - H / 2 + FrenchFriesPage.StandLine, H / 2 + h / 2);
            Node.Anchored = page.BoxToPage(p);
            return;
        }
        // The main canvas has a scale factor of 1: screen pixels are canvas units.
        float sw = Screen.Width, sh = Screen.Height;
        var a = Node.Anchored;
        a.x = Maths.Clamp(a.x, -sw / 2 + w / 2 + FrenchFriesPage.SideMargin, sw / 2 - w / 2 - FrenchFriesPage.SideMargin);
        a.y = Maths.Clamp(a.y, page.downLimit + h / 2, sh / 2);
        Node.Anchored = a;
        // With the box at y 30, the fry's bottom must pass 30 + 360 - 300 = 90.
        if (a.y - h / 2 > page.frontRt.Anchored.y + page.frontRt.Height / 2 - FrenchFriesPage.DropInDepth)
            GoIn();
    }

    /// <summary>Over the box: it loses its body for good and joins the row.</summary>
    void GoIn()
    {
        isIn = true;
        playSFX = true;
        page.AddToList(this);
        uIDepth.SetOrder(SortingLayer.GameUI, HeldOrder);
        Node.LocalAngle = 0;
        if (rb != null)
        {
            foreach (var collider in rb.Colliders())
                collider.RemoveComponent();
            rb.RemoveComponent();
        }
        // Null tells the press and release code that there is no physics left to freeze or free.
        rb = null;
    }

    public override void OnPointerUp(PointerEvent e) => Let();

    protected override void OnFocus(bool focused)
    {
        if (!focused)
            Let();
    }

    void Let()
    {
        // Release and loss of focus can both come for one press; isDown lets only the first act.
        if (page.IsWin || !isDown)
            return;
        // Must be cleared before Sorting, which gives no place to a fry still held.
        isDown = false;
        if (isIn)
            uIDepth.SetOrder(SortingLayer.GameUI, InBoxOrder);
        else if (rb != null)
        {
            rb.KillTweens();
            rb.GravityScale = LooseGravity;
            rb.TurnTo(Rand.Int(-10, 10), 0.1f);
            rb.FreezeX = rb.FreezeY = rb.FreezeRotation = false;
        }
        page.Sorting();
        Services.Sounds.PlayEFF("mutoudongdong", 1, 1);
        Vibrate();
    }

    public void SortAnchor(Vector2 targetPos)
    {
        currentPos = targetPos;
        Node.KillTweens();
        Node.AnchorTo(targetPos, 0.2f).OnComplete(() =>
        {
            if (!playSFX)
                return;
            Services.Sounds.CheckEff("tuodongdong", 1, 1);
            playSFX = false;
        });
    }
}

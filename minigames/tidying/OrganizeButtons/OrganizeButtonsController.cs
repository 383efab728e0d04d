namespace Plinkaroo.Levels.OrganizeButtons;

/// <summary>
/// A sewing button: lifted it grows and its shadow drops further and fainter; let go it lands with a small tilt and
/// a click, and a moment later it counts in the section it lies in.
/// </summary>
sealed class OrganizeButtonsController : DragController<OrganizeButtonsPage>
{
    /// <summary>Canvas units kept free at the top and bottom of the screen.</summary>
    const float ScreenMargin = 192;

    Body rb = null!;
    Collider coll = null!;
    Node shadow = null!;
    Renderer shadowImg = null!;
    UIDepth uIDepth = null!;
    UIDepth shadowDepth = null!;

    public bool isDown;
    public bool canCheck = true;

    protected override void OnCreate()
    {
        rb = Node.Get<Body>();
        coll = rb.Colliders().First();
        shadow = Node[0];
        shadowImg = shadow.Get<Renderer>();
        uIDepth = Node.Get<UIDepth>();
        shadowDepth = shadow.Get<UIDepth>();
    }

    protected override void OnFrame()
    {
        // The button stays on the screen, clear of a band at the top and the bottom.
        float halfW = Screen.Width / 2f, halfH = Screen.Height / 2f;
        var (w, h, p) = (Node.Width, Node.Height, Node.Pivot);
        Node.Anchored = (
            Maths.Clamp(Node.X, -halfW + w * p.x, halfW - w * (1 - p.x)),
            Maths.Clamp(Node.Y, -halfH + h * p.y + ScreenMargin, halfH - h * (1 - p.y) - ScreenMargin));
    }

    protected override void OnGrab(PointerEvent e)
    {
        Node.KillTweens();
        shadow.KillTweens();
        shadowImg.KillTweens();
        Node.ScaleTo(1.1f, 0.1f);
        Node.TurnTo(0, 0.1f);
        shadow.AnchorTo((15, -15), 0.1f);
        shadowImg.FadeTo(0.5f, 0.1f);
        uIDepth.SetOrder(SortingLayer.GameUI, 20);
        shadowDepth.SetOrder(SortingLayer.GameUI, 19);
        coll.IsTrigger = true;
        isDown = true;
        canCheck = false;
        Services.Sounds.PlayEFF("niukounaqi", 1, 1);
    }

    protected override void OnRelease()
    {
        if (page.IsWin)
            return;
        Node.KillTweens();
        shadow.KillTweens();
        shadowImg.KillTweens();
        shadowImg.FadeTo(0.9f, 0.1f);
        shadow.AnchorTo((5, -5), 0.1f);
        Node.ScaleTo(1, 0.1f);
        Node.TurnTo(Rand.Float(-15, 15), 0.1f).OnComplete(() =>
        {
            coll.IsTrigger = false;
            Node.After(0.3f, () => canCheck = true);
        });
        uIDepth.SetOrder(SortingLayer.GameUI, 10);
        shadowDepth.SetOrder(SortingLayer.GameUI, 9);
        isDown = false;
        Services.Sounds.PlayEFF("niukoufangxia" + Rand.Int(1, 4), 1, 1);
        Vibrate();
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (!other.Node.Name.StartsWith("Area", StringComparison.Ordinal) || isDown || !canCheck)
            return;
        var section = page.Section(other.Node.Name);
        if (section is null || section.Contains(this))
            return;
        section.Add(this);
        page.CheckWin();
    }

    protected override void OnTriggerExit(Collider other) => page.Section(other.Node.Name)?.Remove(this);
}

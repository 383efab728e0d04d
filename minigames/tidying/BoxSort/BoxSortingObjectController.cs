namespace Plinkaroo.Levels.BoxSort;

/// <summary>
/// A toy on the floor. Lifted, it grows, straightens and casts a longer, fainter shadow; dropped, it lands at a small
/// random tilt and the boxes are counted again.
/// </summary>
sealed class BoxSortingObjectController : Controller<BoxSortPage>
{
    /// <summary>Canvas units kept free at the top of the screen, under the back button.</summary>
    const float TopMargin = 150;

    /// <summary>Largest tilt, in degrees either way, of a toy that has just landed.</summary>
    const float LandingTilt = 15;

    public Body rb = null!;
    public Collider coll = null!;
    public Node rt = null!;
    public Node shadow = null!;
    public Image shadowImg = null!;
    public UIDepth uIDepth = null!;
    public Vector2 posDelta;

    UIDepth shadowDepth = null!;

    protected override void OnCreate()
    {
        rt = Node;
        rb = Node.Get<Body>();
        coll = Node.Get<Collider>();
        uIDepth = Node.Get<UIDepth>();
        shadow = Node[0];
        shadowImg = shadow.Get<Image>();
        shadowDepth = shadow.Get<UIDepth>();
    }

    protected override void OnFrame()
    {
        // The main canvas is drawn at scale 1, so screen pixels are canvas units.
        float w = rt.Width, h = rt.Height;
        var p = rt.Pivot;
        float halfW = Screen.Width / 2f, halfH = Screen.Height / 2f;
        var at = rt.Anchored;
        rt.Anchored = (
            Maths.Clamp(at.x, -halfW + w * p.x, halfW - w * (1 - p.x)),
            Maths.Clamp(at.y, -halfH + h * p.y, halfH - h * (1 - p.y) - TopMargin));
    }

    public override void OnPointerDown(PointerEvent e)
    {
        if (IsPausedOrWon)
            return;
        rt.KillTweens();
        shadow.KillTweens();
        shadowImg.KillTweens();
        rt.ScaleTo(1.1f, 0.1f);
        rt.LocalTurnTo(0, 0.1f);
        shadow.AnchorTo((15, -15), 0.1f);
        shadowImg.FadeTo(0.5f, 0.1f);
        uIDepth.SetOrder(SortingLayer.GameUI, 20);
        shadowDepth.SetOrder(SortingLayer.GameUI, 19);
        posDelta = rt.Position.XY - e.World.XY;
        coll.IsTrigger = true;
        RemoveFromCurrentArea();
        Vibrate();
        _PlayRandomSFX("beikezila", "suliaoka");
    }

    public override void OnDrag(PointerEvent e)
    {
        if (IsPausedOrWon)
            return;
        rt.Position = (e.World.XY + posDelta).WithZ(0);
    }

    // A drag begun before a pause still ends when the finger lifts.
    public override void OnPointerUp(PointerEvent e)
    {
        if (page.IsWin)
            return;
        rt.KillTweens();
        shadow.KillTweens();
        shadowImg.KillTweens();
        shadowImg.FadeTo(0.9f, 0.1f);
        shadow.AnchorTo((5, -5), 0.1f);
        rt.ScaleTo(1, 0.1f);
        rt.LocalTurnTo(Rand.Float(-LandingTilt, LandingTilt), 0.1f).OnComplete(() => coll.IsTrigger = false);
        uIDepth.SetOrder(SortingLayer.GameUI, 10);
        shadowDepth.SetOrder(SortingLayer.GameUI, 9);
        page.CheckWin();
        _PlayRandomSFX("beikezila", "suliaoka");
        Vibrate();
    }

    public void RemoveFromCurrentArea() => page.RemoveFromAreas(this);
}

namespace Plinkaroo.Levels.TinkerTeddyBear;

/// <summary>A tuft of cotton. Dragged onto the bear and let go, it flies into him for good; let go beside him, it stays there.</summary>
sealed class TinkerTeddyBearCottonController : Controller<TinkerTeddyBearPage>
{
    /// <summary>Off-screen margin of a later batch's start, in world units.</summary>
    const float OffScreen = 8;

    /// <summary>How far a dragged tuft stays from the screen's top and bottom, in canvas units.</summary>
    const float EdgeClear = 196;

    /// <summary>The most draws for a point inside the bear's opening before the middle of its bounds is taken instead.</summary>
    const int MostDraws = 1000;

    const int StuffedOrder = 19;

    static readonly Vector2 HeldShadow = (25, -25), RestShadow = (15, -15);

    public Vector2 posDelta;
    public Node canvasRt = null!;
    public Node rt = null!;
    public Shadow shadow = null!;
    public Tween? shadowTween;
    public bool isInArea;
    public bool isOk;
    public Node bear = null!;
    public bool isDown;
    public Vector2 originPos;

    bool Held => !isOk && page.canClick && page.currentCottonCol == this && isDown;

    protected override void OnCreate()
    {
        canvasRt = MainCanvas;
        rt = Node;
        shadow = Node["img"].Get<Shadow>();
        bear = page.bear;
        originPos = Node.Position.XY;
        if (Node.Parent!.SiblingIndex != 0)
            Node.Position = GetOffScreenPosition(originPos).WithZ(0);
    }

    public void DownCotton()
    {
        Node.Scale = (10, 10, 0);
        Node.Show();
        Node.ScaleTo(1, 0.15f).Link(Node).OnComplete(() => Hop(50, 1.1f));
    }

    public void CottonFlyInto() =>
        Node.JumpTo(originPos.WithZ(0), 5, 1, 0.2f).Link(Node).OnComplete(() => Hop(100, 1.05f));

    void Hop(float reach, float swell)
    {
        var way = Rand.InUnitCircle.Normalized * reach;
        Node.LocalJumpTo(Node.LocalPosition + way.WithZ(0), 10, 1, 0.2f).Link(Node);
        Node.ScaleTo(swell, 0.1f).Link(Node).Then(Node.ScaleTo(1, 0.1f).Link(Node));
    }

    public Vector2 GetOffScreenPosition(Vector2 startPos)
    {
        var camera = Camera.Main;
        var (low, high) = (camera.ViewportToWorld((0, 0)), camera.ViewportToWorld((1, 1)));
        float toLeft = startPos.x - low.x, toRight = high.x - startPos.x;
        if (toLeft < toRight)
            return (low.x - OffScreen, startPos.y);
        if (toRight < toLeft)
            return (high.x + OffScreen, startPos.y);
        return startPos.y - low.y < high.y - startPos.y ? (startPos.x, low.y - OffScreen) : (startPos.x, high.y + OffScreen);
    }

    public static Vector2 GetRandomPointInPolygon(Collider collider)
    {
        var bounds = collider.Bounds;
        var area = Rect.Between(bounds.Min.XY, bounds.Max.XY);
        for (int i = 0; i < MostDraws; i++)
        {
            var point = Rand.In(area);
            if (collider.Contains(point))
                return point;
        }
        // An opening with no inside would keep us drawing for ever.
        return bounds.Center.XY;
    }

    public override void OnPointerDown(PointerEvent e)
    {
        if (isOk || !page.canClick || page.currentCottonCol != null)
            return;
        _PlaySFX("dianjibuliao");
        Services.Plugin.Vibrate(15, 0, 0.8f, 0.8f);
        page.currentCottonCol = this;
        isDown = true;
        posDelta = Node.Position.XY - e.World.XY;
        Node.KillTweens();
        Node.ScaleTo(1.1f, 0.15f);
        ShadowTo(HeldShadow, fromStart: true);
    }

    public override void OnDrag(PointerEvent e)
    {
        if (!Held)
            return;
        Node.Position = (e.World.XY + posDelta).WithZ(-0.01f);
        Node.Anchored = Node.ClampRectToCanvas(canvasRt, 0, 0, EdgeClear, -EdgeClear);
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (Held)
            Drop();
    }

    protected override void OnFocus(bool focused)
    {
        base.OnFocus(focused);
        // A finger lost with the app counts as lifted, or no tuft could be taken again.
        if (!focused && Held)
            Drop();
    }

    void Drop()
    {
        Services.Plugin.Vibrate(15, 0, 0.8f, 0.8f);
        page.currentCottonCol = null;
        Node.KillTweens();
        Node.ScaleTo(1, 0.15f);
        ShadowTo(RestShadow, fromStart: false);
        if (!isInArea)
        {
            _PlaySFX("dianjibuliao");
            return;
        }
        _PlaySFX("shangsheng");
        isOk = true;
        Node.Get<UIDepth>().SetOrder(SortingLayer.GameUI, StuffedOrder);
        var random = GetRandomPointInPolygon(page.Node["randomArea"].Get<Collider>());
        var target = page.count switch
        {
            0 => page.Node["staticPos01"].Position.XY,
            1 => page.Node["staticPos02"].Position.XY,
            _ => random,
        };
        bear.ScaleTo(1.05f, 0.1f).Then(bear.ScaleTo(1, 0.1f).Delay(0.1f));
        Node.SetParent(bear, keepWorldPose: true);
        Node.MoveTo(target.WithZ(0), 0.2f).OnComplete(page.CheckWin);
    }

    /// <summary>Glides the shadow's distance to a new one in 0.1 s: from where the press found it, or from wherever it is at each step.</summary>
    void ShadowTo(Vector2 to, bool fromStart)
    {
        shadowTween?.Kill();
        var start = shadow.Distance;
        shadowTween = Tween.Value(0, 1, 0.1f, t => shadow.Distance = (fromStart ? start : shadow.Distance) + (to - (fromStart ? start : shadow.Distance)) * t);
    }

    protected override void OnTriggerEnter(Collider other) => Touch(other, true);

    protected override void OnTriggerStay(Collider other) => Touch(other, true);

    protected override void OnTriggerExit(Collider other) => Touch(other, false);

    void Touch(Collider other, bool inside)
    {
        if (other.Node.Name == "bear")
            isInArea = inside;
    }
}

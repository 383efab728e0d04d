namespace Plinkaroo.Levels.CookiesCategories;

/// <summary>A cookie on the counter. Pushed down into a bag's mouth it goes in: it stays there if the bag is for its kind, and
/// is spat back out onto the counter if not.</summary>
sealed class CookiesCategoriesController : Controller<CookiesCategoriesPage>
{
    /// <summary>A push counts only within this many degrees of straight down into the bag.</summary>
    const float PushCone = 45;

    /// <summary>How far from a bag's middle line, and how high above its pivot, a cookie lands inside it, in the bag's units.</summary>
    const float LandHalfWidth = 230, LandHeight = 200;

    /// <summary>Where a wrong cookie pops out of the bag, in the bag's units.</summary>
    const float SpitHeight = 400;

    /// <summary>Sorting order of a cookie on its way into a bag: behind the bag's front.</summary>
    const int InBagOrder = 4;

    /// <summary>The main canvas's scale factor: canvas units are screen pixels.</summary>
    const float CanvasScale = 1;

    Node _rt = null!;
    CookiesCategoriesPage _page = null!;
    Collider _coll2d = null!;
    UIDepth _canvas = null!;
    Vector3 _worldDelta;
    public bool _isLocket;

    protected override void OnCreate()
    {
        _rt = Node;
        _page = page;
        _coll2d = Node.Get<Collider>();
        _canvas = Node.Get<UIDepth>();
    }

    public void ResetSortDepth(ref int sortId) => _canvas.SetOrder(SortingLayer.GameUI, sortId++);

    public override void OnPointerDown(PointerEvent e)
    {
        if (_page.pointerId != CookiesCategoriesPage.NoFinger || _isLocket)
            return;
        _page.pointerId = e.Id;
        _worldDelta = _rt.Position - e.World;
        _rt.KillTweens();
        _rt.ScaleTo(1.1f, 0.1f);
        _page.UpdateUIDepth(this);
        _PlaySFX("binggannaqi");
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (_page.pointerId == CookiesCategoriesPage.NoFinger || _page.pointerId != e.Id)
            return;
        _page.pointerId = CookiesCategoriesPage.NoFinger;
        if (_isLocket)
            return;
        _rt.KillTweens();
        _rt.ScaleTo(1, 0.1f);
        _PlaySFX("bingganfangxia2");
    }

    public override void OnDrag(PointerEvent e)
    {
        if (_page.pointerId != e.Id || _isLocket)
            return;
        _rt.Position = _page.LimitCookieMoveRange((e.World + _worldDelta).XY).WithZ(0);
        if (_page.TryTouchingBag(_coll2d) is not { } bags)
            return;
        var back = -(e.Delta / CanvasScale);
        Collider? chosen = null;
        float best = PushCone;
        foreach (var bag in bags)
        {
            float angle = MathF.Abs(Vector2.SignedAngle(bag.Node.Up.XY, back));
            if (angle < best)
                (best, chosen) = (angle, bag);
        }
        if (chosen != null)
            EnterBag(chosen);
    }

    void EnterBag(Collider bag)
    {
        _page.pointerId = CookiesCategoriesPage.NoFinger;
        var bagNode = bag.Node;
        var visual = bagNode[0];
        float x = Maths.Clamp(bagNode.ToLocal(_rt.Position).x, -LandHalfWidth, LandHalfWidth);
        var target = _rt.Parent!.ToLocal(bagNode.ToWorld((x, LandHeight, 0)));
        _isLocket = true;
        _canvas.SetOrder(SortingLayer.GameUI, InBagOrder);
        bool matches = Node.Name.StartsWith(CookiesCategoriesPage.GetBagCookieName(bagNode.Name), StringComparison.Ordinal);
        if (matches)
        {
            _page.RelaseReference(bag);
            _PlaySFX("fangrudaizi");
        }
        _rt.KillTweens();
        _rt.LocalMoveTo(target, 0.2f).Ease(Ease.InQuad).OnComplete(() => Land(bagNode, visual, matches));
    }

    void Land(Node bag, Node visual, bool matches)
    {
        visual.KillTweens();
        visual.ScaleYTo(1.25f, 0.15f).Ease(Ease.InOutSine).Then(visual.ScaleYTo(1, 0.15f).Ease(Ease.InOutSine));
        visual.LocalEuler = Vector3.Zero;
        visual.ShakeRotation(0.2f, new Vector3(0, 0, 10), 10, 90, true);
        if (matches)
        {
            Node.Hide();
            return;
        }
        SpitOut(bag, visual);
    }

    void SpitOut(Node bag, Node visual)
    {
        _PlaySFX("shenzichuxian");
        _rt.Position = bag.ToWorld((0, SpitHeight, 0));
        var to = _rt.Parent!.ToLocal(_page.GetRandomWorldPos().WithZ(0));
        _rt.KillTweens();
        _rt.LocalMoveTo(to, 0.4f).Ease(Ease.InOutQuad).Delay(0.2f);
        _rt.ScaleTo(3, 0.2f).Ease(Ease.InQuad).Delay(0.2f)
            .Then(_rt.ScaleTo(1, 0.2f).Ease(Ease.OutQuad))
            .Then(_rt.ScaleTo(1.1f, 0.1f).Ease(Ease.InOutSine).OnStart(() => _isLocket = false))
            .Then(_rt.ScaleTo(1, 0.1f).Ease(Ease.InOutSine));
        _rt.After(0.4f, () => _page.UpdateUIDepth(this));
        _rt.After(0.2f, () =>
        {
            bag.ScaleYTo(1.25f, 0.1f).Ease(Ease.InOutSine).Then(bag.ScaleYTo(1, 0.1f).Ease(Ease.InOutSine));
            visual.LocalEuler = Vector3.Zero;
            visual.ShakeRotation(0.1f, new Vector3(0, 0, 2), 10, 90, true);
        });
    }
}

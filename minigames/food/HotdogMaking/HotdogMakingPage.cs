namespace Plinkaroo.Levels.HotdogMaking;

/// <summary>
/// Make a hot dog: tap the bun to open it, drag each topping into its place in the bun, then squeeze the ketchup and then the
/// mustard along their zigzags over the sausage. Won when both sauces are on.
/// </summary>
sealed class HotdogMakingPage : UILevel
{
    /// <summary>The first sorting order given to a picked-up topping; each pick goes one higher.</summary>
    const int FirstPickOrder = 30;

    public Node _rtBread = null!;
    public Line _jamLine1 = null!, _jamLine2 = null!;
    public List<Vector2> _jamLine1Points = [], _jamLine2Points = [];
    public HotdogMakingBottleController _bottle1Controller = null!, _bottle2Controller = null!;
    public Node _rtScreen = null!;
    public Node _rtToppings = null!;
    public int orderSorting = FirstPickOrder;

    protected override void OnStart() => StartRoutine(Stages());

    IEnumerator Stages()
    {
        orderSorting = FirstPickOrder;
        _rtScreen = Node;
        _rtBread = Node["bread"];
        _jamLine1 = _rtBread["jamLine1"].Get<Line>();
        _jamLine2 = _rtBread["jamLine2"].Get<Line>();
        _bottle1Controller = Node["bottle1"].Get<HotdogMakingBottleController>();
        _bottle2Controller = Node["bottle2"].Get<HotdogMakingBottleController>();
        _rtToppings = Node["toppings"];
        InitJamLine(_jamLine1, out _jamLine1Points);
        InitJamLine(_jamLine2, out _jamLine2Points);

        yield return Wait.Until(() => _rtToppings.ChildCount == 0);
        yield return 0.5f;
        _rtBread.KillTweens();
        _rtBread.AnchorTo((0, 0), 0.5f).Ease(Ease.OutBack);
        yield return 0.3f;
        BreadShake(false);
        yield return 0.5f;

        float h = _rtScreen.Height;
        foreach (var (bottle, points, line) in new[] { (_bottle1Controller, _jamLine1Points, _jamLine1), (_bottle2Controller, _jamLine2Points, _jamLine2) })
        {
            bottle.Init();
            bottle.InitSauce(points, line);
            bottle.CloseInteractable();
            bottle.EnterAnim(h / 2, 0.5f);
            yield return 0.5f;
            _PlaySFX("jijiang01");
            bottle.OpenInteractable();
            yield return Wait.Until(() => bottle.IsOk);
            bottle.BackAnim(h / 2, 0.5f);
            yield return 0.3f;
        }

        StarAnim(Node["starRoot"], 0.4f, -1);
        BreadShake(true);
        yield return 0.2f;
        _PlaySFX("xingxing");
        Win();
    }

    /// <summary>Reads a sauce path from its line, dropping repeated points, and clears the line until it is squeezed.</summary>
    public static void InitJamLine(Line line, out List<Vector2> points)
    {
        points = [];
        foreach (var p in line.Points)
        {
            Vector2 q = p;
            if (points.Count == 0 || (q - points[^1]).SqrLength >= 1e-10f)
                points.Add(q);
        }
        line.Count = 0;
    }

    public void StarAnim(Node starRoot, float time, int loopCount) => starRoot.StarAnim(time, loopCount, Node);

    /// <summary>A tap on the closed bun opens it, with a burst of crumbs.</summary>
    public override void OnPointerDown(PointerEvent e)
    {
        var closed = _rtBread[0];
        if (!closed.Active || !_rtBread.ContainsScreenPoint(e.Position))
            return;
        closed.Active = false;
        _rtBread[1].Active = true;
        Node["bg"].HitTarget = false;

        var crumbs = Node["tinyPieces"];
        float w = crumbs.Width;
        foreach (var crumb in crumbs.Children)
        {
            var home = crumb.LocalPosition;
            float s = MathF.Sign(home.x);
            var u = Rand.InUnitCircle;
            float r = Rand.Float(0, 60);
            crumb.LocalPosition = (s * w / 2 + s * -50 + u.x * r, u.y * r, 0);
            crumb.Active = true;
            float d = Rand.Float(0.3f, 0.5f);
            crumb.LocalJumpTo(home, Rand.Float(100, 200), 1, d).Link(Node).OnComplete(() =>
                crumb.ScaleTo(0, 0.2f).Ease(Ease.InOutSine).Delay(Rand.Float(0.2f, 0.4f)).OnComplete(() => crumb.Active = false));
            crumb.ScaleTo(1.3f, d / 2).Ease(Ease.OutQuad).Then(crumb.ScaleTo(1, d / 2).Ease(Ease.InQuad));
        }
        BreadShake(true);
        _PlaySFX("kaimianbao");
        Services.Plugin.Vibrate(15, 0, 0.8f, 0.6f);
    }

    public void BreadShake(bool kill) => Shake(kill, (0.95f, 1.08f), 2);

    public void BreadLightShake(bool kill) => Shake(kill, (0.98f, 1.04f), 1);

    void Shake(bool kill, Vector2 first, float strength)
    {
        if (kill)
            _rtBread.KillTweens();
        _rtBread.ScaleTo(first.x, first.y, 0.1f).Ease(Ease.InQuad)
            .Then(_rtBread.ScaleTo(1.02f, 0.98f, 0.1f).Ease(Ease.InOutSine))
            .Then(_rtBread.ScaleTo(1, 0.1f).Ease(Ease.InOutSine));
        _rtBread.ShakeRotation(0.15f, strength, 5, 90, fadeOut: false, harmonic: true);
    }

    /// <summary>The rectangle spanned by a rectangle's lower left and upper right corners in the world.</summary>
    public static Rect GetWorldRect(Node rt)
    {
        var c = rt.WorldCorners();
        return new Rect(c[0].x, c[0].y, c[2].x - c[0].x, c[2].y - c[0].y);
    }

    /// <summary>The nearest empty place of the topping's kind in the open bun, if the topping is over the bun.</summary>
    public bool TryPlaceTopping(HotdogMakingToppingController topping, out Node? targetSlot)
    {
        targetSlot = null;
        var open = _rtBread[1];
        if (!open.Active)
            return false;
        if (!Overlaps(GetWorldRect(_rtBread), GetWorldRect(topping.Node)))
            return false;
        float best = float.MaxValue;
        foreach (var place in open.Children)
        {
            if (place.ChildCount > 0 || place.Name != topping.Node.Name)
                continue;
            float d = Vector2.Distance(place.Position, topping.Node.Position);
            if (d < best)
            {
                best = d;
                targetSlot = place;
            }
        }
        return targetSlot is not null;
    }

    static bool Overlaps(Rect a, Rect b) =>
        MathF.Min(a.x, a.x + a.width) < MathF.Max(b.x, b.x + b.width) && MathF.Max(a.x, a.x + a.width) > MathF.Min(b.x, b.x + b.width)
        && MathF.Min(a.y, a.y + a.height) < MathF.Max(b.y, b.y + b.height) && MathF.Max(a.y, a.y + a.height) > MathF.Min(b.y, b.y + b.height);
}

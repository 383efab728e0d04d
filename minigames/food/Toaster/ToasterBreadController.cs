namespace Plinkaroo.Levels.Toaster;

/// <summary>
/// A slice of bread. Held, it follows the finger and never goes below the counter; let go, it falls. Brought near the next free slot it
/// rises over it and drops in, and from then on it is the toaster's.
/// </summary>
sealed class ToasterBreadController : Controller<ToasterPage>
{
    /// <summary>How high a snapped slice rises over its slot before it drops in.</summary>
    const float RiseOverSlot = 300;

    /// <summary>How high a slice hops out of its slot when the lever springs back from all the way down.</summary>
    const float HopHeight = 250;

    public int _pointerId = -1000;
    public Vector3 _lastPointerDownLocalPos;
    public Node? _theParent;
    public Node _mask = null!;

    public Node Rt => Node;
    public Body Rb2d => Node.Get<Body>();
    public Canvas Can => Node.Get<Canvas>();

    protected override void OnCreate() => _mask = Node[0];

    public override void OnPointerDown(PointerEvent e)
    {
        if (_pointerId != -1000)
            return;
        _pointerId = e.Id;
        Rb2d.Type = BodyType.Static;
        _lastPointerDownLocalPos = Node.ToLocal(Camera.Main.ScreenToWorld(e.Position).WithZ(0));
        Node.KillTweens();
        Node.ScaleTo(1.05f, 0.1f);
        Can.SortingOrder = page.breadSordId++;
        _PlaySFX("shiwunaqi1");
        Vibrate(15);
    }

    public override void OnDrag(PointerEvent e)
    {
        if (_pointerId != e.Id)
            return;
        var finger = Camera.Main.ScreenToWorld(e.Position).WithZ(0);
        var grab = Node.ToWorld(_lastPointerDownLocalPos);
        Node.Position = (finger + (Node.Position - grab)).WithZ(0);
        Node.Anchored = Node.ClampRectToCanvas(page.Node, 0, 0, page.YBottomOffset, 0);
        if (!page.TryAbs(this, out var p))
            return;
        var point = p!;
        _theParent = point.Parent!;
        _pointerId = -9999;
        Can.ReceivesHits = false;
        Node.SetParent(_theParent, keepWorldPose: true);
        Node.KillTweens();
        Node.ScaleTo(1, 0.1f);
        Node.AnchorTo(point.Anchored + (0, RiseOverSlot), 0.1f).Ease(Ease.InOutSine).OnComplete(() =>
        {
            Can.SortingOrder = _theParent.Get<Canvas>().SortingOrder + 1;
            Node.AnchorTo(point.Anchored, 0.3f).Ease(Ease.InOutSine);
        });
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (_pointerId != e.Id)
            return;
        Rb2d.Type = BodyType.Dynamic;
        _pointerId = -1000;
        Node.KillTweens();
        Node.ScaleTo(1, 0.1f);
        _PlaySFX("shiwunaqi2");
    }

    protected override void OnFocus(bool focused)
    {
        // A slice held when the game loses focus is let go, as a lifted finger would.
        if (!focused && _pointerId >= 0)
        {
            Rb2d.Type = BodyType.Dynamic;
            _pointerId = -1000;
            Node.KillTweens();
            Node.ScaleTo(1, 0.1f);
        }
    }

    /// <summary>Sinks with the lever: from resting in the slot to all the way down.</summary>
    public void UpdateBread(float ratio)
    {
        if (_theParent == null)
            return;
        Node.Anchored = Vector2.Lerp(_theParent[0].Anchored, _theParent[1].Anchored, Maths.Clamp01(ratio));
    }

    /// <summary>A hop out of the slot and back, higher the further the lever had gone.</summary>
    public Tween? UpAnim(float ratio)
    {
        if (_theParent == null)
            return null;
        var rest = _theParent[0].Anchored;
        var u = (rest - _theParent[1].Anchored).Normalized;
        float r = Maths.Clamp01(ratio);
        float t = 0.1f + 0.05f * r;
        return Node.AnchorTo(rest + u * HopHeight * r, t).Ease(Ease.OutQuad).Then(Node.AnchorTo(rest, t).Ease(Ease.InQuad));
    }

    /// <summary>Browns over the bake while it breathes a little in the heat.</summary>
    public Tween BakeAnim(float druation)
    {
        _mask.KillFades();
        Node.KillTweens();
        Node.ScaleTo(1.02f, 0.2f).Ease(Ease.InOutSine).Loops(-1, Loop.Yoyo).Delay(0.2f + Rand.Float(0, 0.2f));
        return _mask.FadeTo(1, druation).Linear();
    }

    /// <summary>
    /// Taken out of its slot onto the page: from now on the lever no longer places it, or its moves would be read in the page's units
    /// and throw it across the screen.
    /// </summary>
    public void LeaveSlot() => _theParent = null;

    /// <summary>Out of the toaster for good: it falls and tumbles onto the counter.</summary>
    public void Tumble()
    {
        var body = Rb2d;
        body.FreezeRotation = false;
        body.FreezeX = body.FreezeY = false;
        body.Type = BodyType.Dynamic;
        body.Simulated = true;
        body.AddAngularImpulse(Rand.Float(7, 15));
        Can.SortingOrder = 100;
        Node.Layer = Layers.Default;
    }
}

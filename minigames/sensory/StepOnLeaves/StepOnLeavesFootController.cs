namespace Plinkaroo.Levels.StepOnLeaves;

/// <summary>A boot: dragged up it lifts and grows, and at a full stride it stamps down ahead.</summary>
sealed class StepOnLeavesFootController : Controller<StepOnLeavesPage>, ISinglePointerDownHandler, ISinglePointerDragHandler, ISinglePointerUpHandler
{
    /// <summary>Seconds a boot rests after the step that ends a stride.</summary>
    const float Rest = 0.35f;

    /// <summary>The boot's size on the ground, and lifted as high as it goes.</summary>
    const float Low = 0.8f, High = 1.2f;

    public StepOnLeavesPage _page = null!;
    public float _dragAmount;
    public Vector2 _originAnchorPos;
    public float _lastFallTime;

    public Node Rt => Node;

    protected override void OnStart()
    {
        _page = page;
        _originAnchorPos = Rt.Anchored;
    }

    public bool OnSingleDown(PointerEvent e)
    {
        if (!_page.TryLiftFoot(this))
            return false;
        if (Time.Now - _lastFallTime < Rest && _lastFallTime > 0)
            return false;
        _dragAmount = 0;
        return true;
    }

    public void OnSingleDrag(PointerEvent e)
    {
        _dragAmount = Maths.Clamp(_dragAmount + e.Delta.y / this.GetSystem<IUISystem>().UIScale, 0, _page.stepDistance);
        float p = _dragAmount / _page.stepDistance;
        float scale = Maths.Lerp(Low, High, p);
        Rt.Scale = (scale, scale, 1);
        Rt.Anchored = _originAnchorPos + new Vector2(0, Maths.Lerp(0, _page.minStepDistance, p));
        if (Maths.Approximately(_dragAmount, _page.stepDistance))
        {
            Node.Get<UISingleItemPointerLocker>().TryFreeControl();
            Fall();
        }
    }

    public void OnSingleUp(bool isLostFocus, PointerEvent? e)
    {
        if (_dragAmount <= _page.minStepDistance)
        {
            Rt.KillTweens();
            Rt.ScaleTo(Low, 0.1f).Ease(Ease.InOutSine);
            Rt.AnchorYTo(_originAnchorPos.y, 0.1f).Ease(Ease.InOutSine);
            return;
        }
        Fall();
    }

    void Fall()
    {
        if (_page.FallFoot(this))
        {
            Up2();
            _lastFallTime = Time.Now;
        }
        else
            Up1();
    }

    /// <summary>The first step of a stride: the boot lands a stride ahead and waits there.</summary>
    public void Up1()
    {
        Rt.KillTweens();
        Rt.ScaleTo(1.5f, 0.15f).Linear().Then(Rt.ScaleTo(Low, 0.15f).Delay(0.15f).Ease(Ease.OutQuad));
        Rt.LocalMoveYTo(_originAnchorPos.y + _page.stepDistance, 0.3f).Linear().OnComplete(() => _page.StepOnLeaves(Rt.Position));
    }

    /// <summary>The second step: the boot comes down at its place as the path moves on.</summary>
    public void Up2()
    {
        Rt.KillTweens();
        Rt.ScaleTo(1.5f, 0.15f).Linear().Then(Rt.ScaleTo(Low, 0.1f).Delay(0.15f).Linear());
        Rt.LocalMoveYTo(_originAnchorPos.y, 0.3f).Linear().OnComplete(() => _page.StepOnLeaves(Rt.Position));
    }

    public void BackOriginAnchorPos() => Rt.AnchorYTo(_originAnchorPos.y, 0.3f).Linear();
}

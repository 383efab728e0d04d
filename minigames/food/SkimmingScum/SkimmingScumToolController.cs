namespace Plinkaroo.Levels.SkimmingScum;

/// <summary>
/// The strainer spoon. Held, it stands upright under the finger, keeping the grabbed point there, and scoops at every move;
/// let go, it glides back to its rest and lies down again.
/// </summary>
sealed class SkimmingScumToolController : Controller<SkimmingScumPage>, ISinglePointerDownHandler, ISinglePointerDragHandler, ISinglePointerUpHandler
{
    /// <summary>The turn in which the spoon lies at rest, in degrees.</summary>
    const float RestTurn = 90;

    Node _rt = null!, _rtTouchRange = null!;
    Vector2 _originLocalPos, _pointerDownLocalPos, _screenPos;
    bool _isInit;
    SkimmingScumPage _page = null!;

    protected override void OnStart() => Init();

    void Init()
    {
        if (_isInit)
            return;
        _isInit = true;
        _rt = Node;
        _originLocalPos = _rt.LocalPosition.XY;
        _page = page;
        _rtTouchRange = _rt["touchRange"];
    }

    public bool OnSingleDown(PointerEvent e)
    {
        var world = Camera.Main.ScreenToWorld(e.Position);
        var local = _rt.ToLocal(world);
        _pointerDownLocalPos = (local.x, local.y);
        _screenPos = e.Position;
        _rt.KillTweens();
        _rt.ScaleTo(1.1f, 0.1f);
        _rt.LocalTurnTo(Vector3.Zero, 0.1f).OnUpdate(UpdatePos);
        return true;
    }

    public void OnSingleDrag(PointerEvent e)
    {
        _screenPos = e.Position;
        UpdatePos();
        _page.GetScum(_rtTouchRange);
    }

    /// <summary>The grabbed point stays under the finger, also while the spoon turns.</summary>
    void UpdatePos()
    {
        var world = Camera.Main.ScreenToWorld(_screenPos).XY + _rt.VectorToWorld(-_pointerDownLocalPos).XY;
        _rt.Position = (world.x, world.y, 0);
    }

    public void OnSingleUp(bool isLostFocus, PointerEvent? e)
    {
        _rt.KillTweens();
        _rt.ScaleTo(1, 0.15f).Ease(Ease.InOutSine);
        _rt.LocalMoveTo((_originLocalPos.x, _originLocalPos.y, 0), 0.15f).Ease(Ease.InOutSine);
        _rt.LocalTurnTo((0, 0, RestTurn), 0.15f).Ease(Ease.InOutSine);
    }

    /// <summary>The work is done: the spoon stands up and slides off to the right, taking what it holds.</summary>
    public void LeaveScene(Node rtScreen)
    {
        CloseInteractable();
        _rt.KillTweens();
        _rt.ScaleTo(1, 0.12f).Ease(Ease.InOutSine);
        _rt.LocalTurnTo(Vector3.Zero, 0.12f).Ease(Ease.InOutSine);
        _rt.LeavesTheScreen();
        _rt.LocalMoveXTo(rtScreen.Width * 0.5f + _rt.Width * 0.7f, 0.5f).Ease(Ease.InOutSine).OnComplete(() => _rt.Active = false);
    }

    void CloseInteractable()
    {
        Node.Get<UIItemPointerLocker>().Lock();
        if (Node.TryGet(out Canvas? canvas))
            canvas!.ReceivesHits = false;
    }
}

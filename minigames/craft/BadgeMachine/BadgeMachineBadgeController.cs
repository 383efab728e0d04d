namespace Plinkaroo.Levels.BadgeMachine;

/// <summary>A finished badge waiting to be pressed: dragged onto the press's slot it goes in; let go elsewhere it drops back to its row.</summary>
sealed class BadgeMachineBadgeController : Controller<BadgeMachinePage>, ISinglePointerDownHandler, ISinglePointerDragHandler, ISinglePointerUpHandler
{
    /// <summary>How fast a badge let go drops back to its row, for <see cref="GetMoveDuration"/>.</summary>
    const float DropSpeed = 5000;

    /// <summary>The highest it bounces when it lands back in its row.</summary>
    const float MaxBounce = 30;

    /// <summary>Sorting order of a badge sitting in the slot, under the plate.</summary>
    const int InSlotOrder = 11;

    Vector2 _originLocalPos, _worldPosOffset;
    bool _isInit;
    Canvas _canvas = null!;

    /// <summary>It has been put into the slot; it takes no finger after.</summary>
    public bool IsOk { get; private set; }

    protected override void OnStart() => Init();

    public void Init()
    {
        if (_isInit)
            return;
        _isInit = true;
        _originLocalPos = Node.LocalPosition;
        _canvas = Node.Get<Canvas>();
    }

    public static float GetMoveDuration(float distance, float speed) => MathF.Sqrt(distance / speed);

    public bool OnSingleDown(PointerEvent e)
    {
        if (IsOk)
            return false;
        _worldPosOffset = Node.Position - e.World;
        Node.KillTweens();
        Node.ScaleTo(1.1f, 0.1f);
        _canvas.SortingOrder = page.curImageSortingOrder++;
        page.VibrateClick();
        _PlaySFX("jinshuding");
        return true;
    }

    public void OnSingleDrag(PointerEvent e) => Node.Position = ((Vector2)e.World + _worldPosOffset).WithZ(0);

    public void OnSingleUp(bool isLostFocus, PointerEvent? e)
    {
        if (page.TryPlaceBadgeSlot(Node.Position, out var slot) && slot is not null)
        {
            GoIn(slot);
            return;
        }
        DropBack();
    }

    void GoIn(Node slot)
    {
        Node.SetParent(slot, keepWorldPose: true);
        Node.KillTweens();
        Node.ScaleTo(1, 0.1f);
        Node.LocalMoveTo((0, 100, 0), 0.1f).Ease(Ease.InOutSine).OnComplete(() =>
        {
            _canvas.SortingOrder = InSlotOrder;
            _canvas.OverrideSorting = false;
            Node.LocalMoveTo(Vector3.Zero, 0.1f).Ease(Ease.InOutSine);
            page.PlayPutSfx("onto_machine");
        });
        Node.LocalTurnTo(0, 0.1f);
        page.SetCurBadge(Node);
        IsOk = true;
    }

    void DropBack()
    {
        Node.KillTweens();
        Node.ScaleTo(1, 0.1f);
        // Back inside the page's sides, falling the last of the way to its row.
        float x = Node.ClampRectToCanvas(page.RtScreen, 0, 0, 200, 0).x;
        float d = MathF.Abs(_originLocalPos.y - Node.Anchored.y);
        Node.LocalMoveXTo(x, 0.1f).Ease(Ease.InOutSine);
        Node.LocalMoveYTo(_originLocalPos.y, GetMoveDuration(d, DropSpeed)).Ease(Ease.InQuad).OnComplete(() =>
        {
            _PlaySFX("jinshuding").SetPitch(0.8f);
            Node.LocalMoveYTo(Node.LocalPosition.y + MathF.Min(0.2f * d, MaxBounce), 0.1f).Yoyo(2);
            Node.After(0.1f, () => _PlaySFX("jinshuding").SetPitch(0.8f).SetVolume(0.2f));
        });
    }
}

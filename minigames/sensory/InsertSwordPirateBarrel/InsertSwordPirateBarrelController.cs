/*
 * Carries a sword from press to slot through three pointer handlers that share the slot reference
 * and a sliding lock. A press frees any slot held and makes the body static, a drag moves it, and
 * a release either hands it to gravity or claims the nearest free slot and slides it in. Claiming
 * writes to the page's slot record, from which the page works out whether the pirate pops. The end
 * of the slide then triggers the barrel's shake and, for the popping sword, the launch.
 */
namespace Plinkaroo.Levels.InsertSwordPirateBarrel;

/// <summary>
/// One sword: taken up by one finger at a time, it follows the finger above the floor; dropped near a free slot it slides in,
/// dropped elsewhere it falls. A sword in a slot can be pulled out again until the pirate has popped.
/// </summary>
sealed class InsertSwordPirateBarrelController : Controller<InsertSwordPirateBarrelPage>,
    ISinglePointerDownHandler, ISinglePointerDragHandler, ISinglePointerUpHandler
{
    /// <summary>Share of the sword that stays in view once it is in a slot; the rest is inside the barrel.</summary>
    const float ShownInSlot = 0.37f;

    Canvas _canvas = null!;
    Node _rt = null!;
    Body _rb2d = null!;
    Node _rtCheckPoint = null!;
    InsertSwordPirateBarrelPage _page = null!;
    Node _rtState1 = null!, _rtState2 = null!;
    Node _imgState2 = null!;
    InsertSwordPirateBarrelPage.InsertSwordPirateBarrelHoleInfo? _holeInfo;
    /// <summary>
    /// Turns true only when the slide has ended, whereas the page's own IsOk already counts the
    /// sword at the moment of release.
    /// </summary>
    public bool IsOk { get; private set; }
    /// <summary>
    /// Held from the claim of a slot until the last slide tween completes; all three handlers
    /// return early meanwhile.
    /// </summary>
    bool _isLocket;

    public bool IsSliding => _isLocket;
    public bool InSlot => _holeInfo is not null;
    public Node CheckPoint => _rtCheckPoint;

    protected override void OnCreate()
    {
        _canvas = Node.Get<Canvas>();
        _rt = Node;
        _rb2d = Node.GetOrNull<Body>() ?? Node.InParents<Body>();
        _rtCheckPoint = Node["checkPoint"];
        _page = page;
        // The two pictures are found by child order, so they must stay the sword's first two
        // children.
        _rtState1 = Node[0];
        _rtState2 = Node[1];
        _imgState2 = _rtState2;
    }

    public void SetSwordState(int stateId)
    {
        _rtState1.Show(stateId == 0);
        _rtState2.Show(stateId == 1);
    }

    public bool OnSingleDown(PointerEvent e)
    {
        if (page.IsWin || _isLocket)
            return false;
        // Both ends of the link are cleared, so the slot counts as free again in the page's tally.
        if (_holeInfo is not null)
        {
            _holeInfo.connectItem = null;
            _holeInfo = null;
            _rt.SetParent(_page.Node, keepWorldPose: true);
        }
        _rt.KillTweens();
        _rt.ScaleTo(1.1f, 0.1f);
        _rt.TurnTo(0, 0.1f).Ease(Ease.InOutSine);
        _rt.MoveTo(e.World.WithZ(0), 0.1f);
        _rb2d.Type = BodyType.Static;
        (_canvas.OverrideSorting, _canvas.SortingOrder) = (true, _page.sortId++);
        IsOk = false;
        SetSwordState(1);
        Node["blade"].Show(true);
        _PlaySFX("suliaonaqi");
        Services.Plugin.Vibrate(15, 0, 0.8f, 0.6f);
        return true;
    }

    public void OnSingleDrag(PointerEvent e)
    {
        if (page.IsWin || _isLocket)
            return;
        _rt.Position = e.World.WithZ(0);
        _rt.Anchored = _rt.ClampRectToCanvas(_page.Node, 0, 0, _page.BottomY, 0);
    }

    public void OnSingleUp(bool isLostFocus, PointerEvent? e)
    {
        if (_isLocket)
            return;
        // Distance is measured from the check point, where hilt meets blade, not from the finger.
        if (!_page.TryGetCloseHole(_rtCheckPoint, out var hole))
        {
            SetSwordState(0);
            _rt.KillTweens();
            _rt.ScaleTo(1, 0.1f).Ease(Ease.InOutSine);
            _rb2d.Type = BodyType.Dynamic;
            return;
        }
        _rb2d.Type = BodyType.Static;
        _holeInfo = hole;
        hole.connectItem = _rt;
        _isLocket = true;
        _rt.KillTweens();
        _rt.SetParent(hole.hole, keepWorldPose: true);
        _rt.LocalTurnTo(0, 0.15f);
        _rt.ScaleTo(1, 0.15f);
        _canvas.OverrideSorting = false;
        // Only the hilt shows now; the blade's place takes no presses.
        Node["blade"].Hide();
        // Read after connectItem is set, so this sword counts: with six slots and two allowed to
        // stay free, the fourth sword is fatal.
        bool fatal = _page.IsOk;
        if (fatal)
            _page.Node.Get<UISingleItemPointerScope>().ForceLockPointer();
        var fill = _imgState2;
        // Puts the check point on the slot's origin: it lies at x -54.6, so the sword rests at
        // 54.6.
        var rest = -_rtCheckPoint.LocalPosition.XY;
        // First the point is brought to the slot, then the sword slides 264.6 units in, the 63% of
        // its 420 width that the fill hides.
        _rt.AnchorTo((-_rt.Width / 2, 0), 0.15f).Ease(Ease.InOutSine).OnComplete(() =>
        {
            _PlaySFX("suliaokala");
            Services.Plugin.Vibrate(15, 0, 0.8f, 0.6f);
            if (!fatal)
            {
                _page.HumanAnim1();
                Tween.Value(fill.FillAmount, ShownInSlot, 0.1f, v => fill.FillAmount = v).Link(Node);
                _rt.AnchorTo(rest, 0.1f).OnComplete(() =>
                {
                    IsOk = true;
                    _isLocket = false;
                    _page.PoleShake();
                    _PlaySFX("verovxiao02");
                });
            }
            else
            {
                Tween.Value(fill.FillAmount, ShownInSlot, 0.4f, v => fill.FillAmount = v).Link(Node);
                _page.HumanAnim2(0.4f);
                _rt.AnchorTo(rest, 0.4f).OnComplete(() =>
                {
                    IsOk = true;
                    _isLocket = false;
                    // The hard shake comes first because it sets the barrel upright before the
                    // pirate is detached with his world pose kept.
                    _page.PoleHardShake();
                    _page.FireHuman();
                });
            }
        });
    }
}

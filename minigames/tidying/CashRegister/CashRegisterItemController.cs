/*
 * Carries one piece of the takings from the counter into the drawer. Pieces ignore touches until
 * the page calls OpenRaycaster, once the drawer is open. A press claims the page's shared pointer
 * id, drags move the piece within the clamp range, and the release asks the slot collection for a
 * place. A refused piece stays loose and can be picked up again; an accepted one is locked, leaves
 * the page's sorting list and becomes a child of its compartment.
 */
namespace Plinkaroo.Levels.CashRegister;

/// <summary>A coin, card or note: carried by one finger, and stacked into a free compartment of its name when let go near one.</summary>
sealed class CashRegisterItemController : Controller<CashRegisterPage>, IHitFilter
{
    /// <summary>How far the item turns either way from its held angle when let go loose, in degrees.</summary>
    const float LooseTilt = 15;

    /// <summary>The drawing order of a placed item, within the drawer.</summary>
    const int PlacedOrder = 5;

    Node _rt = null!;
    CashRegisterPage _page = null!;
    Shadow _shadow = null!;

    /// <summary>The angle the item turns to while held.</summary>
    public float _targetRotateAngle;

    public bool IsOk { get; private set; }
    Canvas _canvas = null!;
    Vector3 _worldDeltaPos;
    bool _isLocket;

    bool IsCoin => _rt.Name.StartsWith("coin", StringComparison.Ordinal);

    bool IsCard => _rt.Name.StartsWith("card", StringComparison.Ordinal);

    protected override void OnCreate()
    {
        _rt = Node;
        _page = Node.InParents<CashRegisterPage>();
        _shadow = Node.Get<Shadow>();
        _canvas = Node.Get<Canvas>();
        _canvas.ReceivesHits = false;
    }

    /// <summary>The whole rectangle takes touches.</summary>
    public bool AdmitsHit(Vector2 screenPoint) => true;

    public void OpenRaycaster() => _canvas.ReceivesHits = true;

    /// <summary>
    /// The page passes one counter through its loose items in list order, so three of them get 10,
    /// 11 and 12, the last drawn on top.
    /// </summary>
    public void UpdateSortId(ref int id) => _canvas.SortingOrder = id++;

    public override void OnPointerDown(PointerEvent e)
    {
        // The id is shared by the whole page, so a second finger cannot lift another piece while
        // one is held.
        if (_page.pagePointerId != -1000 || _isLocket)
            return;
        _page.pagePointerId = e.Id;
        // Keeps the offset between finger and piece, so the piece does not jump to centre itself
        // under the finger.
        _worldDeltaPos = _rt.Position - e.World;
        _rt.KillTweens();
        _rt.ScaleTo(1.1f, 0.1f);
        _rt.TurnTo((0, 0, _targetRotateAngle), 0.1f);
        _shadow.KillTweens();
        _shadow.DoEffectDistance((15, -15), 0.1f);
        _page.UpdateSortId(this);
        PlayDownSFX();
    }

    public override void OnDrag(PointerEvent e)
    {
        if (_page.pagePointerId != e.Id || _isLocket)
            return;
        var wanted = (Vector2)e.World + _worldDeltaPos.XY;
        // Coins stop further in from every edge: 80 units at the sides, 100 at the top and 120 at
        // the bottom.
        var at = IsCoin
            ? _page.ClampWorldPosToScreenWorld(wanted, _rt, 80, -80, -100, 120)
            : _page.ClampWorldPosToScreenWorld(wanted, _rt, 0, 0, 0, 0);
        _rt.Position = at.WithZ(0);
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (_page.pagePointerId != e.Id)
            return;
        _page.pagePointerId = -1000;
        if (_isLocket)
            return;
        // A successful call has already counted the piece in; k is its place in the stack, from 0,
        // and negative means refused.
        int k = _page.SlotCollection.TryInsertIntoSlot(_rt, _page.GetWorldLength(CashRegisterPage.InsertRadius), out var slot);
        if (k < 0)
        {
            _rt.KillTweens();
            _rt.ScaleTo(1, 0.1f);
            // The tilt is taken from the held angle, not the current one, so repeated drops never
            // add up.
            _rt.TurnTo((0, 0, _targetRotateAngle + Rand.Float(-LooseTilt, LooseTilt)), 0.1f);
            _shadow.KillTweens();
            _shadow.DoEffectDistance((0, 0), 0.1f);
            PlayUpSFX();
            return;
        }
        IsOk = true;
        _isLocket = true;
        // Must leave the list, or the next pick-up would renumber its sorting order over
        // PlacedOrder.
        _page.RemoveItem(this);
        _canvas.ReceivesHits = false;
        _canvas.SortingOrder = PlacedOrder;
        _rt.KillTweens();
        _rt.SetParent(slot!);
        // A little overshoot past the compartment's middle, then onto the stack.
        _rt.LocalMoveTo(_rt.LocalPosition * -0.25f, 0.1f)
            .Then(_rt.LocalMoveTo((5 * k, 7.5f * k, 0), 0.1f))
            .OnComplete(() => _canvas.OverrideSorting = false);
        _rt.LocalTurnTo((0, 0, 0), 0.2f);
        _rt.ScaleTo(1, 0.2f);
        _shadow.KillTweens();
        _shadow.DoEffectDistance((-3 * k, -3 * k), 0.2f);
        PlayUpSFX();
    }

    public void PlayDownSFX()
    {
        if (IsCoin)
            _PlaySFX("yingbi");
        else
            _PlaySFX("zhinaqi");
        Services.Plugin.Vibrate(15, 0, 0.8f, 0.6f);
    }

    public void PlayUpSFX()
    {
        if (IsCoin)
            _PlaySFX("yingbipengzhuang" + Rand.Int(1, 3));
        else if (IsCard)
            _PlayRandomSFX("zhituanda", "zhituanda2");
        else
            _PlaySFX("zhi");
        Services.Plugin.Vibrate(15, 0, 0.8f, 0.6f);
    }
}

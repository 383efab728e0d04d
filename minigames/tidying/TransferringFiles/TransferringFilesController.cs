/*
 * Moves one sheet through two states told apart by IsFall. In the folder, OnDrag moves only a bone
 * of the bent sprite, until the pull is long enough and TearOut hands the whole sheet to the page.
 * From then on the same drag carries the sheet, and OnPointerUp asks the page whether a slot takes
 * it: FlyInto ends there, FlyHome puts the sheet back in its first state. _pointerId ties a
 * gesture to one finger and also shuts out presses during the flights.
 */
namespace Plinkaroo.Levels.TransferringFiles;

/// <summary>
/// A sheet of paper in a folder. Pulled by its corner it bends; pulled far enough it tears loose and follows the finger.
/// </summary>
sealed class TransferringFilesController : Controller<TransferringFilesPage>
{
    /// <summary>
    /// Free lets the next press in. Locked refuses presses: FlyHome lifts it on landing, FlyInto
    /// leaves it set.
    /// </summary>
    const int Free = -1000, Locked = -9999;

    /// <summary>How far the bent corner must travel before the sheet comes loose, in the page's units.</summary>
    const float TearDistance = 300;

    /// <summary>How far above its place a sheet flies before it drops in.</summary>
    const float Above = 300;

    public Node _rt = null!;
    public Collider polygonColl = null!;
    public Node dragPoint = null!;
    public Vector2 dragOriginPoint;
    public bool IsFall { get; private set; }

    /// <summary>While set the sheet takes no touches.</summary>
    public bool IsEat { get; set; }

    public Canvas _canvas = null!;
    public BentSprite _leftSR = null!;
    public Vector2 _originLocalPos;
    public Vector3 _originLocalRotation;
    public Node _originParent = null!;
    public int _originSortId = 10;
    /// <summary>
    /// startPoint serves a pull in the folder, deltaPos the carrying of a loose sheet.
    /// </summary>
    public Vector2 startPoint;
    public Vector2 deltaPos;
    public int _pointerId = Free;
    bool _isStartDrag;
    float _lastDragDistance;
    bool restTaken;

    protected override void OnCreate()
    {
        _rt = Node;
        polygonColl = Node.Get<Collider>();
        dragPoint = Node["fillModel/bone_1/bone_2"];
        _leftSR = Node["fillModel"].Get<BentSprite>();
        _canvas = Node.Get<Canvas>();
        _originLocalPos = Node.LocalPosition.XY;
        _originLocalRotation = Node.LocalEuler;
        _originParent = Node.Parent!;
        _originSortId = _canvas.SortingOrder;
        // No touches reach the sheet until OpenRaycaster is called.
        _canvas.ReceivesHits = false;
    }

    protected override void OnLateFrame()
    {
        if (restTaken)
            return;
        restTaken = true;
        // Taken once, in world space. Bends start from this point and spring back to it.
        dragOriginPoint = dragPoint.Position.XY;
    }

    /// <summary>
    /// Uses two orders per sheet, the canvas one above the paper: 100 gives 100 and 101.
    /// </summary>
    public void SetSortingId(int sortingId)
    {
        _leftSR.SortingOrder = sortingId;
        _canvas.SortingOrder = sortingId + 1;
    }

    public void OpenRaycaster() => _canvas.ReceivesHits = true;

    public override void OnPointerDown(PointerEvent e)
    {
        if (_pointerId != Free || IsEat)
            return;
        _pointerId = e.Id;
        var p = e.World.XY;
        if (IsFall)
        {
            // A loose sheet can be pressed again after it was let go while IsEat was set, as
            // OnPointerUp then frees the finger but starts no flight.
            Node.KillTweens();
            Node.ScaleTo(1.05f, 0.1f);
            deltaPos = Node.Position.XY - p;
            Services.Plugin.Vibrate(15, 0, 0.8f, 0.6f);
        }
        else
        {
            startPoint = p;
            _isStartDrag = true;
            _lastDragDistance = 0;
        }
    }

    public override void OnDrag(PointerEvent e)
    {
        if (e.Id != _pointerId || _pointerId == Free || _pointerId == Locked || IsEat)
            return;
        var p = e.World.XY;
        if (IsFall)
        {
            Node.Position = (p + deltaPos).WithZ(0);
            Node.Anchored = Node.ClampRectToCanvas(page.Node, 0, 0, 50, 0);
            return;
        }
        var d = p - startPoint;
        // The corner lags the finger, 70 units for 100, and the collider bounds how far it goes.
        dragPoint.Position = polygonColl.ClosestPoint(dragOriginPoint + d * 0.7f).WithZ(0);
        if (_isStartDrag)
        {
            _isStartDrag = false;
            _PlaySFX("yonglila01");
        }
        // Buzzes only while the pull grows; easing back is silent.
        if (d.Length > _lastDragDistance)
            Services.Plugin.Vibrate(Rand.Int(8, 14), 0, Rand.Float(0.5f, 0.8f), Rand.Float(0.3f, 0.7f));
        _lastDragDistance = d.Length;
        // Measured from where the finger pressed, not from the corner's rest. Pressed right on the
        // corner, 300 units take about 429 of finger travel (300 / 0.7), if the collider lets the
        // corner get that far.
        if (Vector2.Distance(startPoint, dragPoint.Position.XY) > page.Node.ConvertLocalToWorldLength(TearDistance))
            TearOut(p, d);
    }

    void TearOut(Vector2 p, Vector2 d)
    {
        SetSortingId(100);
        Node.SetParent(page.Node, keepWorldPose: true);
        IsFall = true;
        // Straightened before the sheet moves, because the rest point is a world position that
        // fits only the sheet's old place.
        dragPoint.Position = dragOriginPoint.WithZ(0);
        Node.Position = (Node.Position.XY + d).WithZ(0);
        Node.Scale = new Vector3(1, 1, 0);
        // Works out as the old position minus startPoint. Sheet at x 2, pressed at 3, finger now
        // at 7: the sheet jumps to 6 and the offset is -1.
        deltaPos = Node.Position.XY - p;
        page.FolderShake(page._rtFromFolder);
        _PlaySFX($"zhi0{Rand.Int(2, 5)}"); // zhi02 to zhi04
        _StopSFX("yonglila01");
        Services.Plugin.Vibrate(20, 0.025f, 0.8f, 0.6f);
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (e.Id != _pointerId)
            return;
        // Freed before the IsEat test, so a sheet shut off in mid-press keeps no stale finger.
        _pointerId = Free;
        if (IsEat)
            return;
        if (!IsFall)
        {
            dragPoint.KillTweens();
            dragPoint.MoveTo(dragOriginPoint.WithZ(0), 0.1f).Ease(Ease.OutBack);
            _StopSFX("yonglila01");
            return;
        }
        bool accepted = page.TryAbs(Node.Position.XY, out var slot);
        _pointerId = Locked;
        if (accepted)
            FlyInto(slot!);
        else
            FlyHome();
    }

    /// <summary>Into a place of the empty folder, for good.</summary>
    void FlyInto(Node slot)
    {
        _canvas.ReceivesHits = false;
        Node.KillTweens();
        // The place's outline goes as its sheet comes in over it.
        foreach (var outline in slot.Children.Where(c => c.Name == "outline").ToList())
            outline.Hide();
        // Reparented first, so that local zero is the slot's resting place.
        Node.SetParent(slot, keepWorldPose: true);
        Node.LocalTurnTo(0, 0.16f).Ease(Ease.InOutSine);
        Node.LocalMoveTo(new Vector3(0, Above, 0), 0.16f).Ease(Ease.InOutSine).OnComplete(() =>
        {
            _canvas.OverrideSorting = false;
            // The order changes at the top of the arc, between rising and dropping in.
            SetSortingId(slot.Get<Canvas>().SortingOrder);
            Drop();
            // Lasts as long as the squash in Drop, 0.135 + 0.1, so both end together.
            Node.LocalMoveTo(Vector3.Zero, 0.235f).Ease(Ease.OutSine);
            page.TargetFolderInsert(0.135f, 0.1f);
            _PlaySFX("zhixiangdakai");
        });
    }

    /// <summary>Back to its own place in the full folder, still the front sheet.</summary>
    void FlyHome()
    {
        // Cleared at once, so the next press bends the sheet again instead of carrying it.
        IsFall = false;
        Node.KillTweens();
        Node.SetParent(_originParent, keepWorldPose: true);
        Node.LocalTurnTo(_originLocalRotation, 0.16f).Ease(Ease.InOutSine);
        Node.LocalMoveTo((_originLocalPos + new Vector2(0, Above)).WithZ(0), 0.16f).Ease(Ease.InOutSine).OnComplete(() =>
        {
            SetSortingId(_originSortId);
            Drop();
            // Unlocked only on landing, so no pull can start while the sheet is still moving.
            Node.LocalMoveTo(_originLocalPos.WithZ(0), 0.235f).Ease(Ease.OutSine).OnComplete(() => _pointerId = Free);
            page.FillInsert(page._rtFromFolder, 0.135f, 0.1f);
            _PlaySFX("zhixiangdakai");
        });
    }

    /// <summary>The squash of a sheet dropping into a folder.</summary>
    void Drop() =>
        Node.ScaleTo(0.8f, 1.3f, 0.135f).Ease(Ease.InOutSine).OnComplete(() => Node.ScaleTo(1, 0.1f).Ease(Ease.InOutSine));
}

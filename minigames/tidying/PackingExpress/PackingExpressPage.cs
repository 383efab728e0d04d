/*
 * Runs the belt on two queues: _boxList holds the parcels still to be taped, nearest first, and
 * _removeBoxList those riding away. One routine tops up the first queue and brings its front
 * parcel to the packing point; the other carries the second queue to the bottom point and destroys
 * it there. Once a parcel is taped, RemoveBox must shift it across before RestartMove tests for
 * the win and starts both routines. A routine field that is not null means its movement is
 * running, which BoxWaiting, TryCoverTargetBox and OnLateFrame rely on.
 */
namespace Plinkaroo.Levels.PackingExpress;

/// <summary>
/// The belt brings open parcels down to the packing point one at a time, ten in all. Stick the tape's end on the parcel's
/// mark, pull the tape up along the seam to the far mark and tear it off; the sealed parcel rides away and the next comes.
/// Won with the tenth parcel.
/// </summary>
sealed class PackingExpressPage : UILevel
{
    /// <summary>Canvas units a second at which the belt and its parcels run.</summary>
    const float moveSpeed = 1300;

    /// <summary>What lies in the parcels, one after another.</summary>
    static readonly string[] Contents = ["itemTeddy", "itemCar", "itemBall", "itemRobot", "itemDuck", "itemRocket", "itemBooks", "itemBlocks"];

    Node _rtPage = null!;
    UIChildLoopTool _converyBeltLoop = null!;
    PackingExpressBoxController _boxTemp = null!;
    LinkedList<PackingExpressBoxController> _boxList = null!;
    LinkedList<PackingExpressBoxController> _removeBoxList = null!;
    public readonly int totalBoxCount = 10;
    public int madeBoxCount;
    Node _rtBoxCollection = null!;
    Node _rtTopPoint = null!;
    Node _rtBottomPoint = null!;
    Node _rtTargetPoint = null!;
    Routine? _uncoverBoxMoveCoro;
    Routine? _coverBoxMoveCoro;
    IAMB? _chuansongdaiAMB;

    public PackingExpressBoxController? TopBox => _boxList.First?.Value;

    /// <summary>A parcel stands at the packing point, ready for the tape.</summary>
    public bool BoxWaiting => TopBox is not null && _uncoverBoxMoveCoro is null;

    public Vector2 TargetBoxPos => _rtTargetPoint.LocalPosition.XY;

    protected override void OnStart()
    {
        base.OnStart();
        _rtPage = Node;
        InitBox();
    }

    public void InitBox()
    {
        _rtBoxCollection = Node["boxCollection"];
        _boxTemp = _rtBoxCollection["boxTemp"].Get<PackingExpressBoxController>();
        _rtTopPoint = _rtBoxCollection["topPoint"];
        _rtBottomPoint = _rtBoxCollection["bottomPoint"];
        _rtTargetPoint = _rtBoxCollection["targetPoint"];
        _converyBeltLoop = Node["linerCollection"].Get<UIChildLoopTool>();
        _boxList = new();
        _removeBoxList = new();
        _converyBeltLoop.UpdateLoop(0);
        StartUnCoverBoxMove();
    }

    /// <summary>
    /// Stocks the belt up to the top point: each parcel goes half a page height plus 200 above the
    /// last, or 300 above the packing point when none is queued. With a page 2560 high, the target
    /// at -430 and the top at 2200, the first call fills -130 and 1350; 2830 is past the top, so
    /// the third parcel waits until the queue has moved down. The count goes by ref so that the
    /// caller's field advances.
    /// </summary>
    public void CreateBox(ref int madeBoxCount, int totalBoxCount)
    {
        if (madeBoxCount >= totalBoxCount)
            return;
        float s = _rtPage.Height / 2 + 200;
        float y = _boxList.Last is { } last ? last.Value.Rt.Anchored.y + s : _rtTargetPoint.LocalPosition.y + 300;
        while (y < _rtTopPoint.LocalPosition.y && madeBoxCount < totalBoxCount)
        {
            var box = _boxTemp.Node.Clone(_rtBoxCollection).Get<PackingExpressBoxController>();
            box.Node.Name = $"box{madeBoxCount + 1}";
            _boxList.AddLast(box);
            box.Rt.Anchored = new Vector2(_rtTargetPoint.LocalPosition.x, y);
            box.Rt.Height = Rand.Float(700, 1200);
            // Eight toys serve ten parcels, so the ninth and tenth start the list again.
            box.Node["tag"].Sprite = Art[Contents[madeBoxCount % Contents.Length]];
            box.Node.Show(true);
            madeBoxCount++;
            y = box.Rt.Anchored.y + s;
        }
    }

    public void StartUnCoverBoxMove()
    {
        // Two routines at once would move the queue twice a frame, so a running one is stopped
        // first.
        StopUnCoverBoxMove();
        _uncoverBoxMoveCoro = StartRoutine(UnCoverBoxMove());
    }

    public void StopUnCoverBoxMove()
    {
        if (_uncoverBoxMoveCoro is { } running)
            StopRoutine(running);
        _uncoverBoxMoveCoro = null;
    }

    public void StartCoverBoxMove()
    {
        StopCoverBoxMove();
        _coverBoxMoveCoro = StartRoutine(CoveredBoxMove());
    }

    public void StopCoverBoxMove()
    {
        if (_coverBoxMoveCoro is { } running)
            StopRoutine(running);
        _coverBoxMoveCoro = null;
    }

    IEnumerator UnCoverBoxMove()
    {
        float targetY = _rtTargetPoint.LocalPosition.y;
        while (true)
        {
            CreateBox(ref madeBoxCount, totalBoxCount);
            if (_boxList.Count == 0)
                break;
            foreach (var box in _boxList)
                box.Rt.Anchored += (0, -moveSpeed * Time.Delta);
            // The front parcel stops on the first frame at or below the point. Sealed parcels halt
            // with it, and any not yet at the bottom stay in _removeBoxList until the next
            // StartCoverBoxMove.
            if (_boxList.First!.Value.Rt.Anchored.y <= targetY)
            {
                StopCoverBoxMove();
                break;
            }
            yield return null;
        }
        _uncoverBoxMoveCoro = null;
    }

    IEnumerator CoveredBoxMove()
    {
        float bottomY = _rtBottomPoint.LocalPosition.y;
        while (true)
        {
            // Loops over a copy, because removing from a LinkedList while enumerating it throws.
            foreach (var box in _removeBoxList.ToList())
            {
                box.Rt.Anchored += (0, -moveSpeed * Time.Delta);
                if (box.Rt.Anchored.y <= bottomY)
                {
                    _removeBoxList.Remove(box);
                    box.Node.Destroy();
                }
            }
            if (_removeBoxList.Count == 0)
                break;
            yield return null;
        }
        _coverBoxMoveCoro = null;
    }

    /// <summary>The parcel at the packing point, once it stands there and the tape's end is within reach of its mark.</summary>
    public bool TryCoverTargetBox(PackingExpressAdhesiveTapeController tape, out PackingExpressBoxController? targetBox)
    {
        targetBox = TopBox;
        if (targetBox is null || _uncoverBoxMoveCoro is not null)
            return false;
        // Both points are measured in boxCollection's own space, so the reach of 200 is in its
        // units.
        var end = _rtBoxCollection.ToLocal(tape.RtTapeTop.Position).XY;
        var mark = _rtBoxCollection.ToLocal(targetBox.RtTapeTop.Position).XY;
        return Vector2.Distance(end, mark) <= 200;
    }

    public void ScreenShake()
    {
        _rtPage.KillTweens();
        // A shake cut short can leave the page displaced, so it is centred before the next one
        // starts.
        _rtPage.Anchored = Vector2.Zero;
        _rtPage.ShakePosition(0.1f, 25, 30, 90, snapping: false, fadeOut: false);
    }

    public void RemoveBox(PackingExpressBoxController box)
    {
        _boxList.Remove(box);
        _removeBoxList.AddLast(box);
        ShowSealed();
    }

    /// <summary>Each sealed parcel joins the pile by the belt, so the pile counts the work done.</summary>
    void ShowSealed()
    {
        if (Node.Find("sealed") is not { } pile)
            return;
        // Takes the first parcel still hidden, in child order; once all are shown nothing happens.
        var next = pile.Children.FirstOrDefault(parcel => !parcel.Active);
        next?.PopIn(1.1f, 0.2f, 0.1f);
    }

    public void RestartMove()
    {
        // Ten made and none queued means the last one has just been sealed. An exception from Win
        // is only logged, so the routines below still start and that parcel rides off.
        if (madeBoxCount >= totalBoxCount && _boxList.Count == 0)
        {
            try
            {
                Win();
            }
            catch (Exception e)
            {
                Log.Error(e.Message);
            }
        }
        StartUnCoverBoxMove();
        StartCoverBoxMove();
    }

    protected override void OnLateFrame()
    {
        if (_boxList is null)
            return;
        // While parcels are queued the belt follows the front one's approach; with the queue empty
        // it follows the last sealed one out.
        bool runs = (_uncoverBoxMoveCoro is not null && _boxList.Count > 0) || (_coverBoxMoveCoro is not null && _boxList.Count == 0);
        if (runs)
        {
            _converyBeltLoop.UpdateLoop(_converyBeltLoop.LoopValue - moveSpeed * Time.Delta);
            _chuansongdaiAMB ??= _PlayAMB("chuansongdai");
        }
        else if (_chuansongdaiAMB is not null)
        {
            _chuansongdaiAMB.Stop();
            _chuansongdaiAMB = null;
        }
    }
}

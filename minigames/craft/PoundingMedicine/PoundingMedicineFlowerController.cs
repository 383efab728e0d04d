/*
 * Draws a plant's stem afresh as frames pass and lets a finger pull its head off. StartUp measures
 * the leaves and the head's resting place, then switches on the position constraints; OnFrame
 * marks the stem dirty and OnLateFrame rebuilds the curve and moves the leaves with it. A press
 * claims the finger id kept on the page, OnDrag goes through Pull to PickOff, and the same finger
 * then carries the loose flower until OnPointerUp throws it. A head not pulled far enough springs
 * home instead. The page calls GrowNewFlower after a potion is poured.
 */
namespace Plinkaroo.Levels.PoundingMedicine;

/// <summary>
/// A plant: a stem curving up to a flower head. The head stretches after the finger and follows it reluctantly downwards; pulled
/// far enough down it comes off as a loose flower that the finger carries on, while the bare stem springs back.
/// </summary>
sealed class PoundingMedicineFlowerController : Controller<PoundingMedicinePage>
{
    /// <summary>How far, in canvas units, the head must be pulled down to come off.</summary>
    const float theFlowerMaxDistance = 200;

    public Node startPoint = null!;
    public Node controlPoint = null!;
    public Node endPoint = null!;
    /// <summary>
    /// The leaves store indices into a curve of this many segments, so lowering it after
    /// InitAllLeafs could leave a leaf pointing past the end.
    /// </summary>
    public int lineSegments = 50;

    PoundingMedicinePage _page = null!;
    Line _theFlowerLineRender = null!;
    Collider _clampCollider = null!;
    Node _rtTheFlower = null!;
    Vector2 _theFlowerOriginPos;
    readonly List<PoundingMedicineFlowerLeafController> _allLeafs = [];

    bool _updateLineDirty;
    Vector3[] _cachedPoints = [];
    Vector2 _pointerDownLocalPos;
    Vector2 _thePositionDelta;
    PoundingMedicineFallFlowerController? _rtTheFallFlower;
    bool _isStopUp;

    protected override void OnStart() => StartRoutine(StartUp());

    IEnumerator StartUp()
    {
        _page = page;
        Init();
        InitAllLeafs();
        InitPickUpFlower();
        // The leaves and the head have been measured by now, in the pose they were drawn in,
        // before the constraints can move a part.
        yield return Wait.EndOfFrame;
        foreach (var part in Node.Descendants().Prepend(Node).Where(part => part.ActiveInTree))
        {
            foreach (var constraint in part.Components.OfType<PositionConstraint>())
                constraint.Enabled = true;
        }
    }

    void Init() => _theFlowerLineRender = Node.Get<Line>();

    void InitAllLeafs()
    {
        var points = GetBezierPoints(lineSegments);
        foreach (var leaf in Node["leaves"].Children)
        {
            var record = new PoundingMedicineFlowerLeafController(leaf);
            record.InitLeafRange(points);
            _allLeafs.Add(record);
        }
    }

    void InitPickUpFlower()
    {
        _clampCollider = Node.Get<Collider>();
        _rtTheFlower = Node["theFlower"];
        _theFlowerOriginPos = _rtTheFlower.LocalPosition.XY;
    }

    protected override void OnFrame() => _updateLineDirty = true;

    protected override void OnLateFrame()
    {
        if (!_updateLineDirty || _theFlowerLineRender is null)
            return;
        _updateLineDirty = false;
        UpdateLine();
    }

    public void SetLineDirty() => _updateLineDirty = true;

    void UpdateLine()
    {
        var points = GetBezierPointsNoAlloc(lineSegments, ref _cachedPoints);
        _theFlowerLineRender.SetPoints(points.AsSpan());
        foreach (var leaf in _allLeafs)
            leaf.UpdateLeafPos(points);
    }

    public Vector3 CalculateQuadraticBezierPoint(float t)
    {
        // At t = 0.5 the weights are 0.25, 0.5 and 0.25, so the control point bends the stem
        // without the stem having to pass through it.
        var (s, c, e) = (startPoint.LocalPosition, controlPoint.LocalPosition, endPoint.LocalPosition);
        float u = 1 - t;
        return u * u * s + 2 * u * t * c + t * t * e;
    }

    public Vector3[] GetBezierPoints(int segments)
    {
        var points = new Vector3[segments + 1];
        for (int i = 0; i <= segments; i++)
            points[i] = CalculateQuadraticBezierPoint((float)i / segments);
        return points;
    }

    public Vector3[] GetBezierPointsNoAlloc(int segments, ref Vector3[] pointsBuffer)
    {
        // A new array is made only when the length is wrong, so the next call overwrites the
        // points returned by this one.
        if (pointsBuffer.Length != segments + 1)
            pointsBuffer = new Vector3[segments + 1];
        for (int i = 0; i <= segments; i++)
            pointsBuffer[i] = CalculateQuadraticBezierPoint((float)i / segments);
        return pointsBuffer;
    }

    public override void OnPointerDown(PointerEvent e)
    {
        if (_page._theFlowerPointerId != -1000 || _page.IsGamePause)
            return;
        if (_rtTheFallFlower is null && _page.CanAddFallFlower)
        {
            _thePositionDelta = _rtTheFlower.Position.XY - e.World.XY;
            _pointerDownLocalPos = Node.ToLocal(e.World.XY + _thePositionDelta).XY;
            _rtTheFlower.KillTweens();
            _rtTheFlower.ScaleTo(1.1f, 0.1f).OnFixedStep();
        }
        else
        {
            _pointerDownLocalPos = Vector2.Zero;
        }
        // With two flowers already out the finger is not claimed, so OnDrag and OnPointerUp ignore
        // it.
        if (!_page.CanAddFallFlower)
            return;
        _page._theFlowerPointerId = e.Id;
        Vibrate();
    }

    public override void OnDrag(PointerEvent e)
    {
        if (e.Id != _page._theFlowerPointerId || _page.IsGamePause)
            return;
        var finger = e.World.XY;
        if (_rtTheFallFlower is null && _page.CanAddFallFlower)
            Pull(finger);
        // Not an else: when Pull has just picked the flower, this same event already places and
        // clamps it.
        if (_rtTheFallFlower is { } carried)
        {
            carried.Node.Position = (finger + _thePositionDelta).WithZ(0);
            carried.ClampPosition();
        }
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (e.Id != _page._theFlowerPointerId)
            return;
        // Freed even in a pause, since an id left set would block presses on the plants and keep
        // the page's AnyFlowerHeld true.
        _page._theFlowerPointerId = -1000;
        if (_page.IsGamePause)
            return;
        if (_rtTheFallFlower is not null)
        {
            _rtTheFallFlower.ThrowFlower();
            _rtTheFallFlower = null;
            return;
        }
        if (_isStopUp)
            return;
        _rtTheFlower.KillTweens();
        _rtTheFlower.ScaleTo(1, 0.1f).OnFixedStep();
        SingleBrounceAnim(_theFlowerOriginPos, _rtTheFlower, 4, 0.5f);
    }

    /// <summary>Lets go of a carried loose flower as a lifted finger would.</summary>
    public void OnPointerUpState2(PointerEvent e)
    {
        if (_rtTheFallFlower is null)
            return;
        _rtTheFallFlower.ThrowFlower();
        _rtTheFallFlower = null;
    }

    /// <summary>The head follows the finger one to one upwards, at a third of its travel downwards, within the plant's reach.</summary>
    void Pull(Vector2 finger)
    {
        var f = Node.ToLocal(finger + _thePositionDelta).XY;
        // The head takes 0.3 of the finger's travel, sideways too, at or below the press height,
        // rising to all of it at 200 above. A finger 300 down moves the head 90; one 100 up gives
        // 0.65, so 65.
        float u = Maths.Clamp01((f.y - _pointerDownLocalPos.y) / 200);
        float k = 0.3f + 0.7f * u;
        var wanted = _pointerDownLocalPos + (f - _pointerDownLocalPos) * k;
        // The distance is measured after this clamp, so only travel within the plant's collider
        // counts towards picking.
        var held = _clampCollider.ClosestPoint(Node.ToWorld(wanted).XY);
        var a = Node.ToLocal(held).XY;
        float d = Vector2.Distance(a, _pointerDownLocalPos);
        _rtTheFlower.LocalPosition = a.WithZ(0);
        _rtTheFlower.Scale = (_rtTheFlower.Scale.x, 1.1f + 0.5f * Maths.Clamp01(d / 200), 1);
        // Straight down this takes about 667 units of finger travel, 200 over 0.3. Sideways travel
        // adds to the distance, but the head must also end lower than it was pressed, so an upward
        // pull never picks it.
        if (d > theFlowerMaxDistance && a.y < _pointerDownLocalPos.y)
            PickOff(finger);
    }

    void PickOff(Vector2 finger)
    {
        _rtTheFlower.Hide();
        var fall = _page.GetTargetFlower(Node.Name);
        if (fall is null)
            return;
        var loose = fall.Node;
        loose.Scale = _rtTheFlower.Scale;
        loose.Position = (finger + _thePositionDelta).WithZ(0);
        loose.Rotation = _rtTheFlower.Rotation;
        loose.Show();
        _thePositionDelta = loose.Position.XY - finger;
        // This plant's finger is carrying the flower, so its own OnPointerDown must refuse it
        // until ThrowFlower unlocks it.
        fall.LockFlower();
        loose.KillTweens();
        loose.ScaleTo(1.1f, 0.1f).OnFixedStep().Ease(Ease.InOutSine);
        _rtTheFallFlower = fall;

        // Though hidden, the head still springs home, ready for GrowNewFlower.
        _rtTheFlower.Scale = Vector3.One;
        _rtTheFlower.KillTweens();
        _isStopUp = true;
        SingleBrounceAnim(_theFlowerOriginPos, _rtTheFlower, 4, 0.5f).OnComplete(() => _isStopUp = false);

        _page.AddFallFlower(fall);
        _PlayRandomSFX("caizhai01", "caizhai02");
        Vibrate();
    }

    /// <summary>A springy return: past the target and back, each swing smaller, in <paramref name="brounceCount"/> equal steps.</summary>
    public Tween SingleBrounceAnim(Vector2 targetLocalPos, Node rt, int brounceCount, float druation)
    {
        // At least two steps, since the step size divides by n - 1.
        int n = Math.Max(2, brounceCount);
        var from = rt.LocalPosition.XY;
        var dir = (targetLocalPos - from).Normalized;
        float step = Vector2.Distance(from, targetLocalPos) * 0.8f / (n - 1);
        var swing = Tween.Sequence();
        float sign = 1;
        // With 4 steps from 200 away, step is 160 / 3, about 53: the stops lie 160 past the
        // target, 107 short of it, 53 past and, at k = 0, on it. A half-second return gives each
        // 0.125 seconds.
        for (int k = n - 1; k >= 0; k--)
        {
            swing.Append(rt.LocalMoveTo((targetLocalPos + dir * (sign * step * k)).WithZ(0), druation / n).Ease(Ease.InOutSine));
            sign = -sign;
        }
        swing.Link(Node);
        return swing;
    }

    /// <summary>A new head pops out of a bare stem and bobs into place.</summary>
    public void GrowNewFlower()
    {
        // The page asks once for each empty bottle the plant serves, so it can ask twice in a row;
        // the second call finds the head showing and stops here.
        if (_rtTheFlower.Active)
            return;
        _PlaySFX("kaihua").SetPitch(Rand.Float(0.9f, 1.1f)).SetVolume(Rand.Float(0.8f, 1));
        _rtTheFlower.KillTweens();
        _rtTheFlower.Show();
        var grow = Tween.Sequence();
        grow.Append(_rtTheFlower.ScaleTo(1.1f, 0.1f).OnFixedStep().Ease(Ease.InOutSine));
        grow.Append(_rtTheFlower.ScaleTo(1, 0.1f).OnFixedStep());
        // Runs together with the shrink above. The two relative moves net 20 upwards, and the last
        // move goes to the stored origin, so no drift builds up over repeated growths.
        grow.Join(_rtTheFlower.AnchorTo((0, -40), 0.1f).Relative().OnFixedStep().Ease(Ease.InOutSine));
        grow.Append(_rtTheFlower.AnchorTo((0, 60), 0.1f).Relative().OnFixedStep().Ease(Ease.InOutSine));
        grow.Append(_rtTheFlower.AnchorTo(_theFlowerOriginPos, 0.1f).OnFixedStep().Ease(Ease.InOutSine));
        grow.Link(Node);
    }
}

/// <summary>A leaf on a stem: it keeps its offset from the stem point nearest where it was drawn.</summary>
sealed class PoundingMedicineFlowerLeafController(Node leaf)
{
    readonly Node _rtLeaf = leaf;
    int _followPointIndex;
    public Vector2 localPosOffset;

    public void InitLeafRange(Vector3[] localPositionArray)
    {
        var at = _rtLeaf.LocalPosition.XY;
        float best = float.MaxValue;
        for (int i = 0; i < localPositionArray.Length; i++)
        {
            float d = Vector2.Distance(at, localPositionArray[i].XY);
            if (d >= best)
                continue;
            (best, _followPointIndex) = (d, i);
        }
        // A leaf at (30, 100) whose nearest point is (10, 100) keeps (20, 0); when that point
        // moves to (15, 90), UpdateLeafPos puts the leaf at (35, 90).
        localPosOffset = at - localPositionArray[_followPointIndex].XY;
    }

    public void UpdateLeafPos(Vector3[] localPositionArray) =>
        _rtLeaf.LocalPosition = (localPositionArray[_followPointIndex].XY + localPosOffset).WithZ(0);

    public void RotateAnim()
    {
        _rtLeaf.KillTweens();
        _rtLeaf.TurnTo(180, 0.5f);
    }
}

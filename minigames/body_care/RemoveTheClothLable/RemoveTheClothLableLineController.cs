/*
 * Builds a chain of hinged pieces and lets a finger draw it out of the label. The page calls Init,
 * which clones the pieces and lists them all in _moveDownSections as kinematic bodies. The pointer
 * handlers pick a loose piece, record its target and add up the pull, and OnFixedStep then moves
 * the bodies. A listed piece that gets below the release point turns dynamic and leaves the list,
 * and the page is given the new ratio. Once the list is empty IsOk is true, and the page ends with
 * Throw.
 */
namespace Plinkaroo.Levels.RemoveTheClothLable;

/// <summary>One piece of the thread: a body hinged to the piece above it, drawn as the stretch up to that piece once it is out.</summary>
sealed class RemoveTheClothSection : Component
{
    public Body Rb2d { get; private set; } = null!;
    public HingeJoint? FixedJoint2d { get; private set; }
    public Line TheLineRender { get; private set; } = null!;

    protected override void OnCreate() => Find();

    /// <summary>
    /// GenNoddle adds the body and the hinge after cloning a piece, so Init calls this again once
    /// both are there.
    /// </summary>
    public void Find()
    {
        Rb2d = Node.Get<Body>();
        FixedJoint2d = Node.GetOrNull<HingeJoint>();
        TheLineRender = Node.Get<Line>();
    }
}

/// <summary>
/// The thread, a chain of pieces from inside the label (top, hidden and moved only by pulls) to its loose end. Pulling a loose
/// piece far enough that the loose part is taut draws the hidden part out, by as much as the finger moves.
/// </summary>
sealed class RemoveTheClothLableLineController : Controller<RemoveTheClothLablePage>, ISinglePointerDownHandler, ISinglePointerDragHandler, ISinglePointerUpHandler
{
    public int _sectionCount = 20;
    public float _noddleTotalLength = 2000;
    public Node _sectionPrefab = null!;
    public float witdh = 38;

    /// <summary>How far beyond its loose length the thread must be drawn before the hidden part follows.</summary>
    const float TautStretch = 2.5f;

    /// <summary>
    /// Top piece first, loose end last; GetDynamicCount and OnLateFrame rely on this order.
    /// </summary>
    readonly List<RemoveTheClothSection> _theSections = [];
    readonly List<RemoveTheClothSection> _moveDownSections = [];
    bool _isInit;
    /// <summary>
    /// Pull added up since the last fixed step, as several drags may come between two steps.
    /// </summary>
    Vector2 _deltaMoveAmount;
    bool _isFirst = true;
    /// <summary>
    /// Pieces already below the release point at the first step, left out of the ratio so that it
    /// starts at 0.
    /// </summary>
    int _originCount;
    RemoveTheClothSection? _curDragingSection;
    Vector2 _curDragingSectionTargetPos;
    Vector2 _dragingSectionWorldDeltaPos;
    int _curDragingSectionIndex;

    /// <summary>
    /// Twenty pieces have nineteen gaps between them, so the defaults give 2000 / 19, about 105.3.
    /// </summary>
    public float SegLength => _noddleTotalLength / (_sectionCount - 1);

    /// <summary>
    /// Also true before Init has filled the list, so ask only after that.
    /// </summary>
    public bool IsOk => _moveDownSections.Count == 0;

    public IReadOnlyList<RemoveTheClothSection> Sections => _theSections;

    /// <summary>The piece held, or null.</summary>
    public RemoveTheClothSection? Held => _curDragingSection;

    public void Init()
    {
        if (_isInit)
            return;
        _isInit = true;
        GenNoddle();
        _theSections.Clear();
        foreach (var child in Node.Children)
            if (child.GetOrNull<RemoveTheClothSection>() is { } section)
            {
                section.Find();
                _theSections.Add(section);
            }
        if (_theSections[0].FixedJoint2d is { } first)
            first.Enabled = false;
        _moveDownSections.AddRange(_theSections);
    }

    void GenNoddle()
    {
        float length = SegLength;
        Node? previous = null;
        for (int i = 0; i < _sectionCount; i++)
        {
            var piece = _sectionPrefab.Clone(Node).Named($"section{i}");
            piece.LocalPosition = (0, -i * length);
            piece.Body(BodyType.Kinematic, gravity: _ConvertUILocalToWorldLength(700), mass: _ConvertUILocalToWorldLength(50),
                drag: _ConvertUILocalToWorldLength(50));
            // The anchor lies one length up in the piece's own space, which is where the piece
            // above sits.
            if (previous is not null)
                piece.Hinge(to: previous, anchor: (0, length));
            piece.Active = true;
            piece.Get<Line>().Width = witdh;
            previous = piece;
        }
    }

    /// <summary>The thread is let go for good.</summary>
    public void Throw()
    {
        Node.Get<UIItemPointerLocker>().Lock();
        // A held piece is kinematic and would stay hanging while the rest falls, so it is handed
        // back to physics first.
        if (_curDragingSection is { } held)
            held.Rb2d.Type = BodyType.Dynamic;
        _curDragingSection = null;
    }

    public void MoveDown(Vector2 deltaMove) => _deltaMoveAmount += deltaMove;

    /// <summary>Loose pieces from this one up to the label.</summary>
    public int GetDynamicCount(int startIndex)
    {
        int count = 0;
        for (int i = Math.Min(startIndex, _theSections.Count - 1); i >= 0; i--)
            if (_theSections[i].Rb2d.Type == BodyType.Dynamic)
                count++;
        return count;
    }

    protected override void OnFixedStep()
    {
        if (!_isInit)
            return;
        TickDragLineSection();
        TickLineSectionMoveDown();
        _deltaMoveAmount = Vector2.Zero;
    }

    void TickDragLineSection()
    {
        if (_curDragingSection is { } held)
            held.Rb2d.MovePosition(_curDragingSectionTargetPos);
    }

    void TickLineSectionMoveDown()
    {
        // Runs from the end so that RemoveAt does not shift the pieces still to be visited.
        for (int i = _moveDownSections.Count - 1; i >= 0; i--)
        {
            var section = _moveDownSections[i];
            if (section.Rb2d.Type != BodyType.Dynamic)
                section.Rb2d.MovePosition(section.Rb2d.Position + _deltaMoveAmount);
            if (page.OnTheDown(section.Node.Position) && section.Rb2d.Type != BodyType.Dynamic)
            {
                section.Rb2d.Type = BodyType.Dynamic;
                section.TheLineRender.Enabled = true;
                _moveDownSections.RemoveAt(i);
                if (_isFirst)
                    _originCount++;
            }
        }
        if (_isFirst)
        {
            _isFirst = false;
            return;
        }
        // With 4 of 20 pieces out at the start, 16 are left to draw: 12 still hidden gives 1 - 12
        // / 16 = 0.25.
        page.UpdateRatio(1 - (float)_moveDownSections.Count / (_theSections.Count - _originCount));
    }

    protected override void OnLateFrame()
    {
        for (int i = 1; i < _theSections.Count; i++)
        {
            var lower = _theSections[i];
            lower.TheLineRender.SetPoints(lower.Node.ToLocal(_theSections[i - 1].Node.Position).XY, Vector2.Zero);
        }
    }

    public bool OnSingleDown(PointerEvent e)
    {
        var p = e.World.XY;
        // The piece nearest in height wins: bestY shrinks with each match, while the sideways
        // reach stays the same.
        float bestY = _ConvertUILocalToWorldLength(150);
        float reachX = _ConvertUILocalToWorldLength(200);
        int found = -1;
        for (int i = _theSections.Count - 1; i >= 0; i--)
        {
            var section = _theSections[i];
            if (section.Rb2d.Type != BodyType.Dynamic)
                continue;
            var at = section.Node.Position;
            float dy = MathF.Abs(at.y - p.y);
            if (dy <= bestY && MathF.Abs(at.x - p.x) <= reachX)
            {
                bestY = dy;
                found = i;
            }
        }
        if (found < 0)
            return false;
        var held = _theSections[found];
        _curDragingSection = held;
        _curDragingSectionIndex = found;
        // Starts at the body's own place, so the piece does not jump on the next step and the
        // first drag is measured from here.
        _curDragingSectionTargetPos = held.Rb2d.Position;
        held.Rb2d.Type = BodyType.Kinematic;
        _dragingSectionWorldDeltaPos = held.Rb2d.Position - p;
        Vibrate();
        return true;
    }

    public void OnSingleDrag(PointerEvent e)
    {
        if (_curDragingSection is null)
            return;
        var target = e.World.XY + _dragingSectionWorldDeltaPos;
        float s = _ConvertUILocalToWorldLength(SegLength);
        // The held piece is kinematic and so not counted. With three loose pieces above it and the
        // default lengths, the thread is taut beyond 105.3 * 3 * 2.5, about 789 page units from
        // the release point. From there the whole distance the finger moves, in whatever
        // direction, becomes downward pull.
        int n = GetDynamicCount(_curDragingSectionIndex);
        if (Vector2.Distance(target, page.ReleasePos) > s * n * TautStretch)
            MoveDown((0, -Vector2.Distance(_curDragingSectionTargetPos, target)));
        _curDragingSectionTargetPos = target;
    }

    public void OnSingleUp(bool isLostFocus, PointerEvent? e)
    {
        if (_curDragingSection is { } held)
            held.Rb2d.Type = BodyType.Dynamic;
        _curDragingSection = null;
    }
}

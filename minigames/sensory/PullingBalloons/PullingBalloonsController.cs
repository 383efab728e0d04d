namespace Plinkaroo.Levels.PullingBalloons;

/// <summary>A balloon that floats against the ceiling on its string of hinged segments, until its end is in the baby's hand.</summary>
sealed class PullingBalloonsController : Controller
{
    public const int Free = -1000, Delivered = -2000;

    const float ToHandSeconds = 0.3f, StraightenSeconds = 0.2f;

    /// <summary>Drawing orders once delivered: the strands nearest the hand, the rest of the string, the balloon.</summary>
    const int HeldStrandOrder = 8, StringOrder = 17, BalloonOrder = 18;

    /// <summary>How far apart <see cref="ControllerDis"/> lays the segments, in world units.</summary>
    const float LaidSpacing = 0.6222f;

    public PullingBalloonsNode[] _nodes = [];
    public int pointerId = Free;
    public Line _bubbleLine = null!;
    public Body Rb { get; private set; } = null!;
    public int _sectionCount = 20;
    public float _noddleTotalLength = 2000;
    public Node? _sectionPrefab;
    public float witdh = 38;
    public Vector3 _originPointOffset;
    public Node? _theRtHand;

    protected override void OnStart()
    {
        _nodes = [.. Node.Parent!.Descendants().Select(node => node.GetOrNull<PullingBalloonsNode>()).OfType<PullingBalloonsNode>()];
        _bubbleLine = Node.Get<Line>();
        Rb = Node.Get<Body>();
    }

    protected override void OnLateFrame() => UpdateNodes(_nodes);

    /// <summary>Each piece of the string runs from the one before it to itself; the balloon's own from the first segment.</summary>
    public void UpdateNodes(PullingBalloonsNode[] noddles)
    {
        if (noddles.Length == 0)
            return;
        _bubbleLine.SetPoints(Node.ToLocal(noddles[0].Node.Position), Vector2.Zero);
        for (int i = 1; i < noddles.Length; i++)
            noddles[i].TheLineRender.SetPoints(noddles[i].Node.ToLocal(noddles[i - 1].Node.Position), Vector2.Zero);
    }

    /// <summary>The same over plain lines, taken in order with the balloon's first.</summary>
    public void UpdateNodes(List<Line> noddles)
    {
        for (int i = 1; i < noddles.Count; i++)
            noddles[i].SetPoints(noddles[i].Node.ToLocal(noddles[i - 1].Node.Position), Vector2.Zero);
    }

    public void UpdateMass(float mass)
    {
        if (_theRtHand != null)
            Rb.Mass = mass;
    }

    /// <summary>Ties the string's free end to the hand; only a string that a finger is pulling, and only once.</summary>
    public bool GiveTheChild(Node rtHand)
    {
        if (_theRtHand != null || pointerId == Free)
            return false;
        pointerId = Delivered;
        _theRtHand = rtHand;
        foreach (var segment in _nodes)
            segment.Lock();
        // The held strands go under the hand, the rest of the string and the balloon over the baby.
        for (int i = 0; i < _nodes.Length; i++)
            _nodes[i].TheLineRender.SortingOrder = i > _nodes.Length - 7 ? HeldStrandOrder : StringOrder;
        if (Node.GetOrNull<Canvas>() is { } canvas)
            canvas.SortingOrder = BalloonOrder;
        _bubbleLine.SortingOrder = StringOrder;
        var end = _nodes[^1];
        var body = end.Rb2d;
        Vector2 from = body.Position;
        float fromAngle = Maths.Wrap180(body.Angle);
        body.Type = BodyType.Kinematic;
        Tween.Value(0, 1, ToHandSeconds, t =>
        {
            body.MovePosition(Vector2.Lerp(from, rtHand.Position.XY, t));
            body.MoveRotation(Maths.Lerp(fromAngle, 0, t));
        }).Ease(Ease.InOutSine).OnFixedStep().Link(Node).OnComplete(() =>
        {
            body.FreezeRotation = true;
            StartRoutine(SyncPosition(end));
        });
        return true;
    }

    public IEnumerator SyncPosition(PullingBalloonsNode node)
    {
        node.Node.LocalTurnTo(0, StraightenSeconds).Ease(Ease.InOutSine).OnFixedStep();
        while (true)
        {
            node.Rb2d.MovePosition(_theRtHand!.Position.XY);
            yield return Wait.FixedStep;
        }
    }

    /// <summary>Builds the string: evenly spaced segments hanging from the balloon, each hinged to the one above.</summary>
    public void GenNoddle()
    {
        ClearNoddle();
        var group = Node.Parent!;
        float a = _noddleTotalLength / (_sectionCount - 1);
        Node previous = Node;
        for (int i = 0; i < _sectionCount; i++)
        {
            var segment = _sectionPrefab!.Clone(group);
            segment.Named($"segment{i + 1}").Show();
            segment.LocalPosition = (Node.LocalPosition.x + _originPointOffset.x, Node.LocalPosition.y + _originPointOffset.y - i * a, 0);
            segment.Joint(new HingeJoint { Anchor = i == 0 ? Vector2.Zero : (0, a) }, to: previous);
            var body = segment.Get<Body>();
            body.Type = BodyType.Kinematic;
            var box = segment.Get<BoxCollider>();
            box.Offset = (0, 0.6f * a);
            box.Size = (witdh, 1.2f * a);
            var line = segment.Get<Line>();
            line.Width = witdh + 5;
            segment[0].Sized(5 * box.Size.x, 2 * box.Size.y).At(box.Offset);
            body.Type = BodyType.Dynamic;
            previous = segment;
        }
        UpdateNodes([.. group.Children.Select(child => child.GetOrNull<Line>()).OfType<Line>()]);
    }

    /// <summary>Removes every segment, from the last up.</summary>
    public void ClearNoddle()
    {
        var group = Node.Parent!;
        for (int i = group.ChildCount - 1; i > 0; i--)
            group[i].DestroyNow();
    }

    /// <summary>Lays the segments above this one out upwards, one after another; nothing in the level calls it.</summary>
    public void ControllerDis(PullingBalloonsNode node)
    {
        int at = Array.IndexOf(_nodes, node);
        for (int i = at - 1; i >= 0; i--)
        {
            var below = _nodes[i + 1].Node.Position;
            var direction = (_nodes[i].Node.Position - below).XY.Normalized;
            _nodes[i].Node.Position = below + (Vector3)(direction * LaidSpacing);
        }
    }
}

/// <summary>One segment of a balloon's string: any finger may take it while no other pulls that string.</summary>
sealed class PullingBalloonsNode : Controller
{
    public Body _rb2d = null!;
    public HingeJoint _fixedJoint2D = null!;
    public Collider _polygonCollider2d = null!;
    public Line _theLineRender = null!;
    public PullingBalloonsController _balloonsController = null!;
    public Vector2 _posDelta;
    public Vector2 _targetPos;
    public bool _onDraging;

    public Body Rb2d => _rb2d;
    public HingeJoint FixedJoint2d => _fixedJoint2D;
    public Collider Collider => _polygonCollider2d;
    public Line TheLineRender => _theLineRender;
    public PullingBalloonsController BalloonControler => _balloonsController;

    protected override void OnCreate()
    {
        _rb2d = Node.Get<Body>();
        _fixedJoint2D = Node.Get<HingeJoint>();
        _polygonCollider2d = Node.Get<Collider>();
        _theLineRender = Node.Get<Line>();
        _balloonsController = Node.Parent![0].Get<PullingBalloonsController>();
    }

    public override void OnPointerDown(PointerEvent e)
    {
        if (_balloonsController.pointerId != PullingBalloonsController.Free || !_polygonCollider2d.Enabled)
            return;
        _balloonsController.pointerId = e.Id;
        _posDelta = _rb2d.Position - e.World.XY;
        _targetPos = _rb2d.Position;
        _onDraging = true;
        Services.Plugin.Vibrate(15, 0, 0.8f, 0.6f);
        // The balloon at the other end bobs as its string is taken.
        _PlaySFX("shengzi").SetVolume(0.5f);
        _balloonsController.Node["look"].Squash(1.08f, 0.08f, 0.15f);
    }

    public override void OnDrag(PointerEvent e)
    {
        if (_onDraging && _balloonsController.pointerId == e.Id)
            _targetPos = e.World.XY + _posDelta;
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (!_onDraging || _balloonsController.pointerId != e.Id)
            return;
        _balloonsController.pointerId = PullingBalloonsController.Free;
        _onDraging = false;
        _rb2d.Type = BodyType.Dynamic;
    }

    protected override void OnFixedStep()
    {
        if (_onDraging)
            _rb2d.MovePosition(_targetPos);
    }

    /// <summary>Ends a drag for good: the segment takes no more presses.</summary>
    public void Lock()
    {
        _onDraging = false;
        Node[0].HitTarget = false;
        _polygonCollider2d.Enabled = false;
    }
}

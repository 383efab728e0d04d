namespace Plinkaroo.Levels.PullingBalloons;

/// <summary>A balloon that floats against the ceiling on its string of hinged segments, until its end is in the baby's hand.</summary>
sealed class PullingBalloonsController : Controller
{
    public const int Free = -1000, Delivered = -2000;

    const float ToHandSeconds = 0.3f, StraightenSeconds = 0.2f;

    public int pointerId = Free;
    public Node? _theRtHand;
    public PullingBalloonsNode[] _nodes = [];
    public Line _line = null!;
    public Body _rb = null!;

    protected override void OnStart()
    {
        _nodes = [.. Node.Parent!.Descendants().Select(node => node.GetOrNull<PullingBalloonsNode>()).OfType<PullingBalloonsNode>()];
        _line = Node.Get<Line>();
        _rb = Node.Get<Body>();
    }

    protected override void OnLateFrame() => UpdateNodes(_nodes);

    /// <summary>Each piece of the string runs from the one before it to itself; the balloon's own from the first segment.</summary>
    public void UpdateNodes(PullingBalloonsNode[] noddles)
    {
        if (noddles.Length == 0)
            return;
        _line.SetPoints(Node.ToLocal(noddles[0].Node.Position), Vector2.Zero);
        for (int i = 1; i < noddles.Length; i++)
            noddles[i].Line.SetPoints(noddles[i].Node.ToLocal(noddles[i - 1].Node.Position), Vector2.Zero);
    }

    public void UpdateMass(float mass)
    {
        if (_theRtHand != null)
            _rb.Mass = mass;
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
        var end = _nodes[^1];
        var body = end.Rb;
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
            node.Rb.MovePosition(_theRtHand!.Position.XY);
            yield return Wait.FixedStep;
        }
    }
}

/// <summary>One segment of a balloon's string: any finger free of that string may take it and pull.</summary>
sealed class PullingBalloonsNode : Controller
{
    public Body Rb { get; private set; } = null!;
    public HingeJoint Joint { get; private set; } = null!;
    public Collider Collider { get; private set; } = null!;
    public Line Line { get; private set; } = null!;
    public PullingBalloonsController Balloon { get; private set; } = null!;

    Vector2 _posDelta;
    Vector2 _targetPos;
    bool _onDraging;

    protected override void OnCreate()
    {
        Rb = Node.Get<Body>();
        Joint = Node.Get<HingeJoint>();
        Collider = Node.Get<Collider>();
        Line = Node.Get<Line>();
        Balloon = Node.Parent![0].Get<PullingBalloonsController>();
    }

    public override void OnPointerDown(PointerEvent e)
    {
        if (Balloon.pointerId != PullingBalloonsController.Free || !Collider.Enabled)
            return;
        Balloon.pointerId = e.Id;
        _posDelta = Rb.Position - e.World.XY;
        _targetPos = Rb.Position;
        _onDraging = true;
        Vibrate(15);
    }

    public override void OnDrag(PointerEvent e)
    {
        if (_onDraging && Balloon.pointerId == e.Id)
            _targetPos = e.World.XY + _posDelta;
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (!_onDraging || Balloon.pointerId != e.Id)
            return;
        Balloon.pointerId = PullingBalloonsController.Free;
        _onDraging = false;
        Rb.Type = BodyType.Dynamic;
    }

    protected override void OnFixedStep()
    {
        if (_onDraging)
            Rb.MovePosition(_targetPos);
    }

    /// <summary>Ends a drag for good: the segment takes no more presses.</summary>
    public void Lock()
    {
        _onDraging = false;
        Node[0].HitTarget = false;
        Collider.Enabled = false;
    }
}

namespace Plinkaroo.Levels.ShakeMakeNoddle;

/// <summary>One noodle: a chain of pieces carried down by the crank while in the machine, each swinging free once below the outlet.</summary>
sealed class ShakeMakeNoddleController : Controller<ShakeMakeNoddlePage>
{
    /// <summary>Degrees that a free piece may lean while the noodle still hangs from the machine.</summary>
    const float MostLean = 30;

    /// <summary>Real seconds between the last piece coming free and the noodle being gone into the bowl.</summary>
    const float HideAfter = 3;

    public int _sectionCount = 20;
    public float _noddleTotalLength = 2000;
    public Node _sectionPrefab = null!;
    public float witdh = 38;

    Line _theLinerender = null!;
    readonly List<ShakeMakeNoddleSectionController> _theSections = [];
    bool _isInit;
    Vector2 _deltaMoveAmount;

    public bool IsAllOk { get; private set; }

    public float Spacing => _noddleTotalLength / (_sectionCount - 1);

    protected override void OnEnable() => Init();

    public void Init()
    {
        if (_isInit)
            return;
        _isInit = true;
        witdh = Rand.Float(28, 45);
        _theLinerender = Node.Get<Line>();
        GenNoddle();
    }

    public void MoveDown(Vector2 deltaMove) => _deltaMoveAmount += deltaMove;

    void GenNoddle()
    {
        for (int i = Node.ChildCount - 1; i >= 0; i--)
            Node[i].DestroyNow();
        float angularDrag = Rand.Float(2, 4);
        float mass = Rand.Float(1, 3);
        float spacing = Spacing;
        _theLinerender.Width = witdh + 5;
        ShakeMakeNoddleSectionController? previous = null;
        for (int i = 0; i < _sectionCount; i++)
        {
            var piece = _sectionPrefab.Clone(Node).At(0, -i * spacing);
            var section = piece.Get<ShakeMakeNoddleSectionController>();
            var hinge = piece.Get<HingeJoint>();
            hinge.Enabled = previous is not null;
            hinge.Connected = previous?.Rb2d;
            hinge.Anchor = (0, spacing);
            section.FixedJoint2d.Connected = previous?.Rb2d;
            section.FixedJoint2d.Enabled = previous is not null;
            section.Rb2d.Type = BodyType.Kinematic;
            section.Rb2d.AngularDrag = angularDrag;
            section.Rb2d.Mass = mass;
            piece.Show();
            _theSections.Add(section);
            _theLinerender.Knots.Add(piece);
            previous = section;
        }
        _theSections[0].Node.Get<HingeJoint>().Enabled = false;
    }

    protected override void OnFixedStep()
    {
        if (IsAllOk)
            return;
        foreach (var section in _theSections)
        {
            if (section.Rb2d.Type != BodyType.Dynamic)
                section.Rb2d.MovePosition(section.Rb2d.Position + _deltaMoveAmount);
        }
        _deltaMoveAmount = Vector2.Zero;
        foreach (var section in _theSections)
        {
            var body = section.Rb2d;
            if (body.Type != BodyType.Dynamic && page.OnTheDown(section.Node.Position.XY))
            {
                body.Type = BodyType.Dynamic;
                float side = Rand.Value - 0.5f >= 0 ? 1 : -1;
                body.AddImpulse(side * Rand.Float(20, 30), 0);
            }
            if (!body.IsKinematic)
            {
                float lean = Maths.Wrap180(body.Angle);
                if (lean < -MostLean || lean > MostLean)
                    body.MoveRotation(Maths.Clamp(lean, -MostLean, MostLean));
            }
        }
        IsAllOk = _theSections.TrueForAll(section => section.Rb2d.Type == BodyType.Dynamic);
        if (!IsAllOk)
            return;
        _PlayRandomSFX("zheduanka").SetPitch(Rand.Float(0.8f, 1));
        Node.After(HideAfter, () => Node.Hide()).RealTime();
    }
}

/// <summary>A piece of a noodle, hinged to the one above it. The noodle's rope is drawn through the pieces by the noodle itself.</summary>
sealed class ShakeMakeNoddleSectionController : Component
{
    Body? _rb2d;
    FixedJoint? _fixedJoint2D;
    Collider? _polygonCollider2d;

    // Looked up on first use: the noodle sets a piece up before the piece is first switched on.
    public Body Rb2d => _rb2d ??= Node.Get<Body>();
    public FixedJoint FixedJoint2d => _fixedJoint2D ??= Node.Get<FixedJoint>();
    public Collider Polyon => _polygonCollider2d ??= Node.Get<Collider>();
}

namespace Plinkaroo.Levels.SqueezeNoodles;

/// <summary>One noodle: a chain of sections that are carried while in the press and swing freely once below its outlet.</summary>
sealed class SqueezeNoodlesController : Controller<SqueezeNoodlesPage>
{
    const int _sectionCount = 20;
    const float _noddleTotalLength = 2000;
    public const float Spacing = _noddleTotalLength / (_sectionCount - 1);

    /// <summary>Degrees that a free section may lean while the noodle still hangs.</summary>
    const float MostLean = 30;

    public Node _sectionPrefab = null!;

    /// <summary>From the top down.</summary>
    readonly List<SqueezeNoodleSection> _theSections = [];

    Vector2 _deltaMoveAmount;

    /// <summary>Every section has left the press.</summary>
    public bool IsAllOk { get; private set; }

    protected override void OnStart() => GenNoddle();

    protected override void OnFixedStep()
    {
        if (IsAllOk)
            return;
        foreach (var section in _theSections)
            Advance(section.Rb2d);
        _deltaMoveAmount = Vector2.Zero;
        IsAllOk = _theSections.TrueForAll(section => !section.Rb2d.IsKinematic);
        if (IsAllOk)
            _PlaySFX("zheduanka").SetPitch(Rand.Float(0.8f, 1));
    }

    /// <summary>Takes the noodle out of the simulation, as it hangs now.</summary>
    public void Rest() => _theSections.ForEach(section => section.Rb2d.Simulated = false);

    /// <summary>Asks for a move, in world units, that the next physics step makes.</summary>
    public void MoveDown(Vector2 deltaMove) => _deltaMoveAmount += deltaMove;

    void GenNoddle()
    {
        var line = Node.Get<Line>();
        line.Width = Rand.Float(28, 45) + 5;
        float angularDrag = Rand.Float(2, 4);
        float mass = Rand.Float(1, 3);
        for (int i = 0; i < _sectionCount; i++)
        {
            var section = _sectionPrefab.Clone(Node).At(0, -i * Spacing).Show().Get<SqueezeNoodleSection>();
            section.Rb2d.AngularDrag = angularDrag;
            section.Rb2d.Mass = mass;
            section.HangFrom(_theSections.LastOrDefault());
            _theSections.Add(section);
            line.Knots.Add(section);
        }
    }

    void Advance(Body body)
    {
        if (!body.IsKinematic)
        {
            float lean = Maths.Wrap180(body.Angle);
            if (MathF.Abs(lean) > MostLean)
                body.MoveRotation(Maths.Clamp(lean, -MostLean, MostLean));
        }
        else if (page.OnTheDown(body.Position))
        {
            body.Type = BodyType.Dynamic;
            body.AddImpulse(Rand.Sign * Rand.Float(15, 25), 0);
        }
        else if (_deltaMoveAmount != Vector2.Zero)
        {
            body.MovePosition(body.Position + _deltaMoveAmount);
        }
    }
}

namespace Plinkaroo.Levels.DressingUpAstronaut;

/// <summary>Dress the astronaut: the trousers before the jacket, the helmet before its visor. Won as he floats out into space.</summary>
sealed class DressingUpAstronautPage : NormalPuzzlePageTemplate
{
    /// <summary>How far he drifts, in world units.</summary>
    public float moveDistance = 1;

    /// <summary>Seconds for one leg of the drift.</summary>
    public float moveDuration = 5;

    List<DressingUpAstronautController> clothControllers = [];
    Node man = null!;
    Vector3 originalPosition;

    protected override void OnStart()
    {
        base.OnStart();
        clothControllers = Node.InChildrenAll<DressingUpAstronautController>();
        man = Node["man"];
        StartRoutine(Glances.HandleRandomEyeAnim(man));
    }

    protected override void LevelCheckWin()
    {
        if (AllOk(Node))
            StartRoutine(LeaveShip());
    }

    IEnumerator LeaveShip()
    {
        yield return Node["box"].LocalMoveTo((0, 30), 0.3f);
        foreach (var part in clothControllers)
            part.Node.SetParent(man, keepWorldPose: true);
        _PlaySFX("bo01");
        yield return man.ScaleTo(1.1f, 0.15f);
        yield return man.ScaleTo(1, 0.15f);
        _PlaySFX("Space");
        man["line"].Active = true;
        Node["moom"].AnchorTo((649.5f, 601), 0.3f);
        man.LocalMoveTo((198, 341), 0.3f);
        man.LocalTurnTo(22, 0.3f);
        yield return man.ScaleTo(0.5f, 0.3f);
        originalPosition = man.Position;
        StartCloudMovement();
        Win();
    }

    void StartCloudMovement()
    {
        var drift = new Vector3(Rand.Float(-moveDistance, moveDistance), Rand.Float(-moveDistance, moveDistance), 0);
        man.MoveTo(originalPosition + drift, moveDuration).Ease(Ease.InOutSine).OnComplete(StartCloudMovement);
    }
}

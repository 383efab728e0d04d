namespace Plinkaroo.Levels.SqueezeNoodles;

/// <summary>Tap the dough to knead it, tap it into the press, and push the handle down. Won when every noodle has dropped into the bowl.</summary>
sealed class SqueezeNoodlesPage : UILevel
{
    public const string NoodleLayer = "Noodle";

    const float WindForce = 25;

    public Node _rtGame1 = null!;
    public Node _rtGame2 = null!;
    public Node _rtGame3 = null!;
    public Node _rtBottomPoint = null!;
    public Node RtBowl = null!;
    public AreaEffector _areaEffector = null!;
    public SqueezeNoodlesDoughController _doughController = null!;
    public SqueezeNoodlesMachineController _machineController = null!;
    public List<SqueezeNoodlesController> _noodlesControllers = [];
    public Spawner puffs = null!;
    public Spawner wisps = null!;

    protected override void OnStart()
    {
        Physics.IgnoreLayers(NoodleLayer, NoodleLayer);
        StartRoutine(GameLogic());
    }

    /// <summary>Whether a world point is below the press's outlet.</summary>
    public bool OnTheDown(Vector2 worldPos) => worldPos.y < _rtBottomPoint.Position.y;

    /// <summary>In world units; negative is down.</summary>
    public void NoddleMove(float down) => _noodlesControllers.ForEach(noodle => noodle.MoveDown((0, down)));

    public void Game1_Shake() => _rtGame1.Jolt(0.1f, 10, vibrato: 30, fadeOut: false, harmonic: true);

    /// <summary>A puff of flour.</summary>
    public void BornPar01(Vector2 bornPos)
    {
        var puff = puffs.Spawn(bornPos, 0.2f);
        float seconds = Rand.Float(0.3f, 0.5f);
        puff.ScaleTo(Rand.Float(1.2f, 1.8f) * 0.8f, Rand.Float(1.2f, 1.8f) * 0.8f, Rand.Float(0.3f, 0.5f));
        puff.LocalMoveTo((Rand.Int(-500, 500), Rand.Int(-500, 500)), seconds).Additive();
        puffs.ReleaseAfter(puff, puff.FadeTo(0, seconds).Delay(0.1f));
    }

    /// <summary>A puff of steam.</summary>
    void BornPar02(Vector2 bornPos) =>
        wisps.Puff(
            bornPos, drift: (Rand.Int(-500, 500), Rand.Int(-400, 800)), scale: Rand.Float(0.7f, 1.3f), seconds: Rand.Float(1, 2) + 0.1f,
            from: 0.3f, fadeDelay: 0.1f, grow: Rand.Float(0.2f, 1), driftEase: Ease.InOutSine);

    IEnumerator GameLogic()
    {
        yield return Wait.Until(() => _doughController.GameId == DoughStage.Kneaded);
        yield return 0.6f;
        yield return BringInPress();
        yield return FillPress();
        _machineController.OpenInteractable();
        StartRoutine(ControllerForce());
        yield return Wait.Until(() => _noodlesControllers.All(noodle => noodle.IsAllOk));
        yield return 0.5f;
        yield return Serve();
        Win();
    }

    IEnumerator BringInPress()
    {
        var dough = _doughController.Node;
        _rtGame1["bcg"].SlideOut((-Node.Width, 0));
        _rtGame2.SlideIn((Node.Width, 0));
        dough.LocalMoveTo(_rtGame2["doughPoint"].LocalPosition, 0.5f).Ease(Ease.InOutSine);
        yield return dough.ScaleTo(0.75f, 0.5f).Ease(Ease.InOutSine);
        _doughController.UnLock();
    }

    IEnumerator FillPress()
    {
        yield return Wait.Until(() => _doughController.GameId == DoughStage.Dropped);
        _rtGame2["dropArrow"].Hide();
        _doughController.Node.LocalMoveTo((0, 50), 0.5f).Ease(Ease.InQuad).OnComplete(() =>
        {
            _doughController.Node.Hide();
            _machineController.HardShake();
        });
        yield return 0.2f;
        yield return _machineController.CoverFall(Node.Width);
    }

    IEnumerator Serve()
    {
        // The noodles hang still in the press as it slides away: carried along while simulated, every section would be moved
        // by hand in each step of the slide.
        _noodlesControllers.ForEach(noodle => noodle.Rest());
        _rtGame2.SlideOut((Node.Width, 0));
        yield return 0.25f;
        yield return _rtGame3.SlideIn((Node.Width, 0));
        StartRoutine(SteamAnim(_rtGame3["bowl/spawnPoint"]));
    }

    /// <summary>A side wind that keeps changing sides.</summary>
    IEnumerator ControllerForce()
    {
        for (int direction = -1; ; direction = -direction)
        {
            _areaEffector.Force = direction * WindForce;
            yield return Rand.Float(0.15f, 0.35f);
        }
    }

    IEnumerator SteamAnim(Node point)
    {
        while (true)
        {
            BornPar02(point.Position);
            yield return Rand.Float(0.2f, 0.3f);
        }
    }
}

namespace Plinkaroo.Levels.BlackHole;

/// <summary>The hole. It follows the stick, glides on when that is let go, and catches whatever it touches.</summary>
sealed class BlackHoleController : Controller<BlackHolePage>
{
    /// <summary>The scale that it has when it has swallowed everything.</summary>
    const float FullScale = 1.2f;

    /// <summary>World units a second, and what it loses of that in a second of coasting.</summary>
    public float _moveMaxSpeed = 8;
    public float _moveSpeedDescreaseSpeed = 16;

    /// <summary>Degrees a second; what it has caught circles at half this.</summary>
    public float _rotateSpeed = 720;

    readonly List<BlackHolePlantController> _absPlantSet = [];
    Body _rb2d = null!;
    Node _model = null!;
    IAMB _xiruAMB = null!;
    Vector2 _curMoveSpeed;
    float _moveCenterSpeed = 6;
    float _growthRadiusAmount;
    float _curScale;
    bool isSucking;

    protected override void OnStart()
    {
        _curScale = Node.Scale.x;
        _rb2d = Node.Get<Body>();
        _model = Node["model"];
        _xiruAMB = _PlayAMB("feng01").SetVolume(0);
    }

    protected override void OnFrame()
    {
        Steer(page.GetInputWithStrenth);
        _model.LocalAngle += _rotateSpeed * Time.Delta;
        _absPlantSet.ForEach(plant => plant.PlantMove());
        for (int swallowed = _absPlantSet.RemoveAll(plant => plant.IsOk); swallowed > 0; swallowed--)
            page.RecodePlant();
        if (isSucking == _absPlantSet.Count > 0)
            return;
        isSucking = !isSucking;
        _xiruAMB.FadeVolumeTo(isSucking ? 1 : 0, 0.2f);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.Node.TryGet(out BlackHolePlantController? plant) || plant.IsCaught)
            return;
        UpdateTargetRadius(plant.Radius);
        plant.SetCenterObject(Node, _rotateSpeed / 2, _moveCenterSpeed);
        _absPlantSet.Add(plant);
    }

    void Steer(Vector2 stick)
    {
        bool isSteered = stick.Length > 0;
        _curMoveSpeed = isSteered ? stick * _moveMaxSpeed : Vector2.MoveTowards(_curMoveSpeed, Vector2.Zero, _moveSpeedDescreaseSpeed * Time.Delta);
        _moveCenterSpeed = isSteered ? 6 : 3;
        _rb2d.Velocity = _curMoveSpeed;
    }

    void UpdateTargetRadius(float radius)
    {
        _growthRadiusAmount += radius;
        float left = 1 - Maths.Clamp01(_growthRadiusAmount / page.TotalRadius);
        Node.KillTweens();
        Node.ScaleTo(Maths.Lerp(FullScale, _curScale, left * left), 0.1f).Ease(Ease.InOutSine);
        _PlaySFX($"bo0{Rand.Int(1, 4)}");
        Vibrate(Rand.Int(8, 15));
    }
}

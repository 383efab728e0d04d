namespace Plinkaroo.Levels.WaterPump;

/// <summary>Work the pump's lever up and down. Won when the bottle under the spout is full.</summary>
sealed class WaterPumpPage : UILevel
{
    /// <summary>A drop counts once for every frame that it spends in the water.</summary>
    const float FullCount = 1800;

    /// <summary>The bottle is full: no more water, and no more jiggling.</summary>
    public bool isGamePause;

    FillMaterial _waterMat = null!;
    WaterPumpWaterCounter _waterCounter = null!;
    Node _rtBottle = null!;
    Node _rtBoxCollider = null!;
    Particles _waterDropPar = null!;
    Vector2 bottleOriginAnchorPos;
    Cooldown jiggle;

    public Particles WaterPar { get; private set; } = null!;

    protected override void OnCreate()
    {
        WaterPar = Node["waterPar"].Get<Particles>();
        _waterMat = Node["bottle/water"].OwnMaterial<FillMaterial>();
        _waterCounter = WaterPar.Node.GetOrAdd<WaterPumpWaterCounter>();
        _rtBottle = Node["bottle"];
        bottleOriginAnchorPos = _rtBottle.Anchored;
        _rtBoxCollider = _rtBottle["boxCollider"];
        _waterDropPar = _rtBoxCollider["waterDropPar"].Get<Particles>();
    }

    protected override void OnStart() => StartRoutine(WaterCounter());

    public void BottleShake()
    {
        if (isGamePause || !jiggle.Ready(0.1f))
            return;
        _rtBottle.KillTweens();
        _rtBottle.At(bottleOriginAnchorPos).Turned(0);
        _rtBottle.ShakePosition(0.1f, (0, 2), vibrato: 30, fadeOut: false);
        _rtBottle.ShakeRotation(0.1f, Rand.Float(-1, 1));
        _waterDropPar.Play();
    }

    IEnumerator WaterCounter()
    {
        while (ShowFill() < 0.99f)
            yield return null;
        isGamePause = true;
        WaterPar.Stop();
        _rtBottle.KillTweens();
        _rtBottle.Pulse(1.1f, 0.1f);
        _rtBottle["glassFront"].Get<Image>().Sprite = Node.Art["glassFrontJoy"];
        Win();
    }

    /// <summary>The region that counts grows upwards with the water; its collider follows the rectangle.</summary>
    float ShowFill()
    {
        float fill = Maths.Clamp01(_waterCounter.Count / FullCount);
        _waterMat.FillAmount = fill;
        _rtBoxCollider.Height = Maths.Lerp(50, 770, fill);
        return fill;
    }
}

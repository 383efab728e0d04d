namespace Plinkaroo.Levels.PoundingMedicine;

/// <summary>
/// Brew three potions: pull two flower heads off their plants and drop them in the stone crucible; the pestle comes, and ten
/// quick downward strokes crush them into the potion of their mix, which is poured into its bottle. Blue and red make the
/// purple potion, red and yellow the orange one, blue and yellow the green one. Won once all three bottles are full.
/// </summary>
sealed class PoundingMedicinePage : UILevel
{
    /// <summary>The flowers of one potion.</summary>
    const int _needFlowerCount = 2;

    /// <summary>While pouring, the crucible stands this far from the bottle, in page units, tipped so that its mouth is over the neck.</summary>
    static readonly Vector2 _theBottleAndCrucibleOffset = (269.5f, 584);

    /// <summary>Strokes that complete a potion, and the crushed bits that lie in the crucible by the eighth.</summary>
    const float FullBitsAt = 0.8f;
    const int MostBits = 40;

    /// <summary>The height, under the bits' parent, at which the crushed bits are strewn and settle.</summary>
    const float BitsY = -616;

    /// <summary>The time unit of the pouring, in seconds.</summary>
    const float T = 0.5f;

    static readonly Dictionary<string, Color> BottleColors = new()
    {
        ["bottle1"] = Color.Hex("#F38D4E"),
        ["bottle2"] = Color.Hex("#A053CF"),
        ["bottle3"] = Color.Hex("#6FA053"),
    };

    /// <summary>The finger that holds one of the plants, shared by all three; -1000 for none.</summary>
    public int _theFlowerPointerId = -1000;

    /// <summary>While set, the plants and loose flowers ignore the player.</summary>
    public bool IsGamePause;

    public Collider _upCheckCollider = null!;

    Node _rtCrucible = null!;
    Collider _rtCrucibleTopCollider = null!;
    Collider _crucibleCollider = null!;
    Node _rtUpCheckRange = null!;
    Node _imgLiquid = null!;
    Node _fallFlowers = null!;
    Node _rtFlower1 = null!, _rtFlower2 = null!, _rtFlower3 = null!;
    PoundingMedicineFlowerController _rtTheFlower1 = null!, _rtTheFlower2 = null!, _rtTheFlower3 = null!;
    Node _rtParCollection = null!;
    Node _imgParTemp = null!;
    Node _rtFlowerCheckRange = null!;
    PoundingMedicineStoneStickController _rtStoneStick = null!;
    Node _rtStoneStickOriginPoint = null!;
    Node _rtStoneFinalPoint = null!;
    Node _rtBottles = null!;
    Vector2 _rtCrucibeOriginPos, _rtLiquidOriginPos;
    readonly Vector3[] _conerCachePoints = new Vector3[4];

    readonly List<PoundingMedicineFallFlowerController> _curFallFlowers = [];
    readonly List<Node> _parList = [];
    readonly List<Node> _theBottleList = [];
    readonly Dictionary<Node, Material> _bottleMatDic = [];
    Routine? _checkStickCanEnterCoroutine;

    public Collider CrucibleTopCollider => _rtCrucibleTopCollider;

    public bool CanAddFallFlower => _curFallFlowers.Count < _needFlowerCount;

    protected override void OnStart()
    {
        base.OnStart();
        // The pestle and the crushed bits pass through the flowers, so that nothing knocks a flower out of the bowl.
        Physics.IgnoreLayers("Pestle", "Flower");
        Physics.IgnoreLayers("Bits", "Flower");
        Physics.IgnoreLayers("Bits", "Pestle");
        _rtCrucible = Node["crucible"];
        _rtCrucibleTopCollider = _rtCrucible["topLimitRange"].Get<Collider>();
        _crucibleCollider = _rtCrucible.Get<Collider>();
        _rtUpCheckRange = _rtCrucible["upCheckRange"];
        _upCheckCollider = _rtUpCheckRange.Get<Collider>();
        _rtCrucibeOriginPos = _rtCrucible.Anchored;

        _fallFlowers = Node["fallFlowers"];
        (_rtFlower1, _rtFlower2, _rtFlower3) = (_fallFlowers["flower1"], _fallFlowers["flower2"], _fallFlowers["flower3"]);
        _rtTheFlower1 = Node["flower1"].Get<PoundingMedicineFlowerController>();
        _rtTheFlower2 = Node["flower2"].Get<PoundingMedicineFlowerController>();
        _rtTheFlower3 = Node["flower3"].Get<PoundingMedicineFlowerController>();
        _theFlowerPointerId = -1000;

        _rtParCollection = Node["parCollection"];
        _imgParTemp = _rtParCollection["parTemp"];
        Services.Pools.CreatePool(_imgParTemp, _rtParCollection, null, 50);
        _imgLiquid = Node["crucible/liquid"];
        _rtLiquidOriginPos = _imgLiquid.Anchored;

        _rtFlowerCheckRange = Node["flowerCheckRange"];

        _rtStoneStick = Node["stoneStick"].Get<PoundingMedicineStoneStickController>();
        _rtStoneStickOriginPoint = Node["stoneStickOriginPoint"];
        _rtStoneFinalPoint = Node["stoneStickFinalPoint"];

        _rtBottles = Node["bottles"];
        foreach (var bottle in _rtBottles.Children)
        {
            var material = bottle.Get<Line>().Material!;
            _bottleMatDic[bottle] = material;
            if (BottleColors.TryGetValue(bottle.Name, out var color))
                material.SetColor("_Color", color);
            _theBottleList.Add(bottle);
        }
    }

    public PoundingMedicineFallFlowerController? GetTargetFlower(string flowerName)
    {
        var template = flowerName switch
        {
            "flower1" => _rtFlower1,
            "flower2" => _rtFlower2,
            "flower3" => _rtFlower3,
            _ => null,
        };
        return template?.Clone(_fallFlowers).Get<PoundingMedicineFallFlowerController>();
    }

    public void AddFallFlower(PoundingMedicineFallFlowerController flower)
    {
        if (_curFallFlowers.Count >= _needFlowerCount)
            return;
        _curFallFlowers.Add(flower);
        if (_curFallFlowers.Count == _needFlowerCount)
            StartCheckStickCanEnter();
    }

    public bool OnUpCheckRange(Vector2 worldPos) => InWorldRect(_rtUpCheckRange, worldPos);

    public Vector2 CloseCollider(Vector2 worldPos) => _upCheckCollider.ClosestPoint(worldPos);

    public static float Remap(float value, float from1, float to1, float from2, float to2) =>
        (to2 - from2) * (Maths.Clamp(value, from1, to1) - from1) / (to1 - from1) + from2;

    public void SetLiquidColor(Color targetColor) => _imgLiquid.Color = targetColor;

    public string GetTargetBottleName() => GetTargetColor().bottle;

    public bool CheckNeedMakeTargetColorMedicine(string bottleName) => _theBottleList.Any(bottle => bottle.Name == bottleName);

    /// <summary>A strong jolt of the whole page.</summary>
    public void ScreenShake()
    {
        Node.Anchored = Vector2.Zero;
        Node.KillTweens();
        Node.ShakePosition(0.1f, 20, 15, 90, fadeOut: true).OnFixedStep();
    }

    /// <summary>One stroke of the pestle: both flowers are crushed a little and the potion darkens and rises.</summary>
    public void AddStoneStickProgress()
    {
        if (_curFallFlowers.Count < _needFlowerCount || !FlowerInCrucible())
            return;
        _PlaySFX("yezicila0" + Rand.Int(1, 3)).SetPitch(Rand.Float(0.9f, 1.1f)).SetVolume(Rand.Float(0.8f, 1));
        _PlaySFX("shitou0" + Rand.Int(1, 4)).SetPitch(Rand.Float(0.9f, 1.1f)).SetVolume(Rand.Float(0.8f, 1));
        Vibrate(20);
        foreach (var flower in _curFallFlowers)
            flower.AddPress();
        NormalScreenShake();

        var alive = _curFallFlowers.Where(flower => flower.IsAlive()).ToList();
        float p = alive.Sum(flower => flower.CurProgress) / _curFallFlowers.Count;
        var (color, _) = GetTargetColor();
        SetLiquidColor(color);
        int bits = (int)(Maths.Clamp(p, 0, FullBitsAt) / FullBitsAt * MostBits);
        while (_parList.Count < bits)
            _parList.Add(StrewBit(color));
        DoLinquidProgress(p);
        if (p >= 1)
            PotionComplete();
    }

    void NormalScreenShake()
    {
        Node.Anchored = Vector2.Zero;
        Node.KillTweens();
        Node.ShakePosition(0.1f, 8, 40, 90, fadeOut: false).OnFixedStep();
    }

    Node StrewBit(Color color)
    {
        var bit = Services.Pools.Get(_rtParCollection);
        bit.LocalPosition = Vector3.Zero;
        bit.Color = color;
        bit.Anchored = (Rand.Float(-35, 35), BitsY);
        bit.Show();
        bit.Scale = Vector3.One * Rand.Float(0.9f, 1);
        bit.Get<Body>().Type = BodyType.Dynamic;
        return bit;
    }

    void DoLinquidProgress(float p) =>
        _imgLiquid.FillTo(Maths.Clamp01(p) * 0.3f + 0.7f, 0.1f).Ease(Ease.InOutSine);

    /// <summary>The mix of the picked flowers: its colour and the bottle it belongs in.</summary>
    (Color color, string bottle) GetTargetColor()
    {
        string names = string.Concat(_curFallFlowers.Select(flower => flower.Node.Name));
        bool Has(string name) => names.Contains(name, StringComparison.Ordinal);
        if (Has("flower1") && Has("flower2"))
            return (Color.Hex("#A053CF"), "bottle2");
        if (Has("flower2") && Has("flower3"))
            return (Color.Hex("#F38D4E"), "bottle1");
        if (Has("flower1") && Has("flower3"))
            return (Color.Hex("#6FA053"), "bottle3");
        return (Color.White, "");
    }

    bool FlowerInCrucible() =>
        _curFallFlowers.Count >= _needFlowerCount && _curFallFlowers.All(flower => InWorldRect(_rtFlowerCheckRange, flower.Node.Position.XY));

    /// <summary>Inside the element's world rectangle, its left and bottom edges included.</summary>
    bool InWorldRect(Node rt, Vector2 worldPos)
    {
        rt.WorldCorners().CopyTo(_conerCachePoints, 0);
        var (min, max) = (_conerCachePoints[0], _conerCachePoints[2]);
        return worldPos.x >= min.x && worldPos.x < max.x && worldPos.y >= min.y && worldPos.y < max.y;
    }

    void StartCheckStickCanEnter()
    {
        if (_checkStickCanEnterCoroutine is not null)
            return;
        _checkStickCanEnterCoroutine = StartRoutine(CheckStickCanEnter());
    }

    public void StopCheckStickCanEnter()
    {
        if (_checkStickCanEnterCoroutine is null)
            return;
        StopRoutine(_checkStickCanEnterCoroutine);
        _checkStickCanEnterCoroutine = null;
    }

    /// <summary>
    /// Waits for both flowers to lie in the crucible: at once when both were let go over its mouth, or once both have rested in the
    /// bowl for half a second with nobody holding a flower or a plant.
    /// </summary>
    IEnumerator CheckStickCanEnter()
    {
        float rested = 0;
        while (true)
        {
            if (FlowerInCrucible() && !AnyFlowerHeld())
            {
                rested += Time.Delta;
                if (rested >= 0.5f)
                    break;
            }
            else
            {
                rested = 0;
            }
            if (_curFallFlowers.All(flower => flower.IsInCruicble))
                break;
            yield return null;
        }
        ThrowStoneStickInScene();
        foreach (var flower in _curFallFlowers)
            flower.LockFlower();
        _checkStickCanEnterCoroutine = null;
    }

    bool AnyFlowerHeld() => _curFallFlowers.Any(flower => flower.IsDraging) || _theFlowerPointerId != -1000;

    /// <summary>The pestle jumps from its stand into the crucible and drops onto the flowers.</summary>
    void ThrowStoneStickInScene()
    {
        var stick = _rtStoneStick.Node;
        stick.Position = _rtStoneStickOriginPoint.Position;
        stick.KillTweens();
        _rtStoneStick.Lock();
        stick.Show();
        _rtStoneStick.CloseRigidbody();
        stick.LocalTurnTo(_rtStoneFinalPoint.LocalEuler, 0.2f).Delay(0.15f).Ease(Ease.InOutSine);
        stick.AnchorJumpTo(_rtStoneFinalPoint.Anchored, 500, 1, 0.4f).Linear().Link(Node).OnComplete(() =>
        {
            _rtStoneStick.Unlock();
            _rtStoneStick.OpenRigidbody();
            _PlaySFX("shitou0" + Rand.Int(1, 4)).SetPitch(Rand.Float(0.9f, 1.1f)).SetVolume(Rand.Float(0.8f, 1));
        });
    }

    /// <summary>The pestle jumps back to its stand.</summary>
    void ThrowStoneStickBack()
    {
        var stick = _rtStoneStick.Node;
        var target = Node.ToLocal(_rtStoneStickOriginPoint.Position).XY;
        stick.KillTweens();
        _rtStoneStick.CloseRigidbody();
        _rtStoneStick.Lock();
        stick.LocalTurnTo(_rtStoneStickOriginPoint.LocalEuler, 0.2f).Delay(0.15f).Ease(Ease.InOutSine);
        stick.AnchorJumpTo(target, 500, 1, 0.4f).Linear().Link(Node).OnComplete(() => stick.Hide());
    }

    /// <summary>The bits settle, the pestle goes back, and the potion is poured into its bottle; then the plants grow again.</summary>
    void PotionComplete()
    {
        for (int i = _parList.Count - 1; i >= 0; i--)
        {
            var bit = _parList[i];
            bit.KillTweens();
            bit.Get<Body>().Type = BodyType.Static;
            bit.AnchorYTo(MathF.Max(bit.Anchored.y - 100, BitsY), 0.3f).Ease(Ease.InOutSine).OnFixedStep().OnComplete(() =>
            {
                bit.Hide();
                Services.Pools.Release(_rtParCollection, bit);
            });
        }
        var bottleName = GetTargetBottleName();
        _parList.Clear();
        _curFallFlowers.Clear();
        IsGamePause = true;
        Node.After(0.3f, () =>
        {
            ThrowStoneStickBack();
            Node.After(0.3f, () =>
            {
                var bottle = _rtBottles[bottleName];
                TheCrucibleAnim(bottle, _rtCrucible, () => ResetCrucible(() =>
                {
                    ReleaseBottle(bottle);
                    GrowNewFlower();
                    if (!IsWin)
                        IsGamePause = false;
                }));
            });
        });
    }

    /// <summary>The crucible swings over the bottle and tips; its potion runs out in a stream as the bottle fills.</summary>
    void TheCrucibleAnim(Node rtBottle, Node rtCrucible, Action onComplete)
    {
        var liquid = rtCrucible["liquid"];
        var water = rtCrucible["theWater"];
        var bottomMask = rtCrucible["theBottomMask"];
        water.Color = liquid.Color;
        water.Scale = Vector3.One;
        water.FillAmount = 0;

        rtCrucible.LocalTurnTo(96, 0.3f).Linear();
        rtCrucible.AnchorTo(rtBottle.Anchored + _theBottleAndCrucibleOffset, 0.3f).Linear();
        rtCrucible["shadow"].Hide();
        liquid.TurnTo(22, 0.3f).Linear();
        liquid.AnchorTo((-400, -345), 0.3f).Linear().OnComplete(() =>
        {
            liquid.TurnTo(5.74f, T).Linear();
            liquid.AnchorTo((-620, -268), T).Linear();
            water.FillTo(1, 0.3f * T).Linear();
            bottomMask.Show();
            water.ScaleXTo(0.8f, 0.6f * T).Delay(0.3f * T).Linear();
            water.ScaleYTo(0, 0.3f * T).Delay(0.6f * T).Linear().OnComplete(() =>
            {
                bottomMask.Hide();
                onComplete();
            });
            _PlaySFX("daoshui");
            Node.After(T, () => _StopSFX("daoshui"));
            BottleAnim(rtBottle, T);
        });
    }

    Tween? BottleAnim(Node rtBottle, float duration)
    {
        if (!_bottleMatDic.TryGetValue(rtBottle, out var material))
            return null;
        return Tween.Value(0, 1, duration, v => material.SetFloat("_FillAmount", v)).Link(Node).OnComplete(() =>
            rtBottle.ScaleTo(1.2f, 0.1f).Ease(Ease.InOutSine).Then(rtBottle.ScaleTo(1, 0.1f).Ease(Ease.InOutSine)));
    }

    void ResetCrucible(Action onComplete)
    {
        _rtCrucible.KillTweens();
        _rtCrucible.AnchorTo(_rtCrucibeOriginPos, 0.2f).Ease(Ease.InOutSine);
        _rtCrucible.LocalTurnTo(0, 0.2f).Ease(Ease.InOutSine).OnComplete(() =>
        {
            ResetLiquid();
            _rtCrucible["shadow"].Show();
            onComplete();
        });
    }

    void ResetLiquid()
    {
        _imgLiquid.Anchored = _rtLiquidOriginPos;
        _imgLiquid.FillAmount = 0;
        _imgLiquid.LocalRotation = Quaternion.Identity;
    }

    void ReleaseBottle(Node rtBottle)
    {
        _theBottleList.Remove(rtBottle);
        _bottleMatDic.Remove(rtBottle);
        if (_theBottleList.Count > 0)
            return;
        IsGamePause = true;
        Win();
    }

    List<string> GetEmptyBottleName() => [.. _theBottleList.Select(bottle => bottle.Name)];

    /// <summary>The plants of the bottles still empty grow new heads.</summary>
    void GrowNewFlower()
    {
        foreach (var name in GetEmptyBottleName())
        {
            var (first, second) = name switch
            {
                "bottle1" => (_rtTheFlower2, _rtTheFlower3),
                "bottle2" => (_rtTheFlower1, _rtTheFlower2),
                "bottle3" => (_rtTheFlower1, _rtTheFlower3),
                _ => (null, null),
            };
            first?.GrowNewFlower();
            second?.GrowNewFlower();
        }
    }
}

namespace Plinkaroo.Levels.BornFireSlip;

/// <summary>
/// Swing the fan from one side to the other to fan the campfire. Every full swing heats the pot; the fire grows, steam
/// rises and the lid starts to hop. Won when the pot boils over and throws its lid.
/// </summary>
sealed class BornFireSlipPage : UILevel
{
    /// <summary>Heat that one swing adds.</summary>
    public const float SwingHeat = 0.02f;

    /// <summary>Heat at which the pot boils over.</summary>
    public const float BoilOverHeat = 1.3f;

    const float MaxHeat = 1.5f;

    /// <summary>Heat above which the second ring of flames shows, the kettle whistles and the lid hops.</summary>
    const float HotHeat = 0.9f;

    public float range;
    public Node fireParent = null!;
    Node fireRoot = null!;
    Node otherFireRoot = null!;
    public bool isok;
    bool hasEnteredOtherFire;
    public Node parObj = null!;
    public Vector2 parBornInterval = (0.5f, 0.15f);
    IAMB? amb_huoxunhuan;
    IAMB? amb_feiteng;
    bool isInAnim;
    bool hasShuihuSFX;
    Node puffPool = null!;
    BoilingPot pot = null!;

    protected override void OnStart()
    {
        puffPool = Pool.Create(parObj, 15, parReset);
        fireRoot = Node["root/fires/fires"];
        otherFireRoot = Node["root/fires/otherfires"];
        foreach (var stage in fireRoot.Children)
            BoilingPot.FireAnim(stage[0]);
        Node.After(0.2f, () =>
        {
            foreach (var flame in otherFireRoot.Children)
                BoilingPot.FireAnim(flame[0]);
        });
        StartRoutine(nameof(ParCoroutine));
        pot = Node.Add(new BoilingPot
        {
            heat = () => range,
            body = Node["root/pot/body"],
            lid = () => Node["root/pot/body/top"],
            lidThreshold = HotHeat,
            bodyShake = heat => heat >= 1.1f ? (0.2f, 1) : (Maths.Lerp(0.3f, 0.13f, heat), Maths.Lerp(0.5f, 4, heat)),
            lidHop = heat => heat switch
            {
                > 1.2f => (130, 0.2f),
                > 1.15f => (120, 0.2f),
                > 1 => (110, 0.25f),
                _ => (Maths.Lerp(40, 100, heat), Maths.Lerp(0.5f, 0.3f, heat)),
            },
            lidTilt = heat => Maths.Lerp(5, 10, heat),
            lidDone = () => isok,
        });
        pot.Boil();
        amb_huoxunhuan = _PlayAMB("huoxunhuan").SetVolume(0.2f);
        amb_feiteng = _PlayAMB("feiteng").SetVolume(0);
    }

    protected override void OnFrame()
    {
        if (range > HotHeat && !hasShuihuSFX)
        {
            hasShuihuSFX = true;
            StartRoutine(nameof(shuihuSFX));
        }
        UpdateFireState();
        if (!isok && range >= BoilOverHeat)
            StartRoutine(BoilOver());
        // A shortcut for trying the boil-over at once.
        if (Input.KeyDown(Key.Space) && !isok)
            StartRoutine(PreviewBoilOver());
    }

    void UpdateFireState()
    {
        fireRoot.Scale = Vector3.Lerp((0.2f, 0.2f, 0.2f), (1.1f, 1.1f, 1.1f), Maths.Clamp01(range));
        int n = fireRoot.ChildCount;
        if (n == 0)
            return;
        int k = Maths.Clamp(Maths.FloorToInt(range * n), 0, n - 1);
        for (int i = 0; i < n; i++)
            fireRoot[i].Active = i == k;
        if (!hasEnteredOtherFire && range > HotHeat)
        {
            hasEnteredOtherFire = true;
            otherFireRoot.Active = true;
            // The camper sees his supper nearly boiling.
            Node["root/camper"].Rejoice("camperWow");
            PlayOtherFireExpandAnim();
        }
        amb_feiteng?.SetVolume(Maths.Lerp(0, 1, range));
        amb_huoxunhuan?.SetVolume(Maths.Lerp(0.2f, 1, range));
    }

    /// <summary>The second ring of flames fans out from left to right.</summary>
    void PlayOtherFireExpandAnim()
    {
        int m = otherFireRoot.ChildCount;
        for (int i = 0; i < m; i++)
        {
            var flame = otherFireRoot[i];
            flame.LocalAngle = 0;
            flame.LocalTurnTo(Maths.Lerp(-28, 28, i / (m - 1f)), 0.5f).Ease(Ease.OutBack).Delay(0.05f * i).Link(flame);
        }
    }

    /// <summary>One swing of the fan.</summary>
    public void AddRange()
    {
        range = MathF.Min(range + SwingHeat, MaxHeat);
        if (isInAnim)
            return;
        isInAnim = true;
        _PlaySFX("huoyan").SetPitch(Rand.Float(0.9f, 1.1f));
        const float t = 0.1f;
        fireParent.ScaleTo(1, Maths.Lerp(1.5f, 1.1f, range), t).Link(Node)
            .Then(fireParent.ScaleTo(Maths.Lerp(1.2f, 1.1f, range), 1, t).Link(Node))
            .Then(fireParent.ScaleTo(1, t).Link(Node))
            .OnComplete(() => isInAnim = false);
        fireParent.ShakeRotation(2 * t, new Vector3(0, 0, 8), 15, 90, fadeOut: true);
    }

    IEnumerator ParCoroutine()
    {
        var left = Node["root/pot/body/posL"];
        var right = Node["root/pot/body/posR"];
        while (true)
        {
            if (range > 0.01f)
                GeneratePar(Rand.Value > 0.5f ? left.Position : right.Position, false);
            yield return Maths.Lerp(parBornInterval.x, parBornInterval.y, range);
        }
    }

    /// <summary>A puff of steam from one side of the pot.</summary>
    void GeneratePar(Vector2 pos, bool isLast)
    {
        var puff = Pool.Get(puffPool);
        puff.Scale = Vector3.One * Rand.Float(0.2f, 0.3f);
        puff.Position = (pos + 2 * Rand.InUnitCircle.Normalized).WithZ(0);
        puff.Get<UIDepth>().SetOrder(SortingLayer.GameUI, Rand.Value > 0.5f ? 55 : 70);
        puff.Active = true;
        int dx = pos.x < 0 ? Rand.Int(-500, 0) : Rand.Int(0, 500);
        int dy = isLast ? Rand.Int(-500, 500) : Rand.Int(100, 500);
        puff.LocalMoveTo((dx, dy), 2).Additive();
        puff.ScaleTo(1.1f, 2);
        puff.FadeTo(0, 2).Delay(0.1f).Link(Node).OnComplete(() => Pool.Release(puffPool, puff));
    }

    void parReset(Node obj)
    {
        obj.Active = false;
        obj.KillTweens();
        obj.KillFades();
        obj.Scale = Vector3.One;
        obj.Alpha = 1;
    }

    /// <summary>The kettle whistle, two notes by turns.</summary>
    IEnumerator shuihuSFX()
    {
        for (int note = 1; !isok; note = 3 - note)
        {
            _PlaySFX("shuihu0" + note);
            yield return 0.35f;
        }
    }

    IEnumerator BoilOver()
    {
        Node.InChildren<BornFireSliipFanController>().HandleOK();
        isok = true;
        StopRoutine(nameof(ParCoroutine));
        pot.StopLid();
        Node["root/PS"].Get<Particles>().Play();
        var lid = Node["root/pot/body/top"];
        lid.SetParent(lid.Parent!.Parent!, keepWorldPose: true);
        lid.MoveTo(Node["targetPos"].Position, 0.5f);
        lid.LocalTurnTo(-60, 0.5f);
        var body = Node["root/pot/body"];
        yield return body.ScaleTo(1.1f, 0.9090909f, 0.15f).Link(Node)
            .Then(body.ScaleTo(0.9090909f, 1.1f, 0.15f).Link(Node))
            .Then(body.ScaleTo(1, 0.15f).Link(Node));
        Win();
        Node["root"].LocalMoveYTo(-300, 0.6f).Delay(0.1f);
    }

    /// <summary>
    /// The boil-over with the lid thrown off by physics. It ends in the win as well, so that a stray key never leaves
    /// the pot dead with the fan still in the hand.
    /// </summary>
    IEnumerator PreviewBoilOver()
    {
        isok = true;
        StopRoutine(nameof(ParCoroutine));
        pot.StopLid();
        Node["root/PS"].Get<Particles>().Play();
        var lid = Node["root/pot/body/top"];
        lid.SetParent(lid.Parent!.Parent!, keepWorldPose: true);
        lid.MoveOutWithPhysics((20, 50), -5, 2);
        var body = Node["root/pot/body"];
        yield return body.ScaleTo(1.2f, 0.8333333f, 0.15f).Link(Node)
            .Then(body.ScaleTo(0.8333333f, 1.2f, 0.15f).Link(Node))
            .Then(body.ScaleTo(1, 0.15f).Link(Node));
        Node.InChildren<BornFireSliipFanController>().HandleOK();
        Win();
    }
}

/*
 * Turns puffs from the bellows into heat and lets that one value, range, drive the rest.
 * BoilFanController calls BornPipePar, and a routine follows each puff up to the kettle's
 * checkPos, where it adds rangeDelta; reaching BoilingHeat sets range to 1 and wins. OnFrame reads
 * range to size the flames and set the bubble intervals, while endless routines started in OnStart
 * compare it with their thresholds and spawn bubbles and drops. Puffs and bubbles come from one
 * pool, so whatever a puff changes has to be undone before its node serves as a bubble.
 */
namespace Plinkaroo.Levels.BoliWater;

/// <summary>
/// Work the bellows: every push of the handle blows a puff of air up the pipe, and every puff that climbs past the
/// kettle heats it. The flames grow, bubbles rise faster and the kettle shakes; won when the water is hot enough to boil.
/// </summary>
sealed class BoliWaterPage : UILevel
{
    /// <summary>Heat at which the kettle boils and the level is won.</summary>
    public const float BoilingHeat = 0.95f;

    /// <summary>
    /// The scene's Build fills these nodes; OnStart already needs parObj, fires and kettle.
    /// </summary>
    public Node parObj = null!;
    public Node waterPar = null!;
    public Node top = null!;
    public Node kettle = null!;
    public Node fires = null!;
    public Node pipe = null!;

    /// <summary>The heat, 0 to 1.</summary>
    public float range;

    /// <summary>Heat that one puff past the kettle adds.</summary>
    public float rangeDelta = 0.025f;

    /// <summary>
    /// Marks that the bubble routines were started again past 0.3 heat, well before the kettle
    /// boils.
    /// </summary>
    bool isBoiling;
    float parIntervalMin = 0.05f;
    float parIntervalMax = 0.15f;
    /// <summary>
    /// Each flame's size before any heat, the base for its growth; it has room for five flames, so
    /// more children under fires would overrun it.
    /// </summary>
    readonly float[] originScale = new float[5];

    /// <summary>Heat above which small bubbles rise.</summary>
    float shakeThreshold = 0.01f;

    /// <summary>
    /// Set at the win, after which puffs still in the pipe add no heat.
    /// </summary>
    public bool isOk;
    IAMB? amb_huoxunhuan;
    bool canMaoPaoSFX = true;
    float timer;
    /// <summary>
    /// Set once the boil's sounds and flare have played; from then on UpdateBoilingEffects does
    /// nothing and bubbles are silent.
    /// </summary>
    bool isFire;
    Node bubblePool = null!;

    protected override void OnStart()
    {
        // The pool must exist before the routines below, which draw from it.
        bubblePool = Pool.Create(parObj, 15, parReset);
        for (int i = 0; i < fires.ChildCount; i++)
        {
            BoilingPot.FireAnim(fires[i][0]);
            originScale[i] = fires[i].Scale.x;
        }
        StartRoutine(nameof(ParCoroutine));
        StartRoutine(nameof(Par2Coroutine));
        Node.Add(new BoilingPot { heat = () => range, body = kettle["body"], lid = () => top, lidThreshold = BoilingHeat }).Boil();
        StartRoutine(nameof(WaterParCor));
        amb_huoxunhuan = _PlayAMB("huoxunhuan").SetVolume(0.2f);
    }

    protected override void OnFrame()
    {
        UpdateBoilingEffects();
        // Reopens the bubble sound half a second after BubbleSound closed it, however many bubbles
        // rise meanwhile.
        if (canMaoPaoSFX)
            return;
        timer += Time.Delta;
        if (timer > 0.5f)
        {
            canMaoPaoSFX = true;
            timer = 0;
        }
    }

    void UpdateBoilingEffects()
    {
        if (isFire)
            return;
        // The exact comparison works because PipeParCor assigns 1 outright when the heat reaches
        // BoilingHeat.
        if (range == 1)
        {
            _PlaySFX("huoyan");
            _PlayAMB("kaishui");
            _PlaySFX("zhengqi");
            _PlaySFX("shuihu01");
            isFire = true;
            kettle["body/spoutSteam"].Get<Particles>().Play();
            for (int i = 0; i < fires.ChildCount; i++)
            {
                float o = originScale[i];
                var flame = fires[i];
                // A flame of size 0.46 flares to 1.34 wide and 1.8 high, then settles at 0.92,
                // twice its first size. The isFire check keeps later frames from overwriting this
                // tween's scale.
                flame.ScaleTo(4 * o - 0.5f, 5 * o - 0.5f, 0.2f).Link(flame).Then(flame.ScaleTo(2 * o, 0.15f));
            }
        }
        // Bubbles come faster with heat: 0.8 to 1 second apart when cold, 0.425 to 0.575 at half
        // heat, 0.05 to 0.15 at the boil.
        parIntervalMin = Maths.Lerp(0.8f, 0.05f, range);
        parIntervalMax = Maths.Lerp(1, 0.15f, range);
        amb_huoxunhuan?.FadeVolumeTo(range, 0.1f);
        for (int i = 0; i < fires.ChildCount; i++)
            fires[i].Scale = Vector3.One * Maths.Lerp(originScale[i], 2 * originScale[i], range);
        if (range > 0.3f && !isBoiling)
        {
            isBoiling = true;
            StartRoutine(nameof(ParCoroutine));
            StartRoutine(nameof(Par2Coroutine));
        }
    }

    /// <summary>A puff of air from the bellows into the foot of the pipe.</summary>
    public void BornPipePar()
    {
        var puff = Pool.Get(bubblePool);
        puff.Position = pipe["bornPos"].Position;
        // Parented with its world pose kept, so it stays at bornPos while its local height can be
        // measured along the pipe.
        puff.SetParent(pipe, keepWorldPose: true);
        puff.Scale = Vector3.One * Rand.Float(1.2f, 1.8f);
        puff.Tinted(AirTint);
        // Puffs need the collider to stay between the pipe's walls; the scene leaves it off on the
        // bubble that the pool copies.
        puff.Get<Collider>().Enabled = true;
        puff.Get<Body>().GravityScale = Rand.Int(-2, 0);
        puff.Active = true;
        StartRoutine(PipeParCor(puff));
    }

    IEnumerator PipeParCor(Node puff)
    {
        var body = puff.Get<Body>();
        while (true)
        {
            // High enough in the pipe, the puff gets one random sideways speed and is then left to
            // its body.
            if (puff.LocalPosition.y > 234)
            {
                body.Velocity = body.Velocity.WithX(Rand.Float(-5, 2));
                break;
            }
            yield return null;
        }
        var check = kettle["checkPos"];
        // The mark's height is read anew each frame, in world units, since puff and kettle have
        // different parents.
        while (puff.Position.y < check.Position.y)
            yield return null;
        if (!isOk)
        {
            // From cold it takes about 38 puffs, as 38 * 0.025 = 0.95; the last one jumps straight
            // to 1.
            range = MathF.Min(range + rangeDelta, 1);
            if (range >= BoilingHeat)
            {
                range = 1;
                isOk = true;
                Win();
            }
        }
        yield return Rand.Float(0.3f, 0.7f);
        // Switched off before release because parReset leaves the collider alone, and the node may
        // next be a kettle bubble.
        puff.Get<Collider>().Enabled = false;
        yield return 0.2f;
        Pool.Release(bubblePool, puff);
    }

    IEnumerator ParCoroutine()
    {
        while (true)
        {
            if (range > shakeThreshold)
                GeneratePar();
            // The interval fields are read on each pass, so the loop speeds up with the heat
            // without a restart.
            yield return Rand.Float(parIntervalMin, parIntervalMax);
        }
    }

    IEnumerator Par2Coroutine()
    {
        while (true)
        {
            // PipeParCor never leaves range between BoilingHeat and 1, so large bubbles start only
            // with the win.
            if (range > BoilingHeat)
                GeneratePar2();
            yield return Rand.Float(parIntervalMin, parIntervalMax);
        }
    }

    void BubbleSound()
    {
        if (!canMaoPaoSFX || isFire)
            return;
        canMaoPaoSFX = false;
        _PlaySFX("maopao0" + Rand.Int(2, 6)).SetVolume(Rand.Float(0.1f, 0.6f));
    }

    /// <summary>A small bubble from the bottom of the kettle.</summary>
    void GeneratePar()
    {
        BubbleSound();
        var bubble = Pool.Get(bubblePool);
        bubble.Scale = Vector3.One * Rand.Float(0.2f, 0.3f);
        bubble.Position = kettle["body/oilPos"].Position;
        bubble.Active = true;
        bubble.Get<Body>().Velocity = (Rand.Int(-2, 0), -1);
        // The growth is also the bubble's lifetime: when it ends, after 0.5 to 0.9 seconds, the
        // node goes back to the pool.
        bubble.ScaleTo(Rand.Float(1, 1.5f), Rand.Float(0.5f, 0.9f)).OnComplete(() => Pool.Release(bubblePool, bubble));
    }

    /// <summary>A large bubble anywhere in the water, once it boils.</summary>
    void GeneratePar2()
    {
        BubbleSound();
        var bubble = Pool.Get(bubblePool);
        bubble.Scale = Vector3.One * Rand.Float(0.5f, 0.7f);
        bubble.Position = Services.Geometry.GetRandomPosOnRect(kettle["body/bornRect"], 1, 1);
        bubble.Active = true;
        bubble.Get<Body>().Velocity = (Rand.Int(-2, 2), -1);
        bubble.ScaleTo(Rand.Float(1, 1.2f), Rand.Float(0.7f, 1)).OnComplete(() => Pool.Release(bubblePool, bubble));
    }

    IEnumerator WaterParCor()
    {
        var left = kettle["body/bornL"];
        var right = kettle["body/bornR"];
        while (true)
        {
            if (range > BoilingHeat)
            {
                GenerateWaterPar(left);
                GenerateWaterPar(right);
            }
            yield return Rand.Float(0.2f, 0.3f);
        }
    }

    /// <summary>A drop that spatters out over the kettle's side.</summary>
    void GenerateWaterPar(Node bornPos)
    {
        var drop = waterPar.Clone(Node);
        drop.Scale = Vector3.One * Rand.Float(1, 1.2f);
        drop.Position = bornPos.Position;
        drop.Active = true;
        var body = drop.Get<Body>();
        // The name decides the direction: bornL throws to the left, any other node to the right,
        // so renaming it in the scene would send both streams right.
        if (bornPos.Name == "bornL")
        {
            body.AddAngularImpulse(5);
            body.AddImpulse(Rand.Int(-10, 0), Rand.Int(10, 15));
        }
        else
        {
            body.AddAngularImpulse(-5);
            body.AddImpulse(Rand.Int(0, 10), Rand.Int(10, 15));
        }
        // Only the picture, the first child, fades, but the whole drop is destroyed, half a second
        // after it appears. Drops are clones and not pooled.
        drop[0].FadeTo(0, 0.3f).Delay(0.2f).OnComplete(() => drop.Destroy());
    }

    /// <summary>Air in the flue is pale; the same bubbles in the kettle are water blue.</summary>
    static readonly Color AirTint = Color.Hex("f4f8fb"), WaterTint = Color.Hex("7fd3f0");

    /// <summary>
    /// The pool's reset step: it takes the pale tint off a former puff and stops its motion, since
    /// GeneratePar sets no tint and BornPipePar no velocity.
    /// </summary>
    void parReset(Node obj)
    {
        obj.Tinted(WaterTint);
        obj.Active = false;
        obj.Get<Body>().Stop();
        obj.Scale = Vector3.One;
    }
}

/*
 * Runs the plates, the oil, the sounds and the end of the level, while each FryTempuraController
 * hands its tosses and takings out to it. StartUp waits for the end of a frame, makes the pools
 * and only then starts the plates, bubbles and frying sound. A tossed piece goes through JumpInPot
 * and Splash, a taken one through JumpOutPot and Serve, and CheckWin decides after each taking out
 * whether to bring the next plate or end. Two sets, inPotDumpingSet and cookingFootSet, tell the
 * rest of the code what is in the oil.
 */
namespace Plinkaroo.Levels.FryTempura;

/// <summary>
/// Tap each raw piece on the plate to toss it into the hot oil. It sinks, rests on the bottom, rises, and turns golden at
/// the surface; tap it again to flip it out into the draining basket. Plates come one after another; won when the last
/// plate is empty and nothing is left in the oil.
/// </summary>
sealed class FryTempuraPage : UILevel
{
    /// <summary>How long, in seconds, a piece must lie on the bottom of the oil before it may rise.</summary>
    public const float BottomRest = 0.5f;

    /// <summary>Seconds between two rounds of oil bubbles round the pieces in the oil.</summary>
    const float BubbleInterval = 0.1f;

    /// <summary>The oil's pull on the pieces swings between these densities and back, 0.7 s each way.</summary>
    const float DensityLow = 2, DensityHigh = 3, DensitySwing = 0.7f;

    /// <summary>At the end the full basket is brought forward where the pot stood, for the diner at the hatch.</summary>
    public static readonly Vector2 WinBasketAt = (40, -560);
    const float WinBasketScale = 2f;

    public int pointerId = PointerLocker.Free;
    public Node rtBoard = null!;
    /// <summary>
    /// Pieces from the tap that tosses them until the tap that takes them out, so the flight in is
    /// covered as well.
    /// </summary>
    public HashSet<FryTempuraController> inPotDumpingSet = [];
    /// <summary>
    /// The part of inPotDumpingSet that has splashed down. It drives the bubbles and the loud
    /// frying sound, and only its members can be taken out.
    /// </summary>
    public HashSet<FryTempuraController> cookingFootSet = [];
    public Node topTrigger = null!;
    public Node dumpMovePathRoot = null!;
    public Node rtTable = null!;
    public int curDepthId = 20;
    public BuoyancyEffector buoyancyEffector = null!;
    public Tween? buoyancyChangeTween;
    public Node fireRoot = null!;
    public Node waterDrop = null!;
    public Color waterDropColor = Color.White;
    public Node rtWaterWave = null!;
    public Node rtWater = null!;
    public Node plateCollection = null!;
    /// <summary>
    /// -1 before the first plate and past the last index once all are done; GetCurPlate is null in
    /// both cases.
    /// </summary>
    public int curPlateId = -1;
    public Node rtCookingOilBubble = null!;
    public Particles bubbleParticalSystem = null!;
    public Node topBubble = null!;
    public IAMB? youzhaAmb;
    public bool movingPlate;

    public Vector3[] worldPosConor = new Vector3[4], waterPosConor = new Vector3[4];

    /// <summary>
    /// Null until StartUp has made them, which OnFrame has to check.
    /// </summary>
    Node dropPool = null!, bubblePool = null!, topBubblePool = null!;
    bool ended;

    public Node? GetCurPlate => curPlateId >= 0 && curPlateId < plateCollection.ChildCount ? plateCollection[curPlateId] : null;

    /// <summary>Every piece that has been taken out, in the order they landed in the basket.</summary>
    public int servedCount;

    protected override void OnCreate()
    {
        base.OnCreate();
        rtBoard = Node["theBoard"];
        topTrigger = Node["table/water/topTrigger"];
        dumpMovePathRoot = Node["table/pot/dumpMovePath"];
        rtTable = Node["table"];
        rtWaterWave = Node["table/waterWave"];
        buoyancyEffector = Node["table/water/force"].Get<BuoyancyEffector>();
        fireRoot = Node["table/fireCollection"];
        rtWater = Node["table/water"];
        bubbleParticalSystem = rtWaterWave["bubblePartical"].Get<Particles>();
    }

    protected override void OnStart() => StartRoutine(StartUp());

    /// <summary>A finger lost with the window's focus is a finger lifted: the pieces take taps again.</summary>
    protected override void OnFocus(bool focused)
    {
        base.OnFocus(focused);
        if (!focused)
            pointerId = PointerLocker.Free;
    }

    IEnumerator StartUp()
    {
        _PlaySFX("huoyan");
        foreach (var fire in fireRoot.Children)
        {
            fire.Scale = Vector3.Zero;
            fire.ScaleTo(1, 0.5f).OnComplete(() => FireAnim(fire));
        }
        yield return Wait.EndOfFrame;
        waterDrop = Node["waterDorpCollection/waterDropTemp"];
        rtCookingOilBubble = Node["bubbleCollection/bubbleTemp"];
        topBubble = Node["topOilBubbleCollection/topBubble"];
        dropPool = Pool.Create(waterDrop, 15, WaterDropReset);
        bubblePool = Pool.Create(rtCookingOilBubble, 100, CookingOilBubbleReset);
        topBubblePool = Pool.Create(topBubble, 30, CookingOilBubbleReset);
        buoyancyChangeTween = Tween.Value(DensityLow, DensityHigh, DensitySwing, SetDensity).Ease(Ease.InOutSine).Loops(-1, Loop.Yoyo).Link(Node);
        InitPlate();
        MoveNextPlate();
        StartRoutine(CookingOilBubbleAnim());
        // Started by name because CheckWin stops it by name.
        StartRoutine(nameof(OilBubbleAmb));
    }

    void SetDensity(float density) => buoyancyEffector.Density = density;

    // ---- Plates ----

    public void InitPlate()
    {
        plateCollection = Node["plateCollection"];
        curPlateId = -1;
        var origin = rtBoard["plateOriginPoint"].Position;
        foreach (var plate in plateCollection.Children)
        {
            plate.Active = true;
            plate.Position = origin;
        }
    }

    public void NextPlate()
    {
        curPlateId++;
        if (GetCurPlate is not { } plate)
            return;
        Log.Info("移动到下一个盘子");
        plate.KillTweens();
        plate.MoveTo(rtBoard["plateTargetPoint"].Position, 0.5f).Ease(Ease.InOutSine);
    }

    /// <summary>
    /// Returns whether a move began. With three plates, -1 becomes 0 at once; 0 becomes 1 only
    /// after the old plate has slid back, and movingPlate refuses calls in that time; at 2 the
    /// board leaves with the last plate.
    /// </summary>
    public bool MoveNextPlate()
    {
        if (movingPlate)
            return false;
        if (curPlateId == -1)
        {
            NextPlate();
            return true;
        }
        if (GetCurPlate is not { } plate)
            return false;
        if (curPlateId == plateCollection.ChildCount - 1)
        {
            // Past the end at once, so that the CheckWin that called this sees no current plate
            // and can end the level in the same pass.
            curPlateId++;
            plate.KillTweens();
            plate.SetParent(rtBoard, keepWorldPose: true);
            rtBoard.KillTweens();
            rtBoard.AnchorYTo(2000, 0.7f).Relative().Delay(1);
            return true;
        }
        movingPlate = true;
        plate.MoveTo(rtBoard["plateOriginPoint"].Position, 0.5f).Ease(Ease.InOutSine).OnComplete(() =>
        {
            NextPlate();
            movingPlate = false;
        });
        return true;
    }

    // ---- Into the pot and out ----

    public void JumpInPot(FryTempuraController dump)
    {
        if (!inPotDumpingSet.Add(dump))
            return;
        var rt = dump.Rt;
        // Leaving the plate lowers its ChildCount, which CheckWin reads to tell that the plate is
        // empty.
        rt.SetParent(Node, keepWorldPose: true);
        var targetPos = GetRandomJumpInPoint();
        float angle = targetPos.x > rt.Anchored.x ? Rand.Float(-60, -20) : Rand.Float(20, 60);
        rt.LocalTurnTo(angle, 0.9f).Ease(Ease.InOutSine);
        rt.ScaleTo(1.2f, 0.8333333f, 0.1f).Ease(Ease.InOutSine).Link(Node).OnComplete(() =>
        {
            rt.AnchorJumpTo(targetPos, 900, 1, 0.8f).Linear().Link(Node).OnComplete(() => Splash(dump));
            rt.ScaleTo(0.9090909f, 1.1f, 0.14f).Link(Node).Then(rt.ScaleTo(1, 0.07f).Link(Node));
        });
    }

    void Splash(FryTempuraController dump)
    {
        _PlaySFX("shuidi");
        var center = Node.ToLocal(dump.Rt.WorldRect.Center).XY;
        StartRoutine(DropParCoroutine(center, waterDropColor));
        dump.Rb.Velocity = (0, -20);
        dump.Rb.GravityScale = 2;
        FireAnim(dump.Rt);
        cookingFootSet.Add(dump);
    }

    /// <summary>
    /// Picks a point at the oil's surface in the page's own units: the trigger's centre goes
    /// through the screen to local space, then x moves by up to half the width either way. A width
    /// of 600 round x = 0 gives -300 to 300.
    /// </summary>
    public Vector2 GetRandomJumpInPoint()
    {
        var screen = Camera.Main.WorldToScreen(topTrigger.Position.WithZ(0));
        var local = Node.ScreenToLocal(screen);
        float w = topTrigger.Width;
        return (local.x + Rand.Float(-w / 2, w / 2), local.y);
    }

    public void JumpOutPot(FryTempuraController dump)
    {
        if (!cookingFootSet.Remove(dump))
            return;
        var rt = dump.Rt;
        // The physics must be off first, or the body and its triggers would work against the path
        // below.
        dump.colider2D.Enabled = false;
        dump.Rb.Type = BodyType.Kinematic;
        dump.Rb.Stop();
        Vector2 start = rt.Position.XY;
        Vector2 end = GetRandomJumpOutPoint();
        // The curve's middle point stands over the start, at 1.5 times the mean of both heights: 1
        // and 3 give 3.
        Vector2[] path = [start, (start.x, (start.y + end.y) * 3 * 0.25f), end];
        rt.KillTweens();
        rt.LocalTurnTo(Rand.Float(-45, 45), 0.9f).Ease(Ease.InOutSine);
        rt.ScaleTo(1.4f, 0.71428573f, 0.1f).Ease(Ease.InOutSine).OnComplete(() =>
        {
            Tween.Value(0, 1, 0.8f, t => rt.Position = Services.Paths.Bezier(path, t).WithZ(0)).Ease(Ease.InOutSine).Link(rt)
                .OnComplete(() =>
                {
                    rt.Active = false;
                    Serve(dump);
                });
            rt.ScaleTo(0.8f, 1.25f, 0.14f).Then(rt.ScaleTo(1, 0.07f));
        });
        // Counted out at the tap, not at the landing, so the next plate can come while the piece
        // is still in the air.
        inPotDumpingSet.Remove(dump);
        CheckWin();
    }

    /// <summary>The first golden piece shows that a second tap takes it out.</summary>
    public void FirstFried(FryTempuraController piece)
    {
        if (shownTakeOut)
            return;
        shownTakeOut = true;
        Node.FirstMoveHint(piece.Node["grip"], until: () => piece.stateId == FryTempuraController.Out);
    }

    bool shownTakeOut;

    /// <summary>A piece that has flown out lands on the pile in the basket, where it stays.</summary>
    void Serve(FryTempuraController dump)
    {
        var pile = Node["basket/pile"];
        // Once the pile's spots are used up, further pieces vanish without a picture and
        // servedCount stays put.
        if (servedCount >= pile.ChildCount)
            return;
        var spot = pile[servedCount++];
        spot.Sprite = dump.Rt["fried"].Sprite;
        spot.Show(true);
        spot.Squash(1.15f, 0.08f, 0.12f);
        Vibrate(Rand.Int(8, 15));
    }

    public Vector2 GetRandomJumpOutPoint()
    {
        var point = dumpMovePathRoot[1].Position.XY;
        return point + (0, Rand.Int(0, 3));
    }

    public void CheckWin()
    {
        // An empty plate alone is not enough, as its pieces may still be in the oil. A middle
        // plate stays current while it slides away, so the method returns below; after the last
        // one GetCurPlate is null and the end begins.
        if (GetCurPlate is { } plate && plate.ChildCount == 0 && inPotDumpingSet.Count == 0)
            MoveNextPlate();
        if (ended || GetCurPlate != null || inPotDumpingSet.Count != 0)
            return;
        ended = true;
        buoyancyChangeTween?.Kill();
        foreach (var fire in fireRoot.Children)
        {
            // Breaks FireAnim's endless chain, which would otherwise go on resizing the flame
            // against the shrinking.
            fire.KillTweens();
            fire.ScaleTo(0, 0.7f);
        }
        bubbleParticalSystem.Stop();
        // The 1 s delay outlasts the 0.9 s flight of the last piece, so it has landed in the
        // basket before the table goes.
        rtTable.AnchorYTo(-2000, 0.7f).Relative().Delay(1).OnComplete(ShowWinPage);
        // Stopped before the fade, so the routine cannot start a fade of its own against it.
        StopRoutine(nameof(OilBubbleAmb));
        if (youzhaAmb is { } amb)
            amb.FadeVolumeTo(0, 0.5f, amb.Stop);
        youzhaAmb = null;
    }

    void ShowWinPage()
    {
        // The full basket is brought forward for the diner, and the win badge opens behind it.
        this.Present([Node["basket"]], to: WinBasketAt, scale: WinBasketScale, twinkle: false);
        _PlaySFX("boliliang");
        Vibrate(20);
        var winPage = Node["winPage"];
        winPage.Scale = Vector3.Zero;
        winPage.Active = true;
        winPage.ScaleTo(1.05f, 0.952381f, 0.15f)
            .Then(winPage.ScaleTo(0.97087383f, 1.03f, 0.2f))
            .Then(winPage.ScaleTo(1, 0.12f))
            .OnComplete(Win);
    }

    // ---- Flames and wobble ----

    public void FireAnim(Node fire)
    {
        // A tall stretch, then a wide one, then itself again on completion, until the node's
        // tweens are killed. Splash uses it too, to sway the pieces in the oil.
        fire.ScaleTo(Rand.Float(0.9f, 1), Rand.Float(1, 1.3f), Rand.Float(0.2f, 0.4f)).Ease(Ease.InOutSine).OnComplete(() =>
            fire.ScaleTo(Rand.Float(1, 1.1f), Rand.Float(0.8f, 1), Rand.Float(0.2f, 0.4f)).Ease(Ease.InOutSine)
                .OnComplete(() => FireAnim(fire)));
    }

    // ---- Splash drops ----

    IEnumerator DropParCoroutine(Vector2 targetPos, Color color)
    {
        // There are at least four drops, so n - 1 is never zero. Four drops give a spread of 30,
        // fanned at 0, 30, 60 and 90 degrees from the first, each with up to 15 degrees of jitter.
        int n = Rand.Int(4, 7);
        float spread = 90f / (n - 1);
        for (int i = 0; i < n; i++)
        {
            var par = GenPaintColorObj();
            par.Color = color;
            float scale = Rand.Float(0.3f, 0.5f);
            par.Scale = (scale, scale, 1);
            var body = par.Get<Body>();
            // Drops are reused, so speed left from the last flight has to go.
            body.Stop();
            body.GravityScale = 2.2f;
            // WaterDropReset turns the component off; a drop that has none yet gets one here.
            par.GetOrAdd<FryTempuraParMono>().Enabled = true;
            var direction = Vector2.FromAngle(180).Rotated(-45).Rotated(Rand.Int(-15, 16) - spread * i);
            par.Anchored = targetPos + direction * Rand.Float(25, 35);
            par.Active = true;
            body.AddForce(direction * 200);
            par.ScaleTo(scale * 1.4f, 0.2f).OnComplete(() =>
                par.ScaleTo(0, 0.1f).Delay(Rand.Float(0, 0.15f)).OnComplete(() => ReleasePaintColorObj(par)));
        }
        yield return null;
    }

    void WaterDropReset(Node obj)
    {
        if (obj.TryGet(out FryTempuraParMono? mono))
            mono!.Enabled = false;
    }

    public Node GenPaintColorObj() => Pool.Get(dropPool);

    public void ReleasePaintColorObj(Node obj) => Pool.Release(dropPool, obj);

    // ---- Oil bubbles ----

    IEnumerator CookingOilBubbleAnim()
    {
        float last = Time.Now;
        while (true)
        {
            if (Time.Now - last > BubbleInterval)
            {
                last = Time.Now;
                // There must be no yield inside this loop: the set can change between frames, and
                // adding to it during the walk would throw.
                foreach (var piece in cookingFootSet)
                    AddBubbleAnim(piece.Rt, Rand.Int(4, 7));
            }
            yield return null;
        }
    }

    void CookingOilBubbleReset(Node obj) => obj.Active = false;

    /// <summary>
    /// Scatters bubbles over the piece's tilted rectangle. Turning the corner-to-corner diagonal
    /// back by the tilt gives the true width and height: a 4 by 2 piece at 90 degrees has the
    /// diagonal (-2, 4), which turns back to (4, 2). Offsets are picked in that upright frame and
    /// then tilted again. Points outside the water are skipped, so count is an upper limit.
    /// </summary>
    public void AddBubbleAnim(Node foodItem, int count)
    {
        worldPosConor = foodItem.WorldCorners();
        Vector2 c0 = worldPosConor[0].XY, c2 = worldPosConor[2].XY;
        float a = Vector2.SignedAngle(Vector2.Up, foodItem.Up.XY);
        Vector2 extent = (c2 - c0).Rotated(-a);
        Vector2 center = (c0 + c2) / 2;
        for (int i = 0; i < count; i++)
        {
            Vector2 offset = new Vector2(Rand.Float(-extent.x / 2, extent.x / 2), Rand.Float(-extent.y / 2, extent.y / 2)).Rotated(a);
            Vector2 point = center + offset;
            if (OutOfWater(point))
                continue;
            var bubble = Pool.Get(bubblePool);
            bubble.Position = point.WithZ(0);
            bubble.Active = true;
            BubbleAnim(bubble);
        }
    }

    /// <summary>
    /// Takes corner 0 as the lowest x and y and corner 2 as the highest, which holds only while the
    /// water is not turned.
    /// </summary>
    public bool OutOfWater(Vector2 pos)
    {
        waterPosConor = rtWater.WorldCorners();
        return pos.x < waterPosConor[0].x || pos.x > waterPosConor[2].x || pos.y > waterPosConor[2].y || pos.y < waterPosConor[0].y;
    }

    public void BubbleAnim(Node bubble)
    {
        bubble.KillTweens();
        bubble.Scale = Vector3.Zero;
        float d = Rand.Float(0, 0.1f);
        bubble.ScaleTo(Rand.Float(0.6f, 1.4f), 0.2f).Delay(d);
        bubble.LocalMoveTo((0, Rand.Float(50, 100), 0), 0.2f).Relative().Delay(d);
        // The three tweens share one delay and length, so releasing at the end of this one cuts
        // none of them short.
        bubble.ShakeRotation(0.2f, (0, 0, 60), 60, 90, fadeOut: true).Delay(d).OnComplete(() => Pool.Release(bubblePool, bubble));
    }

    // ---- Frying sound ----

    IEnumerator OilBubbleAmb()
    {
        var amb = _PlayAMB("youzha01").SetVolume(0);
        youzhaAmb = amb;
        amb.FadeVolumeTo(0.5f, 1);
        yield return 1f;
        bool loud = false;
        while (true)
        {
            // loud remembers the last fade, so a new one starts only when the oil empties or gets
            // its first piece, not every frame.
            if (cookingFootSet.Count == 0 && loud)
            {
                amb.FadeVolumeTo(0.5f, 0.4f);
                loud = false;
            }
            else if (cookingFootSet.Count != 0 && !loud)
            {
                amb.FadeVolumeTo(1, 0.4f);
                loud = true;
            }
            yield return null;
        }
    }

    // ---- Pops at the surface ----

    protected override void OnFrame()
    {
        if (bubbleParticalSystem == null || topBubblePool == null)
            return;
        // A particle with no more life left than this frame lasts is about to go, so it pops now:
        // life 2, age 1.99 and a 0.016 s frame leave 0.01.
        foreach (ref var particle in bubbleParticalSystem.Live)
            if (particle.Life - particle.Age <= Time.Delta)
                TopBubbleAnim(particle.Position.XY, Rand.Int(4, 7));
    }

    /// <summary>
    /// Fans bubbles to both sides of straight up. A count of 4 gives half 2 and step 60, so the
    /// directions lie at 0 and 60 degrees on each side.
    /// </summary>
    public void TopBubbleAnim(Vector2 center, int count)
    {
        int half = count / 2;
        float step = 180f / (half + 1);
        for (int k = 0; k < half; k++)
            TinyTopBubble(Pool.Get(topBubblePool), Vector2.Up.Rotated(-k * step), center, 0.6f);
        for (int k = 0; k < half; k++)
            TinyTopBubble(Pool.Get(topBubblePool), Vector2.Up.Rotated(k * step), center, 0.6f);
        if (count % 2 == 0)
            TinyTopBubble(Pool.Get(topBubblePool), Vector2.Up, center, 0.6f);
    }

    /// <summary>
    /// The same slightly turned direction sets both start and flight, so the bubble moves straight
    /// out from the centre; it goes back to the pool once it has shrunk.
    /// </summary>
    public void TinyTopBubble(Node bubble, Vector2 dir, Vector2 center, float offset)
    {
        bubble.Up = dir.WithZ(0);
        float s = Rand.Float(0.5f, 1);
        bubble.Scale = (s, s, 1);
        var v = dir.Rotated(Rand.Float(-15, 15));
        bubble.Position = (center + v * offset).WithZ(0);
        bubble.LocalPosition = bubble.LocalPosition.WithZ(0);
        bubble.Active = true;
        bubble.AnchorTo(v * Rand.Float(80, 100), 0.2f).Relative();
        bubble.ScaleTo(0, 0.2f).Ease(Ease.InSine).OnComplete(() => Pool.Release(topBubblePool, bubble));
    }
}

/// <summary>A splash drop: its picture points along its flight.</summary>
sealed class FryTempuraParMono : Controller
{
    public Body rb = null!;

    protected override void OnCreate() => rb = Node.Get<Body>();

    protected override void OnFrame()
    {
        // Hardly any speed gives no usable direction, so the last angle stays.
        if (rb.Velocity.Length < 1e-4f)
            return;
        rb.Angle = Vector2.SignedAngle(Vector2.Up, -rb.Velocity.Normalized) + 125;
    }
}

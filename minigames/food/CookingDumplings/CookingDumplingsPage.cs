/*
 * Takes ten dumplings from board to pot to plate, with the dumplings' own controllers passing the
 * taps on. Begin starts fire, water and buoyancy and prepares the landing points and the pool of
 * splash drops. A first tap leads to JumpInPot, then Splash on landing, then DumpChange, which
 * sets canJumpOut; the next tap leads to JumpOutPot, whose landing stacks the dumpling and calls
 * CheckWin. Tweens move a dumpling through the air and physics moves it in the water, so each
 * handover has to switch the body's settings.
 */
namespace Plinkaroo.Levels.CookingDumplings;

/// <summary>
/// Tap each raw dumpling to drop it into the boiling pot; once it is cooked and floats up, tap it again to lift it onto
/// the plate. Won when all ten are on the plate.
/// </summary>
sealed class CookingDumplingsPage : UILevel
{
    /// <summary>Dumplings on the board, and on the plate to win.</summary>
    public const int Dumplings = 10;

    public const string RawLayer = "Dumpling";

    /// <summary>Landing points spread along the water's surface before they are picked at random.</summary>
    const int LandingPoints = 20;

    /// <summary>
    /// The pointer whose press is being handled. A controller takes it on press and frees it when
    /// the same pointer lifts, so a second finger is ignored meanwhile.
    /// </summary>
    public int clickId = PointerLocker.Free;
    public Node rtBoard = null!;
    /// <summary>
    /// Filled at the tap, before the hop, so that another tap in flight cannot start a second jump.
    /// </summary>
    readonly HashSet<CookingDumplingsController> dumplingJumpInSet = [];
    /// <summary>
    /// Filled on landing; its size gives both the next place in the pile and the progress towards
    /// the win.
    /// </summary>
    readonly HashSet<CookingDumplingsController> dumplingJumpOutSet = [];
    public Node topTrigger = null!;
    public Sprite targetDumplingSprite = null!;
    public Node dumpMovePathRoot = null!;
    public Node rtTable = null!;
    public Particles bubbleParticalSystem = null!;
    readonly List<Vector2> randomPosition = [];

    /// <summary>The one physics layer of cooked dumplings.</summary>
    public string hotDumplingLayerMask = "HotDumpling";

    readonly string[] dumplingChangeArray = ["paopao", "paopao2", "paopaopolie_2"];
    bool playWaveAnim;
    public RawImage rawImgWaterWave = null!;
    public float waveScrollSpeed = 0.5f;
    /// <summary>
    /// Raised by one before each jump, so later dumplings draw in front. Ten take 21 to 30, still
    /// behind the scene's wave at 35 and pot front at 40.
    /// </summary>
    public int curDepthId = 20;
    public BuoyancyEffector buoyancyEffector = null!;
    Tween? buoyancyChangeTween;
    public Node fireRoot = null!;
    Node waterDrop = null!;
    Color waterDropColor = Color.Hex("ffffff");
    IAMB? waterAmb;
    Node dropPool = null!;

    public int OnPlate => dumplingJumpOutSet.Count;

    protected override void OnCreate()
    {
        playWaveAnim = true;
        // A raw dumpling dropping in passes through the cooked ones; DumpChange moves each to the
        // cooked layer.
        Physics.IgnoreLayers(hotDumplingLayerMask, RawLayer);
    }

    protected override void OnStart() => StartRoutine(Begin());

    IEnumerator Begin()
    {
        _PlaySFX("huoyan");
        foreach (var fire in fireRoot.Children)
        {
            fire.Scale = Vector3.Zero;
            fire.ScaleTo(1, 0.5f).OnComplete(() => BoilingPot.FireAnim(fire));
        }
        Node.After(0.5f, () =>
        {
            waterAmb = _PlayAMB("kaishui").SetVolume(0);
            waterAmb.FadeVolumeTo(1, 0.6f);
            var wave = rawImgWaterWave.Node;
            wave.KillTweens();
            wave.AnchorYTo(wave.Y + 50, 0.5f);
            StartRoutine(nameof(WaterWaveAnim));
        });
        yield return Wait.EndOfFrame;
        waterDrop = Node["waterDropTemp"];
        dropPool = Pool.Create(waterDrop, 15, WaterDropReset, parent: Node);
        var (c, width) = Surface();
        // Leaves 300 units free at each end. A surface 880 wide keeps 280, so the 20 points run
        // from -140 to 140 about the middle, some 14.7 apart.
        float w = width - 600;
        for (int i = 0; i < LandingPoints; i++)
            randomPosition.Add((c.x - w / 2 + i * w / (LandingPoints - 1), c.y));
        // The swinging density makes the dumplings bob. It repeats until CheckWin kills it or the
        // page goes.
        buoyancyChangeTween = Tween.Value(2, 3.5f, 0.7f, density => buoyancyEffector.Density = density)
            .Ease(Ease.InOutSine).Loops(-1, Loop.Yoyo).Link(Node);
    }

    /// <summary>The middle of the surface band, in the page's units, and its width.</summary>
    (Vector2 center, float width) Surface() => (Node.ToLocal(topTrigger.Position), topTrigger.Width);

    IEnumerator WaterWaveAnim()
    {
        while (playWaveAnim)
        {
            var uv = rawImgWaterWave.UvRect;
            float x = uv.x + waveScrollSpeed * Time.Delta;
            // Starts over once past 1; at the default speed of 0.5 a lap takes about two seconds.
            rawImgWaterWave.UvRect = uv with { x = x > 1 ? 0 : x };
            yield return null;
        }
    }

    /// <summary>Every accepted tap buzzes once.</summary>
    public bool InPot(CookingDumplingsController dump)
    {
        // This question has a side effect, so ask it once per tap. Taps on cooked dumplings skip
        // it, and JumpOutPot buzzes for them.
        Services.Plugin.Vibrate(15, 0, 0.8f, 0.8f);
        return dumplingJumpInSet.Contains(dump);
    }

    public void JumpInPot(CookingDumplingsController dump)
    {
        var node = dump.Node;
        dumplingJumpInSet.Add(dump);
        if (dumplingJumpInSet.Count >= Dumplings)
        {
            rtBoard.KillTweens();
            // The last hop takes 0.9 s (0.1 squash, 0.8 flight), so after 1 s it has landed when
            // the board leaves.
            rtBoard.AnchorYTo(rtBoard.Y + 2000, 0.7f).Delay(1);
        }
        var target = GetRandomJumpInPoint();
        node.LocalTurnTo(target.x > node.Position.x ? Rand.Float(-60, -20) : Rand.Float(20, 60), 0.9f).Ease(Ease.InOutSine);
        node.ScaleTo(1.2f, 0.8333333f, 0.1f).Ease(Ease.InOutSine).Link(Node).OnComplete(() =>
        {
            node.AnchorJumpTo(target, 900, 1, 0.8f).Linear().Link(Node).OnComplete(() => Splash(dump));
            node.ScaleTo(0.9090909f, 1.1f, 0.14f).Ease(Ease.InOutSine).Then(node.ScaleTo(1, 1, 0.07f).Ease(Ease.InOutSine));
        });
    }

    /// <summary>The dumpling hits the water, sinks and starts to cook.</summary>
    void Splash(CookingDumplingsController dump)
    {
        _PlaySFX("shuidi");
        StartRoutine(DropParCoroutine(Node.ToLocal(dump.Node.WorldRect.Center), waterDropColor));
        // The scene gives the body no gravity, so the hop tween alone has carried it. From here
        // physics takes over, and the high mass keeps it low until DumpChange lightens it.
        dump.Rb.Velocity = (0, -20);
        dump.Rb.GravityScale = 2;
        dump.Rb.Mass = 25;
        BoilingPot.FireAnim(dump.Node);
        dump.Node.After(Rand.Float(1, 2), () => DumpChange(dump));
    }

    Vector2 GetRandomJumpInPoint()
    {
        if (randomPosition.Count > 0)
        {
            int i = Rand.Int(0, randomPosition.Count);
            var point = randomPosition[i];
            // A drawn point is removed, so no two dumplings aim at the same one while the list
            // lasts.
            randomPosition.RemoveAt(i);
            return point;
        }
        // Reached when the list is empty, either before Begin has filled it or after all its
        // points are drawn. A width of 880 gives a reach of 190 each way.
        var (c, width) = Surface();
        float reach = width / 2 - 250;
        return (c.x + Rand.Float(-reach, reach), c.y);
    }

    /// <summary>The dumpling is cooked: it turns plump and glossy and floats higher.</summary>
    void DumpChange(CookingDumplingsController dump)
    {
        var node = dump.Node;
        node.Layer = hotDumplingLayerMask;
        node.KillTweens();
        node.Sprite = targetDumplingSprite;
        node.SizeTo((291, 246), 0.1f).Linear();
        // The collider grows with the picture, from the scene's 168.67 by 110.7 to 282.73 by
        // 237.9; otherwise plump dumplings would sink into each other.
        Tween.Value(0, 1, 0.1f, f => dump.colider2D.Size = (168.67f + 114.06f * f, 110.7f + 127.2f * f)).Linear().Link(node);
        _PlayRandomSFX(dumplingChangeArray);
        node.ScaleTo(1.3f, 0.7692308f, 0.1f)
            .Then(node.ScaleTo(0.8333333f, 1.2f, 0.13f))
            .Then(node.ScaleTo(1, 1, 0.07f))
            .OnComplete(() =>
            {
                // Set only after the 0.3 s of puffing, so JumpOutPot cannot start while that chain
                // still drives the scale.
                dump.canJumpOut = true;
                dump.Rb.Mass = 10;
            });
    }

    public void JumpOutPot(CookingDumplingsController dump)
    {
        var node = dump.Node;
        _PlaySFX("pashuang");
        Services.Plugin.Vibrate(15, 0, 0.8f, 0.8f);
        // Collider off and body frozen, so that water and neighbours cannot push it off the curve
        // that sets its position.
        dump.colider2D.Enabled = false;
        dump.Rb.FreezeX = dump.Rb.FreezeY = dump.Rb.FreezeRotation = true;
        Vector2 p0 = node.Position;
        var p2 = GetRandomJumpOutPoint();
        // The middle point sits straight above the start, so the dumpling rises first and then
        // swings to the plate. From height -400 to 40 it lies at 0.75 * -360 = -270.
        Vector2[] path = [p0, (p0.x, 0.75f * (p0.y + p2.y)), p2];
        node.KillTweens();
        node.LocalTurnTo(Rand.Float(-45, 45), 0.9f).Ease(Ease.InOutSine);
        node.ScaleTo(1.4f, 0.71428573f, 0.1f).Ease(Ease.InOutSine).OnComplete(() =>
        {
            Tween.Value(0, 1, 0.8f, t => node.Position = Services.Paths.Bezier(path, t).WithZ(0)).Ease(Ease.InOutSine).Link(node)
                .OnComplete(() =>
                {
                    // Added first, so the count less one is its zero-based place: the first to
                    // land gets spot 0.
                    if (dumplingJumpOutSet.Add(dump))
                        StackOnPlate(node, dumplingJumpOutSet.Count - 1);
                    CheckWin();
                });
            node.ScaleTo(0.8f, 1.25f, 0.14f).Ease(Ease.InOutSine).Then(node.ScaleTo(1, 1, 0.07f).Ease(Ease.InOutSine));
        });
    }

    /// <summary>Where each landed dumpling settles on the plate, from the plate's middle: a pyramid of four, three, two and one.</summary>
    static readonly Vector2[] PileSpots =
        [(-195, 20), (-65, 20), (65, 20), (195, 20), (-130, 75), (0, 75), (130, 75), (-65, 125), (65, 125), (0, 170)];

    /// <summary>A landed dumpling slides from the landing point into its place in the pile, a little smaller.</summary>
    void StackOnPlate(Node node, int index)
    {
        // Plate and dumplings are both children of the page, so the plate's anchored position can
        // be added directly. Spots fill from the bottom row up.
        var spot = (Vector2)Node["plate"].Anchored + PileSpots[index % PileSpots.Length];
        node.AnchorTo(spot, 0.18f).Ease(Ease.OutQuad);
        node.LocalTurnTo(Rand.Float(-8, 8), 0.18f);
        node.ScaleTo(0.72f, 0.18f).Ease(Ease.OutQuad);
    }

    /// <summary>
    /// Relies on child order: index 1 has to be the path's plate end.
    /// </summary>
    Vector2 GetRandomJumpOutPoint() => (Vector2)dumpMovePathRoot[1].Position + (0, Rand.Int(0, 3));

    /// <summary>One splash: a fan of drops from up-left to up-right.</summary>
    IEnumerator DropParCoroutine(Vector2 targetPos, Color color)
    {
        int n = Rand.Int(4, 7);
        var tint = new Color(Maths.Clamp01(color.r), Maths.Clamp01(color.g), Maths.Clamp01(color.b), 1);
        for (int i = 0; i < n; i++)
        {
            var drop = GenPaintColorObj();
            drop.Color = tint;
            drop.Scale = Vector3.One * Rand.Float(0.3f, 0.5f);
            var body = drop.Get<Body>();
            // A pooled drop may still carry the speed of its last flight.
            body.Stop();
            body.GravityScale = 2.2f;
            drop.GetOrAdd<CookingDumplingsPageParMono>().Enabled = true;
            // The first turn points up-left at 135 degrees, and the steps take it down to 45. Five
            // drops go at 135, 112.5, 90, 67.5 and 45, each up to 15 off. There are at least four,
            // so n - 1 is never zero.
            var direction = ((Vector2)(-1, 0)).Rotated(-45).Rotated(Rand.Int(-15, 15) - 90f / (n - 1) * i);
            drop.Anchored = targetPos + direction * Rand.Float(25, 35);
            drop.Active = true;
            body.AddForce(direction * 200);
            var scale = drop.Scale;
            drop.ScaleTo(1.4f * scale.x, 0.2f).Then(drop.ScaleTo(0, 0.1f).Delay(Rand.Float(0, 0.15f)))
                .OnComplete(() => ReleasePaintColorObj(drop));
        }
        yield return null;
    }

    Node GenPaintColorObj() => Pool.Get(dropPool);

    void ReleasePaintColorObj(Node drop) => Pool.Release(dropPool, drop);

    void WaterDropReset(Node drop)
    {
        // The turning component is added at a drop's first splash, so a new drop has none yet.
        if (drop.TryGet(out CookingDumplingsPageParMono? turn))
            turn!.Enabled = false;
        drop.Active = false;
    }

    void CheckWin()
    {
        // Each call follows one landing and a dumpling leaves the pot once, so only the tenth gets
        // past here and the ending runs once.
        if (dumplingJumpOutSet.Count < Dumplings)
            return;
        buoyancyChangeTween?.Kill();
        foreach (var fire in fireRoot.Children)
        {
            fire.KillTweens();
            fire.ScaleTo(0, 0.7f);
        }
        bubbleParticalSystem.Stop(false);
        waterAmb?.FadeVolumeTo(0, 0.8f, waterAmb.Stop);
        var wave = rawImgWaterWave.Node;
        // Undoes the 50 units the water rose in Begin. The steps are nested so that the table
        // leaves after the water has sunk, and the panel opens after the table has gone.
        wave.AnchorYTo(wave.Y - 50, 0.75f).OnComplete(() =>
            rtTable.AnchorYTo(rtTable.Y - 2000, 0.7f).OnComplete(() =>
            {
                _PlaySFX("boliliang");
                Services.Plugin.Vibrate(20, 0.025f, 0.8f, 0.6f);
                var panel = Node["winPage"];
                // Shrunk before it is shown, or it would flash at full size.
                panel.Scale = Vector3.Zero;
                panel.Active = true;
                // The served dish in the picture takes the place of the plate and its pile.
                panel.After(0.15f, () =>
                {
                    // At 0.15 s the panel's first growth step is done, so it is full size when the
                    // pile vanishes.
                    Node["plate"].Hide();
                    foreach (var dump in dumplingJumpOutSet)
                        dump.Node.Hide();
                });
                panel.ScaleTo(1.05f, 0.952381f, 0.15f)
                    .Then(panel.ScaleTo(0.97087383f, 1.03f, 0.2f))
                    .Then(panel.ScaleTo(1, 1, 0.12f))
                    .OnComplete(Win);
            }));
    }
}

/// <summary>Turns a splash drop along its flight.</summary>
sealed class CookingDumplingsPageParMono : Component
{
    Body rb = null!;

    protected override void OnCreate() => rb = Node.Get<Body>();

    protected override void OnFrame()
    {
        // A body at rest has no direction to turn to, so it keeps its last angle. Falling straight
        // down gives 0 + 125 degrees.
        if (rb.Velocity.Length > 0)
            rb.MoveRotation(Vector2.SignedAngle((0, 1), -rb.Velocity.Normalized) + 125);
    }
}

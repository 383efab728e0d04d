/*
 * Turns each press into a thrown stone and, a moment later, a hit test at the same spot that makes
 * or widens a crack in the jar. OnPointerDown starts both halves: BornStone shows the flight, and
 * the delayed Hit changes the jar, then measures the coverage and calls WinAnim when it is high
 * enough. The cracks gathered in activeMasks also feed a background routine that places water
 * drops in them. Stones and drops come from pools set up in OnStart, which relies on the nodes
 * found in OnCreate. Once WinAnim sets isOK, new presses are ignored.
 */
namespace Plinkaroo.Levels.SmashWaterJar;

/// <summary>
/// Grandpa is stuck in the big water jar. Tap the jar to throw stones at it: each stone cracks it where it lands, or widens
/// the crack it lands in, and water seeps out. Won the moment the cracks cover more than half of the jar, when it bursts.
/// </summary>
sealed class SmashWaterJarPage : UILevel
{
    /// <summary>Rows and columns of the points over the jar that the cracks must cover.</summary>
    public const int CoverageSamples = 6;

    /// <summary>Share of those points that, once passed, bursts the jar.</summary>
    public const float BurstCoverage = 0.5f;

    /// <summary>Seconds from the throw to the stone's landing on the jar.</summary>
    const float HitDelay = 0.2f;

    /// <summary>What a crack grows by when another stone lands in it.</summary>
    const float CrackGrowth = 0.1f;

    public Node stonePar = null!;
    public Node parPrefab = null!;
    public Node maskPrefab = null!;
    public Node jar = null!;
    /// <summary>
    /// Holds the cracks made by Hit, without the template they are cloned from; seeping drops pick
    /// their crack from here.
    /// </summary>
    public List<Node> activeMasks = [];
    /// <summary>
    /// The jar's outline, used to keep seeping drops inside it.
    /// </summary>
    public Collider poly = null!;
    public Node hand = null!;
    public bool isOK;
    public bool isInAnim;

    protected override void OnCreate()
    {
        stonePar = Node["stonePool/stone"];
        parPrefab = Node["parPool/par"];
        maskPrefab = Node["jar/masks/mask"];
        jar = Node["jar"];
        hand = Node["jar/hand"];
        poly = jar.Get<Collider>();
        // Must be on the prefab before OnStart creates the drop pool from it.
        parPrefab.Add<DropParMono>();
    }

    protected override void OnStart()
    {
        Pool.Create(stonePar, 3, StoneParReset);
        Pool.Create(parPrefab, 5, ParReset);
        StartRoutine(ShakeHand());
        StartRoutine(SeepWaterRoutine());
        Node["people"].Hide();
    }

    /// <summary>
    /// A throw shrinks the stone to 0.5, so it has to be put back to 5 before it can be thrown
    /// again.
    /// </summary>
    static void StoneParReset(Node stone) => stone.Scale = (5, 5, 5);

    /// <summary>
    /// A drop may go back while its one-second growth and drift still run; without killing them
    /// they would go on moving it in its next use. Both looks are hidden because BornPar chooses
    /// which to show.
    /// </summary>
    static void ParReset(Node drop)
    {
        drop.Active = false;
        drop.Get<Body>().Stop();
        drop.KillTweens();
        drop[0].Hide();
        drop[1].Hide();
    }

    public override void OnPointerDown(PointerEvent e)
    {
        if (isOK)
            return;
        BornStone(e);
        // The place of the press is kept, so the stone lands there even if the finger has moved on
        // by then.
        var at = e.Position;
        var world = e.World;
        Node.After(HitDelay, () => Hit(at, world));
    }

    public void BornStone(PointerEvent e)
    {
        var pool = stonePar.Parent!;
        var stone = Pool.Get(pool);
        stone.Active = true;
        // The shrink lasts as long as HitDelay, so the stone vanishes as its crack appears; change
        // the two together.
        stone.ScaleTo(0.5f, 0.2f).OnComplete(() => Pool.Release(pool, stone));
        ThrownStone.Throw(stone, e.World);
        _PlaySFX("so").SetPitch(Rand.Float(0.8f, 1.1f)).SetVolume(Rand.Float(0.9f, 1.1f));
        Services.Plugin.Vibrate(15, 0, 1, 0.4f);
    }

    /// <summary>The stone lands: on the jar it cracks it, or widens the crack it lands in.</summary>
    void Hit(Vector2 screenPoint, Vector3 world)
    {
        // Tested at landing, not at the press, so a crack made while this stone was in flight can
        // be the one it widens.
        var hits = Input.HitsAt(screenPoint);
        if (!hits.Any(hit => hit.Name == "jar"))
            return;
        // Two separate draws from the same four sounds, layered for one hit.
        _PlayRandomSFX("taocisui01", "taocisui02", "dengpaosui", "zhuziluoshui");
        _PlayRandomSFX("taocisui01", "taocisui02", "dengpaosui", "zhuziluoshui");
        ShakeJar();
        // Where cracks overlap only the last one in the hit list grows, by a fixed step: two more
        // stones take a scale of 1 to 1.2.
        if (hits.LastOrDefault(hit => hit.Name.StartsWith("mask")) is { } crack)
            crack.Scale += new Vector3(CrackGrowth, CrackGrowth, CrackGrowth);
        else
        {
            // Cloned beside the template under "masks", where CalculateCoverageRate looks for
            // cracks. Both this and activeMasks need the new crack: one for the win, the other for
            // the water.
            var made = maskPrefab.Clone(maskPrefab.Parent!, new Vector3(world.x, world.y, 0));
            made.LocalAngle = 0;
            made.Active = true;
            activeMasks.Add(made);
        }
        if (CalculateCoverageRate(CoverageSamples) > BurstCoverage)
        {
            Node["people"].Show();
            WinAnim();
        }
    }

    public void ShakeJar()
    {
        // A hit during a swing doesn't start another, so punches can't stack up and leave the jar
        // tilted.
        if (isInAnim)
            return;
        isInAnim = true;
        jar.PunchRotation((0, 0, Rand.Value > 0.5f ? 10 : -10), 0.15f, 10, 1).Ease(Ease.OutQuad).Link(Node).OnComplete(() => isInAnim = false);
    }

    /// <summary>The share of a grid of points over the jar's rectangle that lie in a crack.</summary>
    public float CalculateCoverageRate(int sampleResolution)
    {
        int n = sampleResolution;
        var corners = jar.WorldCorners();
        Vector2 low = corners[0], high = corners[2];
        var cracks = jar["masks"].Children.Where(child => child.ActiveInTree).ToList();
        int count = 0;
        for (int i = 0; i < n; i++)
            for (int j = 0; j < n; j++)
            {
                var point = new Vector2(Maths.Lerp(low.x, high.x, i / (float)(n - 1)), Maths.Lerp(low.y, high.y, j / (float)(n - 1)));
                if (cracks.Any(crack => crack.ContainsWorldPoint(point)))
                    count++;
            }
        return count / (float)(n * n);
    }

    /// <summary>
    /// Seep mode ignores pos and needs at least one entry in activeMasks, which SeepWaterRoutine
    /// checks first.
    /// </summary>
    public void BornPar(Vector2 pos, bool seepMode)
    {
        var drop = Pool.Get(parPrefab.Parent!);
        drop.Active = true;
        if (seepMode)
        {
            var crack = activeMasks[Rand.Int(0, activeMasks.Count)];
            var half = crack.Size / 2;
            var local = new Vector2(Rand.Float(-half.x, half.x), Rand.Float(-half.y, half.y));
            // A crack near the rim can reach past the jar, so the random point is pulled back
            // within the outline.
            var world = ((Vector2)crack.ToWorld(local)).ClampToPolygon(poly);
            drop.SetParent(jar, keepWorldPose: false);
            drop.LocalPosition = jar.ToLocal(world);
            drop.Scale = Vector3.Zero;
            drop[0].Show();
            drop[1].Hide();
            drop.ScaleTo(Rand.Float(0.3f, 0.5f), 1).Ease(Ease.OutCubic);
            drop.LocalMoveTo(drop.LocalPosition + new Vector3(0, 5, 0), 1).Ease(Ease.OutSine);
        }
        else
        {
            bool first = Rand.Coin;
            drop[0].Show(first);
            drop[1].Show(!first);
            drop.SetParent(Node, keepWorldPose: false);
            drop.Position = pos;
            drop.Get<Body>().Type = BodyType.Dynamic;
            drop.Scale = (0.3f, 0.3f, 0.3f);
            drop.ScaleTo(0.5f, 2);
            drop.Get<Body>().AddImpulse(Rand.Int(-20, 20), Rand.Int(10, 20));
        }
        StartRoutine(CheckOutScreen(drop));
    }

    /// <summary>
    /// Watches one drop frame by frame and hands it back to the pool once its centre leaves the
    /// screen.
    /// </summary>
    IEnumerator CheckOutScreen(Node drop)
    {
        while (true)
        {
            var at = Camera.Main.WorldToScreen(drop.Position);
            if (at.x < 0 || at.y < 0 || at.x > Screen.Width || at.y > Screen.Height)
            {
                Pool.Release(parPrefab.Parent!, drop);
                yield break;
            }
            yield return null;
        }
    }

    IEnumerator SeepWaterRoutine()
    {
        while (true)
        {
            if (activeMasks.Count > 0)
                BornPar(Vector2.Zero, true);
            yield return Rand.Float(0.2f, 0.6f);
        }
    }

    IEnumerator ShakeHand()
    {
        while (true)
        {
            foreach (float angle in (float[])[-30, 30, -30, 30])
            {
                yield return hand.LocalTurnTo(angle, 0.2f).Ease(Ease.InOutSine);
                yield return 0.2f;
            }
            yield return hand.LocalTurnTo(0, 0.2f).Ease(Ease.InOutSine);
            yield return 1f;
        }
    }

    /// <summary>The jar bursts: its shards fly, the water gushes out and grandpa stands there, dripping, his eyes darting about.</summary>
    public void WinAnim()
    {
        _PlaySFX("taocisui03");
        _PlaySFX("hualashui");
        Services.Plugin.Vibrate(20, 0, 1, 0.8f);
        isOK = true;
        Win();
        Node["jarshadow"].Hide();
        jar.Hide();
        var front = jar["front"];
        var back = jar["back"];
        // Both halves move out of the hidden jar, keeping their pose, so that their shards can be
        // seen; their own pictures are switched off to leave just the shards.
        foreach (var part in (Node[])[front, back])
        {
            part.SetParent(Node, keepWorldPose: true);
            part.Get<Image>().Enabled = false;
        }
        hand.Hide();
        foreach (var part in (Node[])[front, back])
            foreach (var shard in part.Children.ToList())
            {
                // Sideways push follows the shard's direction from the middle of its half: one
                // lying at (3, 4) gets 0.6, an impulse of 12 to the right, and one straight above
                // flies only upwards.
                float dx = ((Vector2)(shard.Position - part.Position)).Normalized.x;
                shard.Show();
                var body = shard.Get<Body>();
                body.Type = BodyType.Dynamic;
                body.AddImpulse(dx * 20, Rand.Int(20, 30));
                Node.After(3, () => shard.Destroy());
            }
        Node["water"].Get<Particles>().Play();
        Node["water02"].Get<Particles>().Play();
        Node["puddle"].PopIn(1.05f, 0.3f, 0.15f);
        StartRoutine(EyeRandom());
        // Taken before the shake, so the page can be eased back to its exact place afterwards.
        var before = Node.Anchored;
        Node.ShakePosition(0.4f, new Vector3(200, 200), 10, 90, false, true).OnFixedStep().Link(Node).OnComplete(() =>
        {
            Node.AnchorTo(before, 0.2f).OnFixedStep();
            _PlaySFX("xiaohaiyee");
        });
    }

    IEnumerator EyeRandom()
    {
        while (true)
        {
            Node[] eyes = [Node["people/eyeL"][0], Node["people/eyeR"][0]];
            foreach (var eye in eyes)
                eye.KillTweens();
            var d = Rand.InUnitCircle.Normalized;
            float seconds = Rand.Float(0.1f, 0.5f);
            float pause = Rand.Float(1, 2);
            // Both eyes share one direction and duration, so they look the same way, 5 units from
            // their local origin.
            foreach (var eye in eyes)
                eye.LocalMoveTo(new Vector3(5 * d.x, 5 * d.y, 0), seconds);
            yield return seconds + pause;
        }
    }
}

/// <summary>The jar takes a press only on its own outline, not on the corners of its rectangle.</summary>
sealed class JarOutlineHit : Component, IHitFilter
{
    public bool AdmitsHit(Vector2 screenPoint) => Node.Get<Collider>().Contains(Camera.Main.ScreenToWorld(screenPoint));
}

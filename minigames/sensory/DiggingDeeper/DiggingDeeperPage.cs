/*
 * Runs a round of digging from set-up to win. SetUp gathers the nodes, deals gem counts to the
 * stones and makes the chip pool; StartGame then rolls the cart in and starts the loop that dips
 * it. CheckWin moves curIndex to the next layer or ends the round, and isGamePause is raised
 * during set-up, while a layer opens and after the last one. ThrowGemStone works out each gem's
 * landing time and stores it in fallTimeList, which MinecartAnim empties through TakeLanding.
 * Chips and gems can be thrown only after StartGame has run, because the pool and the cart nodes
 * are set last.
 */
namespace Plinkaroo.Levels.DiggingDeeper;

/// <summary>
/// Tap the ore stones of the shaft's top layer until each cracks apart; the gems inside fly into the minecart.
/// A cleared layer lets the dig go one layer deeper. Won a second after the fifth layer is cleared.
/// </summary>
sealed class DiggingDeeperPage : UILevel
{
    /// <summary>
    /// OrePatterns needs at least this many rows, because RandomOreCount takes one out for each
    /// layer.
    /// </summary>
    public const int Layers = 5;

    /// <summary>How many gems each stone of a layer may hold; each layer takes one pattern, never two the same.</summary>
    static readonly int[][] OrePatterns =
    [
        [0, 0, 0, 0, 1, 3, 2, 2],
        [0, 0, 0, 2, 1, 2, 3, 1],
        [0, 0, 1, 1, 2, 2, 3, 1],
        [0, 0, 2, 0, 3, 2, 2, 1],
        [0, 0, 0, 2, 1, 2, 3, 1],
    ];

    /// <summary>Seconds the cart takes to roll in.</summary>
    const float CartMoveTime = 1;

    /// <summary>The wheels' rim, in canvas units: a turn for every so much travel.</summary>
    const float WheelRoll = 713.14f;

    /// <summary>Landings closer together than this make one bounce of the cart.</summary>
    const float BounceInterval = 0.15f;

    /// <summary>How near a landing time must be to now to count.</summary>
    const float LandingWindow = 0.1f;

    const float ClinkInterval = 0.3f;

    /// <summary>
    /// The cart's nodes are filled in by StartGame, later than those SetUp finds, so TargetPoint
    /// and ThrowGemStone depend on it.
    /// </summary>
    public Node rtMinecart = null!;
    public Node rtMinecartMain = null!;
    public PolygonCollider rtMinecartPoly = null!;
    public Node gemstoneTempRoot = null!;
    public Node gemstoneRoot = null!;
    /// <summary>
    /// Must hold at least one sprite before chips are thrown, since GenTinyStone draws from it by
    /// index.
    /// </summary>
    public Sprite[] tinyStoneSpriteArray = [];
    public Node tinyStoneTempRoot = null!;
    public Node rtPieceCollection = null!;
    public float lastGemStoneColliderTime;
    public bool isGamePause;
    /// <summary>
    /// Landing times on the Time.Now clock, kept latest first, so that the earliest comes off the
    /// end without shifting the rest.
    /// </summary>
    public List<float> fallTimeList = [];
    public Routine? tipAnim;
    public Node rtPillar = null!;
    public Node rtHole = null!;
    public DiggingDeeperStoneController[][] rawOreControllerArray = [];
    public Node rawOreCollection1 = null!;
    public Node rawOreCollection2 = null!;
    public Node rawOreCollection3 = null!;
    public Node rawOreCollection4 = null!;
    public Node rawOreCollection5 = null!;
    /// <summary>
    /// Doubles as the number of cleared layers: it ends equal to Layers, one past the last valid
    /// index.
    /// </summary>
    public int curIndex;

    /// <summary>The pick that strikes the tapped stone.</summary>
    public Node pick = null!;

    Node tinyStonePool = null!;

    public Vector2 TargetPoint => rtMinecart.Position.XY;

    public int CurIndex => curIndex;

    protected override void OnStart() => StartRoutine(SetUp());

    IEnumerator SetUp()
    {
        rtPillar = Node["pillar"];
        gemstoneTempRoot = Node["gemstoneTemp"];
        tinyStoneTempRoot = Node["tiniStoneTemp"];
        gemstoneRoot = Node["gemstoneRoot"];
        rtHole = Node["pillar/mask/hole"];
        rawOreCollection1 = Node["pillar/mask/rawOreCollection1"];
        rawOreCollection2 = Node["pillar/mask/rawOreCollection2"];
        rawOreCollection3 = Node["pillar/mask/rawOreCollection3"];
        rawOreCollection4 = Node["pillar/mask/rawOreCollection4"];
        rawOreCollection5 = Node["pillar/mask/rawOreCollection5"];
        rtPieceCollection = Node["pieceCollection"];
        rawOreControllerArray = new DiggingDeeperStoneController[Layers][];
        Node[] layers = [rawOreCollection1, rawOreCollection2, rawOreCollection3, rawOreCollection4, rawOreCollection5];
        for (int i = 0; i < Layers; i++)
            InitRawOreArray(layers[i], i);
        RandomOreCount();
        isGamePause = true;
        yield return Wait.EndOfFrame;
        tinyStonePool = Pool.Create(tinyStoneTempRoot[0], size: 15, TinyStoneResetAction, parent: tinyStoneTempRoot);
        StartGame();
    }

    /// <summary>
    /// The layer's stones are its child nodes, in their order; each child must carry a stone
    /// controller.
    /// </summary>
    public void InitRawOreArray(Node rawOreRoot, int index)
    {
        rawOreControllerArray[index] = [.. rawOreRoot.Children.Select(stone => stone.Get<DiggingDeeperStoneController>())];
        foreach (var stone in rawOreControllerArray[index])
        {
            stone.targetIndex = index;
            // A deeper layer only takes the finger once it is dug down to.
            stone.Node.HitTarget = index == 0;
        }
    }

    /// <summary>
    /// Deals without putting back. The rows are copied into lists first, so the shared table stays
    /// whole for the next round. A layer may have no more stones than its row has numbers, which is
    /// eight.
    /// </summary>
    public void RandomOreCount()
    {
        var patterns = OrePatterns.Select(pattern => pattern.ToList()).ToList();
        foreach (var layer in rawOreControllerArray)
        {
            var pattern = patterns[Rand.Int(0, patterns.Count)];
            // Lists compare by reference, so this takes out just the drawn row, though the second
            // and fifth rows hold equal numbers.
            patterns.Remove(pattern);
            foreach (var stone in layer)
            {
                int at = Rand.Int(0, pattern.Count);
                stone.oreCount = pattern[at];
                pattern.RemoveAt(at);
            }
        }
    }

    public void StartGame()
    {
        rtMinecart = Node["minecart"];
        rtMinecartMain = rtMinecart["minecartMain"];
        rtMinecartPoly = rtMinecart["clampRange"].Get<PolygonCollider>();
        rtMinecart.Position = Node["minecartLeftPoint"].Position;
        var rumble = _PlayAMB("gun4").SetVolume(0);
        // Up for half of CartMoveTime, then down for 0.5 s: the rumble ends as the cart stops at 1
        // s.
        rumble.FadeVolumeTo(1, CartMoveTime / 2, () => rumble.FadeVolumeTo(0, 0.5f, rumble.Stop));
        float startX = rtMinecart.Anchored.x;
        var target = Node["minecartTargetPoint"].Anchored;
        rtMinecart.AnchorTo(target, CartMoveTime).Ease(Ease.OutSine);
        // Travel over rim length gives turns: 713.14 units to the right make -360 degrees. The
        // wheels share the cart's time and easing, so that they keep pace with it throughout.
        float degrees = (startX - target.x) / WheelRoll * 360;
        rtMinecart["wheel1"].TurnBy(degrees, CartMoveTime).Ease(Ease.OutSine);
        rtMinecart["wheel2"].TurnBy(degrees, CartMoveTime).Ease(Ease.OutSine).OnComplete(() =>
        {
            isGamePause = false;
            StartRoutine(MinecartAnim());
        });
    }

    /// <summary>After each broken stone: the next layer once this one is clear, and the win after the last.</summary>
    public void CheckWin()
    {
        // The first test also guards the array: after the last layer curIndex is 5, and a further
        // call must not index with it.
        if (curIndex >= Layers || rawOreControllerArray[curIndex].Any(stone => !stone.IsOk))
            return;
        curIndex++;
        if (curIndex == Layers)
        {
            GameWin();
            return;
        }
        isGamePause = true;
        foreach (var stone in rawOreControllerArray[curIndex])
        {
            stone.imgMask.FadeTo(0, 1).Ease(Ease.InOutQuad);
            stone.Node.HitTarget = true;
        }
        // Layers still out of reach brighten a little at each step. The fifth loses 0.12 of its
        // mask three times, 0.36 in all, before its own turn fades the rest to 0.
        for (int deeper = curIndex + 1; deeper < Layers; deeper++)
            foreach (var stone in rawOreControllerArray[deeper])
                stone.imgMask.FadeTo(-0.12f, 1).Relative().Ease(Ease.InOutQuad);
        // These steps are relative and add up: after four advances the hole has grown by 0.6 and
        // each of these collections by 0.92. They all last one second, so the end of the last one
        // can lift the pause.
        rtHole.ScaleTo(0.15f, 1).Relative().Ease(Ease.InOutQuad);
        rawOreCollection2.ScaleTo(0.23f, 1).Relative().Ease(Ease.InOutQuad);
        rawOreCollection3.ScaleTo(0.23f, 1).Relative().Ease(Ease.InOutQuad);
        rawOreCollection4.ScaleTo(0.23f, 1).Relative().Ease(Ease.InOutQuad);
        rawOreCollection5.ScaleTo(0.23f, 1).Relative().Ease(Ease.InOutQuad).OnComplete(() => isGamePause = false);
        _PlaySFX("shitouhonglong");
    }

    public void GameWin()
    {
        // Nothing here lowers the pause again; the second before Win leaves time for the last gems
        // to fly.
        isGamePause = true;
        Node.After(1, Win);
    }

    public Body GenRandomGemstone()
    {
        var template = gemstoneTempRoot[Rand.Int(0, gemstoneTempRoot.ChildCount)];
        return template.Clone(gemstoneRoot).Get<Body>();
    }

    /// <summary>
    /// Hands out an inactive chip, so that the caller can place it before it shows. Sprite and size
    /// are set each time because a reused chip still has its former ones.
    /// </summary>
    public Body GenTinyStone()
    {
        var chip = Pool.Get(tinyStonePool);
        var sprite = tinyStoneSpriteArray[Rand.Int(0, tinyStoneSpriteArray.Length)];
        chip.Sprite = sprite;
        chip.Size = sprite.Size;
        return chip.Get<Body>();
    }

    public static void TinyStoneResetAction(Node chip)
    {
        chip.Active = false;
        chip.Scale = Vector3.One;
    }

    public void ReleaseTiniStone(Node chip)
    {
        chip.Active = false;
        Pool.Release(tinyStonePool, chip);
    }

    /// <summary>Chips fan out evenly round the finger, swell for a blink and vanish.</summary>
    public void ThrowTinyStoneAnim(int count, Vector2 targetPos, Vector2 disRange, Vector2 forceRange)
    {
        // The first chips thrown end the running tip, if there is one.
        if (tipAnim is { } tip)
        {
            StopRoutine(tip);
            tipAnim = null;
        }
        for (int i = 0; i < count; i++)
        {
            var chip = GenTinyStone();
            // A pooled body may still carry the speed of its last flight.
            chip.Velocity = Vector2.Zero;
            var node = chip.Node;
            float size = Rand.Float(0.3f, 0.5f);
            node.Scale = (size, size, 1);
            // With a count of 4 the base angles are 0, 90, 180 and 270 degrees; the jitter of up
            // to 35 either way leaves at least 20 degrees between neighbours.
            var direction = Vector2.Up.Rotated(-(360f / count * i + Rand.Float(-35, 35))).Normalized;
            node.Position = (targetPos + direction * Rand.Float(disRange.x, disRange.y)).WithZ(0);
            node.Active = true;
            chip.AddForce(direction * Rand.Float(forceRange.x, forceRange.y));
            chip.AddTorque(Rand.Float(forceRange.x, forceRange.y));
            // A chip lives 0.35 s at most: 0.15 swelling, up to 0.15 waiting, 0.05 shrinking. It
            // goes back to the pool only when its last tween is over, so no tween acts on a reused
            // chip.
            node.ScaleTo(size * 1.4f, 0.15f).OnComplete(() =>
                node.ScaleTo(0, 0.05f).Delay(Rand.Float(0, 0.15f)).OnComplete(() => ReleaseTiniStone(node)));
        }
    }

    /// <summary>Throws one gem up out of the broken stone so that it comes down into the cart at a time that is known.</summary>
    public void ThrowGemStone(Vector2 centerPoint)
    {
        var gem = GenRandomGemstone();
        gem.Node.Position = centerPoint.WithZ(0);
        float r = Rand.Float(-1, 1);
        var cart = rtMinecartMain.Position;
        float force = Rand.Float(15, 25);
        float mass = gem.Mass;
        float fall = MathF.Abs(Physics.Gravity.y * gem.GravityScale);
        float up = force / mass;
        // The gem passes its starting height again on the way down, at the speed it left with.
        // This is the time for the remaining drop from there, which takes the cart to lie below
        // the stone.
        float t = CalculateMoveTime(up, fall, MathF.Abs(centerPoint.y - cart.y));
        gem.Node.Active = true;
        // Rising and falling back takes twice up / fall. With up 20, fall 10 and a drop of 25, t
        // is 1 and the flight 5 s. The sideways speed is then the distance over the flight, times
        // mass to make an impulse.
        float flight = t + 2 * MathF.Abs(up / fall);
        gem.AddImpulse((cart.x + r - centerPoint.x) / flight * mass, force);
        fallTimeList.Add(Time.Now + flight);
        fallTimeList.Sort((a, b) => b.CompareTo(a));
        gem.Node.Add<DiggingDeeperGemstoneController>();
        Node.After(flight, () =>
        {
            _CheckSFX($"shitou{Rand.Int(1, 3)}", Rand.Float(0.8f, 1), Rand.Float(0.8f, 1));
            Vibrate();
            StartRoutine(PositionCorrection(gem.Node, 10));
            Node.After(2, () =>
            {
                // The timer belongs to the page and can outlast the gem.
                if (!gem.Node.IsAlive())
                    return;
                if (gem.Node.GetOrNull<Trail>() is { } trail)
                    trail.Emitting = false;
                // Once settled, the gem leaves the physics and hangs under the cart's body, so
                // that it dips along with it.
                gem.Type = BodyType.Static;
                gem.Node.SetParent(rtMinecartMain, keepWorldPose: true);
            });
        });
    }

    /// <summary>The time at which a body thrown at this speed under this pull has travelled this far: the smaller root not below 0, or -1.</summary>
    public static float CalculateMoveTime(float initialVelocity, float acceleration, float distance)
    {
        // Solves h * t * t + initialVelocity * t = distance, so acceleration must not be 0. Speed
        // 20, pull 10 and distance 25 give d = 900 and roots -5 and 1, hence 1.
        float h = acceleration * 0.5f;
        float d = initialVelocity * initialVelocity + 4 * h * distance;
        if (d < 0)
        {
            Log.Error("无实数解，无法计算时间");
            return -1;
        }
        float t1 = (-initialVelocity - MathF.Sqrt(d)) / (2 * h);
        float t2 = (MathF.Sqrt(d) - initialVelocity) / (2 * h);
        // Both roots count when the body first moves against the pull: speed -20, pull 10,
        // distance -15 give 1 and 3, and the earlier is taken.
        if (t1 >= 0 && t2 >= 0)
            return MathF.Min(t1, t2);
        if (t2 >= 0)
            return t2;
        if (t1 >= 0)
            return t1;
        Log.Error("无正数解，无法计算时间");
        return -1;
    }

    /// <summary>For a while after it lands, a gem that bounces out is pulled back to the cart's edge.</summary>
    public IEnumerator PositionCorrection(Node item, float delayTime)
    {
        float start = Time.Now;
        while (item.IsAlive())
        {
            var at = item.Position.XY;
            if (!rtMinecartPoly.Contains(at))
                item.Position = rtMinecartPoly.ClosestPoint(at).WithZ(0);
            if (Time.Now - start > delayTime)
                yield break;
            yield return null;
        }
    }

    /// <summary>The cart dips under every landing; several landings close together make one dip.</summary>
    public IEnumerator MinecartAnim()
    {
        float lastBounce = 0;
        // Read once, before any dip, so that a dip cut short by the next can't shift the resting
        // height.
        var origin = rtMinecartMain.Anchored;
        while (true)
        {
            // TakeLanding must stay first: it clears due times every frame, even when the dip
            // itself is skipped.
            if (TakeLanding() && Time.Now - lastBounce > BounceInterval)
            {
                rtMinecartMain.KillTweens();
                rtMinecartMain.AnchorYTo(origin.y - 25 + Rand.Float(-5, 5), 0.1f).Ease(Ease.InOutSine)
                    .Then(rtMinecartMain.AnchorYTo(origin.y, 0.07f).Ease(Ease.InOutSine))
                    .Then(rtMinecartMain.AnchorYTo(origin.y - 7 + Rand.Float(-3, 3), 0.05f).Ease(Ease.InOutSine))
                    .Then(rtMinecartMain.AnchorYTo(origin.y, 0.05f).Ease(Ease.InOutSine));
                lastBounce = Time.Now;
            }
            yield return null;
        }
    }

    /// <summary>Drops the landing times that have come, from the earliest; true when one of them is now.</summary>
    public bool TakeLanding()
    {
        // At time 10 with 12, 10.05 and 9.8 listed, 9.8 is dropped as too old, 10.05 counts as a
        // landing, and 12 stays.
        bool landed = false;
        while (fallTimeList.Count > 0)
        {
            float when = fallTimeList[^1];
            if (when > Time.Now + LandingWindow)
                break;
            if (when >= Time.Now - LandingWindow)
                landed = true;
            fallTimeList.RemoveAt(fallTimeList.Count - 1);
        }
        return landed;
    }

    /// <summary>The broken stone's pieces: the set that fits its shape, at its place and turn.</summary>
    public void StartStonePieceAnim(DiggingDeeperStoneController controller)
    {
        string name = controller.Node.Name;
        // Eight stones share four shapes, so a name with 6 in it takes set 1. The first match
        // wins, so a name should hold just one of these digits.
        int set = name.IndexOfAny(['1', '5']) >= 0 ? 0
            : name.IndexOfAny(['2', '6']) >= 0 ? 1
            : name.IndexOfAny(['3', '7']) >= 0 ? 2
            : name.IndexOfAny(['4', '8']) >= 0 ? 3
            : -1;
        if (set < 0)
        {
            Log.Error("请检查石块的名称...");
            return;
        }
        // Clones join the templates' own parent, so the templates must stay its first four
        // children. The world scale is copied because the stone's layer may have been enlarged.
        var pieces = rtPieceCollection[set].Clone(rtPieceCollection, controller.Node.Position);
        pieces.LocalAngle = controller.Node.LocalAngle;
        pieces.Scale = controller.Node.WorldScale;
        StartRoutine(StonePieceAnim(pieces));
    }

    public IEnumerator StonePieceAnim(Node pieceRoot)
    {
        pieceRoot.Active = true;
        var pieces = pieceRoot.Children.ToList();
        foreach (var piece in pieces)
        {
            var d = (piece.Position - pieceRoot.Position).XY.Normalized;
            var body = piece.Get<Body>();
            body.AddImpulse(d.x * Rand.Float(75, 95), d.y * Rand.Float(120, 130));
            body.AddAngularImpulse((d.x < 0 ? 1 : -1) * Rand.Int(1, 3));
        }
        while (pieceRoot.IsAlive())
        {
            // A piece above the screen doesn't count as gone, as it may still fall back through
            // view; the set is destroyed once all its pieces are out together.
            int gone = pieces.Count(piece =>
            {
                var p = Camera.Main.WorldToScreen(piece.Position);
                return p.x < -200 || p.y < -200 || p.x > Screen.Width + 200;
            });
            if (gone == pieces.Count)
            {
                pieceRoot.Destroy();
                yield break;
            }
            yield return null;
        }
    }

    /// <summary>The pick jumps to the tapped point and strikes it.</summary>
    public void Strike(Vector2 world)
    {
        // A quick second tap cuts the running swing short and starts afresh from the raised angle.
        pick.KillTweens();
        pick.Position = world.WithZ(0);
        pick.LocalAngle = 35;
        pick.LocalTurnTo(-5, 0.06f).Ease(Ease.InQuad).Then(pick.LocalTurnTo(20, 0.18f).Ease(Ease.OutBack));
    }

    public override void Win()
    {
        base.Win();
        pick.PutAway();
    }

    public void ScreenShake()
    {
        rtPillar.KillTweens();
        rtPillar.ShakePosition(0.1f, 20, vibrato: 30, randomness: 1, snapping: false, fadeOut: true);
    }

    public void PlayGemstoneAudioClip()
    {
        // One clock for all gems: when two knock together and both report it, a single clink
        // sounds.
        if (Time.Now - lastGemStoneColliderTime <= ClinkInterval)
            return;
        _CheckSFX("shitoupeng", Rand.Float(0.8f, 1), Rand.Float(0.8f, 1));
        lastGemStoneColliderTime = Time.Now;
    }
}

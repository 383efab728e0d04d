namespace Plinkaroo.Levels.Champagne;

/// <summary>
/// Shake the bottle of champagne until the cork pops. Dragging the bottle about fast builds pressure: the cork stretches and
/// trembles, the wine sloshes and sinks, and bubbles rise inside. At full pressure the cork flies off, the bubbles shoot out
/// and foam sprays from the neck; the level is won 1.5 s after the pop.
/// </summary>
sealed class ChampagnePage : UILevel
{
    /// <summary>Pressure between two bubbles being born.</summary>
    const float BubbleEvery = 14;

    /// <summary>How long foam keeps spraying from the neck after the pop.</summary>
    const float SpraySeconds = 1.2f;

    public Node bubblePool = null!;
    public Node bubbleObj = null!;
    public ChampagneController shanpanCol = null!;
    public Node bubbleBornPos = null!;
    public Node limits = null!;
    public readonly List<Body> bubbleList = [];
    public float nextBubblePressure = 10;

    protected override void OnCreate()
    {
        bubblePool = Node["bubblePool"];
        bubbleObj = bubblePool["bubble"];
        shanpanCol = Node.InChildren<ChampagneController>();
        bubbleBornPos = Node["shanpan/inside/water/pos"];
        limits = Node["shanpan/limits"];
    }

    protected override void OnStart()
    {
        Pool.Create(bubbleObj, size: 10, BubbleReset);
        StartRoutine(nameof(ParCoroutine));
    }

    static void BubbleReset(Node bubble)
    {
    }

    protected override void OnFrame()
    {
        if (Input.KeyDown(Key.Space))
            StartRoutine(nameof(ExplosionCoroutine));
    }

    IEnumerator ParCoroutine()
    {
        while (true)
        {
            if (shanpanCol.pressure >= nextBubblePressure)
            {
                shanpanCol.isShaking = true;
                Node["shakeHint"].Hide();
                GeneratePar();
                nextBubblePressure += BubbleEvery;
            }
            yield return null;
        }
    }

    public void GeneratePar()
    {
        Vibrate();
        Services.Sounds.PlayEFF($"bo0{Rand.Int(2, 4)}", 1, 1);
        var bubble = Pool.Get(bubblePool);
        var inside = shanpanCol.Node["inside"];
        bubble.SetParent(inside, keepWorldPose: false);
        bubble.Scale = Vector3.One * Rand.Float(0.4f, 0.5f);
        var born = inside.ToLocal(bubbleBornPos.Position);
        bubble.LocalPosition = new Vector3(Rand.Int(-240, 240), born.y + Rand.Int(-10, 10), 0);
        var body = bubble.Get<Body>();
        body.GravityScale = Maths.Lerp(-1, -3, shanpanCol.Ratio);
        body.AddImpulse(Rand.Int(-3, 3), 0);
        bubble.Active = true;
        bubble.ScaleTo(Rand.Float(1, 1.3f), Rand.Float(0.5f, 0.9f));
        bubbleList.Add(body);
    }

    public void BurtAnim() => StartRoutine(nameof(ExplosionCoroutine));

    IEnumerator ExplosionCoroutine()
    {
        Node.After(1.5f, Win);
        Services.Sounds.CheckEff("putaojiupinggai", 1, 1);
        var cork = shanpanCol.stopperTrans;
        cork.KillTweens();
        cork.SetParent(Node);
        cork.MoveYTo(50, 0.5f);
        // A little spin as it flies, for the pop's sake.
        cork.TurnBy(540, 0.5f);
        Services.Sounds.CheckEff("mozifeichu", 1, 1);
        StartRoutine(nameof(BurstCoroutine));
        StartRoutine(FoamIntoGlasses());
        StartRoutine(CorkComesDown(cork));
        Services.Plugin.Vibrate(40, 0, 0.8f, 0.4f);
        // The neck keeps a crown of foam, and the spray comes down into the glasses on the table.
        shanpanCol.Node["foamCrown"].PopIn(1.15f, 0.2f, 0.1f);
        yield return 0.6f;
        foreach (var name in new[] { "fluteLeft", "fluteRight" })
            Node[$"{name}/wine"].FillTo(1, 0.5f);
        _PlaySFX("ding");
    }

    /// <summary>Two arcs of foam leap from the neck into the glasses, just before they fill.</summary>
    IEnumerator FoamIntoGlasses()
    {
        yield return 0.1f;
        var neck = Node.ToLocal(shanpanCol.Node["foamCrown"].Position).XY;
        foreach (var name in new[] { "fluteLeft", "fluteRight" })
        {
            var flute = Node[name];
            var mouth = flute.Anchored + new Vector2(0, flute.Size.y * flute.Scale.y * 0.36f);
            var peak = (neck + mouth) / 2 + new Vector2(0, 320);
            const int Blobs = 9;
            for (int i = 0; i < Blobs; i++)
            {
                float t = (i + 0.5f) / Blobs;
                var at = (1 - t) * (1 - t) * neck + 2 * t * (1 - t) * peak + t * t * mouth;
                var blob = Node.Image("foamBlob").At(at).Scaled(Maths.Lerp(0.9f, 0.55f, t)).NoHit().Depth(90);
                blob.PopIn(1.15f, 0.12f, 0.08f).Delay(i * 0.035f);
                blob.FadeTo(0, 0.3f).Delay(0.55f + i * 0.035f);
                blob.Destroy(1.2f);
            }
        }
    }

    /// <summary>Once it has flown out of sight, the cork drops back onto the tablecloth and rolls onto its side.</summary>
    IEnumerator CorkComesDown(Node cork)
    {
        yield return 0.8f;
        if (!cork.IsAlive())
            yield break;
        cork.KillTweens();
        cork.Scale = Vector3.One * shanpanCol.Node.Scale.x;
        cork.Anchored = ChampagneScene.CorkLands + new Vector2(0, 1500);
        cork.Rotation = Quaternion.AboutZ(200);
        cork.AnchorTo(ChampagneScene.CorkLands, 0.5f).Ease(Ease.OutBounce);
        cork.TurnTo(90, 0.5f).Ease(Ease.OutQuad);
    }

    IEnumerator BurstCoroutine()
    {
        limits.Active = false;
        foreach (var body in bubbleList)
        {
            body.Node.Get<ChamPanBubbbleController>().Enabled = false;
            body.GravityScale = -20;
            body.Node.KillTweens();
            body.AddImpulse(0, 1800);
            body.Node.Destroy(0.5f);
        }
        bubbleList.Clear();
        float t = 0;
        while (t < SpraySeconds)
        {
            t += Time.Delta;
            float f = Maths.Clamp01(t / SpraySeconds);
            if (Rand.Value > f - 0.2f)
            {
                for (int count = 0; count < Rand.Int(1, 4); count++)
                    SprayDrop(f);
            }
            yield return null;
        }
    }

    void SprayDrop(float f)
    {
        var drop = Pool.Get(bubblePool);
        drop.Get<ChamPanBubbbleController>().Enabled = false;
        drop.SetParent(shanpanCol.Node, keepWorldPose: false);
        drop.LocalPosition = new Vector3(Rand.Int(-180, 180), 600, 0);
        drop.LocalEuler = Vector3.Zero;
        drop.Scale = Vector3.One * Rand.Float(0.6f, 1.1f);
        drop.Get<Collider>().Enabled = false;
        drop.Active = true;
        var body = drop.Get<Body>();
        body.Mass = 1;
        body.GravityScale = 17;
        body.AddImpulse(Rand.Int(-8, 8), (1 - f) * 50 + Rand.Int(25, 30));
        Node.After(0.3f, () =>
        {
            if (!drop.IsAlive())
                return;
            drop.Depth(100);
            body.GravityScale = f * 5 + 5;
        });
        Node.After(2.5f, () =>
        {
            if (!drop.IsAlive())
                return;
            drop.Alpha = 1;
            drop.Destroy();
        });
    }
}

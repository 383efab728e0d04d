namespace Plinkaroo.Levels.ChiselStoneStatus;

/// <summary>
/// Tap the rough lumps of stone on the statue: each tap strikes the chisel there, and a lump breaks on its fifth blow.
/// Won the moment the last lump breaks.
/// </summary>
sealed class ChiselStoneStatusPage : UILevel
{
    public Node rtChisel = null!;
    public Particles dustParticleSystem = null!;
    public Node rtStoneStatus = null!;
    public ChiselStoneStatusStoneController[] allStones = [];
    public Node rtTinyStoneTemp = null!;
    public Sprite[] stoneSpriteArray = [];

    /// <summary>The one finger that may strike, shared by all the lumps; -1000 when none.</summary>
    public int mouthId;

    /// <summary>Where the striking model rests on the chisel's art.</summary>
    static readonly Vector2 StrikerAt = (132.3903f, -200.0562f);

    Node chipPool = null!;
    Tween? strike;

    protected override void OnStart()
    {
        mouthId = -1000;
        rtChisel = Node["chisel"];
        dustParticleSystem = rtChisel["targetPoint/dustParticleSystem"].Get<Particles>();
        rtStoneStatus = Node["stoneStatus"];
        rtTinyStoneTemp = Node["stonePieceCollection/stonePieceStoneTemp"];
        chipPool = Pool.Create(rtTinyStoneTemp, size: 10, ParResetAction);
        allStones = [.. rtStoneStatus.Children.Where(child => child.Active).SelectMany(child => child.InChildrenAll<ChiselStoneStatusStoneController>(false))];
        rtChisel.Hide();
    }

    /// <summary>A finger that was down when the game lost focus will never be lifted here, so it no longer holds the strike.</summary>
    protected override void OnFocus(bool focused)
    {
        base.OnFocus(focused);
        if (!focused)
            mouthId = -1000;
    }

    public void ClickStone(Vector2 screenPos)
    {
        var world = Camera.Main.ScreenToWorld(screenPos).WithZ(0);
        ThrowTinyStoneAnim(Rand.Int(4, 7), world, (0.4f, 1.2f), (40, 80), (0.2f, 0.3f), (0.75f, 1));

        // The chisel's tip lands on the tapped point; it is always held one way, so that the mallet swings onto its cap.
        var tip = rtChisel[2];
        rtChisel.Anchored = Node.ToLocal(world).XY - tip.Anchored;
        rtChisel.Show();
        Node["toolRest"].Hide();

        var flash = rtChisel[0];
        flash.Show();
        flash.KillTweens();
        flash.Scaled(0).Turned(Rand.Float(0, 360));
        flash.ScaleTo(Rand.Float(0.8f, 1.4f), 0.02f).Ease(Ease.OutBack).OnComplete(() => flash.After(0.06f, () => flash.Hide()));

        // The mallet strikes, jars in the hand, and swings back up out of sight.
        var striker = rtChisel[1];
        striker.LocalAngle = -15;
        strike?.Kill();
        striker.KillTweens();
        striker.Show();
        strike = Tween.Sequence()
            .Append(striker.TurnTo(13, 0.02f).Ease(Ease.OutBack))
            .AppendCallback(() => striker.Scaled(1))
            .Append(striker.ShakeScale(0.1f, 0.1f, 10, 50, fadeOut: true))
            .AppendCallback(() => striker.Anchored = StrikerAt)
            .Append(striker.ShakePosition(0.1f, (10, 10), 10, 90, snapping: false, fadeOut: true))
            .Append(striker.TurnTo(-15, 0.2f).Ease(Ease.OutBack))
            .AppendCallback(() => striker.Hide())
            .Link(striker);
    }

    public void StoneStatusShake()
    {
        rtStoneStatus.KillTweens();
        rtStoneStatus.ShakePosition(0.1f, (3, 3), 40, 50, snapping: false, fadeOut: true);
        rtStoneStatus.ShakeRotation(0.1f, (0, 0, 0.5f), 40, 50, fadeOut: false);
    }

    public void ThrowTinyStoneAnim(int count, Vector3 targetPos, Vector2 disRange, Vector2 forceRange, Vector2 sizeScaleRange, Vector2 colorRange) =>
        Throw(count, targetPos, disRange, forceRange, sizeScaleRange, colorRange, big: false);

    public void ThrowBigStoneAnim(int count, Vector3 targetPos, Vector2 disRange, Vector2 forceRange, Vector2 sizeScaleRange, Vector2 colorRange) =>
        Throw(count, targetPos, disRange, forceRange, sizeScaleRange, colorRange, big: true);

    void Throw(int count, Vector3 targetPos, Vector2 disRange, Vector2 forceRange, Vector2 sizeScaleRange, Vector2 colorRange, bool big)
    {
        for (int i = 0; i < count; i++)
        {
            var body = GenTinyStone(Rand.Float(sizeScaleRange.x, sizeScaleRange.y), Rand.Float(colorRange.x, colorRange.y));
            var chip = body.Node;
            float scale = big ? Rand.Float(0.5f, 0.6f) : Rand.Float(0.3f, 0.5f);
            chip.Scaled(scale);
            // Clockwise from straight up, evenly round the point, each jittered a little.
            var direction = Vector2.FromAngle(90 - (360f / count * i + Rand.Float(-35, 35)));
            chip.Position = (targetPos.XY + direction * Rand.Float(disRange.x, disRange.y)).WithZ(0);
            chip.Show();
            float force = Rand.Float(forceRange.x, forceRange.y);
            body.AddImpulse(big ? new Vector2(direction.x, direction.y + 0.3f) * force : direction * force);
            body.AddAngularImpulse(Rand.Float(forceRange.x, forceRange.y));
            var grow = chip.ScaleTo(scale * 1.4f, big ? 0.1f : 0.15f);
            if (big)
                grow.OnComplete(() => StartRoutine(HideStoneAnim(chip)));
            else
                grow.OnComplete(() => chip.After(Rand.Float(0, 0.15f), () => chip.ScaleTo(0, 0.05f).OnComplete(() => ReleaseTiniStone(chip))));
        }
    }

    public Body GenTinyStone(float sizeScale, float colorScale)
    {
        var chip = Pool.Get(chipPool);
        var sprite = stoneSpriteArray[Rand.Int(0, stoneSpriteArray.Length)];
        chip.Sprite = sprite;
        chip.Color = new Color(colorScale, colorScale, colorScale, 1);
        chip.Size = sprite.Size * sizeScale;
        var body = chip.Get<Body>();
        body.Simulated = true;
        body.Stop();
        return body;
    }

    public void ReleaseTiniStone(Node obj)
    {
        obj.Hide();
        Pool.Release(chipPool, obj);
    }

    public void ParResetAction(Node obj) => obj.Hide();

    /// <summary>A chunk goes back to the pool once it has left the screen at a side or the bottom; one thrown high falls back through the top.</summary>
    IEnumerator HideStoneAnim(Node stone)
    {
        while (true)
        {
            var at = Camera.Main.WorldToScreen(stone.Position);
            if (at.x < -200 || at.y < -200 || at.x > Screen.Width + 200)
            {
                ReleaseTiniStone(stone);
                yield break;
            }
            yield return null;
        }
    }

    public void CheckWin()
    {
        dustParticleSystem.Play();
        // Once half the lumps are off, she can see the lion coming and stares.
        if (allStones.Count(stone => stone.IsOk) * 2 >= allStones.Length)
            Node["watcher"].Get<Image>().Sprite = Node.Art["mumWow"];
        if (allStones.Any(stone => !stone.IsOk))
            return;
        // The tools go back to the blocks they were taken from.
        Node.After(0.35f, () => Node["toolRest"].Show());
        rtStoneStatus.TurnTo(0, 0.1f);
        Node.After(0.15f, () => rtStoneStatus.ScaleTo(1.1f, 0.1f).OnComplete(() =>
        {
            Node["starRoot"].StarAnim(0.4f, -1, Node);
            rtStoneStatus.ScaleTo(1, 0.2f);
        }));
        Win();
    }
}

/// <summary>A rough lump over the statue. It takes a tap only inside its own outline.</summary>
sealed class ChiselStoneStatusStoneController : Controller<ChiselStoneStatusPage>, IHitFilter
{
    /// <summary>Damage done by the first and by the last blows.</summary>
    static readonly Vector2 pressIncreaseRange = (2, 3);

    /// <summary>The lump's hardness: the damage at which it breaks.</summary>
    public float maxPressVal = 10;

    public float curPressVal;
    public bool isLock;

    Collider coll2d = null!;
    Node crackCollection = null!;
    Node? piece;
    bool isOk;

    public bool IsOk => isOk;

    protected override void OnCreate()
    {
        coll2d = Node.Get<Collider>();
        crackCollection = Node["crackCollection"];
        piece = Node.Find("concave");
    }

    public bool AdmitsHit(Vector2 screenPoint) => coll2d.Contains(Camera.Main.ScreenToWorld(screenPoint));

    public override void OnPointerDown(PointerEvent e)
    {
        if (page.mouthId != -1000 || isLock)
            return;
        page.mouthId = e.Id;
        float f = Maths.Clamp01(curPressVal / maxPressVal);
        curPressVal = Maths.Clamp(curPressVal + Maths.Lerp(pressIncreaseRange.x, pressIncreaseRange.y, f), 0, maxPressVal);
        float p = Maths.Clamp01(curPressVal / maxPressVal);
        ChangeStage(p);
        page.ClickStone(e.Position);
        page.StoneStatusShake();
        if (p < 1)
        {
            _PlaySFX("dingzixialuo");
            Vibrate(15);
            return;
        }
        _PlaySFX($"suishi{Rand.Int(1, 4)}");
        Vibrate(20);
        isLock = true;
        isOk = true;
        Node.Hide();
        piece?.Hide();
        page.mouthId = -1000;
        page.ThrowBigStoneAnim(Rand.Int(8, 13), Node.Position, (1, 2), (80, 120), (0.9f, 1.1f), (0.9f, 1));
        page.CheckWin();
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (page.mouthId == e.Id)
            page.mouthId = -1000;
    }

    /// <summary>Shows the crack stage for this share of the damage; stages once shown stay.</summary>
    public void ChangeStage(float precent)
    {
        int n = crackCollection.ChildCount;
        int stage = (int)(Maths.Clamp01(precent + 0.2f) * (n - 1));
        crackCollection[stage].Show();
    }
}

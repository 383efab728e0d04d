namespace Plinkaroo.Levels.PickOffGrape;

/// <summary>
/// A bunch of grapes hangs from its stem over a bowl. Pull a grape: it stretches after the finger, tilts, trembles and tugs at
/// the stem; pulled far enough, it pops off and drops into the bowl. Won with the 34th grape.
/// </summary>
sealed class PickOffGrapePage : UILevel
{
    /// <summary>Grapes to pick: the level is won when the count goes past one less.</summary>
    public const int GrapesToPick = 34;

    /// <summary>Seconds after which a grape that missed the bowl shows in it all the same.</summary>
    const float MissedBowl = 1.2f;

    /// <summary>The drawing order of the next grape touched, so that the last touched lies on top.</summary>
    public int sortID = 30;
    public int count;

    /// <summary>The grapes in the bowl, shown one by one as they are picked.</summary>
    public List<Node> inBowl = [];

    /// <summary>The basket's front, whose mouth catches the grapes.</summary>
    public Node bowl = null!;

    /// <summary>Half the width of the basket's mouth, and its height over the basket's middle, in the basket's units.</summary>
    const float MouthHalfWidth = 420, MouthHeight = 160;

    /// <summary>True once a falling grape has dropped through the basket's mouth.</summary>
    public bool IsInBowl(Vector3 position)
    {
        var mouth = bowl.ToWorld(new Vector2(0, MouthHeight));
        return position.y < mouth.y && MathF.Abs(position.x - mouth.x) < bowl.ConvertLocalToWorldLength(MouthHalfWidth);
    }

    /// <summary>Counts a popped grape and gives its place in the bowl, which it fills as it drops in, or a moment later if it
    /// misses. The last one wins.</summary>
    public Node? Picked()
    {
        var place = count < inBowl.Count ? inBowl[count] : null;
        place?.After(MissedBowl, () => FillPlace(place));
        if (++count > GrapesToPick - 1)
            Win();
        return place;
    }

    public static void FillPlace(Node place)
    {
        if (!place.Active)
            place.PopIn(1.1f, 0.12f, 0.08f);
    }

    /// <summary>One grape more; the last one wins. Offered to the template, which calls neither.</summary>
    public void CheckWin()
    {
        if (++count > GrapesToPick - 1)
            Win();
    }

    public void WinAnim() => Win();
}

/// <summary>
/// One grape. Pulled, it stretches towards the finger (the side of the pull most), tilts with the stem and trembles; past
/// <see cref="fallDistance"/> it pops off and falls. Let go before that, it springs back.
/// </summary>
sealed class PickOffGrapeController : Controller<PickOffGrapePage>
{
    /// <summary>The most the tilt of the pull turns the stem and the grape, in degrees; the stem takes a tenth of it.</summary>
    const float StemTilt = 15, StemShare = 0.1f, GrapeTilt = 40;

    /// <summary>A pull longer than this, in world units, makes the grape tremble.</summary>
    const float TrembleFrom = 1;

    /// <summary>Seconds in which a let-go grape and the stem spring back.</summary>
    const float SpringBack = 0.1f;

    /// <summary>The popped grape's throw along the pull, its spin in degrees, and seconds before it is gone.</summary>
    const float PopImpulse = 10, FallSpin = 290, SpinSeconds = 1, Lifetime = 3;

    public float dragDistance = 10;
    public float dragHardness = 0.5f;
    public float fallDistance = 5;
    public bool isFalling;
    public bool canSfx = true;
    public bool canShake;
    public float globalWeight = 1;

    /// <summary>How much of the stretch shows at each share of the pull.</summary>
    public Curve dragAnimCurve = new((0, 0.4f), (1, 1));

    public Node beam = null!, globalStaticPos = null!;

    Node grape = null!, item = null!;
    StretchPull stretch = null!;
    Vector2 startPos;
    Quaternion InitialHandAngle, initialGrapeAngle;

    protected override void OnCreate()
    {
        grape = Node["grape"];
        item = grape["Item"];
        InitialHandAngle = beam.Rotation;
        initialGrapeAngle = grape.LocalRotation;
    }

    protected override void OnStart()
    {
        stretch = new StretchPull(item, item["bone_Static"]);
        StartRoutine(nameof(ShakeCor));
    }

    public override void OnPointerDown(PointerEvent e)
    {
        if (isFalling || IsPausedOrWon)
            return;
        stretch.Hold();
        startPos = e.World;
        initialGrapeAngle = grape.LocalRotation;
        InitialHandAngle = beam.Rotation;
        Node.Depth(page.sortID++);
        Vibrate(15);
    }

    public override void OnDrag(PointerEvent e)
    {
        if (isFalling || IsPausedOrWon)
            return;
        if (canSfx)
        {
            _PlaySFX("zizi");
            canSfx = false;
        }
        Services.Plugin.Vibrate(Rand.Int(5, 15), 0, Rand.Float(0.4f, 0.8f), Rand.Float(0.3f, 0.7f));
        var w = e.World;
        var pull = w - startPos;
        float d = Maths.Clamp(pull.Length, 0, dragDistance * 0.5f);
        var u = stretch.LocalDirection(pull);
        globalWeight = dragAnimCurve.Evaluate(Maths.Clamp01(d / (dragDistance * dragHardness)));
        stretch.Bend(d, u, globalWeight);

        var hang = globalStaticPos.Position.XY;
        var towards = (w - hang).Normalized;
        float a = Vector2.SignedAngle((startPos - hang).Normalized, towards);
        if (towards.y > 0)
            a = -a;
        beam.Rotation = InitialHandAngle * Quaternion.AboutZ(Maths.Clamp(a, -StemTilt, StemTilt) * StemShare);
        grape.LocalRotation = initialGrapeAngle * Quaternion.AboutZ(Maths.Clamp(a, -GrapeTilt, GrapeTilt));
        canShake = pull.Length > TrembleFrom;
        if (pull.Length > fallDistance)
            Pop(w, u);
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (isFalling)
            return;
        _StopSFX("zizi");
        canSfx = true;
        canShake = false;
        stretch.Relax(SpringBack);
        beam.KillTweens();
        beam.TurnTo(InitialHandAngle, SpringBack);
        grape.KillTweens();
        grape.LocalTurnTo(initialGrapeAngle.EulerAngles, SpringBack);
    }

    void Pop(Vector2 w, Vector2 u)
    {
        Services.Plugin.Vibrate(20, 0, 1, 0.8f);
        _PlaySFX($"bo0{Rand.Int(1, 4)}");
        _StopSFX("zizi");
        var place = page.Picked();
        Node.Depth(page.sortID + 100);
        Node.Position = (w.x, w.y, 0);
        StopRoutine(nameof(ShakeCor));
        Node.KillTweens();
        ShakeScreen(page.Node["Root"], 0.1f, new Vector3(10, 14, 0), 40);
        Vibrate(15);
        beam.KillTweens();
        beam.TurnTo(InitialHandAngle, 0.2f).Ease(Ease.OutBounce);

        isFalling = true;
        Node.SetParent(page.Node, keepWorldPose: true);
        Node.LeavesTheScreen();
        var body = Node.Get<Body>();
        body.FreezeX = body.FreezeY = body.FreezeRotation = false;
        body.Type = BodyType.Dynamic;
        body.Simulated = true;
        body.AddImpulse(stretch.WorldDirection(u) * PopImpulse);
        item.LocalTurnTo(Rand.Coin ? FallSpin : -FallSpin, SpinSeconds);
        stretch.Relax(0.1f);
        Node.Destroy(Lifetime);
        StartRoutine(LandInBowl(place));
    }

    /// <summary>A grape that drops through the bowl's mouth joins the heap there.</summary>
    IEnumerator LandInBowl(Node? place)
    {
        while (!page.IsInBowl(Node.Position))
            yield return null;
        Node.Hide();
        if (place is not null)
            PickOffGrapePage.FillPlace(place);
    }

    /// <summary>While pulled hard enough the grape trembles, a degree or three each way.</summary>
    IEnumerator ShakeCor()
    {
        var rest = grape.LocalEuler;
        for (int side = 1; ; side = -side)
        {
            if (!canShake)
            {
                yield return null;
                continue;
            }
            grape.LocalEuler = rest;
            grape.TurnBy(side * Rand.Float(1, 3), 0.01f).Additive().Ease(Ease.InOutSine);
            yield return 0.01f;
            yield return null;
        }
    }
}

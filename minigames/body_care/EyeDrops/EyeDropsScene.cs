namespace Plinkaroo.Levels.EyeDrops;

[Template("EyeDropsPage")]
sealed class EyeDropsScene : LevelScene<EyeDropsPage>
{
    /// <summary>
    /// How big she and her chair are seen against their drawings: small enough that she sits whole in the chair, her shoes over
    /// the seat's edge and the chair's foot on the floor, and near enough that her face is wide and the sore eye big.
    /// </summary>
    const float Seen = 0.78f;

    const float HeadScale = 0.57f * Seen;
    static readonly Vector2 HeadAt = (0, -21);

    /// <summary>Her chair and body, drawn to go with a head at half size, are grown a little more than her head, so she reads as a child.</summary>
    const float BodyScale = 1.24f * Seen;

    /// <summary>The middle of her chair and body on the page.</summary>
    const float BodyY = -428;

    /// <summary>The sore eye on her face, in her head's own units.</summary>
    public static readonly Vector2 SoreEyeOnHead = (-250, 230);

    /// <summary>The sore eye's middle on the page.</summary>
    public static readonly Vector2 SoreEye = HeadAt + SoreEyeOnHead * HeadScale;

    /// <summary>
    /// The part of the sore eye that takes a drop, on the page: its width and height, round the pupil, so that a drop is seen
    /// to leave the nozzle and fall into the open eye itself rather than catch on the lashes or the lid.
    /// </summary>
    public static readonly Vector2 EyeCatch = new Vector2(190, 70) * Seen;

    /// <summary>How far the middle of that part lies below the eye's middle, in her head's own units: above it, at the pupil.</summary>
    const float EyeCatchBelow = -30;

    public static readonly float EyeCatchTop = SoreEye.y - EyeCatchBelow * HeadScale + EyeCatch.y / 2;

    /// <summary>The drop's catching circle: its radius and how far below the drop's middle it sits.</summary>
    public const float DropRadius = 26, DropCatchBelow = 20;

    /// <summary>
    /// She leans her head back and looks up, so her eyes sit high on her face; the doctor holds the bottle just over them, its
    /// nozzle a short way above the lashes of the sore eye, so that a drop forms at the tip and has a short fall straight into it.
    /// </summary>
    public const float HandY = 620;

    /// <summary>Canvas units from the hand's point down to the bottle's nozzle tip.</summary>
    const float NozzleTip = 300;

    /// <summary>Canvas units from the hand's point down to the middle of a drop hanging from the nozzle.</summary>
    const float NozzleDepth = 320;

    /// <summary>The dotted way down from the nozzle towards her eyes: its bottom end on the page, and its size.</summary>
    public static readonly float AimBottom = SoreEye.y + 70;
    public static readonly Vector2 AimSize = (80, HandY - NozzleTip - AimBottom);

    /// <summary>
    /// The doctor's hand, about as long as her face: it hangs straight down from the coat sleeve and pinches the upturned bottle's
    /// end between thumb and forefinger, the bottle whole below the fingers.
    /// </summary>
    const float DoctorHandScale = 0.42f;

    /// <summary>Where the doctor's fingertips hold the bottle, from the hand's point.</summary>
    static readonly Vector2 PinchOnBottle = (0, -4);

    /// <summary>
    /// Where a finger squeezes the bottle, from the hand's point: on the right flank of its soft body, just under the doctor's
    /// fingers, so that a hand pressing there lies beside the bottle and leaves the label's drop, the nozzle and the drop's way
    /// down in view.
    /// </summary>
    public static readonly Vector2 SqueezeOnBottle = (104, -70);

    /// <summary>
    /// Her face's collider starts at the line of her cheeks, just under her eyes, in her head's own units: a drop that misses
    /// the sore eye splashes on her cheek.
    /// </summary>
    const float CheekLine = 110;

    /// <summary>How far down her body, in its art's units, the middle of the teddy on her lap lies.</summary>
    const float TeddyOnLap = 1030;

    protected override void Build(Node page)
    {
        page.Backdrop();
        // She sits back in the clinic chair, her head on its rest and her feet dangling over the seat's edge; the chair and her
        // body are drawn at the page's own scale and reach down to the floor.
        page.Image("chair").Named("chair").At(0, BodyY).Scaled(BodyScale).NoHit();
        BuildHead(page);
        // Her teddy sits on her lap the whole time; her arms grip the armrests at first, hug the bear while the bottle is over
        // her eye, and at the cure one waves while the other holds the bear. The hearts keep off the bear.
        page.Image("teddy").Named("teddy").At(0, BodyY - (TeddyOnLap - 840 - 10) * BodyScale).Scaled(1.15f * BodyScale).NoHit().KeepsCheerOff(40);
        var pose = page.Child("pose").At(0, BodyY).NoHit();
        foreach (var name in new[] { "poseGrip", "poseStill", "poseCheer" })
            pose.Image(name).Named(name).Scaled(BodyScale).NoHit();
        page.With<EyeDropsPose>();
        // The doctor's sticker for a brave patient, on her top, pops up at the cure.
        page.Image("sticker").Named("rosette").At(-230 * BodyScale, HeadAt.y - 470 * BodyScale).Turned(-8).Scaled(0.42f * BodyScale).NoHit().Cheers(delay: 0.5f);
        // Where a missed drop lands on her face it splashes.
        page.Image("wet").Named("wet").NoHit().Hide();
        page.Image("eyeDrop").Named("Drops").Body(BodyType.Kinematic, gravity: 4).CircleCollider(DropRadius, at: (0, -DropCatchBelow)).AsTrigger().Hide();
        var hand = page.Child("Hand").At(-620, HandY);
        // The doctor reaches down from behind the curtain's valance: a white coat sleeve, and a hand pinching the upturned bottle
        // by its end, all narrow enough to stay whole at the turns beside the screen's edges.
        hand.Image("bottle").Named("bottle").Pivoted(0.5f, BottlePivot).At(0, 0);
        DoctorsHand(hand);
        // The bottle and the doctor's hand stay in view at the end: the hearts keep off them.
        hand.Child("bottleBody").Sized(190, 520).At(0, -40).NoHit().KeepsCheerOff(120);
        hand.Child("doctorsHand").Sized(260, 420).At(-40, 180).NoHit().KeepsCheerOff(120);
        var squeezeHere = hand.Child("squeezeHere").At(SqueezeOnBottle).NoHit();
        // Dots straight down from the nozzle show where a drop would fall: grey while it would miss, green over the sore eye.
        var trail = hand.Child("aimTrail").Sized(AimSize.x, AimSize.y).Pivoted(0.5f, 0).At(0, AimBottom - HandY).Clipping().NoHit();
        trail.Image("aim").Named("aim").NoHit();
        trail.Image("aimLit").Named("aimLit").Faded(0).NoHit();
        // Streaks behind the bottle while it goes to and fro, so the opening shows that it moves.
        hand.Image("swing").Named("swing").At(0, -40).NoHit();
        // A bead of liquid at the nozzle swells as the bottle comes over the sore eye, ready to fall.
        hand.Image("eyeDrop").Named("bead").At(0, -NozzleDepth).Scaled(0.3f).NoHit();
        page.With<EyeDropsBead>();
        page.With<EyeDropsAim>();
        page.With<EyeDropsFace>();
        page.With<EyeDropsSqueeze>();
        page.With<EyeDropsGaze>();
        // Where the drop lands in the sore eye a few bright droplets spring up out of it.
        var splash = page["Head"].Image("eyeSplash").Named("eyeSplash").At(SoreEyeOnHead).NoHit().Hide();
        page.With(new EyeDropsLands { splash = splash });
        page.With<EyeDropsEases>();
        page.Image("droplet").Named("DropPar").Body().Hide();
        page.With<ShowsHerOnWin>();
        // A deep curtain valance along the ceiling, the page's buttons sitting on it: the doctor's cuff comes out from under
        // its lower edge, so the hand and bottle never pass behind the buttons.
        page.Image("valance").Named("valance").At(0, 1280 - 160).NoHit();
        // A tap squeezes; the hint presses the bottle's flank each time the bottle comes over the sore eye.
        page.FirstMoveHint(squeezeHere, again: 0, when: () => MathF.Abs(hand.X - SoreEye.x) < 45);
    }

    /// <summary>The bottle's view box puts the hand's point this far up from its bottom edge.</summary>
    const float BottlePivot = 340 / 400f;

    /// <summary>The shared right hand, turned to hang from the sleeve with its pinch straight below the cuff, round the bottle's end.</summary>
    static void DoctorsHand(Node hand)
    {
        var reach = Hands.Point("handPinch", "grip") - Hands.Point("handPinch", "cuff");
        float turn = -90 - MathF.Atan2(reach.y, reach.x) * 180 / MathF.PI;
        var pinch = hand.Hand("handPinch", Skin.Tan).Turned(turn).Scaled(DoctorHandScale).NoHit();
        pinch.At(PinchOnBottle - (Hands.Point("handPinch", "grip") * DoctorHandScale).Rotated(turn));
        pinch.Get<Image>().KeepsTurn = true;
        pinch["sleeve"].Get<Image>().KeepsTurn = true;
        pinch["sleeve"].NoHit().ReachesInFromEdge();
        pinch.ReachesInFromEdge();
        // The doctor's white coat sleeve over the forearm, down to a little above the wrist, coming out from under the valance.
        Vector2 OnHand(string point) => PinchOnBottle + ((Hands.Point("handPinch", point) - Hands.Point("handPinch", "grip")) * DoctorHandScale).Rotated(turn);
        var wrist = OnHand("wrist");
        var forearm = OnHand("cuff") - wrist;
        var hem = wrist + forearm * 0.14f;
        hand.Image("coatSleeve").Named("coat").Pivoted(0.5f, 0).At(hem).Turned(MathF.Atan2(forearm.y, forearm.x) * 180 / MathF.PI - 90).NoHit().ReachesInFromEdge();
    }

    static void BuildHead(Node page)
    {
        // Her head is tipped back, face up: the eyes lie high, near her fringe, with the nose seen from under and a big chin
        // below. Drops fall past the eyes onto the cheeks, whose collider spans the hand's whole sweep. She sits in the chair at
        // a child's size beside the doctor's hand, so her shoulders and the room show round her; the colliders are widened to match.
        const float FaceDepth = 400 / HeadScale;
        var head = page.Image("patient").Named("Head").At(HeadAt).Scaled(HeadScale)
            .BoxCollider(1440 / HeadScale, FaceDepth, at: (0, CheekLine - FaceDepth / 2)).IsAFace(330);
        // A soft light behind the sore eye that brightens while the bottle is right over it.
        head.Image("glow").Named("glow").Tinted(Hue.Cream).Faded(0).At(SoreEyeOnHead.x, SoreEyeOnHead.y - 10).Scaled(1.7f).NoHit();
        var sore = head.Image("eyeSore").Named("EyeFalse").At(SoreEyeOnHead).BoxCollider(EyeCatch.x / HeadScale, EyeCatch.y / HeadScale, at: (0, -EyeCatchBelow));
        // A dashed ring round the sore eye and its lashes: the drop goes here. It goes with the soreness.
        // Her eyes follow the bottle to and fro: the sore eye's iris lies under its swollen lid.
        sore.Image("iris").Named("iris").At(EyeDropsGaze.IrisOnEye).NoHit();
        sore.Image("eyeSoreLid").At(0, 0).NoHit();
        sore.Image("target").At(0, 0).NoHit();
        sore.Image("targetLit").Named("targetLit").Faded(0).At(0, 0).NoHit();
        var wince = sore.Image("faceSore").Named("wince").At(-SoreEyeOnHead);
        wince.Image("iris").Named("iris").At(EyeDropsGaze.WellEyeOnHead + EyeDropsGaze.IrisOnEye).NoHit();
        // While a drop falls she holds still and braces for it; one that splashes on her face makes her flinch.
        sore.Image("faceBrace").Named("brace").At(-SoreEyeOnHead).Hide();
        sore.Image("faceFlinch").Named("flinch").At(-SoreEyeOnHead).Hide();
        var cured = head.Image("eyeCured").Named("EyeTrue").At(SoreEyeOnHead).Hide();
        cured.Image("faceCured").At(-SoreEyeOnHead);
        // As the drop goes in she shuts both eyes for a moment, happy, and opens them clear.
        head.Image("blinkShut").Named("blink").NoHit().Hide();
        // The cleared eye twinkles.
        head.Image("twinkle").Named("Star01").At(SoreEyeOnHead + new Vector2(-230, 110)).Turned(15).Scaled(0);
        head.Image("twinkle").Named("Star02").At(SoreEyeOnHead + new Vector2(170, 150)).Scaled(0);
        head.Image("twinkle").Named("Star03").At(SoreEyeOnHead + new Vector2(-200, -170)).Turned(-15).Scaled(0);
    }
}

/// <summary>
/// Shows the way down from the nozzle in grey dots, turns them green and makes the ring round the sore eye glow and beat
/// while the bottle is over it, follows a drop down the way and trails streaks behind the sweeping bottle.
/// </summary>
sealed class EyeDropsAim : Controller<EyeDropsPage>
{
    /// <summary>How faint the grey dots are while the bottle is away from the sore eye.</summary>
    const float Away = 0.85f;

    Node aim = null!, aimLit = null!, trail = null!, drop = null!, glow = null!, ringLit = null!, swing = null!;
    /// <summary>How far the streaks reach out behind the bottle's middle.</summary>
    const float StreakReach = 250;

    float lit, lastX, swingShown = 1;

    protected override void OnStart()
    {
        trail = Node["Hand/aimTrail"];
        aim = trail["aim"];
        aimLit = trail["aimLit"];
        drop = Node["Drops"];
        glow = Node["Head/glow"];
        ringLit = Node["Head/EyeFalse/targetLit"];
        swing = Node["Hand/swing"];
    }

    protected override void OnFrame()
    {
        float eyeX = EyeDropsScene.SoreEye.x;
        bool over = !page.isOk && MathF.Abs(page.handRt.X - eyeX) < 90;
        // A drop on its way down the dots: only the dots below it are left, and the eye lights up as it comes nearer.
        bool coming = page.isDroping && !page.isOk && drop.Active;
        bool toEye = coming && MathF.Abs(drop.X - eyeX) < 90;
        float shown = EyeDropsScene.AimSize.y;
        if (coming)
            shown = Maths.Clamp(drop.Anchored.y - EyeDropsScene.AimBottom, 0, EyeDropsScene.AimSize.y);
        trail.Size = (EyeDropsScene.AimSize.x, shown);
        var along = new Vector2(0, 0.5f * (EyeDropsScene.AimSize.y - shown));
        aim.Anchored = along;
        aimLit.Anchored = along;
        float near = toEye ? 1 - shown / EyeDropsScene.AimSize.y : 0;
        lit = Maths.Lerp(lit, MathF.Max(over && !page.isDroping ? 1 : 0, MathF.Max(near, toEye ? 1 : 0)), 0.3f);
        aim.Alpha = page.isOk ? 0 : Away * (1 - lit);
        aimLit.Alpha = page.isOk ? 0 : lit;
        float handX = page.handRt.X;
        if (handX != lastX)
            swing.Scale = (handX > lastX ? 1 : -1, 1, 1);
        lastX = handX;
        glow.Alpha = lit;
        // The green ring beats while the bottle is right over the eye: squeeze now.
        ringLit.Alpha = lit;
        float beat = 1.02f + 0.06f * lit * (0.5f + 0.5f * MathF.Sin(Time.Now * 14));
        ringLit.Scale = (beat, beat, 1);
        // The streaks fade as the bottle nears a turn, where they would run off the screen's side.
        float outer = MathF.Abs(handX - swing.Scale.x * StreakReach);
        float inside = Maths.Clamp01((Screen.Width * 0.5f - 30 - outer) / 80);
        swingShown = Maths.Lerp(swingShown, page.isDroping || page.isOk ? 0 : 1, 0.3f);
        swing.Alpha = swingShown * inside;
    }
}

/// <summary>Her face while the sore eye waits: braced while a drop falls, and flinching where one splashes on her instead.</summary>
sealed class EyeDropsFace : Controller<EyeDropsPage>
{
    const float FlinchSeconds = 0.9f;
    const float SplashSeconds = 0.4f;

    Node drop = null!, wince = null!, brace = null!, flinch = null!, wet = null!;
    bool falling;
    float flinching;

    protected override void OnStart()
    {
        drop = Node["Drops"];
        wince = Node["Head/EyeFalse/wince"];
        brace = Node["Head/EyeFalse/brace"];
        flinch = Node["Head/EyeFalse/flinch"];
        wet = Node["wet"];
    }

    protected override void OnFrame()
    {
        bool nowFalling = page.isDroping && drop.Active && drop.Get<Body>().Type == BodyType.Dynamic;
        if (falling && !nowFalling && !page.isOk)
            Splashed(drop.Anchored);
        falling = nowFalling;
        flinching -= Time.Delta;
        bool flinched = flinching > 0 && !falling;
        flinch.Active = flinched;
        brace.Active = falling && !flinched;
        wince.Active = !falling && !flinched;
    }

    void Splashed(Vector2 at)
    {
        flinching = FlinchSeconds;
        // The splash bursts outward and is gone: nothing stays on her cheek.
        wet.KillFades();
        wet.KillTweens();
        wet.Anchored = at + new Vector2(0, 10);
        wet.Alpha = 1;
        wet.Scale = (0.6f, 0.6f, 1);
        wet.Show();
        wet.ScaleTo(1.3f, SplashSeconds);
        wet.FadeTo(0, SplashSeconds).OnComplete(() => wet.Hide());
    }
}

/// <summary>The doctor's fingers press the bottle as each drop comes out, so that the squeeze shows.</summary>
sealed class EyeDropsSqueeze : Controller<EyeDropsPage>
{
    Node bottle = null!;
    bool dropping;

    protected override void OnStart() => bottle = Node["Hand/bottle"];

    protected override void OnFrame()
    {
        if (page.isDroping && !dropping)
            bottle.ScaleThrough(((0.94f, 1.04f), 0.08f), ((1, 1), 0.2f));
        dropping = page.isDroping;
    }
}

/// <summary>As the drop lands in the sore eye: a few bright droplets spring up out of it for a moment, the eye showing through.</summary>
sealed class EyeDropsLands : Controller<EyeDropsPage>
{
    /// <summary>How far above the open eye the falling drop sets off the splash: as it comes in among her lashes.</summary>
    const float Reach = 30;

    const float SplashSeconds = 0.2f;

    /// <summary>How far the splash rises off the eye while it shows, in her head's own units.</summary>
    const float Rise = 120;

    public Node splash = null!;
    Node drop = null!;
    bool landed;

    protected override void OnStart() => drop = Node["Drops"];

    protected override void OnFrame()
    {
        if (landed)
            return;
        // A drop this far over the eye's middle falls straight into it.
        bool landing = page.isDroping && drop.Active && MathF.Abs(drop.X - EyeDropsScene.SoreEye.x) < 0.5f * EyeDropsScene.EyeCatch.x - 15
            && drop.Anchored.y - EyeDropsScene.DropCatchBelow - EyeDropsScene.DropRadius < EyeDropsScene.EyeCatchTop + Reach;
        if (!page.isOk && !landing)
            return;
        landed = true;
        // The droplets spring up off the eye's surface and spread as they rise, then are gone.
        splash.Alpha = 1;
        splash.Scale = (0.8f, 0.8f, 1);
        splash.Anchored = EyeDropsScene.SoreEyeOnHead;
        splash.Show();
        splash.AnchorTo(EyeDropsScene.SoreEyeOnHead + new Vector2(0, Rise), SplashSeconds).Ease(Ease.OutQuad);
        splash.ScaleTo(1.4f, SplashSeconds).Ease(Ease.OutQuad).OnComplete(() => splash.Hide());
    }
}

/// <summary>Her arms and teddy follow the drop: braced at first, very still while the bottle is over her eye, up at the cure.</summary>
sealed class EyeDropsPose : Controller<EyeDropsPage>
{
    /// <summary>How near the bottle comes to the sore eye, across, before she holds still for it.</summary>
    const float Near = 240;

    Node grip = null!, still = null!, cheer = null!;

    protected override void OnStart()
    {
        grip = Node["pose/poseGrip"];
        still = Node["pose/poseStill"];
        cheer = Node["pose/poseCheer"];
    }

    protected override void OnFrame()
    {
        bool cured = page.isOk;
        bool waiting = !cured && (page.isDroping || MathF.Abs(page.handRt.X - EyeDropsScene.SoreEye.x) < Near);
        cheer.Active = cured;
        still.Active = waiting;
        grip.Active = !cured && !waiting;
    }
}

/// <summary>Once the eye is cured and the splash is gone she shuts both eyes for a moment, smiling, then opens them clear.</summary>
sealed class EyeDropsEases : Controller<EyeDropsPage>
{
    const float ShutsAfter = 0.2f, Shut = 0.35f;

    Node cured = null!, blink = null!;
    float since = -1;

    protected override void OnStart()
    {
        cured = Node["Head/EyeTrue"];
        blink = Node["Head/blink"];
    }

    protected override void OnFrame()
    {
        if (since < 0 && !cured.Active)
            return;
        since = MathF.Max(since, 0) + Time.Delta;
        blink.Active = since >= ShutsAfter && since < ShutsAfter + Shut;
    }
}

/// <summary>At the cure: hearts round her head.</summary>
sealed class ShowsHerOnWin : OnWinOnce
{
    protected override void Act()
    {
        var page = Node.InParents<Level>();
        // The cheer comes at once, round her head, rather than waiting on the cleared eye's twinkles, which never rest; the
        // hearts keep off her face and go out beside her head, clear of the chair and her skirt below.
        Tween.After(0.2f, () => page.Celebrate(new Rect(-760, -1300, 1520, 1720), chime: false)).Link(page.Node);
    }
}

/// <summary>Her eyes, while the sore one waits, look up at the bottle and follow it to and fro.</summary>
sealed class EyeDropsGaze : Controller<EyeDropsPage>
{
    /// <summary>The iris's middle in an eye, and her healthy eye on her face, in her head's own units.</summary>
    public static readonly Vector2 IrisOnEye = (0, 42), WellEyeOnHead = (250, 230);

    /// <summary>How far the irises turn to the side, and across how much of the sweep.</summary>
    const float Turn = 34, Reach = 520;

    Node sore = null!, well = null!;

    protected override void OnStart()
    {
        sore = Node["Head/EyeFalse/iris"];
        well = Node["Head/EyeFalse/wince/iris"];
    }

    protected override void OnFrame()
    {
        float look = Turn * Maths.Clamp((page.handRt.X - EyeDropsScene.SoreEye.x) / Reach, -1, 1);
        sore.Anchored = EyeDropsGaze.IrisOnEye + new Vector2(look, 0);
        well.Anchored = WellEyeOnHead + IrisOnEye + new Vector2(look, 0);
    }
}

/// <summary>The bead of liquid at the nozzle: small while the bottle is away, full as it comes over the sore eye, and gone once a drop falls.</summary>
sealed class EyeDropsBead : Controller<EyeDropsPage>
{
    /// <summary>How far from the sore eye, across, the bead starts to swell.</summary>
    const float Reach = 320;

    Node bead = null!;

    protected override void OnStart() => bead = Node["Hand/bead"];

    protected override void OnFrame()
    {
        float near = 1 - Maths.Clamp01(MathF.Abs(page.handRt.X - EyeDropsScene.SoreEye.x) / Reach);
        float size = 0.3f + 0.6f * near * near;
        bead.Scale = (size, size, 1);
        bead.Active = !page.isDroping && !page.isOk;
    }
}

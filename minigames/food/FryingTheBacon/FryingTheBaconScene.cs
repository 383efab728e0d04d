namespace Plinkaroo.Levels.FryingTheBacon;

[Template("FryingTheBaconPage")]
sealed class FryingTheBaconScene : LevelScene<FryingTheBaconPage>
{
    /// <summary>The pan slides on a wide arc whose lowest point is its rest, on the hot plate.</summary>
    static readonly Vector2 ArcCentre = (0, 2350);
    const float ArcRadius = 3000;
    /// <summary>How far the pan may go either way: its rim stays on the screen.</summary>
    const float PanReach = 300;
    /// <summary>The pivot of the pan's flick. The grip undoes the pan's scale, so that the finished rasher keeps its size
    /// when the pan takes it, and lies so that the rasher is set down on the pan's middle.</summary>
    const float GripScale = 1 / PanScale;
    static readonly Vector2 HandAt = new Vector2(238, 53) * GripScale;
    /// <summary>The pan's drawing lies so that the oil at the middle of its inside is at the pan's own (0, 0).</summary>
    static readonly Vector2 PanArtAt = (0, -140);
    const float PanScale = 1.35f;
    /// <summary>Gravity of the rasher in the air: strong, so that each toss is short and can be followed.</summary>
    const float BaconGravity = 25;
    /// <summary>The slide arrows' place beside the pan's rim, and how far they nudge outwards.</summary>
    const float CueX = 560, CueY = -600, CueNudge = 24;
    /// <summary>The cook's parts are drawn in one frame laid over the page from y = 1020 down; each part sits at the middle
    /// of its own view box in that frame, shifted left so that his shoulder stays on the screen.</summary>
    static readonly Vector2 CookBodyAt = (275, 195), CookHeadAt = (370, 495), ArmUpAt = (150, 195), FistAt = (-226, 862), TongsAt = (-240, 770);
    const float FistScale = 0.8f;
    /// <summary>The doneness bar, across the wall beside the cook's hat.</summary>
    static readonly Vector2 BarAt = (240, 878);
    const float BarScale = 0.72f;
    /// <summary>Above this height the rasher he has just let go of still hangs by his open tongs, so his arm stays up.</summary>
    const float LetGoLine = 150;

    protected override void Build(Node page)
    {
        page.Backdrop();
        Page._centerPos = ArcCentre;
        Page._radius = ArcRadius;
        // The cook stands behind the range with the rasher held up in his tongs, and watches every toss.
        var body = page.Image("cookBody").At(CookBodyAt).NoHit().KeepsCheerOff(220).CelebratesOnWin(delay: 0.6f, chime: false);
        var armUp = page.Image("cookArmUp").At(ArmUpAt).NoHit();
        var armDown = page.Image("cookArmDown").At(CookBodyAt).NoHit().Hide();
        var armCheer = page.Image("cookArmCheer").At(ArmUpAt).NoHit().Hide();
        var head = page.Image("cookCalm").At(CookHeadAt).NoHit().IsAFace(240).SmilesOnWin("cookJoy");
        page.Image("stove").At(0, -780).NoHit();
        page.Child("panHandleLeftPoint").At(-PanReach, ArcCentre.y - ArcRadius);
        page.Child("panHandleRightPoint").At(PanReach, ArcCentre.y - ArcRadius);

        var pan = page.Child("panHandle").At(0, ArcCentre.y - ArcRadius).Scaled(PanScale);
        pan.Body(BodyType.Kinematic).BoxCollider(560, 60, (0, -30));
        var hand = pan.Child("hand").At(HandAt).Scaled(GripScale);
        var panArt = hand.Image("pan").At((PanArtAt - HandAt) / GripScale).Scaled(1 / GripScale).KeepsCheerOff(250);
        var grip = panArt.Child("grip").At(125, -160);
        // Once the crisp rasher is set down in the pan, it steams.
        hand.Child("steam").At(-HandAt.x / GripScale, 36 / GripScale).Scaled(1 / GripScale).With<SteamsWhenServed>().Steam().Tuned(p => (p.Autoplay, p.Rate) = (false, 14));
        pan.With<FryingTheBaconHandleController>().CelebratesOnWin(delay: 0.6f);

        // The rasher's shadow on the oil says where it will come down, and that it is in the air.
        var shadow = page.Image("baconShadow").NoHit();
        var bacon = page.Child("bacon").At(0, FryingTheBaconController.WaitY).Sized(600, 180);
        for (int i = 0; i < 5; i++)
            bacon.Image("bacon" + i).NoHit();
        bacon.Body(BodyType.Static, gravity: BaconGravity, freezeRotation: true).BoxCollider(570, 90).Surface(friction: 0, bounce: 0);
        var rasher = bacon.Add<FryingTheBaconController>();
        shadow.With(new FallsOnThePan { rasher = rasher, pan = pan });
        // Whoosh lines under the finished rasher as the pan throws it up for the last time.
        page.Image("tossLines").NoHit().With(new TrailsTheLastToss { rasher = rasher, pan = pan });
        page.ProgressBar("doneness", head: "bacon4").Follows(() => rasher._stateId / (float)(rasher.Shades - 1)).Node.At(BarAt).Scaled(BarScale);
        head.With(new RejoicesAsItGrows { count = () => rasher._stateId, joy = "cookWow" }).With(new BackToCalm { seconds = 0.6f });
        // Arrows beside the pan say that it slides; they go once the first drag lets the rasher drop.
        var cue = page.Child("slideCue").NoHit().With(new GoesOnceTossed { rasher = rasher });
        foreach (int side in (int[])[-1, 1])
        {
            var arrow = cue.Image("slideCue").At(side * CueX, CueY).NoHit();
            if (side < 0)
                arrow.Mirrored();
            arrow.AnchorXTo(side * (CueX + CueNudge), 0.45f).Ease(Ease.InOutSine).Yoyo(-1);
        }
        // The tongs hold the rasher by its end until the first toss, and take each fresh one; the cook's fist closes over them.
        // Once they let go, he lowers his arm and holds them open at his side.
        var tongs = page.Child("tongs").At(TongsAt).NoHit();
        var shut = tongs.Child("shut").NoHit();
        shut.Image("tongs").NoHit();
        shut.Image("cookFist").At(FistAt - TongsAt).Scaled(FistScale).NoHit();
        tongs.Child("open").NoHit().Hide();
        var letGo = page.Child("letGo").At(TongsAt).NoHit().Hide();
        letGo.Image("tongsOpen").NoHit();
        letGo.Image("cookFist").At(FistAt - TongsAt).Scaled(FistScale).NoHit();
        body.With(new RaisesArmWhileHolding { shut = shut, letGo = letGo, rasher = rasher, line = LetGoLine, up = armUp, down = armDown, cheer = armCheer });

        var oil = page.Child("oilCollection");
        oil.Image("oilDrop").Named("oillTemp").NoHit().Body(BodyType.Dynamic, gravity: 8, mass: 1).Hide();

        // The kitchen's sides keep a rasher tossed too far on the screen; it slides down them.
        foreach (int side in (int[])[-1, 1])
            page.Child(side < 0 ? "wallLeft" : "wallRight").At(side * (Screen.Width / 2 + 100), 0).Body(BodyType.Static).BoxCollider(200, 4000).Surface(friction: 0, bounce: 0);
        page.Child("bottomCheckRange").At(0, -1600).Body(BodyType.Static).BoxCollider(6000, 300).AsTrigger();
        page.FirstMoveHint(grip, page.Child("slideTo").At(470, -1030));
    }
}

/// <summary>Starts the steam over the pan once the finished rasher has been set down in it.</summary>
sealed class SteamsWhenServed : Controller<FryingTheBaconPage>
{
    bool steaming;

    protected override void OnFrame()
    {
        if (steaming || !page.IsWin || Node.Parent?.Find("bacon") is not { } rasher || rasher.IsTweening())
            return;
        steaming = true;
        Node.Get<Particles>().Play();
    }
}

/// <summary>The shadow of the rasher on the pan's oil: under it while it flies over the pan (the last toss too), smaller
/// the higher it is.</summary>
sealed class FallsOnThePan : Controller<FryingTheBaconPage>
{
    public FryingTheBaconController rasher = null!;
    public Node pan = null!;
    /// <summary>Half the width of the oil, page units, and the height at which the shadow is smallest.</summary>
    const float OilHalf = 300, FullHeight = 1400;

    protected override void OnFrame()
    {
        var r = (Vector2)page.Node.ToLocal(rasher.Node.Position);
        var p = (Vector2)page.Node.ToLocal(pan.Position);
        float dx = r.x - p.x;
        bool over = MathF.Abs(dx) < OilHalf && r.y > p.y + 20;
        Node.Alpha = over ? 1 : 0;
        if (!over)
            return;
        float k = 1 - Maths.Clamp01((r.y - p.y) / FullHeight) * 0.6f;
        Node.At(pan.Anchored.x + dx, pan.Anchored.y + 10);
        Node.Scale = (k, k, 1);
    }
}

/// <summary>Whoosh lines between the pan and the finished rasher while it flies up and comes back down.</summary>
sealed class TrailsTheLastToss : Controller<FryingTheBaconPage>
{
    public FryingTheBaconController rasher = null!;
    public Node pan = null!;
    /// <summary>How far over the pan the rasher must be for the lines to show, and their gap under it, page units.</summary>
    const float Clear = 220, Gap = 190;

    protected override void OnFrame()
    {
        var r = (Vector2)page.Node.ToLocal(rasher.Node.Position);
        var p = (Vector2)page.Node.ToLocal(pan.Position);
        bool flying = rasher._isWin && rasher.Node.IsTweening() && r.y > p.y + Clear;
        Node.Alpha = flying ? 1 : 0;
        if (flying)
            Node.At(pan.Anchored.x + r.x - p.x, pan.Anchored.y + r.y - p.y - Gap);
    }
}

/// <summary>The cook's arm is raised while his tongs hold a rasher, and stays up with the tongs spread while the rasher
/// he let go of drops away from them (or a fresh one comes down to them); then he lowers it. The moment the rasher is
/// done he waves the tongs high, while the pan tosses it one last time.</summary>
sealed class RaisesArmWhileHolding : Controller<FryingTheBaconPage>
{
    public Node shut = null!, letGo = null!, up = null!, down = null!, cheer = null!;
    public FryingTheBaconController rasher = null!;
    public float line = 150;

    protected override void OnFrame()
    {
        bool won = rasher._isWin;
        var r = rasher.Node;
        bool dropping = !shut.Active && !won && r.Parent == page.Node && rasher._stateId == 0 && r.Anchored.y > line;
        up.Active = (shut.Active || dropping) && !won;
        letGo.Active = dropping;
        down.Active = !shut.Active && !dropping && !won;
        cheer.Active = won;
    }
}

/// <summary>The slide arrows, faded and stopped once the rasher is in the air.</summary>
sealed class GoesOnceTossed : Controller<FryingTheBaconPage>
{
    public FryingTheBaconController rasher = null!;
    bool gone;

    protected override void OnFrame()
    {
        if (gone || rasher._rb2d.Type != BodyType.Dynamic)
            return;
        gone = true;
        foreach (var arrow in Node.Children)
        {
            arrow.KillTweens();
            arrow.FadeTo(0, 0.25f).OnComplete(() => arrow.Hide());
        }
    }
}

sealed class FryingTheBaconWalkthrough : Walkthrough<FryingTheBaconPage>
{
    protected override void Play()
    {
        // Take the pan by its handle, nudge it to let the rasher drop, then keep the pan under it wherever it will come down.
        var bacon = One<FryingTheBaconController>()!;
        var pan = page.Node["panHandle"];
        Press(pan["hand/pan/grip"]);
        MoveBy((30, 0));
        Repeat(() => Steer((LandingX(bacon, pan) + Pointer.x - pan.Anchored.x, Pointer.y)), () => bacon._isWin);
        Release();
    }

    /// <summary>Where the rasher will be when it comes down to the pan, on the page.</summary>
    static float LandingX(FryingTheBaconController bacon, Node pan)
    {
        var body = bacon._rb2d;
        if (body.Type != BodyType.Dynamic)
            return bacon.Node.Anchored.x;
        float g = 9.81f * body.GravityScale;
        float drop = (bacon.Node.Position.y - pan.Position.y);
        float vy = body.Velocity.y;
        float t = (vy + MathF.Sqrt(MathF.Max(0, vy * vy + 2 * g * drop))) / g;
        return bacon.Node.Anchored.x + body.Velocity.x * t * Screen.UnitsPerWorldUnit;
    }
}

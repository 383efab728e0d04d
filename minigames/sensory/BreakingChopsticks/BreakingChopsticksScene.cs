namespace Plinkaroo.Levels.BreakingChopsticks;

[Template("BreakingChopsticksPage")]
sealed class BreakingChopsticksScene : LevelScene<BreakingChopsticksPage>
{
    /// <summary>The joined top of the pair, held out in front of his chest, in the page's units; the sticks hang down from it to the tips, just over the bowl.</summary>
    static readonly Vector2 JoinAt = (0, -130);
    /// <summary>A real pair, about as long as his forearm, the two together about a fingertip wide.</summary>
    const float PairScale = 0.62f;
    const float Length = 866;
    /// <summary>Half the gap between the two sticks' middles where they are joined: their thick ends touch, one piece of wood.</summary>
    const float Half = 50;
    const float Thick = 98;
    /// <summary>The split top is drawn for a stick 64 wide, and widened to this one.</summary>
    const float TopWiden = Thick / 64;

    /// <summary>Where the diner sits behind the counter, and where his sleeves are sewn in, under the round shoulders of his shirt.</summary>
    static readonly Vector2 DinerAt = (0, -60);
    static readonly Vector2 Shoulder = (250, 70);
    static readonly Vector2 BowlAt = (0, -830);
    const float BowlScale = 0.86f;
    const float DinerScale = 0.8f;
    /// <summary>His shirt and its long sleeves are one blue.</summary>
    static readonly Color Sleeve = Hue.Blue;
    const float SleeveWidth = 150;
    const float ForearmWidth = 118;
    const Skin Tone = Skin.Light;
    const float HandScale = 0.4f;

    /// <summary>
    /// His two fists, one above the other, each closed round its own stick: where up the stick from its tip (a share of its length),
    /// the elbow that its forearm comes from, and the turn of the fist, which leans a little with the forearm.
    /// </summary>
    static readonly (string name, float side, float gripAt, Vector2 elbow, float turn)[] Fists =
    [
        ("leftHand", -1, 0.42f, (-442, -290), -106),
        ("rightHand", 1, 0.24f, (420, -350), 118),
    ];

    protected override void Build(Node page)
    {
        page.With<UIItemPointerLocker>();
        page.Backdrop();
        // His sleeves hang from under the shoulders of his shirt.
        var sleeves = page.Child("sleeves").NoHit();
        // The boy at the noodle bar who is splitting his chopsticks, his bowl waiting in front of him.
        page.Image("diner").Named("diner").At(DinerAt).Scaled(DinerScale).NoHit().With<PullsHard>();
        page.Image("counter").At(0, -980).NoHit();
        page.Image("bowlWaiting").At(BowlAt).Scaled(BowlScale).NoHit();

        // Each stick hangs from the joined top; the right one is drawn mirrored, so the same pull spreads both tips outwards.
        var pair = page.Child("chopsticks").At(JoinAt).Scaled(PairScale).NoHit();
        var shadows = pair.Child("shadows");
        var left = Chopstick(pair, "LChopstick", -Half, mirrored: false);
        var right = Chopstick(pair, "RChopstick", Half, mirrored: true);
        // Their shadow falls on his shirt behind them, so the pair is seen held out in front of him.
        foreach (var stick in new[] { left, right })
            shadows.Child(stick.Name + "Shadow").Line(Hue.Ink.WithAlpha(0.26f), Thick * 0.9f, Enumerable.Repeat(Vector2.Zero, 20))
                .Styled(line => line.WidthCurve = new Curve((0, 0.55f), (1, 1))).Add(new CastBy { stick = stick.Get<Line>(), offset = (48, -30) });

        page.Image("crack").At(JoinAt + new Vector2(0, -60)).NoHit().Hide();
        // Chips of wood fly off the tearing join, more at each stage.
        var chipsAt = page.Child("chipsAt").At(JoinAt + new Vector2(0, -Length * PairScale * 0.3f)).NoHit();
        chipsAt.Add<ChipsAsPulled>();
        chipsAt.Image("chips1").Named("chips").Scaled(1.1f).NoHit().Hide();
        Node lower = null!;
        foreach (var (name, side, gripAt, elbow, turn) in Fists)
            lower = Hand(page, sleeves, name, (side * Half * PairScale, JoinAt.y - Length * PairScale * (1 - gripAt)), side, elbow, turn);
        // Rings round the spot to tap, both fists and the lower half of the pair, so that the join above stays in sight, with the ripples of two quick taps.
        page.Image("splitHint").Named("splitHint").At(0, JoinAt.y - Length * PairScale * 0.62f).Scaled(0.78f).NoHit();
        // The strain shows at the join, where the wood is about to give.
        page.Image("trembleLines").Named("shakeWave1").At(JoinAt + new Vector2(-175, -40)).Scaled(0.6f).NoHit().Hide();
        page.Image("trembleLines").Named("shakeWave2").At(JoinAt + new Vector2(175, -40)).Scaled(0.6f).Mirrored().NoHit().Hide();
        page.FirstMoveHint(lower);
        // How far the pair has split: quick taps fill it, and at the top it snaps.
        page.ProgressBar("pull", head: "splitIcon", y: -1170).Follows(() => Page.PressRatio);

        // The split pair in his right hand, lifting a slurp of noodles from the same bowl, his left hand holding it by the rim.
        var panel = page.Child("winPanel").Sized(Screen.Width, Screen.Height).Hide();
        panel.Image("bg").NoHit();
        var endSleeves = panel.Child("sleeves").NoHit();
        var boy = panel.Child("boy");
        // The cheer goes up round him once his glad bounce has settled, clear of his face and elbows.
        boy.CelebratesOnWin();
        boy.Image("dinerJoy").Named("face").At(DinerAt).Scaled(DinerScale).NoHit();
        // His head, which the cheer keeps clear of.
        boy.Child("head").At(DinerAt + new Vector2(0, 420)).Sized(640, 640).IsAFace();
        panel.Image("counter").At(0, -980).NoHit();
        panel.Image("bowlFull").Named("bowl").At(BowlAt).Scaled(BowlScale).NoHit();

        var holds = panel.Child("holdsBowl");
        // His left hand round the bowl's left side, just under its rim.
        var rest = holds.Child("restHand").At(-304, -846);
        var restCuff = Fist(rest, -165, left: true);
        var restWrist = rest.Child("wrist").At(restCuff);
        Arm(holds, endSleeves, "leftArm", -1, (-430, -330), restWrist, sleeveOn: rest);
        // The noodles hang from the tips of the pair down into the soup.
        const float LiftTurn = -8;
        var lift = boy.Child("lift").At(170, 20).Turned(LiftTurn).NoHit();
        lift.Image("splitPair").Named("bite").At(-7, -108).Scaled(PairScale).NoHit();
        var liftCuff = Rotated(Fist(lift, 80, left: false), LiftTurn);
        var liftWrist = boy.Child("liftWrist").At(lift.Anchored + liftCuff);
        Arm(boy, endSleeves, "arm", 1, (500, -130), liftWrist);
        boy["face"].ToBack();
        // Keep the burst off his elbows as well as his face.
        boy["armElbow"].KeepsCheerOff(150);
        holds["leftArmElbow"].KeepsCheerOff(150);
        panel.Image("slurp").Named("slurp").At(lift.Anchored + Rotated((-4, -380), LiftTurn) + new Vector2(0, -200)).NoHit();
    }

    /// <summary>
    /// One long sleeve from under the shoulder of his shirt, over the upper arm and the bent elbow, down the forearm to over his wrist.
    /// </summary>
    /// <remarks>
    /// The upper arm lies in <paramref name="sleeves"/>, behind his shirt, so that it comes out from under its shoulder; the forearm is
    /// drawn over the fist of <paramref name="sleeveOn"/>, the hand, so that its end lies over the wrist. Between the two, a piece of the
    /// same sleeve with open ends runs round the elbow over both, so that the arm reads as one piece of cloth.
    /// </remarks>
    static void Arm(Node parent, Node sleeves, string name, float side, Vector2 elbowAt, Node wrist, Node? sleeveOn = null)
    {
        var on = sleeveOn ?? parent;
        var shoulderAt = Shoulder * new Vector2(side, 1);
        var shoulder = parent.Child(name + "Shoulder").At(shoulderAt);
        var elbow = parent.Child(name + "Elbow").At(elbowAt);
        var upper = parent.Child(name + "Upper").At(elbowAt).With(new Between { from = elbow, to = shoulder, share = 0.4f });
        var lower = parent.Child(name + "Lower").At(elbowAt).With(new Between { from = elbow, to = wrist, share = 0.35f });
        on.Child(name + "Forearm").Rope(Sleeve, SleeveWidth).Through(elbow, wrist)
            .Styled(line => { line.Shine = false; line.RoundCaps = true; line.WidthCurve = new Curve((0, 1), (0.5f, 0.95f), (1, ForearmWidth / SleeveWidth)); });
        on.Child(name + "Bend").Rope(Sleeve, SleeveWidth).Through(upper, elbow, lower)
            .Styled(line => { line.Shine = false; line.OpenEnds = true; line.WidthCurve = new Curve((0, 1), (0.5f, 1), (1, 0.983f)); });
        // The cloth folds on the inside of the bend.
        on.Image("sleeveCrease").Named(name + "Folds").Scaled(0.8f).NoHit().With(new Pinned { to = elbow, along = (shoulder, elbow) });
        sleeves.Child(name).Rope(Sleeve, SleeveWidth).Through(shoulder, elbow)
            .Styled(line => { line.Shine = false; line.RoundCaps = true; line.WidthCurve = new Curve((0, 1.1f), (0.6f, 1), (1, 1)); });
    }

    /// <summary>His fist, its grip at the holder's origin, turned; where its wrist lies, in the holder's parent's turn.</summary>
    static Vector2 Fist(Node holder, float turn, bool left)
    {
        var fist = holder.Image(Hands.Sprite("handHold", Tone)).Named("fist").Scaled(HandScale).Turned(turn).NoHit();
        var flip = new Vector2(left ? -1 : 1, 1);
        if (left)
            fist.Mirrored();
        var grip = Rotated(Hands.Point("handHold", "grip") * flip * HandScale, turn);
        // Just under the heel of the hand: the forearm covers the bare wrist below it.
        var wristAt = (Hands.Point("handHold", "wrist") + new Vector2(0, -70)) * flip * HandScale;
        var wrist = Rotated(wristAt, turn);
        fist.At(-grip);
        return wrist - grip;
    }

    static Vector2 Rotated(Vector2 v, float degrees)
    {
        float r = degrees * MathF.PI / 180;
        return (v.x * MathF.Cos(r) - v.y * MathF.Sin(r), v.x * MathF.Sin(r) + v.y * MathF.Cos(r));
    }

    static Node Chopstick(Node pair, string name, float x, bool mirrored)
    {
        var stick = pair.Child(name).At(x, 0);
        if (mirrored)
            stick.Scale = new Vector3(-1, 1, 1);
        stick.Child("p2").At(0, 0);
        stick.Child("p1").At(0, -Length);
        // From the thin tip up to the square top.
        stick.Rope(Hue.Wood, Thick, Enumerable.Range(0, 20).Select(i => new Vector2(0, -Length * (1 - i / 19f))))
            .Styled(line => line.WidthCurve = new Curve((0, 0.55f), (1, 1)));
        stick.Add<BreakingChopsticksController>();
        // Its half of the joined top, which splits further at each stage of the pull and goes with it at the snap.
        stick.Image("halfTop0").Named("top").At(-22 * TopWiden, -160).Scaled(TopWiden, 1).NoHit().Add<SplitsAsPulled>();
        return stick;
    }

    /// <summary>
    /// His fist closed round a stick, the bare forearm running out to the rolled sleeve at his elbow and up to the shoulder. The hand's
    /// own origin is the grip, on the stick, so that it rides the stick as it bends.
    /// </summary>
    static Node Hand(Node page, Node sleeves, string name, Vector2 at, float side, Vector2 elbow, float turn)
    {
        var hand = page.Child(name).At(at).NoHit();
        var wristAt = Fist(hand, turn, left: side < 0);
        var wrist = hand.Child("wrist").At(wristAt);
        Arm(page, sleeves, name + "Arm", side, elbow, wrist, sleeveOn: hand);
        return hand;
    }
}

/// <summary>Keeps a picture on another object's place, turned across the way from one object to another: a rolled cuff round a forearm.</summary>
sealed class Pinned : Component
{
    public Node to = null!;
    public (Node from, Node to)? along;

    protected override void OnLateFrame()
    {
        Node.Position = to.Position;
        if (along is not var (a, b))
            return;
        Vector2 way = Node.Parent!.ToLocal(b.Position).XY - Node.Parent!.ToLocal(a.Position).XY;
        if (way.SqrLength > 1)
            Node.LocalAngle = MathF.Atan2(way.y, way.x) * 180 / MathF.PI + 90;
    }
}

/// <summary>Keeps its object a share of the way from one object to another: where a sleeve is rolled, down the forearm.</summary>
sealed class Between : Component
{
    public Node from = null!, to = null!;
    public float share;

    protected override void OnLateFrame() => Node.Position = Vector3.Lerp(from.Position, to.Position, share);
}

/// <summary>A stick's shadow on the shirt behind it: the stick's own line, shifted.</summary>
sealed class CastBy : Component
{
    public Line stick = null!;
    public Vector2 offset;

    protected override void OnLateFrame()
    {
        var line = Node.Get<Line>();
        line.Count = stick.Count;
        for (int i = 0; i < stick.Count; i++)
            line[i] = (Node.ToLocal(stick.Node.ToWorld(stick[i])).XY + offset).WithZ(0);
    }
}

/// <summary>
/// The joined top splits in clear stages as the pull grows: the V between the two straight sticks opens further up at each, a crisp
/// crack runs on above it towards the band, and at the last the band tears.
/// </summary>
sealed class SplitsAsPulled : Component
{
    int stage = -1;

    protected override void OnLateFrame()
    {
        if (Node.InParentsOrNull<BreakingChopsticksPage>() is not { } page)
            return;
        float pull = page.PressRatio;
        int now = page.IsSnapped ? 5 : pull < 0.08f ? 0 : pull < 0.3f ? 1 : pull < 0.55f ? 2 : pull < 0.8f ? 3 : 4;
        if (now == stage)
            return;
        stage = now;
        Node.Sprite = Art["halfTop" + now];
    }
}

/// <summary>Shows chips of wood flying off the join, more at each stage of the pull; none while it is whole and after the snap.</summary>
sealed class ChipsAsPulled : Component
{
    int stage = -1;

    protected override void OnLateFrame()
    {
        if (Node.InParentsOrNull<BreakingChopsticksPage>() is not { } page)
            return;
        float pull = page.PressRatio;
        int now = page.IsSnapped ? 0 : pull < 0.08f ? 0 : pull < 0.3f ? 1 : pull < 0.55f ? 2 : 3;
        if (now == stage)
            return;
        stage = now;
        var chips = Node["chips"];
        if (now == 0)
        {
            chips.Hide();
            return;
        }
        chips.Sprite = Art["chips" + now];
        chips.Show();
    }
}

/// <summary>His face sets harder as the pull grows, tongue out and then eyes screwed shut, and eases again as it drains.</summary>
sealed class PullsHard : Component
{
    const float From = 0.25f, Hard = 0.6f;

    int effort;

    protected override void OnFrame()
    {
        if (Node.InParentsOrNull<BreakingChopsticksPage>() is not { } page)
            return;
        int now = page.PressRatio > Hard ? 2 : page.PressRatio > From ? 1 : 0;
        if (now == effort)
            return;
        effort = now;
        Node.Sprite = Art[now switch { 2 => "dinerStrain", 1 => "dinerPull", _ => "diner" }];
    }
}

namespace Plinkaroo.Levels.BreakingChopsticks;

[Template("BreakingChopsticksPage")]
sealed class BreakingChopsticksScene : LevelScene<BreakingChopsticksPage>
{
    /// <summary>The joined top of the pair, held out in front of his chest, in the page's units; the sticks hang down from it to the tips, just over the bowl.</summary>
    static readonly Vector2 JoinAt = (0, -40);
    /// <summary>A real pair, a finger wide.</summary>
    const float PairScale = 0.8f;
    const float Length = 866;
    /// <summary>Half the gap between the two sticks' middles where they are joined: their thick ends touch, one piece of wood.</summary>
    const float Half = 32;
    const float Thick = 64;

    /// <summary>Where the diner sits behind the counter, and where his sleeves leave the round shoulders of his shirt.</summary>
    static readonly Vector2 DinerAt = (0, -60);
    static readonly Vector2 Shoulder = (300, 130);
    static readonly Vector2 BowlAt = (0, -815);
    const float BowlScale = 1.35f;
    const float DinerScale = 0.8f;
    /// <summary>His shirt and its sleeves are one blue; the sleeves are rolled up to the elbows.</summary>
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
        ("leftHand", -1, 0.45f, (-442, -301), -106),
        ("rightHand", 1, 0.28f, (400, -340), 118),
    ];

    protected override void Build(Node page)
    {
        page.With<UIItemPointerLocker>();
        page.Backdrop();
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
        Node lower = null!;
        foreach (var (name, side, gripAt, elbow, turn) in Fists)
            lower = Hand(page, name, (side * Half * PairScale, JoinAt.y - Length * PairScale * (1 - gripAt)), side, elbow, turn);
        // Rings round the spot to tap, his lower fist, so that the joint above stays in sight.
        page.Image("splitHint").Named("splitHint").At(lower.Anchored).Scaled(0.7f).NoHit();
        page.Image("trembleLines").Named("shakeWave1").At(-330, -60).NoHit().Hide();
        page.Image("trembleLines").Named("shakeWave2").At(330, -60).Mirrored().NoHit().Hide();
        page.FirstMoveHint(lower);
        // How hard he is pulling: quick taps fill it, and at the top the pair snaps.
        page.ProgressBar("pull", head: "crack", y: -1170).Follows(() => Page.PressRatio);

        // The split pair in his right hand, lifting a slurp of noodles from the same bowl, his left hand holding it by the rim.
        var panel = page.Child("winPanel").Sized(Screen.Width, Screen.Height).Hide();
        panel.Image("bg").NoHit();
        var boy = panel.Child("boy");
        boy.Image("dinerJoy").Named("face").At(DinerAt).Scaled(DinerScale).NoHit();
        // His head, which the cheer keeps clear of.
        boy.Child("head").At(DinerAt + new Vector2(0, 420)).Sized(640, 640).IsAFace();
        panel.Image("counter").At(0, -980).NoHit();
        panel.Image("bowlFull").Named("bowl").At(BowlAt).Scaled(BowlScale).NoHit();
        var holds = panel.Child("holdsBowl");
        var rest = holds.Child("restHand").At(-380, -705);
        var restCuff = Fist(rest, -160, left: true);
        var restWrist = rest.Child("wrist").At(restCuff);
        Arm(holds, "leftArm", -1, (-520, -300), restWrist, sleeveOn: rest);
        // The noodles hang from the tips of the pair down into the soup.
        const float LiftTurn = -8;
        var lift = boy.Child("lift").At(170, 20).Turned(LiftTurn).NoHit();
        lift.Image("splitPair").Named("bite").At(-7, -108).Scaled(PairScale).NoHit();
        var liftCuff = Rotated(Fist(lift, 80, left: false), LiftTurn);
        var liftWrist = boy.Child("liftWrist").At(lift.Anchored + liftCuff);
        Arm(boy, "arm", 1, (500, -110), liftWrist);
        boy["face"].ToBack();
        // Keep the burst off his elbows as well as his face.
        boy["armElbow"].KeepsCheerOff(150);
        holds["leftArmElbow"].KeepsCheerOff(150);
        panel.Image("slurp").Named("slurp").At(lift.Anchored + Rotated((-4, -380), LiftTurn) + new Vector2(0, -200)).NoHit();
    }

    /// <summary>A sleeve from his shoulder to the elbow, rolled up there, and his bare forearm on to the wrist.</summary>
    /// <remarks>The arm is drawn under the other children of <paramref name="sleeveOn"/>, the hand.</remarks>
    static void Arm(Node parent, string name, float side, Vector2 elbowAt, Node wrist, Node? sleeveOn = null)
    {
        var on = sleeveOn ?? parent;
        var shoulderAt = Shoulder * new Vector2(side, 1);
        var shoulder = parent.Child(name + "Shoulder").At(shoulderAt);
        var elbow = parent.Child(name + "Elbow").At(elbowAt);
        var cuff = on.Image("rolledCuff").Named(name + "Cuff").Scaled(0.86f).NoHit();
        var upper = elbowAt - shoulderAt;
        cuff.Turned(MathF.Atan2(upper.y, upper.x) * 180 / MathF.PI + 90);
        cuff.Add(new Pinned { to = elbow });
        // The cloth creases above the roll, where the arm bends.
        var creaseAt = parent.Child(name + "Crease").At(shoulderAt + upper * 0.66f);
        on.Image("sleeveCrease").Named(name + "Folds").Scaled(0.9f).Turned(cuff.LocalAngle).NoHit().Add(new Pinned { to = creaseAt });
        // Over the fist's own bare wrist, up to the heel of the hand.
        on.Child(name + "Forearm").Rope(Hue.Skin, ForearmWidth).Through(elbow, wrist)
            .Styled(line => { line.Shine = false; line.RoundCaps = true; line.WidthCurve = new Curve((0, 1.08f), (1, 0.92f)); });
        cuff.ToFront();
        on.Child(name).Rope(Sleeve, SleeveWidth).Through(shoulder, elbow)
            .Styled(line => { line.Shine = false; line.WidthCurve = new Curve((0, 1), (1, 0.9f)); }).ToBack();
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
        stick.Image("halfTop0").Named("top").At(-22, -160).NoHit().Add<SplitsAsPulled>();
        return stick;
    }

    /// <summary>
    /// His fist closed round a stick, the bare forearm running out to the rolled sleeve at his elbow and up to the shoulder. The hand's
    /// own origin is the grip, on the stick, so that it rides the stick as it bends.
    /// </summary>
    static Node Hand(Node page, string name, Vector2 at, float side, Vector2 elbow, float turn)
    {
        var hand = page.Child(name).At(at).NoHit();
        var wristAt = Fist(hand, turn, left: side < 0);
        var wrist = hand.Child("wrist").At(wristAt);
        Arm(page, name + "Arm", side, elbow, wrist, sleeveOn: hand);
        return hand;
    }
}

/// <summary>Keeps a picture on another object's place: a rolled cuff on the elbow of a sleeve.</summary>
sealed class Pinned : Component
{
    public Node to = null!;

    protected override void OnLateFrame() => Node.Position = to.Position;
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

/// <summary>The joined top splits in clear stages as the pull grows: a crack up the join, the wood tearing open, splinters.</summary>
sealed class SplitsAsPulled : Component
{
    int stage = -1;

    protected override void OnLateFrame()
    {
        if (Node.InParentsOrNull<BreakingChopsticksPage>() is not { } page)
            return;
        float pull = page.PressRatio;
        int now = page.IsSnapped ? 4 : pull < 0.08f ? 0 : pull < 0.35f ? 1 : pull < 0.62f ? 2 : 3;
        if (now == stage)
            return;
        stage = now;
        Node.Sprite = Art["halfTop" + now];
    }
}

/// <summary>His face sets hard, tongue out, while the pull is well under way, and eases again as it drains.</summary>
sealed class PullsHard : Component
{
    const float From = 0.3f;

    bool pulling;

    protected override void OnFrame()
    {
        if (Node.InParentsOrNull<BreakingChopsticksPage>() is not { } page)
            return;
        bool now = page.PressRatio > From;
        if (now == pulling)
            return;
        pulling = now;
        Node.Sprite = Art[now ? "dinerPull" : "diner"];
    }
}

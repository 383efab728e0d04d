namespace Plinkaroo.Levels.BreakingChopsticks;

[Template("BreakingChopsticksPage")]
sealed class BreakingChopsticksScene : LevelScene<BreakingChopsticksPage>
{
    /// <summary>The joined top of the pair, just under his chin, in the page's units; the sticks hang down from it, tips at the bottom.</summary>
    static readonly Vector2 JoinAt = (0, 160);
    /// <summary>A real pair, about one and a half of his head heights long, a finger wide.</summary>
    const float PairScale = 0.72f;
    const float Length = 866;
    /// <summary>Half the gap between the two sticks' middles where they are joined: their thick ends touch, one piece of wood.</summary>
    const float Half = 32;
    const float Thick = 64;

    /// <summary>Where the diner sits behind the counter, and where his sleeves leave the round shoulders of his shirt.</summary>
    static readonly Vector2 DinerAt = (0, 60);
    static readonly Vector2 Shoulder = (300, 250);
    /// <summary>His elbows drop beside his ribs as he pulls, the forearms coming in level to the fists.</summary>
    static readonly Vector2 Elbow = (470, -190);
    static readonly Vector2 BowlAt = (0, -815);
    /// <summary>The bowl is about as wide as his shoulders are apart, and a little more.</summary>
    const float BowlScale = 1.35f;
    const float DinerScale = 0.8f;
    /// <summary>His shirt and its sleeves are one blue.</summary>
    static readonly Color Sleeve = Hue.Blue;
    /// <summary>A sleeve is full at the shoulder and narrows to the cuff.</summary>
    const float SleeveWidth = 136;
    const Skin Tone = Skin.Light;
    /// <summary>How far up each stick, from its tip, his fist closes, as a share of its length.</summary>
    const float GripAt = 0.4f;
    const float HandScale = 0.44f;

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
        Chopstick(pair, "LChopstick", -Half, mirrored: false);
        Chopstick(pair, "RChopstick", Half, mirrored: true);

        // The joined top is one piece of wood with its split line, held in the paper sleeve band.
        pair.Image("joinedTop").At(0, -70).NoHit();
        page.Image("crack").At(JoinAt + new Vector2(0, -60)).NoHit().Hide();
        float gripY = JoinAt.y - Length * PairScale * (1 - GripAt);
        Hand(page, "leftHand", (-Half * PairScale, gripY), -1);
        Hand(page, "rightHand", (Half * PairScale, gripY), 1);
        // Rings round the spot to tap, on the lower part of the pair below his fists, so that the joint above stays in sight.
        var tapAt = new Vector2(0, gripY - 150);
        page.Image("splitHint").Named("splitHint").At(tapAt).Scaled(0.8f).NoHit();
        page.Image("trembleLines").Named("shakeWave1").At(-330, gripY + 230).NoHit().Hide();
        page.Image("trembleLines").Named("shakeWave2").At(330, gripY + 230).Mirrored().NoHit().Hide();
        page.FirstMoveHint(tapAt);
        // How hard he is pulling: quick taps fill it, and at the top the pair snaps.
        page.ProgressBar("pull", head: "crack", y: -1170).Follows(() => Page.PressRatio);

        // The split pair in his right hand, lifting a slurp of noodles from the same bowl, his left hand on its rim.
        var panel = page.Child("winPanel").Sized(Screen.Width, Screen.Height).Hide();
        panel.Image("bg").NoHit();
        var boy = panel.Child("boy");
        boy.Image("dinerJoy").Named("face").At(DinerAt).Scaled(DinerScale).NoHit();
        // His head, which the cheer keeps clear of.
        boy.Child("head").At(0, 480).Sized(640, 640).IsAFace();
        panel.Image("counter").At(0, -980).NoHit();
        panel.Image("bowlFull").Named("bowl").At(BowlAt).Scaled(BowlScale).NoHit();
        // His left hand rests on the counter, holding the bowl by its rim, the sleeve lying over the counter's edge.
        var holds = panel.Child("holdsBowl");
        var rest = holds.Child("restHand").At(-420, -780);
        var restCuff = Fist(rest, -150, left: true);
        var restWrist = holds.Child("restWrist").At(rest.Anchored + restCuff);
        Arm(holds, "leftArm", -1, (-470, -210), restWrist);
        // The noodles hang from the tips of the pair down into the soup.
        const float LiftTurn = -8;
        var lift = boy.Child("lift").At(170, 130).Turned(LiftTurn).NoHit();
        lift.Image("splitPair").Named("bite").At(-7, -108).Scaled(PairScale).NoHit();
        var liftCuff = Rotated(Fist(lift, 80, left: false), LiftTurn);
        var liftWrist = boy.Child("liftWrist").At(lift.Anchored + liftCuff);
        Arm(boy, "arm", 1, (480, -160), liftWrist);
        boy["face"].ToBack();
        panel.Image("slurp").Named("slurp").At(lift.Anchored + Rotated((-4, -380), LiftTurn) + new Vector2(0, -200)).NoHit();
    }

    /// <summary>A sleeve from his shoulder, bent at the elbow, to the wrist.</summary>
    /// <remarks>The sleeve is drawn as the first child of <paramref name="sleeveOn"/>, under the hand.</remarks>
    static void Arm(Node parent, string name, float side, Vector2 elbowAt, Node wrist, Node? sleeveOn = null)
    {
        var shoulder = parent.Child(name + "Shoulder").At(Shoulder * new Vector2(side, 1));
        var elbow = parent.Child(name + "Elbow").At(elbowAt);
        // Straight from joint to joint, so that the elbow shows as a bend and not a curve.
        // The cloth gathers in a fold on the inside of the bend, over the sleeve.
        var fold = parent.Image("elbowFold").At(elbowAt + new Vector2(-side * 44, 62)).Scaled(1.5f).NoHit();
        if (side > 0)
            fold.Mirrored();
        (sleeveOn ?? parent).Child(name).Rope(Sleeve, SleeveWidth).Through(shoulder, elbow, wrist)
            .Styled(line => { line.Smooth = false; line.Shine = false; line.WidthCurve = new Curve((0, 1), (1, 0.78f)); }).ToBack();
    }

    /// <summary>His fist, its grip at the holder's origin, turned; where its cuff lies, in the holder's parent's turn.</summary>
    static Vector2 Fist(Node holder, float turn, bool left)
    {
        var fist = holder.Hand("handHold", Tone, Sleeve).Scaled(HandScale).Turned(turn).NoHit();
        var flip = new Vector2(left ? -1 : 1, 1);
        if (left)
            fist.Mirrored();
        var grip = Rotated(Hands.Point("handHold", "grip") * flip * HandScale, turn);
        var cuff = Rotated(Hands.Point("handHold", "cuff") * flip * HandScale, turn);
        fist.At(-grip);
        return cuff - grip;
    }

    static Vector2 Rotated(Vector2 v, float degrees)
    {
        float r = degrees * MathF.PI / 180;
        return (v.x * MathF.Cos(r) - v.y * MathF.Sin(r), v.x * MathF.Sin(r) + v.y * MathF.Cos(r));
    }

    static void Chopstick(Node pair, string name, float x, bool mirrored)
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
    }

    /// <summary>
    /// His fist closed round the lower part of a stick, the forearm running out to an elbow held wide of his body and up to the
    /// shoulder. The hand's own origin is the grip, on the stick, so that it rides the stick as it bends.
    /// </summary>
    static void Hand(Node page, string name, Vector2 at, float side)
    {
        var hand = page.Child(name).At(at).NoHit();
        // The fingers curl round the stick from the outside; the forearm comes in from the elbow, a little below.
        var cuff = Fist(hand, side * 88, left: side < 0);
        var wrist = hand.Child("wrist").At(cuff);
        Arm(page, name + "Arm", side, Elbow * new Vector2(side, 1), wrist, sleeveOn: hand);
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

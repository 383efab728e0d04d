namespace Plinkaroo.Levels.BreakingChopsticks;

[Template("BreakingChopsticksPage")]
sealed class BreakingChopsticksScene : LevelScene<BreakingChopsticksPage>
{
    /// <summary>The joined tips, in the page's units; the pair stands up from them, thick ends at the top.</summary>
    static readonly Vector2 JoinAt = (0, -590);
    /// <summary>A pair about as long as his forearm.</summary>
    const float PairScale = 0.62f;
    const float Length = 866;

    /// <summary>Where the diner sits behind the counter, and his shoulders.</summary>
    static readonly Vector2 DinerAt = (0, 118);
    static readonly Vector2 Shoulder = (300, 330);
    static readonly Vector2 BowlAt = (0, -860);
    const float BowlScale = 1.3f;
    const float DinerScale = 0.9f;
    static readonly Color Jumper = Hue.Blue;
    const Skin Tone = Skin.Light;
    /// <summary>How far up the stick each fist closes, as a share of its length.</summary>
    const float GripAt = 0.86f;
    const float HandScale = 0.44f;

    protected override void Build(Node page)
    {
        page.With<UIItemPointerLocker>();
        page.Backdrop();
        // The boy at the noodle bar who is splitting his chopsticks, his bowl waiting in front of him.
        page.Image("diner").Named("diner").At(DinerAt).Scaled(DinerScale).NoHit();
        page.Image("counter").At(0, -980).NoHit();
        page.Image("bowlWaiting").At(BowlAt).Scaled(BowlScale).NoHit();

        // Turned over, each stick's free end is at the top; the left one is drawn mirrored, so the same pull opens them both.
        var pair = page.Child("chopsticks").At(JoinAt).Scaled(PairScale).Turned(180).NoHit();
        Chopstick(pair, "LChopstick", 24, mirrored: true);
        Chopstick(pair, "RChopstick", -24, mirrored: false);

        page.Image("crack").At(JoinAt + new Vector2(0, 40)).NoHit().Hide();
        float gripY = JoinAt.y + Length * PairScale * GripAt;
        Hand(page, "leftHand", (-24 * PairScale, gripY), -1);
        Hand(page, "rightHand", (24 * PairScale, gripY), 1);
        page.Image("splitHint").Named("splitHint").At(0, JoinAt.y + 250).NoHit();
        page.Image("trembleLines").Named("shakeWave1").At(-380, gripY + 40).NoHit().Hide();
        page.Image("trembleLines").Named("shakeWave2").At(380, gripY + 40).Mirrored().NoHit().Hide();
        page.FirstMoveHint(JoinAt + new Vector2(0, 250));
        // How hard he is pulling: quick taps fill it, and at the top the pair snaps.
        page.ProgressBar("pull", head: "crack", y: -1195).Follows(() => Page.PressRatio);

        // The split pair in his hand, lifting a slurp of noodles from the same bowl.
        var panel = page.Child("winPanel").Sized(Screen.Width, Screen.Height).Hide();
        panel.Image("bg").NoHit();
        var boy = panel.Child("boy");
        boy.Image("dinerJoy").Named("face").At(DinerAt).Scaled(DinerScale).NoHit();
        panel.Image("counter").At(0, -980).NoHit();
        panel.Image("bowlFull").Named("bowl").At(BowlAt).Scaled(BowlScale).NoHit();
        // His left hand steadies the bowl by its rim.
        var steady = boy.Child("steady").At(-400, -770).NoHit();
        var steadyCuff = Fist(steady, 180, left: true);
        boy.Child("leftArm").Rope(Jumper, 110, Shoulder * new Vector2(-1, 1), (-560, -200), steady.Anchored + steadyCuff).ToBack();
        // The split pair in his right hand, lifting a slurp of noodles out of the bowl.
        var lift = boy.Child("lift").At(240, 60).Turned(-18).NoHit();
        lift.Image("biteNoodles").Named("bite").At(0, -380).NoHit();
        // The noodles hang from the tips of the pair down into the soup.
        boy.Image("slurp").Named("slurp").At(lift.Anchored + Rotated((0, -410), -18) + new Vector2(-10, -330)).NoHit();
        var liftCuff = Rotated(Fist(lift, 90, left: false), -18);
        boy.Child("arm").Rope(Jumper, 110, Shoulder, (560, -160), lift.Anchored + liftCuff + new Vector2(40, -10)).ToBack();
        boy["face"].ToBack();
    }

    /// <summary>His fist, its grip at the holder's origin, turned; where its cuff lies, in the holder's parent's turn.</summary>
    static Vector2 Fist(Node holder, float turn, bool left)
    {
        var fist = holder.Hand("handHold", Tone, Jumper).Scaled(HandScale).Turned(turn).NoHit();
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
        stick.Rope(Hue.Wood, 64, Enumerable.Range(0, 20).Select(i => new Vector2(0, -Length * (1 - i / 19f))))
            .Styled(line => line.WidthCurve = new Curve((0, 1.15f), (1, 0.7f)));
        stick.Add<BreakingChopsticksController>();
    }

    /// <summary>
    /// His fist closed round the stick's thick end, the forearm running out to an elbow held low and back to the shoulder. The hand's
    /// own origin is the grip, on the stick, so that it rides the stick as it bends.
    /// </summary>
    static void Hand(Node page, string name, Vector2 at, float side)
    {
        var shoulder = page.Child(name + "Shoulder").At(Shoulder * new Vector2(side, 1));
        var hand = page.Child(name).At(at).NoHit();
        // The fingers curl round the stick from the outside; the forearm comes in level from the elbow.
        var cuff = Fist(hand, side * 90, left: side < 0);
        var elbow = hand.Child("elbow").At(side * 420, -150);
        var wrist = hand.Child("wrist").At(cuff + new Vector2(side * 40, 0));
        hand.Child("arm").Rope(Jumper, 110).Through(shoulder, elbow, wrist);
        hand["arm"].ToBack();
        hand.ReachesInFromEdge();
    }
}

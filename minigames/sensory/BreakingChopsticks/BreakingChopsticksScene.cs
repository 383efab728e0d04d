namespace Plinkaroo.Levels.BreakingChopsticks;

[Template("BreakingChopsticksPage")]
sealed class BreakingChopsticksScene : LevelScene<BreakingChopsticksPage>
{
    /// <summary>The joined tips, in the page's units; the pair stands up from them, thick ends at the top.</summary>
    static readonly Vector2 JoinAt = (0, -680);
    const float PairScale = 1.25f;
    const float Length = 866;

    /// <summary>Where the diner sits behind the counter, and his shoulders.</summary>
    static readonly Vector2 DinerAt = (0, 118);
    static readonly Vector2 Shoulder = (300, 330);
    static readonly Vector2 BowlAt = (0, -860);
    const float BowlScale = 1.3f;
    const float DinerScale = 0.9f;
    static readonly Color Jumper = Hue.Blue;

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
        Hand(page, "leftHand", (-105, 270), -1);
        Hand(page, "rightHand", (105, 270), 1);
        page.Image("splitHint").Named("splitHint").At(0, 40).NoHit();
        page.Image("trembleLines").Named("shakeWave1").At(-330, 450).NoHit().Hide();
        page.Image("trembleLines").Named("shakeWave2").At(330, 450).Mirrored().NoHit().Hide();
        page.FirstMoveHint(JoinAt + new Vector2(0, 560));

        // The split pair in his hand, lifting a slurp of noodles from the same bowl.
        var panel = page.Child("winPanel").Sized(Screen.Width, Screen.Height).Hide();
        panel.Image("bg").NoHit();
        var boy = panel.Child("boy");
        boy.Image("dinerJoy").Named("face").At(DinerAt).Scaled(DinerScale).NoHit();
        boy.Child("arm").Rope(Jumper, 120, Shoulder, (530, -70), (400, 20));
        boy.Child("leftArm").Rope(Jumper, 120, Shoulder * new Vector2(-1, 1), (-430, -250), (-360, -820));
        panel.Image("counter").At(0, -980).NoHit();
        panel.Image("bowlFull").Named("bowl").At(BowlAt).Scaled(BowlScale).NoHit();
        boy.Image("biteNoodles").Named("bite").At(100, -180).NoHit();
    }

    static void Chopstick(Node pair, string name, float x, bool mirrored)
    {
        var stick = pair.Child(name).At(x, 0);
        if (mirrored)
            stick.Scale = new Vector3(-1, 1, 1);
        stick.Child("p2").At(0, 0);
        stick.Child("p1").At(0, -Length);
        stick.Rope(Hue.Wood, 46, Enumerable.Range(0, 20).Select(i => new Vector2(0, -Length * (1 - i / 19f))))
            .Styled(line => line.WidthCurve = new Curve((0, 1.15f), (1, 0.7f)));
        stick.Add<BreakingChopsticksController>();
    }

    /// <summary>A fist round the stick's thick end, its arm running back to the boy's shoulder with the elbow down.</summary>
    static void Hand(Node page, string name, Vector2 at, float side)
    {
        var shoulder = page.Child(name + "Shoulder").At(Shoulder * new Vector2(side, 1));
        var hand = page.Child(name).At(at).NoHit();
        var elbow = hand.Child("elbow").At(side * 250, -170);
        var wrist = hand.Child("wrist").At(side * 150, 0);
        hand.Child("arm").Rope(Jumper, 120).Through(shoulder, elbow, wrist);
        hand.Image("handGrip").At(side * 40, 0).Turned(side * 90).Scaled(0.62f).NoHit();
        hand.ReachesInFromEdge();
    }
}

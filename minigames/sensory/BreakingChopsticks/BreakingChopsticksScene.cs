namespace Plinkaroo.Levels.BreakingChopsticks;

[Template("BreakingChopsticksPage")]
sealed class BreakingChopsticksScene : LevelScene<BreakingChopsticksPage>
{
    /// <summary>The joined tips, in the page's units; the pair stands up from them, thick ends at the top.</summary>
    static readonly Vector2 JoinAt = (0, -430);
    const float PairScale = 1.25f;
    const float Length = 866;

    protected override void Build(Node page)
    {
        page.With<UIItemPointerLocker>();
        page.Backdrop();
        page.Image("counter").At(0, -980).NoHit();
        page.Image("bowlWaiting").At(0, -880).NoHit();

        // Turned over, each stick's free end is at the top; the left one is drawn mirrored, so the same pull opens them both.
        var pair = page.Child("chopsticks").At(JoinAt).Scaled(PairScale).Turned(180).NoHit();
        Chopstick(pair, "LChopstick", 24, mirrored: true);
        Chopstick(pair, "RChopstick", -24, mirrored: false);

        page.Image("crack").At(JoinAt + new Vector2(0, 40)).NoHit().Hide();
        Hand(page, "leftHand", (-105, 520), -1);
        Hand(page, "rightHand", (105, 520), 1);
        page.Image("trembleLines").Named("shakeWave1").At(-300, 760).NoHit().Hide();
        page.Image("trembleLines").Named("shakeWave2").At(300, 760).Mirrored().NoHit().Hide();
        page.FirstMoveHint((0, 150));

        var panel = page.Child("winPanel").Sized(Screen.Width, Screen.Height).Hide();
        panel.Image("bg").NoHit();
        var boy = panel.Child("boy").At(0, -120);
        boy.Image("boyJoy").Scaled(1.6f).NoHit();
        boy.Image("biteNoodles").Named("bite").At(130, -420).Scaled(1.25f).NoHit();
        panel.Image("counter").At(0, -980).NoHit();
        panel.Image("bowlFull").Named("bowl").At(0, -800).Scaled(1.3f).NoHit();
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

    /// <summary>A fist round the stick's thick end, with its sleeve reaching in from the side.</summary>
    static void Hand(Node page, string name, Vector2 at, float side)
    {
        var hand = page.Child(name).At(at).NoHit();
        hand.Image("sleeve").At(side * 430, -10).Scaled(side, 1).NoHit();
        hand.Image("handGrip").At(side * 40, 0).Turned(side * 90).Scaled(0.62f).NoHit();
        hand.ReachesInFromEdge();
    }
}

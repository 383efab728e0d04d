namespace Plinkaroo.Levels.PlayBilliards;

sealed class PlayBilliardsWalkthrough : Walkthrough<PlayBilliardsPage>
{
    /// <summary>How far the cue reaches past its tip's place behind the ball.</summary>
    const float CueLength = 460;

    static PlayBilliardsWhiteBallController White => page.whiteBallController;

    protected override void Play() => Repeat(Shoot, until: () => page.IsWin, seconds: 400);

    /// <summary>Where the cue ball must be at the contact to send a ball to a pocket, and how straight a shot that is.</summary>
    static (Vector2 Contact, float Ease) Plan(Node ball, Node pocket)
    {
        var toPocket = pocket.Anchored - ball.Anchored;
        var contact = ball.Anchored - toPocket.Normalized * 2 * PlayBilliardsScene.BallRadius;
        float straightness = Vector2.Dot((contact - White.Node.Anchored).Normalized, toPocket.Normalized);
        return (contact, straightness - toPocket.Length / 4000);
    }

    const float ShortestCuePull = 260;

    static Vector2 Back(Vector2 contact) => (White.Node.Anchored - contact).Normalized;

    static bool CueFits(Vector2 back, float pull) =>
        page.Node["Table"].ContainsScreenPoint(White.Node.ScreenPosition + back * (90 + 0.4f * pull + CueLength));

    /// <summary>Whether the drawn-back cue's butt stays on the screen, clear of its edge.</summary>
    static bool CueOnScreen(Vector2 back, float pull) =>
        Screen.Rect.Grown(-60).Contains(White.Node.ScreenPosition + back * (90 + 0.4f * pull + CueLength));

    static bool Settled() => White.canPlay && !White.isEnterHole && page.ballControllers.TrueForAll(ball => ball.isEnterHole || ball.rb.Velocity.Length < 0.3f);

    void Shoot()
    {
        Until(Settled);
        Wait(0.4f);
        var shots = page.ballControllers.Where(ball => !ball.isEnterHole).SelectMany(ball => page.areas.Select(pocket => Plan(ball, pocket))).ToList();
        if (shots.Count == 0)
            return;
        // The easiest shot whose cue stays on the table is taken, as a player would walk round rather than reach over the
        // edge; failing that, one whose cue stays on the screen.
        var easiest = shots.MaxBy(shot => shot.Ease);
        var fitting = shots.Where(shot => CueFits(Back(shot.Contact), ShortestCuePull)).ToList();
        if (fitting.Count == 0)
            fitting = shots.Where(shot => CueOnScreen(Back(shot.Contact), ShortestCuePull)).ToList();
        var best = fitting.Count == 0 ? easiest : fitting.MaxBy(shot => shot.Ease);
        var back = Back(best.Contact);
        float pull = 380;
        // The finger, and the cue drawn back behind it, stay on the table where they can, and on the screen always.
        while (pull > ShortestCuePull && !CueFits(back, pull))
            pull -= 10;
        while (pull > ShortestCuePull && !CueOnScreen(back, pull))
            pull -= 10;
        while (!Screen.Rect.Grown(-5).Contains(White.Node.ScreenPosition + back * pull))
            pull -= 10;
        // The finger takes the ball by its edge on the cue's side, so that its face stays in view as she draws back.
        Drag(((Spot)White).Offset(back * 75), ((Spot)White).Offset(back * pull), speed: 900);
        // The finger rests on the rolling cue ball, below its face, and goes with it until the table is still: a rolling
        // ball takes no shot, so this only keeps the hand where the next shot will start rather than on bare cloth.
        if (page.IsWin)
            return;
        var under = ((Spot)White).Offset((0, -78));
        Press(under);
        Repeat(() => Steer(under, speed: 2600), until: () => page.IsWin || Settled(), seconds: 30);
        Release();
    }
}

namespace Plinkaroo.Levels.SweaterBall;

[Template("SweaterBallPage")]
sealed class SweaterBallScene : LevelScene<SweaterBallPage>
{
    protected override void Build(Node page)
    {
        page.Backdrop();
        // Held a little smaller and higher, so that the shaver working the hem stays clear of the boy below.
        Page.rtSweater = page.Child("rail").At(0, 250).Scaled(0.88f).Image("hanger").Image("sweater");
        Bobbles(Page.rtSweater, Art["sweater"]);
        // The cat naps on the rug through the shaving and wakes, pleased, when the jumper is clean.
        page.Image("catSleep").At(-90, -1110).NoHit().SmilesOnWin("catJoy");
        Page.dropPieceCollection = page.Child("dropPieceCollection");
        Page.rtWind = page.Spawner("windCollection", "fluff", Color.White, scale: 0.25f);
        // The boy whose jumper it is waits on the rug, in front of the falling fluff, and is glad of it at the end.
        page.Person("kidCapCalm", (-440, -1230)).Scaled(0.5f).SmilesOnWin().With(new BackToCalm { seconds = 0.7f })
            .With(new WatchesTheBobbles { bobbles = Page.rtSweater });

        var shaver = page.Child("shaver").Sized(Art["shaverOff"].Size).At(260, -860).PutsAwayOnWin();
        shaver.Image("shaverOff").Shadowed(10, -14).Child("blade").At(0, 120);
        shaver.Image("shaverOn").Shadowed(20, -28).Hide().Child("blade").At(0, 120);
        shaver.With(new SweaterBallController
        {
            fan = shaver.Image("fan").At(0, 120),
            wind = shaver.Image("wind").Named("windPoint").Pivoted(0.5f, 1).NoHit().Hide(),
            dirController = new(shaver, centerRotateAngle: 0, rotateAngle: 160),
        });
        page.FirstMoveHint(shaver, to: Page.rtSweater);
        Page.CelebratesWith(Celebration.Shine);
    }

    /// <summary>Strews bobbles over the knit in loose rows.</summary>
    void Bobbles(Node sweater, Sprite knit)
    {
        var looks = Art.Series("lint").ToList();
        foreach (var (i, cell) in Grid(20, 19, (64, 62)).Index())
        {
            var spot = cell + (i * 17 % 41 - 20, i * 29 % 47 - 23);
            if (!Ring(4, 24, spot).All(point => knit.AlphaAt(knit.Rect.UvOf(point)) > 0.9f))
                continue;
            var look = looks[i % looks.Count];
            sweater.Image(look).Named($"line{i}").At(spot).Sized(look.Size * (0.8f + i % 4 * 0.1f)).Turned(i * 53 % 120 - 60).NoHit().CircleCollider(14);
        }
    }
}

/// <summary>The boy looks up, delighted, each time another quarter of the bobbles has gone, and then waits calmly again.</summary>
sealed class WatchesTheBobbles : Component
{
    public Node bobbles = null!;

    int total, quartersSeen;

    protected override void OnStart() => total = bobbles.ChildCount;

    protected override void OnFrame()
    {
        if (total == 0 || Node.InParentsOrNull<Level>() is { IsWin: true })
            return;
        int quarters = (total - bobbles.ChildCount) * 4 / total;
        if (quarters <= quartersSeen)
            return;
        quartersSeen = quarters;
        if (quarters < 4)
            Node.Rejoice("kidCapWow");
    }
}

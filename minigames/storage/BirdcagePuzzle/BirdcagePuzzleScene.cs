namespace Plinkaroo.Levels.BirdcagePuzzle;

[Template("BirdcagePuzzlePage")]
sealed class BirdcagePuzzleScene : LevelScene<BirdcagePuzzlePage>
{
    protected override void Build(Node page)
    {
        page.WithImage("bg").Stretch();
        page.Image("pennants").At(0, 830);
        var cage = page.Image("cageBack").Named("cage").At(20, -220);
        var bird = cage.Image("bird").Pivoted(0.5f, 0.08f).At(70, -290);
        bird.Child("pos").At(-84, 0);
        cage.Image("bars");
        cage.Image("wish").Named("bubble").At(-120, 0).Scaled(0);
        var padlock = cage.NoHit().Image("lock").At(300, -350).HitMargin(40);
        page.Child("tearPool").Image("tear").Sized(60, 82).Body().NoHit().Hide();
        var dial = page.SymbolLock<BirdCageLockController>("SubWindow", slots: 5, LockLayout.Symbols(6), Hue.Red);
        padlock.Add(new HiddenWhileZoomed { zoom = dial });
        page.FirstMoveHint(padlock);

        // The end: the same room, the cage door swung open and the bird flying out towards the window.
        var winPage = page.Backdrop("bgSky").Named("winPage").Ordered(210).Hide();
        winPage.Child("flight").At(120, 560).Scaled(0.62f)
            .Image("birdFree").Clip("fly", 0.9f).MoveY("", 0, 50, 0).Turn("", 0, 5, 0).Autoplay();
        page.Image("circle").Named("whiteMask").Sized(90, 90).Scaled(0).Ordered(220).NoHit();
    }
}

/// <summary>The padlock on the cage steps aside while its close-up is open, so that only one lock shows.</summary>
sealed class HiddenWhileZoomed : Component
{
    public Node zoom = null!;

    protected override void OnFrame() => Node.Alpha = zoom.Active ? 0 : 1;
}

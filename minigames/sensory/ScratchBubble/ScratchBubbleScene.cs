namespace Plinkaroo.Levels.ScratchBubble;

[Template("ScratchBubblePage")]
sealed class ScratchBubbleScene : LevelScene<ScratchBubblePage>
{
    /// <summary>The glass of the pane, in the window's units.</summary>
    static readonly Vector2 Glass = (1100, 1500);

    /// <summary>The top of the sill, where the squeegee rests and drops back to.</summary>
    const float SillTop = -590;

    /// <summary>Where the window hangs on the wall.</summary>
    static readonly Vector2 WindowAt = (0, 170);

    /// <summary>The clumps of suds: where each lies on the glass, its size and its sprite.</summary>
    static readonly (Vector2 At, float Size, int Look)[] Bubbles =
    [
        ((-370, 560), 210, 1), ((-40, 600), 160, 4), ((320, 540), 236, 3), ((-190, 310), 184, 2), ((160, 270), 256, 1),
        ((420, 130), 170, 4), ((-400, 90), 216, 3), ((-70, -10), 176, 4), ((280, -170), 190, 2), ((-330, -300), 170, 1),
        ((60, -330), 236, 3), ((410, -430), 196, 4), ((-400, -580), 210, 2), ((-60, -590), 170, 3), ((270, -620), 206, 1),
    ];

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("radiator").At(-240, -900).NoHit();
        page.Image("plant").At(470, -880).NoHit();
        // Sunlight that falls through the clean glass onto the floor once the last suds are gone.
        page.Image("sunbeam").At(0, -760).NoHit().With(new ShowsWhile { when = () => Page.IsWin, seconds = 0.6f });
        var window = page.Image("windowFrame").Named("window").At(WindowAt).Scaled(0.9f).NoHit();
        // The cheer goes round the pane's outline, which takes no part in the glint's sweeps.
        page.Child("pane").At(WindowAt).Sized(1152, 1548).CelebratesOnWin(kind: Celebration.Shine);
        var content = window.Box("content", Color.White.WithAlpha(0)).Sized(Glass.x, Glass.y).Clipping().NoHit();
        var view = content.Image("view").NoHit();
        content.Image("glint").Named("lights").At(0, 1250).NoHit();
        var bubbles = window.Child("bubbleCollection").Sized(Glass.x, Glass.y);
        foreach (var (at, size, look) in Bubbles)
            bubbles.Image($"suds{look}").At(at).Sized(size, size).NoHit();
        window.Image("windowBars").NoHit();
        page.Image("sill").At(0, SillTop - 60).NoHit();
        // The sill is the floor that the squeegee falls back to.
        page.Child("barriers").Child("ground").At(0, SillTop - 50).Sized(1440, 100).Body(BodyType.Static).BoxCollider();
        page.Child("walls").Sized(1440, 2560).Body(BodyType.Static).Walls(100, openTop: true);
        // The squeegee's blade rests on the sill; its handle hangs down in front.
        var scraper = page.Image("scraper").Named("scraper").At(-380, SillTop - 60)
            .Body(gravity: 3, angularDrag: 2).BoxCollider(540, 106, at: (0, 113)).Surface(friction: 0.8f, bounce: 0.1f);
        var edge = scraper.HitArea("checkRange", 540, 60).At(0, 126).NoHit();
        scraper.With<ScratchBubbleController>().With<UIItemPointerLocker>();
        scraper.PutsAwayOnWin();
        view.Dirt("grime", inset: 0).Named("grime").Add(new GrimeWipe { edge = edge, done = () => Page.IsWin });
        page.FirstMoveHint(scraper, to: page.Child("pullTo").At(-230, 680));
    }
}

/// <summary>The grey film on the glass: the squeegee's blade wipes it off as it is pulled down, and what is left goes at the win.</summary>
sealed class GrimeWipe : Erasable
{
    /// <summary>The blade's reach, in the glass's units.</summary>
    static readonly BrushShape Blade = BrushShape.Box(640, 70);

    public Node edge = null!;
    public Func<bool> done = () => false;

    Body body = null!;
    float lastY;

    public GrimeWipe() => (okPrecent, fadeSeconds) = (0.97f, 0.3f);

    protected override void OnStart()
    {
        base.OnStart();
        body = edge.Parent!.Get<Body>();
        lastY = edge.ScreenPosition.y;
    }

    protected override void OnFrame()
    {
        var at = edge.ScreenPosition;
        bool pulledDown = body.Type == BodyType.Static && at.y < lastY;
        lastY = at.y;
        if (done() && !IsOk)
            Complete();
        else if (pulledDown && Stroke(at, Blade))
            CheckOk();
        else
            SkipTo(at);
    }
}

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

    /// <summary>The blisters of air trapped under the film: where each lies on the glass, its size and its sprite.</summary>
    static readonly (Vector2 At, float Size, int Look)[] Bubbles =
    [
        ((-370, 560), 200, 1), ((-60, 600), 130, 4), ((200, 500), 180, 3), ((-190, 320), 150, 2), ((160, 270), 240, 1),
        ((420, 140), 140, 4), ((-400, 90), 190, 3), ((-70, -10), 120, 2), ((280, -170), 210, 4), ((-330, -300), 150, 1),
        ((60, -330), 230, 3), ((410, -430), 130, 2), ((-400, -580), 180, 4), ((-60, -590), 140, 1), ((270, -620), 200, 3),
        ((440, 400), 96, 2), ((-190, 130), 90, 1), ((140, -520), 100, 4), ((-200, -150), 104, 3),
    ];

    /// <summary>Where the film's top right corner lies on the glass.</summary>
    static readonly Vector2 CornerAt = (425, 625);

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("radiator").At(-240, -900).NoHit();
        page.Image("plant").At(470, -880).NoHit();
        // Sunlight that falls through the clean glass onto the floor once the film lies flat.
        page.Image("sunbeam").At(0, -760).NoHit().With(new ShowsWhile { when = () => Page.IsWin, seconds = 0.6f });
        var window = page.Image("windowFrame").Named("window").At(WindowAt).Scaled(0.9f).NoHit();
        // The cheer goes round the pane's outline, which takes no part in the glint's sweeps.
        page.Child("pane").At(WindowAt).Sized(1152, 1548).CelebratesOnWin(kind: Celebration.Shine);
        var content = window.Box("content", Color.White.WithAlpha(0)).Sized(Glass.x, Glass.y).Clipping().NoHit();
        content.Image("view").NoHit();
        content.Image("film").NoHit();
        content.Image("glint").Named("lights").At(0, 1250).NoHit();
        var bubbles = window.Child("bubbleCollection").Sized(Glass.x, Glass.y);
        foreach (var (at, size, look) in Bubbles)
            bubbles.Image($"blister{look}").At(at).Sized(size, size).NoHit();
        // The corner the film was started from curls up until the pane is done, then lies flat.
        window.Image("filmCorner").At(CornerAt).NoHit().With(new ShowsWhile { when = () => !Page.IsWin, seconds = 0.4f });
        window.Image("filmCornerFlat").At(CornerAt).NoHit().With(new ShowsWhile { when = () => Page.IsWin, seconds = 0.4f });
        window.Image("windowBars").NoHit();
        page.Image("sill").At(0, SillTop - 60).NoHit();
        // What is left of the roll of film lies at the far end of the sill.
        page.Image("filmRoll").At(420, SillTop + 54).NoHit();
        // The sill is the floor that the squeegee falls back to.
        page.Child("barriers").Child("ground").At(0, SillTop - 50).Sized(1440, 100).Body(BodyType.Static).BoxCollider();
        page.Child("walls").Sized(1440, 2560).Body(BodyType.Static).Walls(100, openTop: true);
        // The squeegee's blade rests on the sill; its handle hangs down in front.
        var scraper = page.Image("scraper").Named("scraper").At(-380, SillTop - 60)
            .Body(gravity: 3, angularDrag: 2).BoxCollider(540, 106, at: (0, 113)).Surface(friction: 0.8f, bounce: 0.1f);
        scraper.HitArea("checkRange", 540, 60).At(0, 126).NoHit();
        scraper.With<ScratchBubbleController>().With<UIItemPointerLocker>();
        scraper.PutsAwayOnWin();
        page.FirstMoveHint(scraper, to: page.Child("pullTo").At(-230, 680));
    }
}

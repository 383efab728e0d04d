namespace Plinkaroo.Levels.ScratchBubble;

[Template("ScratchBubblePage")]
sealed class ScratchBubbleScene : LevelScene<ScratchBubblePage>
{
    /// <summary>The glass of the pane, in the window's units.</summary>
    static readonly Vector2 Glass = (1100, 1500);

    /// <summary>The trapped bubbles: where each lies on the glass, its size and its sprite.</summary>
    static readonly (Vector2 At, float Size, int Look)[] Bubbles =
    [
        ((-380, 560), 202, 1), ((-60, 610), 148, 2), ((300, 520), 229, 3), ((-200, 330), 175, 2), ((140, 280), 256, 1),
        ((420, 180), 162, 3), ((-420, 60), 243, 3), ((-80, 0), 189, 1), ((260, -80), 175, 2), ((-260, -260), 162, 1),
        ((80, -320), 229, 3), ((400, -380), 189, 2), ((-400, -540), 216, 2), ((-60, -600), 162, 3), ((280, -620), 202, 1),
    ];

    protected override void Build(Node page)
    {
        page.Backdrop();
        var window = page.Image("windowFrame").Named("window").At(0, 100).Scaled(0.85f).NoHit().CelebratesOnWin(kind: Celebration.Shine);
        var content = window.Box("content", Color.White.WithAlpha(0)).Sized(Glass.x, Glass.y).Clipping().NoHit();
        content.Image("view").NoHit();
        content.Image("filmSheet").NoHit();
        content.Image("glint").Named("lights").At(0, 1250).NoHit();
        var bubbles = window.Child("bubbleCollection").Sized(Glass.x, Glass.y);
        foreach (var (at, size, look) in Bubbles)
            bubbles.Image($"filmBubble{look}").At(at).Sized(size, size).NoHit();
        window.Image("windowBars").NoHit();
        page.Child("barriers").Child("ground").At(0, -1130).Sized(1440, 100).Body(BodyType.Static).BoxCollider();
        page.Child("walls").Sized(1440, 2560).Body(BodyType.Static).Walls(100, openTop: true);
        page.Image("sill").At(0, -680).NoHit();
        page.Image("filmRoll").Named("roll").At(-390, -570).NoHit();
        page.Person("grandpaCalm", (500, -1215)).Named("grandpa").Scaled(0.45f).NoHit().SmilesOnWin();
        var scraper = page.Image("scraper").Named("scraper").At(-300, -1000).Turned(-8)
            .Body(gravity: 3, angularDrag: 2).BoxCollider(520, 300).Surface(friction: 0.8f, bounce: 0.1f);
        scraper.HitArea("checkRange", 520, 50).At(0, 110).NoHit();
        scraper.With<ScratchBubbleController>().With<UIItemPointerLocker>();
        scraper.PutsAwayOnWin();
        // Down the glass: shown until the scraper is first taken.
        var cue = page.Image("arrow").Named("pullCue").At(330, 250).Turned(180).Tinted(Hue.Orange).NoHit();
        cue.AnchorTo((330, 150), 0.5f).Ease(Ease.InOutSine).Yoyo(-1);
        page.FirstMoveHint(scraper, to: page.Child("pullTo").At(-300, 100));
    }
}

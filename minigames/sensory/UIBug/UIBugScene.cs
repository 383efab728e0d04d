namespace Plinkaroo.Levels.UIBug;

[Template("UIBugPage")]
sealed class UIBugScene : LevelScene<UIBugPage>
{
    /// <summary>The apple's middle on the page, and the width of its skin's endless strip.</summary>
    static readonly Vector2 AppleAt = (150, -300);
    const float AppleScale = 0.78f;
    const float TableScale = 0.9f;
    const float StripWidth = 2600;

    /// <summary>Where the hole sits on the strip: turned away at the opening, in front after a turn of about 950.</summary>
    const float HoleHome = -956;

    static readonly (Vector2 At, int Kind)[] Specks =
    [
        ((-1200, 120), 0), ((-980, -200), 1), ((-760, 260), 2), ((-560, -80), 0), ((-330, 220), 1), ((-120, -260), 2),
        ((90, 160), 0), ((300, -140), 1), ((520, 280), 2), ((720, -40), 0), ((930, 200), 1), ((1150, -220), 2),
        ((-1120, -320), 1), ((-440, 380), 2), ((620, -330), 0), ((1010, 350), 2),
    ];

    protected override void Build(Node page)
    {
        page.Backdrop();
        var plateAt = AppleAt + (0, -560 * AppleScale);
        page.Image("table").At(plateAt.x - 30, plateAt.y - 210 * TableScale).Scaled(TableScale).NoHit();
        page.Image("plate").At(plateAt).Scaled(AppleScale).NoHit();
        // The little one watches from beside the table, and laughs when the worm is out.
        page.Person("toddlerWow", (-455, -1225)).Named("toddler").Scaled(0.8f).NoHit().SmilesOnWin();
        var apple = page.Image("apple").Named("apple").At(AppleAt).Scaled(AppleScale).NoHit().With<UISingleItemPointerScope>();
        // The skin is cut to the apple's width; what turns past its sides goes out of sight.
        var surface = apple.Image("skinMask").Named("surface").At(0, 290).Masking(showPicture: false)
            .With<UISingleItemPointerLocker>().With<DragMask_BugController>();
        var strip = surface.Child("dotScroller").At(0, -290).Sized(StripWidth, 800).With<UIChildLoopTool>();
        foreach (var (at, kind) in Specks)
            strip.Image($"speck{kind + 1}").At(at).NoHit();
        // Where the worm was, the hole heals to a pucker.
        strip.Image("scar").At(HoleHome, 60).NoHit();
        var hole = strip.Image("hole").Named("hole").At(HoleHome, 60).NoHit();
        var bug = hole.Image("wormBody").Named("theBug").Sliced(60).Pivoted(0.5f, 1).Sized(143, 167.83f).At(0, -96).Turned(180)
            .With(new CanvasGroup { BlocksHits = false }).With<UISingleItemPointerLocker>().With<BugController>();
        bug.Get<BugController>()._isLocket = true;
        var head = bug.Child("head").AnchoredTo(0.5f, 0).At(0, 50).Sized(200, 200).Turned(180);
        head.HitArea("grip", 230, 250);
        head.Image("face1").NoHit();
        head.Image("face2").NoHit().Hide();
        head.Image("faceJoy").NoHit().Hide();
        hole.Image("lip").NoHit();
        apple.Image("appleShine").At(-300, 300).NoHit();
        apple.CelebratesOnWin(delay: 0.2f, kind: Celebration.Party);
        page.FirstMoveHint(apple.Child("turnFrom").At(-450, 0), apple.Child("turnTo").At(450, 0));
    }
}

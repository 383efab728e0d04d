namespace Plinkaroo.Levels.UIBug;

[Template("UIBugPage")]
sealed class UIBugScene : LevelScene<UIBugPage>
{
    /// <summary>The apple's middle on the page: a fruit a little bigger than the toddler's head, on a plate on the table.</summary>
    static readonly Vector2 AppleAt = (220, -40);
    const float AppleScale = 0.52f;
    const float TableScale = 0.8f;
    const float ToddlerScale = 1.35f;
    const float StripWidth = 2600;

    /// <summary>Where the hole sits on the strip: on the apple's left side at the opening, with the worm peeping out, and
    /// in front once the skin is turned a little to the right.</summary>
    const float HoleHome = -380;

    static readonly (Vector2 At, int Kind)[] Specks =
    [
        ((-1200, 120), 0), ((-980, -200), 1), ((-760, 260), 2), ((-560, -80), 0), ((-330, 220), 1), ((-120, -260), 2),
        ((90, 160), 0), ((300, -140), 1), ((520, 280), 2), ((720, -40), 0), ((930, 200), 1), ((1150, -220), 2),
        ((-1120, -320), 1), ((-440, 380), 2), ((620, -330), 0), ((1010, 350), 2),
    ];

    protected override void Build(Node page)
    {
        page.Backdrop();
        float appleBottom = AppleAt.y - 600 * AppleScale;
        float tableTop = appleBottom - 30;
        page.Image("table").At(220, tableTop - 200 * TableScale).Scaled(TableScale).NoHit();
        page.Image("plate").At(AppleAt.x, appleBottom + 10).Scaled(AppleScale).NoHit();
        var apple = page.Image("apple").Named("apple").At(AppleAt).Scaled(AppleScale).NoHit().With<UISingleItemPointerScope>();
        // The skin is cut to the apple's width; what turns past its sides goes out of sight.
        var surface = apple.Image("skinMask").Named("surface").At(0, 290).Masking(showPicture: false)
            .With<UISingleItemPointerLocker>().With<DragMask_BugController>();
        var strip = surface.Child("dotScroller").At(0, -290).Sized(StripWidth, 800).With<UIChildLoopTool>();
        foreach (var (at, kind) in Specks)
            strip.Image($"speck{kind + 1}").At(at).NoHit();
        // Where the worm was, the skin heals to a little dimple.
        strip.Image("scar").At(HoleHome, 60).NoHit();
        var hole = strip.Image("hole").Named("hole").At(HoleHome, 60).NoHit();
        var bug = hole.Image("wormBody").Named("theBug").Sliced(60).Pivoted(0.5f, 1).Sized(143, 167.83f).At(0, -96).Turned(180)
            .With(new CanvasGroup { BlocksHits = false }).With<UISingleItemPointerLocker>().With<BugController>();
        var worm = bug.Get<BugController>();
        worm._isLocket = true;
        var head = bug.Child("head").AnchoredTo(0.5f, 0).At(0, 50).Sized(200, 200).Turned(180);
        head.HitArea("grip", 330, 340);
        head.Image("face1").NoHit();
        head.Image("face2").NoHit().Hide();
        head.Image("faceJoy").NoHit().Hide();
        hole.Image("lip").NoHit();
        apple.Image("appleShine").At(-300, 300).NoHit();
        // A dashed arrow round the apple's belly says it turns; it goes once the worm has come round to the front.
        apple.Image("turnArrow").At(30, -320).Scaled(1.15f).NoHit().With(new GoesWhen { done = () => !worm._isLocket || worm.IsPointerDown });
        // The little one peeps over the table: calm at first, amazed once the worm is pulled, and laughing when it is out.
        var toddler = page.Person("toddlerCalm", (-290, -1215)).Named("toddler").Scaled(ToddlerScale).NoHit();
        toddler.With(new RejoicesAsItGrows { count = () => worm.IsPointerDown ? 1 : 0, joy = "toddlerWow" }).SmilesOnWin();
        apple.CelebratesOnWin(delay: 0.2f, kind: Celebration.Party);
        page.FirstMoveHint(apple.Child("turnFrom").At(-420, -230), apple.Child("turnTo").At(480, -230));
    }
}

/// <summary>Fades a picture of the scene away once its moment has passed.</summary>
sealed class GoesWhen : Component
{
    public Func<bool> done = () => false;
    bool gone;

    protected override void OnFrame()
    {
        if (gone || !done())
            return;
        gone = true;
        Node.FadeTo(0, 0.25f);
    }
}

namespace Plinkaroo.Levels.BrushTheTougue;

[Template("BrushTheTouguePage")]
sealed class BrushTheTougueScene : LevelScene<BrushTheTouguePage>
{
    /// <summary>Where her head stands, where the vanity's front lies, and the brush on its top in front of the basin.</summary>
    static readonly Vector2 HeadAt = (0, 480), BodyAt = (0, -310), CounterAt = (0, -780), BrushAt = (20, -770);

    /// <summary>The height of the basin's bowl: flakes that fall below it have dropped into it.</summary>
    const float BasinBowlY = -610;

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("body").NoHit().At(BodyAt).KeepsCheerOff(450);

        var head = Page.bg = page.Image("head").Named("bg").NoHit().At(HeadAt);
        Page.eyes = head.Image("eyes").Named("eye").NoHit().At(0, 130);
        Page.eyes.Add(new GladOfEachScrub { page = Page });
        var tongue = Page.tongue = head.Child("tongue").NoHit().At(0, -300);
        tongue.Image("mouthOpen").NoHit();
        var flesh = tongue.Image("tongueFlesh").NoHit();
        var coating = flesh.RawImage("coating").NoHit().Add(new BurshTheTongueController { okPrecent = BrushTheTouguePage.CleanShare });
        Page.mouth = head.Image("mouthSmile").Named("mouth").NoHit().At(0, -160).Hide();
        head.IsAFace(420);
        head.CelebratesOnWin(0.15f, kind: Celebration.Bubbles);
        // The stale whiffs give way to a breath of fresh mint.
        page.Cheer("fresh", (450, 250), delay: 0.3f);
        Page.parPos0 = page.Child("parPos0").At(-440, 300);
        Page.parPos1 = page.Child("parPos1").At(440, 300);

        // The flakes drop behind the basin's front rim, into the bowl, and are gone there.
        float clipHeight = Screen.Height / 2 - BasinBowlY;
        var fx = page.Child("parPool").Sized(Screen.Width, clipHeight).At(0, Screen.Height / 2 - clipHeight / 2).Clipping().NoHit();
        page.Image("counter").NoHit().At(CounterAt);
        page.Image("hands").NoHit().At(BodyAt);

        Page.whiffs = [fx.Spawner("whiff1", "whiff1", scale: 1.2f), fx.Spawner("whiff2", "whiff2", scale: 1.2f), fx.Spawner("whiff3", "whiff3", scale: 1.2f)];
        Page.flakes = [fx.Spawner("flake1", "flake1"), fx.Spawner("flake2", "flake2"), fx.Spawner("flake3", "flake3")];

        var brush = page.Image("toothbrush").Named("brush").At(BrushAt).Turned(-4).Shadowed(10, -10);
        brush.HitArea("grip", 470, 200).At(115, 0);
        var paste = brush.Image("paste").NoHit().At(-245, -48);
        var headPoint = brush.Child("head").Sized(10, 10).At(-245, -40).NoHit();
        coating.brush = BrushShape.Ellipse(120, 70);
        brush.Add(new BrushTheTongueBrushController
        {
            col = coating,
            brushHead = headPoint,
            obj = flesh,
            paste = paste,
            restY = BrushAt.y,
            restAngle = -4,
            restHalfWidth = 370,
        });
        brush.PutsAwayOnWin();
        page.FirstMoveHint(brush["grip"], tongue);
    }
}

/// <summary>Her screwed-up eyes smile for a moment each time another quarter of the coating is off.</summary>
sealed class GladOfEachScrub : Component
{
    public BrushTheTouguePage page = null!;

    Sprite? calm;
    int quarters;
    float since;

    protected override void OnStart() => calm = Node.Sprite;

    protected override void OnFrame()
    {
        if (page.IsWin)
        {
            // The win turns the eyes glad its own way, from the calm ones.
            Node.Sprite = calm;
            return;
        }
        int now = (int)(page.currentProgress * 4);
        if (now > quarters && now < 4 && Node.Art.Find("eyesGlad") is { } glad)
        {
            Node.Sprite = glad;
            since = 0;
        }
        quarters = Math.Max(quarters, now);
        since += Time.Delta;
        if (since > 0.7f)
            Node.Sprite = calm;
    }
}

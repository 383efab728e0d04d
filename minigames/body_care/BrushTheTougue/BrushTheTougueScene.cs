namespace Plinkaroo.Levels.BrushTheTougue;

[Template("BrushTheTouguePage")]
sealed class BrushTheTougueScene : LevelScene<BrushTheTouguePage>
{
    /// <summary>Where her head stands, and the brush on the basin's rim.</summary>
    static readonly Vector2 HeadAt = (0, 430), BrushAt = (20, -880);

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("pajamas").NoHit().At(0, -420);

        var head = Page.bg = page.Image("head").Named("bg").NoHit().At(HeadAt);
        Page.eyes = head.Image("eyes").Named("eye").NoHit().At(0, 130);
        Page.eyes.Add(new GladOfEachScrub { page = Page });
        var tongue = Page.tongue = head.Child("tongue").NoHit().At(0, -320);
        tongue.Image("mouthOpen").NoHit();
        var flesh = tongue.Image("tongueFlesh").NoHit();
        var coating = flesh.RawImage("coating").NoHit().Add(new BurshTheTongueController { okPrecent = BrushTheTouguePage.CleanShare });
        Page.mouth = head.Image("mouthSmile").Named("mouth").NoHit().At(0, -200).Hide();
        head.CelebratesOnWin(0.15f);
        // The stale whiffs give way to a breath of fresh mint.
        page.Cheer("fresh", (430, 330), delay: 0.3f);
        Page.parPos0 = page.Child("parPos0").At(-470, 300);
        Page.parPos1 = page.Child("parPos1").At(470, 300);

        // The flakes drop behind the basin's rim, into the bowl, and are gone there.
        var fx = page.Child("parPool").Sized(1440, 2130).At(0, 215).Clipping().NoHit();
        page.Image("basin").NoHit().At(0, -1020);

        Page.whiffs = [fx.Spawner("whiff1", "whiff1", scale: 1.4f), fx.Spawner("whiff2", "whiff2", scale: 1.4f), fx.Spawner("whiff3", "whiff3", scale: 1.4f)];
        Page.flakes = [fx.Spawner("flake1", "flake1"), fx.Spawner("flake2", "flake2"), fx.Spawner("flake3", "flake3")];

        var brush = page.Image("toothbrush").Named("brush").At(BrushAt).Turned(-4).Shadowed(10, -10);
        brush.HitArea("grip", 470, 200).At(115, 0);
        var paste = brush.Image("paste").NoHit().At(-245, -48);
        var headPoint = brush.Child("head").Sized(10, 10).At(-245, -40).NoHit();
        coating.brush = BrushShape.Ellipse(100, 56);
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

/// <summary>His screwed-up eyes smile for a moment each time another quarter of the coating is off.</summary>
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

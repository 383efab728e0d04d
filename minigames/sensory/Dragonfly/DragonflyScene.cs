namespace Plinkaroo.Levels.Dragonfly;

[Template("DragonflyPage")]
sealed class DragonflyScene : LevelScene<DragonflyPage>
{
    protected override void Build(Node page)
    {
        page.Backdrop();
        var root = page.Child("root").Stretch().NoHit();

        // Clouds wait above the sky and come down past the dragonfly as it climbs.
        var clouds = root.Child("clouds").Sized(1440, 3000).At(0, 2900).NoHit();
        Vector2[] cloudSpots = [(-420, 1200), (380, 800), (-300, 300), (450, -150), (-480, -600), (300, -1000), (-100, -1350)];
        foreach (var (i, spot) in cloudSpots.Index())
            clouds.Image(i % 2 == 0 ? "cloudBig" : "cloudSmall").At(spot).NoHit();
        clouds.Add(new UIChildLoopTool { IsVertical = true });

        // The meadow lies in front of the sky and the clouds, behind the toy and the hands.
        root.Image("ground").AnchoredTo(0.5f, 0).At(0, 230).NoHit();

        var round = root.Child("dragonfly_root").At(0, 250);
        var dragonfly = round.Child("dragonfly").Sized(1000, 900);
        dragonfly.Image("stick").At(0, -150).NoHit();
        var beam = dragonfly.Child("beam").At(0, 300);
        var whirl = page.Art["whirl"];
        beam.RawImage("whirl").Named("texture").Sized(whirl.Size.x, whirl.Size.y).NoHit().Faded(0).Get<RawImage>().Wrap = Wrap.Repeat;
        dragonfly.Image("blade").At(0, 300).NoHit();
        dragonfly.Image("hub").At(0, 300).NoHit();

        var hands = root.Child("part01").At(0, -690).Scaled(1.3f);
        hands.ReachesInFromEdge();
        hands.Image("handBack").Named("hand_back").At(-23, 0).NoHit();
        hands.Image("handFront").Named("hand_front").At(-74, 0).NoHit();
        page.Child("part01_target").At(0, -1900);

        var bar = root.Child("Progress").AnchoredTo(0.5f, 0).At(590, 560).NoHit();
        bar.Image("barBack").NoHit();
        bar.Image("barFill").Named("Fill").Filled(Fill.FromBottom, 0).NoHit();
        bar.Image("barIcon").At(0, 350).NoHit();

        page.Cheer("mum", (-430, -1235), delay: 0.1f).Scaled(0.45f);

        // The opening shows the rub: from one side to the other.
        Page.hint = page.Image("rubHint").At(0, -160).NoHit();
        Page.hint.Clip("sway", 1.2f).MoveX("", 0, -60, 60, 0).Autoplay();
        page.FirstMoveHint(hands, to: page.Child("rubTo").At(300, -560), delay: 1.5f);
    }
}

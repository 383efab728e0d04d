namespace Plinkaroo.Levels.Dragonfly;

[Template("DragonflyPage")]
sealed class DragonflyScene : LevelScene<DragonflyPage>
{
    protected override void Build(Node page)
    {
        page.Backdrop();
        var root = page.Child("root").Stretch().NoHit();

        // Clouds and a pair of birds wait above the sky and stream down past the dragonfly as it climbs. Their homes are
        // picked so that, once the flight has settled, the clouds lie clear of the blade and of the screen's edges.
        var clouds = root.Child("clouds").Sized(1440, 3000).At(0, 2900).NoHit();
        (string sprite, Vector2 home)[] sky =
        [
            ("cloudBig", (330, 1350)),
            ("cloudSmall", (-430, 1480)),
            ("cloudBig", (-300, 700)),
            ("cloudSmall", (400, 450)),
            ("cloudBig", (300, 70)),
            ("cloudSmall", (-420, 100)),
            ("cloudSmall", (380, -420)),
            ("cloudBig", (-330, -330)),
            ("bird", (-430, 1000)),
            ("bird", (420, 850)),
        ];
        foreach (var (sprite, home) in sky)
        {
            var thing = clouds.Image(sprite).At(home).NoHit();
            if (sprite == "bird" && home.x > 0)
                thing.Mirrored();
        }
        clouds.Add(new UIChildLoopTool { IsVertical = true });

        // The hands stand upright with the stick between the palms: the far hand behind it, the near one over it, so
        // the stick runs up past the far hand's fingers and out under the near palm. The meadow lies behind them and
        // drops away with them when the dragonfly takes off.
        var hands = root.Child("part01").At(0, -300);
        hands.ReachesInFromEdge();
        hands.Image("ground").At(0, -630).NoHit();
        hands.Image("handBack").Named("hand_back").At(0, -150).NoHit();
        hands.Image("handFront").Named("hand_front").At(0, -230).NoHit().Ordered(20);
        page.Child("part01_target").At(0, -2000);

        // The bamboo dragonfly: a long bamboo stick with the blade on top.
        var round = root.Child("dragonfly_root").At(0, 60);
        var dragonfly = round.Child("dragonfly").Sized(1040, 1300);
        dragonfly.Image("stick").At(0, -235).NoHit();
        var beam = dragonfly.Child("beam").At(0, 490);
        // The cheer at the end goes round the whirling blade.
        beam.CelebratesOnWin();
        var whirl = page.Art["whirl"];
        beam.RawImage("whirl").Named("texture").Sized(whirl.Size.x, whirl.Size.y).NoHit().Faded(0).Get<RawImage>().Wrap = Wrap.Repeat;
        dragonfly.Image("blade").At(0, 490).NoHit();
        dragonfly.Image("hub").At(0, 490).NoHit();

        var bar = root.Child("Progress").AnchoredTo(0.5f, 0).At(590, 1270).NoHit();
        bar.Image("barBack").NoHit();
        bar.Image("barFill").Named("Fill").Filled(Fill.FromBottom, 0).NoHit();
        bar.Image("barIcon").At(0, 290).NoHit();

        // The opening shows the rub: from one side to the other, across the hands.
        Page.hint = page.Image("rubHint").At(0, -410).Ordered(21).NoHit();
        Page.hint.Clip("sway", 1.2f).MoveX("", 0, -60, 60, 0).Autoplay();
        page.FirstMoveHint(page.Child("rubFrom").At(0, -490), to: page.Child("rubTo").At(300, -490), delay: 1.5f);
    }
}

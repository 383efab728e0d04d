namespace Plinkaroo.Levels.UISoybean;

[Template("UISoybeanPage")]
sealed class UISoybeanScene : LevelScene<UISoybeanPage>
{
    /// <summary>The sack's inner sides and the top of its bottom.</summary>
    const float SackSide = 560, SackBottom = -1220;

    /// <summary>The hand's size on the page, and where it hangs over the sack at the start.</summary>
    const float HandScale = 0.65f, HandY = 160;

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("sackBack").Named("sack").At(0, -690).NoHit();
        var walls = page.Child("walls");
        walls.Child("left").At(-SackSide - 60, 0).Sized(120, 2800).Body(BodyType.Static).BoxCollider();
        walls.Child("right").At(SackSide + 60, 0).Sized(120, 2800).Body(BodyType.Static).BoxCollider();
        page.Child("downBoundary").At(0, SackBottom - 100).Sized(1400, 200).Body(BodyType.Static).BoxCollider();

        // The shop's cat watches from the shelf and beams when the fingers touch the bottom.
        page.Image("verovCalm").Named("verov").At(460, 480).Scaled(0.42f).NoHit().SmilesOnWin("verovJoy");

        // The hand goes in behind the beans, so that it sinks into them as it is pushed.
        var hand = page.Hand("handSpreadDown", Skin.Tan, Hue.Sky).Named("hand").Scaled(HandScale).At(0, HandY).ReachesInFromEdge();
        hand.Image("sleeveLong").Tinted(Hue.Sky).At(0, 2800).NoHit().ToBack();
        hand.Body(BodyType.Kinematic).BoxCollider(640, 860, (0, -180));
        hand.Child("Trigger").At(Hands.Point("handSpreadDown", "tip2") + (0, 30)).Sized(480, 140).BoxCollider().AsTrigger();
        hand.With<Hand_SoybeanController>();

        // The first bean; the rest are poured in as copies of it.
        var beans = page.Child("parent");
        var bean = beans.Image("bean").At(0, SackBottom + 60).Scaled(1.2f).NoHit()
            .Body(BodyType.Dynamic, gravity: 3, mass: 0.2f, angularDrag: 1).CircleCollider(44).Surface(friction: 0.5f, bounce: 0.05f);
        bean.Image("streak").Named("streak").At(0, 110).NoHit().ToBack();
        bean.With<BeanStreak>();
        // The sack is woven open like a net, so the beans and the buried hand show through its face.
        page.Image("sackNet").At(0, -690).NoHit();
        page.Image("sackFront").At(0, -250).NoHit();
        page.Image("arrow").Named("pushCue").At(330, -40).Turned(180).Scaled(0.8f).Tinted(Hue.Yellow).NoHit().With<PushCue>();
        page.FirstMoveHint(hand, page.Child("pushTo").At(0, -700));
    }
}

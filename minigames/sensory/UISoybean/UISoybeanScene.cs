namespace Plinkaroo.Levels.UISoybean;

[Template("UISoybeanPage")]
sealed class UISoybeanScene : LevelScene<UISoybeanPage>
{
    /// <summary>The sack's inner sides and the top of its bottom.</summary>
    const float SackSide = 560, SackBottom = -1220;

    /// <summary>The hand's size on the page, and where it hangs over the sack at the start.</summary>
    const float HandScale = 0.56f, HandY = 160;

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("sackBack").Named("sack").At(0, -690).NoHit();
        var walls = page.Child("walls");
        walls.Child("left").At(-SackSide - 60, 0).Sized(120, 2800).Body(BodyType.Static).BoxCollider();
        walls.Child("right").At(SackSide + 60, 0).Sized(120, 2800).Body(BodyType.Static).BoxCollider();
        page.Child("downBoundary").At(0, SackBottom - 100).Sized(1400, 200).Body(BodyType.Static).BoxCollider();

        // Verov watches from the shelf, gasps as the hand sinks in and beams when the fingers touch the bottom.
        page.Image("verovCalm").Named("verov").At(450, 520).Scaled(0.56f).NoHit().IsAFace().With<VerovWatches>().With(new BackToCalm { seconds = 1.2f }).SmilesOnWin("verovJoy");
        // A star lies buried at the sack's bottom, glinting between the beans: the fingers are to dig down to it, and it
        // springs up out of the beans when they touch it.
        page.Image("goalStar").Named("goal").At(0, SackBottom + 110).NoHit().With<GoalStar>();
        // The hand goes in behind the beans, so that it sinks into them as it is pushed.
        var hand = page.Hand("handSpreadDown", Skin.Tan, Hue.Yellow).Named("hand").Scaled(HandScale).At(0, HandY).ReachesInFromEdge();
        hand.Image("sleeveLong").At(0, 2800).NoHit().ToBack();
        // The hand shoves beans aside with its middle only, so that they close over its edges and it looks buried.
        hand.Body(BodyType.Kinematic).BoxCollider(440, 760, (0, -120));
        hand.Child("Trigger").At(Hands.Point("handSpreadDown", "tip2") + (0, 30)).Sized(480, 140).BoxCollider().AsTrigger();
        hand.With<Hand_SoybeanController>();

        // The first bean; the rest are poured in as copies of it.
        // The beans show only inside the sack, so that the pour reads as beans tipped in from above its mouth.
        var beans = page.Image("beanMask").Named("parent").Masking(showPicture: false).NoHit();
        var bean = beans.Image("bean").At(0, SackBottom + 60).Scaled(1.2f).NoHit()
            .Body(BodyType.Dynamic, gravity: 3, mass: 0.2f, angularDrag: 1).CapsuleCollider(100, 60).Surface(friction: 0.5f, bounce: 0.05f);
        bean.Image("streak").Named("streak").At(0, 110).NoHit().ToBack();
        bean.With<BeanStreak>();
        // The sack is woven open like a net, so the beans and the buried hand show through its face.
        page.Image("sackNet").At(0, -690).NoHit();
        page.Image("sackFront").At(0, -250).NoHit();
        page.Image("arrow").Named("pushCue").At(330, -40).Turned(180).Scaled(0.8f).Tinted(Hue.Yellow).NoHit().With<PushCue>();
        page.FirstMoveHint(hand, page.Child("pushTo").At(0, -700));
        page["goal"].CelebratesOnWin(delay: 0.2f, kind: Celebration.Shine);
    }
}

namespace Plinkaroo.Levels.ManualJucing;

[Template("ManualJucingPage")]
sealed class ManualJucingScene : LevelScene<ManualJucingPage>
{
    /// <summary>The glass's inside, in its own units: as wide as the juice, and tall enough for the fullest.</summary>
    const float InsideWidth = 620, InsideBottom = -480, MaskHeight = 1500;

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("table").At(-130, -1150).NoHit();

        var cup = page.Child("cup").At(-130, -660).Scaled(0.85f);
        cup.Image("glassBack").At(0, 20).NoHit();
        cup.Child("walls").ChainCollider((-310, 1020), (-310, InsideBottom), (310, InsideBottom), (310, 1020));
        var mask = cup.Child("mask").Sized(InsideWidth, MaskHeight).At(0, InsideBottom + MaskHeight / 2).Clipping();
        var water = mask.Image("juice").Named("water").AnchoredTo(0.5f, 0).Pivoted(0.5f, 0).Sized(InsideWidth, 60).Sliced(30).NoHit();
        water.BoxCollider(InsideWidth, 1).AsTrigger();
        water.Child("checkPos").AnchoredTo(0.5f, 1).At(0, -10);
        var surface = water.RawImage("juiceTop").Named("waterUV").AnchoredTo(0.5f, 1).Pivoted(0.5f, 1).Sized(InsideWidth, 70).NoHit().Hide();
        surface.Get<RawImage>().Wrap = Wrap.Repeat;
        mask.Image("straw").Pivoted(0.5f, 1).At(60, 1100).Turned(-8).NoHit().Hide().Body(BodyType.Kinematic);
        cup.Image("glassFront").At(0, 20).NoHit();

        page.Image("juicer").At(-130, 160).NoHit();
        var press = page.Child("press").At(-130, -420);
        var lemon = press.Image("lemonDome").Named("lemon").At(0, 855).Masking().With<ManualLemonController>();
        var skin = lemon.RawImage("lemonSkin").Stretch().NoHit();
        skin.Get<RawImage>().Wrap = Wrap.Repeat;
        lemon.Image("lemonRim").NoHit();

        var drops = page.Child("dropPool");
        var drop = drops.Image("juiceDrop").Named("drop").Hide().Body(BodyType.Dynamic, gravity: 0);
        drop.Image("splash").Named("left").Scaled(0.3f).NoHit();
        drop.Image("splash").Named("right").Mirrored().Scaled(0.3f).NoHit();
        drop.NoHit().Add<ManualDropCpntroller>();

        page.Image("pulp").Named("par").Hide().NoHit()
            .Body(BodyType.Dynamic, gravity: 10, drag: 4).CircleCollider(24).Surface(friction: 0.3f, bounce: 0.1f);

        page.Person("grandpaCalm", (470, -1200)).Scaled(0.5f).NoHit().SmilesOnWin();
        cup.CelebratesOnWin();

        page.FirstMoveHint(lemon, press.Child("rubTo").At(260, 855));
    }
}

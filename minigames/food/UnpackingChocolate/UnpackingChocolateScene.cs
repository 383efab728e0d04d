namespace Plinkaroo.Levels.UnpackingChocolate;

[Template("UnpackingChocolatePage")]
sealed class UnpackingChocolateScene : LevelScene<UnpackingChocolatePage>
{
    /// <summary>The carton lies here on the cloth; its slit runs down the middle of the lid between these heights.</summary>
    const float BoxY = 80, SlitTop = 550, SlitBottom = -390;
    /// <summary>The giraffe is drawn at this share of her art; her head hangs this far above her mouth's point, in her own units,
    /// with her long neck rising behind it out of the top of the picture.</summary>
    const float GiraffeScale = 0.65f, HeadOverMouth = 262, NeckOverMouth = 1300;
    /// <summary>Her neck leans this many degrees to the right as it rises, as she stands beside the table and bends down to it.</summary>
    const float NeckLean = 18, NeckAside = 337;
    /// <summary>From the start she leans in over the fence with her whole head in view, eyes on the box, and bends lower when the
    /// bar is ready.</summary>
    const float WaitingY = 756;
    /// <summary>The bar is drawn at this share of its art's size and stands on a point near its foot, so that in the middle it lies
    /// on the cloth under the giraffe's chin, and when it drops to the foot of the screen to be pushed up it stays in view.</summary>
    const float BarShrink = 0.68f, BarFoot = 0.14f;
    const float BarWidth = 720 * BarShrink, BarHeight = 1200 * BarShrink;
    /// <summary>What is left of the bar lies this far under her mouth's point, at the bar's own size once she has bent down to it.</summary>
    const float RestUnderMouth = -653, RestScale = BarShrink / 0.72f;
    /// <summary>The bar's squares: three across, four down, and a long one at the foot, numbered in the order the foil opens.</summary>
    static readonly (int Number, Vector2 At)[] Pieces =
    [
        (1, (-228, 440)), (2, (0, 440)), (6, (228, 440)),
        (4, (-228, 212)), (3, (0, 212)), (7, (228, 212)),
        (5, (-228, -16)), (8, (0, -16)), (10, (228, -16)),
        (9, (-228, -244)), (12, (0, -244)), (11, (228, -244)),
    ];

    protected override void Build(Node page)
    {
        page.Backdrop();

        var closed = page.Image("boxClosed").Named("closeBox").At(0, BoxY);
        closed.Image("slitTape").Named("gapBcg2").At(0, (SlitTop + SlitBottom) / 2 - BoxY).NoHit().Filled(Fill.FromBottom, 1);
        closed.Child("knifeTargetPoint").At(0, SlitBottom - BoxY);
        closed.NoHit();
        page.Child("knifeFromPoint").At(0, SlitTop);

        var open = page.Image("boxOpen").Named("openBox").At(0, BoxY).NoHit().Hide();
        var bubbles = open.Child("bubbles");
        foreach (var (spot, size) in new (Vector2, float)[] { ((-330, 400), 1), ((340, 300), 0.8f), ((-340, -260), 0.9f), ((330, -420), 1.1f), ((-120, 520), 0.7f), ((170, -530), 0.8f) })
            bubbles.Image("sparkle").At(spot).Scaled(size).NoHit();
        BuildBar(open.Child("chocolate").Sized(BarWidth, BarHeight).Pivoted(0.5f, BarFoot).At(0, -(0.5f - BarFoot) * BarHeight * 0.55f).Scaled(0.55f).Ordered(4));

        var knife = page.Image("knife").Pivoted(0.5f, 0.054f).At(575, -1060).Turned(8).Ordered(15);
        knife.Body(BodyType.Kinematic, gravity: 4).With<UIItemPointerLocker>().With<UnpackingChocolateKnifeController>();

        // The giraffe bends her long neck down from above, mouth wide open, and chews happily once the bar is in.
        var mouth = page.Child("mouth").At(0, WaitingY).Scaled(GiraffeScale).Ordered(10).ReachesInFromEdge();
        mouth.Image("giraffeNeck").At(NeckAside, NeckOverMouth).Turned(-NeckLean).NoHit();
        // What is left of the bar, set down on the cloth before her as she bends to it.
        mouth.Image("barBitten").Named("rest").At(0, RestUnderMouth).Scaled(RestScale).NoHit().Hide();
        mouth.Image("giraffeWow").Named("01").At(0, HeadOverMouth).NoHit();
        var chew = mouth.Image("giraffeJoy").Named("02").At(0, HeadOverMouth).NoHit().Hide();
        chew.Image("yum").At(440, 190).NoHit();
        chew.IsAFace(420);
        mouth["rest"].CelebratesOnWin(kind: Celebration.Hearts);

        page.FirstMoveHint(knife, page["knifeFromPoint"], until: () => page["closeBox"].Find("knife") is not null || !page["closeBox"].Active);
    }

    static void BuildBar(Node bar)
    {
        bar.Image("barWrapped").Named("inBox").Sized(BarWidth, BarHeight);
        var turned = bar.Image("barBare").Named("turned").Sized(BarWidth, BarHeight).Hide();
        bar.With<UIItemPointerLocker>().With<UnpackingChocolateController>();

        var model2 = turned.Child("model2").Scaled(BarShrink);
        var stickers = model2.Child("innerStickers");
        foreach (var (number, at) in Pieces)
            Foil(stickers, number, "foil", at);
        Foil(stickers, 13, "foilLong", (0, -470));

        var shell = model2.Image("sleeve").Named("paperShell");
        shell.Image("sleeveFlap").Named("leftPaperShell").At(-320, 0).NoHit().With<UnpackingChocolatePaperShellController>();
        shell.Body(BodyType.Kinematic, gravity: 3).With<UIItemPointerLocker>().With<UnpackingChocolatePaperShellMgr>();

        model2.Child("sealPullTo").At(260, -220);
        model2.Child("sleevePullTo").At(0, -700);
        var seal = model2.RawImage("seal").Named("outSticker").At(0, 40).WithMaterial(new PeelMaterial { BackColor = Color.Hex("f0dab4") });
        seal.Body(BodyType.Kinematic, gravity: 2).CircleCollider()
            .With(new UnpackingChocolateStickerController { basicDragDistance = 60, setDragDistance = 60 });
    }

    static void Foil(Node stickers, int number, string sprite, Vector2 at)
    {
        var foil = stickers.RawImage(sprite).Named($"pieceSticker{number}").At(at).WithMaterial(new PeelMaterial { K = 0.1f, BackColor = Color.Hex("f5cf5a") });
        foil.Child("peelTo").At(0, -foil.Height / 2);
        foil.Body(BodyType.Kinematic, gravity: 2, mass: 1).BoxCollider(foil.Width, 110, at: (0, foil.Height / 2 - 55))
            .With(new UnpackingChocolatePaperController { _BRange = (1, -0.1f), _dragAngle = 180, dragDistance = foil.Height });
    }
}

namespace Plinkaroo.Levels.UnpackingChocolate;

[Template("UnpackingChocolatePage")]
sealed class UnpackingChocolateScene : LevelScene<UnpackingChocolatePage>
{
    /// <summary>The slit runs down the middle of the box between these heights.</summary>
    const float SlitTop = 450, SlitBottom = -550;
    /// <summary>Verov's picture stands this far above his mouth, at this scale, so that he comes down whole, ears and all.</summary>
    const float VerovOverMouth = 40, VerovScale = 1.22f;
    /// <summary>The bar's pieces: three across, four down, and a long one at the foot, numbered in the order the foil opens.</summary>
    static readonly (int Number, Vector2 At)[] Pieces =
    [
        (1, (-290, 520)), (2, (0, 520)), (6, (290, 520)),
        (4, (-290, 230)), (3, (0, 230)), (7, (290, 230)),
        (5, (-290, -60)), (8, (0, -60)), (10, (290, -60)),
        (9, (-290, -350)), (12, (0, -350)), (11, (290, -350)),
    ];

    protected override void Build(Node page)
    {
        page.Backdrop();

        var closed = page.Image("boxClosed").Named("closeBox").At(0, -40);
        closed.Image("slitTape").Named("gapBcg2").At(0, (SlitTop + SlitBottom) / 2 + 40).NoHit().Filled(Fill.FromBottom, 1);
        closed.Child("knifeTargetPoint").At(0, SlitBottom + 40);
        closed.NoHit();
        page.Child("knifeFromPoint").At(0, SlitTop);

        var open = page.Image("boxOpen").Named("openBox").At(0, -40).NoHit().Hide();
        var bubbles = open.Child("bubbles");
        foreach (var (spot, size) in new (Vector2, float)[] { ((-380, 420), 1), ((390, 330), 0.8f), ((-400, -300), 0.9f), ((380, -420), 1.1f), ((-160, 600), 0.7f), ((220, -620), 0.8f) })
            bubbles.Image("bubbleShine").At(spot).Scaled(size).NoHit();
        BuildBar(open.Child("chocolate").Sized(900, 1400).Scaled(0.55f).Ordered(4));

        var knife = page.Image("knife").Pivoted(0.5f, 0.054f).At(470, -760).Turned(8).Ordered(15);
        knife.Body(BodyType.Kinematic, gravity: 4).With<UIItemPointerLocker>().With<UnpackingChocolateKnifeController>();

        // Verov leans in from above, mouth wide open, and chews happily once the bar is in.
        var mouth = page.Child("mouth").At(0, 1900).Ordered(10).Hide().ReachesInFromEdge();
        mouth.Image("verovWow").Named("01").At(0, VerovOverMouth).Scaled(VerovScale).NoHit();
        var chew = mouth.Image("verovJoy").Named("02").At(0, VerovOverMouth).Scaled(VerovScale).NoHit().Hide();
        chew.Image("yum").At(300, 60).Scaled(0.6f).NoHit();
        // What is left of the bar, set down on the mat before him while he chews.
        mouth.Image("barBitten").Named("rest").At(20, VerovOverMouth - 500 * VerovScale).Scaled(VerovScale * 1.05f).Turned(-8).NoHit().Hide();
        chew.IsAFace(260);
        mouth.CelebratesOnWin(kind: Celebration.Hearts);

        page.FirstMoveHint(knife, page["knifeFromPoint"], until: () => page["closeBox"].Find("knife") is not null || !page["closeBox"].Active);
    }

    static void BuildBar(Node bar)
    {
        bar.Image("barWrapped").Named("inBox");
        var turned = bar.Image("barBare").Named("turned").Hide();
        bar.With<UIItemPointerLocker>().With<UnpackingChocolateController>();

        var model2 = turned.Child("model2");
        var stickers = model2.Child("innerStickers");
        foreach (var (number, at) in Pieces)
            Foil(stickers, number, "foil", at);
        Foil(stickers, 13, "foilLong", (0, -590));

        var shell = model2.Image("sleeve").Named("paperShell");
        shell.Image("sleeveFlap").Named("leftPaperShell").At(-400, 0).NoHit().With<UnpackingChocolatePaperShellController>();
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

namespace Plinkaroo.Levels.Shawarmal;

/// <summary>
/// Inside a street kiosk: the meat turns on its spit before the glowing grill, the knife lies on its rack above, and the
/// flatbread lies on the board on the counter below. A customer leans in at the serving hatch, waiting for her wrap.
/// </summary>
[Template("ShawarmalPage")]
sealed class ShawarmalScene : LevelScene<ShawarmalPage>
{
    static readonly Vector2 MeatAt = (100, 560);
    static readonly Vector2 KnifeAt = (480, 930);
    static readonly Vector2 WrapAt = (-20, -560);

    /// <summary>The customer stands in the street outside the hatch, cut by its sill at the chest.</summary>
    static readonly Vector2 CustomerFeet = (-470, -106);
    const float CustomerScale = 0.62f;

    protected override void Build(Node page)
    {
        // The street shows through the hatch, which the backdrop leaves open, with the customer standing in it.
        page.Image("bgStreet").At(-470, 615).NoHit();
        page.Person("mumCalm", CustomerFeet).Named("customer").Scaled(CustomerScale).NoHit()
            .With(new RejoicesAsItGrows { count = () => Page.piecesCount / 30, joy = "mumWow" })
            .With(new BackToCalm { seconds = 0.8f })
            .SmilesOnWin();
        page.Backdrop();

        page.Image("grill").At(MeatAt.x, 540).NoHit();
        page.Image("spitBase").At(MeatAt.x, 200).NoHit();
        var meat = page.Image("meatCone1").Named("meat").At(MeatAt).Masking()
            .PolygonCollider((-226, 300), (226, 300), (241, 170), (226, 30), (197, -110), (155, -250), (138, -300), (-138, -300), (-155, -250),
                (-197, -110), (-226, 30), (-241, 170))
            .With<ShavedMeat>();
        meat.Image("meatSurface").NoHit();
        meat.Image("meatLook1").Named("meatLook").NoHit();
        page.Image("spitTop").At(MeatAt.x, 895).NoHit();
        page.Image("knifeRack").At(KnifeAt.x - 40, KnifeAt.y).NoHit();

        // Shave down the meat's side, where the knife works.
        page.Child("dropArrow").At(MeatAt.x + 200, MeatAt.y + 20).Image("strokeArrow").NoHit();

        page.Image("board").At(WrapAt.x, WrapAt.y + 15).NoHit();
        BuildWrap(page.Child("bur").At(WrapAt));

        var slices = page.Child("pieces").Stretch();
        foreach (var sprite in Art.Series("slice"))
            slices.Image(sprite.Name).Scaled(1.15f).NoHit().Hide();

        // Held flat on its magnetic rack, the blade towards the meat, as it is held to shave.
        var knife = page.Image("knife").At(KnifeAt).Turned(-45).Body(BodyType.Kinematic)
            .PolygonCollider((-30, 30), (30, -30), (-190, -250), (-250, -190)).AsTrigger();
        var grip = knife.Child("grip").At(57, 57);
        page.FirstMoveHint(grip, page.Child("cutTo").At(MeatAt + new Vector2(230, -250)));
    }

    static void BuildWrap(Node bur)
    {
        bur.Image("wrapShadow").Named("shadow").At(0, -330).NoHit();
        var bread = bur.Image("flatbread").Named("01").At(0, 20).Filled(Fill.FromTop, 1).Masking();
        bread.Image("rollShadow").Named("shadow01").NoHit();
        bur.Child("burArea").At(0, 60).Sized(520, 330);
        bur.Child("pieces").Stretch();
        var roll = bur.Image("rollShape").Named("02").Masking();
        var texture = roll.RawImage("rollTexture").Named("RawImage").NoHit();
        texture.Get<RawImage>().Wrap = Wrap.Repeat;
        roll.Image("rollEnds").NoHit();
        roll.Image("wrapDone").Named("finalImg").NoHit().Hide();
        // Meat spilling out of the wrap's open end as it closes.
        for (int i = 1; i <= 4; i++)
            bur.Image("slice" + i).Named("piece_0" + i).Scaled(0.8f).Turned(25 * i - 70).NoHit().Hide();
        bur.Add<BurritosController>();
        bur.CelebratesOnWin();
    }
}

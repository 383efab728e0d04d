namespace Plinkaroo.Levels.Shawarmal;

[Template("ShawarmalPage")]
sealed class ShawarmalScene : LevelScene<ShawarmalPage>
{
    static readonly Vector2 MeatAt = (-180, 610);
    static readonly Vector2 KnifeAt = (440, 600);
    static readonly Vector2 WrapAt = (-175, -560);

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("grill").At(MeatAt.x - 20, MeatAt.y + 10).NoHit();
        var meat = page.Image("meatCone").Named("meat").At(MeatAt).Masking()
            .PolygonCollider((-230, 250), (230, 250), (160, -250), (-160, -250));
        meat.Image("meatSurface").NoHit();
        meat.Image("meatCut").NoHit().Faded(0).With<ShavedFace>();
        meat.Image("meatShine").NoHit();
        page.Image("spitTop").At(MeatAt.x, MeatAt.y + 295).NoHit();
        page.Image("spitBase").At(MeatAt.x, MeatAt.y - 300).NoHit();

        // Cut slices drop from the spit straight onto the bread below.
        page.Image("dropArrow").Named("dropArrow").At(MeatAt.x, 70).NoHit();
        BuildWrap(page.Child("bur").At(WrapAt));

        var slices = page.Child("pieces").Stretch();
        foreach (var sprite in Art.Series("slice"))
            slices.Image(sprite.Name).Scaled(1.3f).NoHit().Hide();

        page.Image("knife").At(KnifeAt).Body(BodyType.Kinematic)
            .PolygonCollider((-30, 30), (30, -30), (-190, -250), (-250, -190)).AsTrigger();

        page.Person("grandpaWow", (525, -1240)).Named("grandpa").Scaled(0.52f).NoHit().SmilesOnWin();
        page.FirstMoveHint(page["knife"], page.Child("cutFrom").At(MeatAt + new Vector2(300, -200)));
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
        for (int i = 1; i <= 4; i++)
            bur.Image("endSlice" + (i % 2 + 1)).Named("piece_0" + i).Turned(20 * i - 50).NoHit().Hide();
        bur.Add<BurritosController>();
        bur.CelebratesOnWin();
    }
}

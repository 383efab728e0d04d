namespace Plinkaroo.Levels.CuttingVegetables;

[Template("CuttingVegetablesPage")]
sealed class CuttingVegetablesScene : LevelScene<CuttingVegetablesPage>
{
    static readonly Vector2 Size = (900, 300);
    static readonly Vector2 Stand = (0, -260);

    /// <summary>The table's far edge: mum stands behind it, so only what is above it of her shows.</summary>
    const float TableEdge = 150;

    /// <summary>Each vegetable: its sprite, where its head and tail ends begin, and how big its slices are along it.</summary>
    static readonly (string Sprite, float Head, float Tail, Curve Slices)[] Vegetables =
    [
        ("carrot", 0.83f, 0.1f, new Curve((0, 0.35f), (0.85f, 1))),
        ("cucumber", 0.9f, 0.08f, new Curve((0, 0.8f), (0.2f, 1), (0.9f, 0.95f))),
        ("eggplant", 0.86f, 0.08f, new Curve((0, 0.7f), (0.3f, 1), (0.8f, 0.55f))),
    ];

    protected override void Build(Node page)
    {
        page.Backdrop();
        // Mum watches from behind the table, behind all the work, and is pleased each time a vegetable is done.
        float wallMiddle = (TableEdge + 1280) / 2;
        var behindTable = page.Image("wallMask").At(0, wallMiddle).Masking(showPicture: false).NoHit();
        behindTable.Person("mumCalm", (430, -270 - wallMiddle)).Scaled(0.8f).NoHit().KeepsCheerOff(450).SmilesOnWin()
            .With(new RejoicesAsItGrows { count = () => Page._curVegetableIndex, joy = "mumWow" })
            .With(new BackToCalm { seconds = 0.8f });
        page.With<UIItemPointerLocker>();
        // The board stays at the end: the platter of slices is set down on it.
        page.Image("board").At(Stand + new Vector2(0, -60)).NoHit();
        foreach (var (i, (sprite, head, tail, slices)) in Vegetables.Index())
            BuildVegetable(page, i, sprite, head, tail, slices);

        // The cut-off ends are tipped in here; a lip in front keeps them inside.
        var scraps = page.Child("scraps").At(-420, -1060).Scaled(1.2f);
        scraps.Image("scrapBowl").NoHit();
        scraps.Child("inside").At(0, 60);
        scraps.Image("scrapBowlFront").NoHit();

        // The vegetables still to cut wait in a basket on the counter.
        var basket = page.Child("basket").At(360, -1030).Scaled(1.2f);
        basket.Image("basketBack").NoHit();
        var waiting = basket.Add<CuttingVegetablesBasket>();
        foreach (var (turn, spot, angle) in new[] { (2, new Vector2(30, 70), -12f), (1, new Vector2(-10, 30), 10f) })
            waiting.waiting.Add((turn, basket.Image(Vegetables[turn].Sprite).At(spot).Scaled(0.42f).Turned(angle).NoHit()));
        basket.Image("basketFront").NoHit();

        // The knife waits on the board below the first vegetable.
        var knife1 = page.Image("knifeLying").Named("kitchenKnife1").At(0, -510);
        page.FirstMoveHint(knife1);
        // The chopping knife is taken up from where the knife lies.
        var knife2 = page.Child("kitchenKnife2").At(knife1.Anchored).Hide();
        knife2.Image("knife").Named("model").Pivoted(0.5f, 1).At(0, 680).NoHit();

        // The platter is served a little below the middle, where the board was, so that the rows fill the lower screen too.
        var serving = page.Child("serving").At(200, -150);
        var panel = serving.Child("winPanel").Sized(1200, 1000).Hide();
        panel.Image("platter").At(-210, 0).NoHit();
        panel.CelebratesOnWin(delay: 0.2f);
    }

    void BuildVegetable(Node page, int i, string sprite, float head, float tail, Curve slices)
    {
        var vegetable = page.Child($"vegetable{i + 1}").Sized(Size).At(Stand);
        vegetable.Child("middle");
        vegetable.Image(sprite).Named("model").Filled(Fill.FromLeft, 1).NoHit();
        var whole = Art[sprite];
        vegetable.Image(whole.Crop(Part(whole, head, 1))).Named("pieceHead").NoHit().Hide();
        vegetable.Image(whole.Crop(Part(whole, 0, tail))).Named("pieceTail").NoHit().Hide();
        vegetable.Image(sprite + "Slice").Named("piecePrefab").NoHit().Hide();
        vegetable.Add(new CuttingVegetablesController { _headFillRatio = head, _tailFillRatio = tail, _scaleCurve = slices });
        if (i > 0)
            vegetable.Hide();
    }

    /// <summary>The stretch of the picture between two fill ratios.</summary>
    static Rect Part(Sprite sprite, float from, float to)
    {
        var r = sprite.Rect;
        return new Rect(r.x + r.width * from, r.y, r.width * (to - from), r.height);
    }
}

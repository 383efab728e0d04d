namespace Plinkaroo.Levels.MakeTea;

[Template("MakeTeaPage")]
sealed class MakeTeaScene : LevelScene<MakeTeaPage>
{
    /// <summary>Hot water before the tea has coloured it.</summary>
    static readonly Color ClearWater = new(0.86f, 0.94f, 0.97f, 0.92f);

    /// <summary>Where the tea leaves lie inside the bag.</summary>
    static readonly (Vector2 At, float Turn)[] Leaves = [((-60, 40), 20), ((50, 70), -30), ((-20, -50), 60), ((70, -40), 10), ((0, 120), -60)];

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.With<UIItemPointerLocker>();

        var cup = page.Child("theCup").Sized(1000, 1000).At(0, -250);
        cup.Image("cupBack").NoHit();
        var water = cup.Child("water").Sized(700, 560).At(-20, -30).Add(new FlatMesh { Sprite = Sprite.White, Color = ClearWater });
        water.Node.With<MakeTeaInteractableWater2D>().BoxCollider().AsTrigger();
        cup.Image("cupFront").NoHit();
        cup.Child("steamLineGenRange").Sized(500, 120).At(-20, 380);

        var bag = page.Child("teaBag").Sized(340, 760).At(0, MakeTeaPage._teaBagClampAnchorPosY.y)
            .Body(BodyType.Kinematic).BoxCollider(280, 360, at: (0, 178.776f)).AsTrigger();
        var model = bag.Child("mainModel").Sized(300, 400).At(0, 178.776f);
        var inner = model.Image("bagInner").Named("leafBcg");
        foreach (var (at, turn) in Leaves)
            inner.Image("leaf").At(at).Turned(turn).NoHit();
        model.Image("bagPaper").Named("model2").With<CanvasGroup>();
        model.Child("touchPoint").At(0, -170);
        model.Child("connectPoint").At(0, 196);
        var hintTo = bag.Child("dunkTo").At(0, -400);

        page.Child("theLine").Line(Color.Hex("b07a4a"), 8, (0, 1500), (0, 900));

        var drops = page.Child("waterDropPool");
        drops.Image("dropWhite").Named("waterDropPrefab").NoHit()
            .Body(gravity: 1).CircleCollider().AsTrigger().Hide();
        var steam = page.Child("steamLinePool");
        steam.Image("steamCurl").Named("steamLinePrefab").NoHit().Hide();

        page.Person("grandpaCalm", (500, -1220)).Scaled(0.5f).SmilesOnWin();
        cup.CelebratesOnWin();
        page.FirstMoveHint(model, hintTo);
    }
}

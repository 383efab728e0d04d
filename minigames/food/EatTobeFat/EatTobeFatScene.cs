namespace Plinkaroo.Levels.EatTobeFat;

[Template("EatTobeFatPage")]
sealed class EatTobeFatScene : LevelScene<EatTobeFatPage>
{
    static readonly (string Sprite, string Hex)[] Foods =
    [
        ("burger", "d98a3c"), ("donut", "f08cb4"), ("cake", "f5d28a"), ("drumstick", "c9763a"), ("pizza", "f2b84b"),
        ("burger", "d98a3c"), ("donut", "f08cb4"), ("cake", "f5d28a"), ("drumstick", "c9763a"), ("pizza", "f2b84b"),
    ];

    protected override void Build(Node page)
    {
        page.Backdrop();
        Page.foodSprites = [Art["crumbA"], Art["crumbB"], Art["crumbC"]];
        var people = page.Child("people").At(0, -100).Sized(1000, 1200);
        people.Image("chair").At(0, 230).NoHit();
        foreach (var (i, name) in new[] { "01", "02", "03", "04" }.Index())
            people.Image($"body{i + 1}").Named(name).At(0, 350).NoHit().Show(i == 0);
        foreach (var (name, x) in new[] { ("eyeL", -110f), ("eyeR", 110f) })
            people.Image("eyeWhite").Named(name).At(x, 680).NoHit().Image("eyeball").Named("eyeball").NoHit();
        var mouth = people.Child("mouth").At(0, 520);
        foreach (var i in Enumerable.Range(0, 4))
            mouth.Image($"mouth{i}").Named($"pose{i}").NoHit();
        mouth.Child("eatMouth").Image("tongue").At(0, -10).NoHit();
        people.Image("mouthFull").Named("endmouth").At(0, 520).NoHit().Hide();
        people.Child("parPosL").At(-130, 520);
        people.Child("parPosR").At(130, 520);
        people.Child("checkPos").At(0, 520);
        // Swallowed foods go into his mouth.
        people.Child("targetPos").At(0, 520);
        page.Image("table").At(0, -960).NoHit();
        page.Child("par").WithImage("crumbA").NoHit().Body(gravity: 3).CircleCollider(20).AsTrigger().Hide();
        var spots = Layout.Grid(5, 2, (280, 290), center: (0, -920)).ToList();
        var plates = spots.Select(spot => page.Image("plate").At(spot + (0, -80)).Scaled(1.1f).NoHit()).ToList();
        foreach (var (i, (sprite, hex)) in Foods.Index())
        {
            var food = page.Child($"food{i + 1}").At(spots[i]).Sized(280, 280).Depth(100);
            food.Image(sprite).Named("img").Sized(280, 280).Turned(Rand.Float(-10, 10));
            food.Child("color").WithImage(sprite).Sized(280, 280).Tinted(Color.Hex(hex)).Faded(0).NoHit();
            food.Child("mask").Hide();
            food.Child("poses").Child("pose");
            // What is left on the plate once it is eaten.
            var left = plates[i].Image("plateCrumbs").NoHit().Hide();
            food.Add(new EatTobeFatFoodController { plateCrumbs = left });
        }
        var flow = page.Child("flow").At(-420, -560);
        flow.Image("arrow").Turned(-20).NoHit();
        page.FirstMoveHint(page["food3"], to: people["checkPos"]);
        // The champion's cup comes up on the table beside the empty plates, and the sparkles go round it, clear of his face.
        page.Cheer("trophy", (460, -420)).Scaled(1.3f).CelebratesOnWin(kind: Celebration.Shine);
    }
}

sealed class EatTobeFatWalkthrough : Walkthrough<EatTobeFatPage>
{
    protected override void Play()
    {
        foreach (var food in All<EatTobeFatFoodController>().ToList())
        {
            Until(() => page.canEat);
            Carry(food, Root["people/checkPos"]);
        }
    }
}

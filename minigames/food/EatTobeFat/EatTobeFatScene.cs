namespace Plinkaroo.Levels.EatTobeFat;

[Template("EatTobeFatPage")]
sealed class EatTobeFatScene : LevelScene<EatTobeFatPage>
{
    static readonly (string Sprite, string Hex)[] Foods =
    [
        ("burger", "d98a3c"), ("donut", "f08cb4"), ("cake", "f5d28a"), ("drumstick", "c9763a"), ("pizza", "f2b84b"),
        ("burger", "d98a3c"), ("donut", "f08cb4"), ("cake", "f5d28a"), ("drumstick", "c9763a"), ("pizza", "f2b84b"),
    ];

    /// <summary>A food's size on its plate: as big as the plates' spacing allows.</summary>
    const float FoodSize = 310;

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
        // His head, at its fullest: the cheer keeps off his face.
        people.Child("face").At(0, 660).Sized(720, 640).IsAFace(360);
        people.Child("parPosL").At(-130, 520);
        people.Child("parPosR").At(130, 520);
        people.Child("checkPos").At(0, 520);
        // Swallowed foods go into his mouth.
        people.Child("targetPos").At(0, 520);
        page.Image("table").At(0, -960).NoHit();
        page.Child("par").WithImage("crumbA").NoHit().Body(gravity: 3).CircleCollider(20).AsTrigger().Hide();
        var spots = Layout.Grid(5, 2, (280, 270), center: (0, -870)).ToList();
        var table = page.Child("plates");
        var plates = spots.Select(spot => table.Image("plate").At(spot + (0, -80)).Scaled(1.1f).NoHit()).ToList();
        table.With(new StackPlatesOnWin { plates = plates });
        foreach (var (i, (sprite, hex)) in Foods.Index())
        {
            var food = page.Child($"food{i + 1}").At(spots[i]).Sized(FoodSize, FoodSize).Depth(100);
            food.Image(sprite).Named("img").Sized(FoodSize, FoodSize).Turned(Rand.Float(-10, 10));
            food.Child("color").WithImage(sprite).Sized(FoodSize, FoodSize).Tinted(Color.Hex(hex)).Faded(0).NoHit();
            food.Child("mask").Hide();
            food.Child("poses").Child("pose");
            // What is left on the plate once it is eaten.
            var left = plates[i].Image("plateCrumbs").NoHit().Hide();
            food.Add(new EatTobeFatFoodController { plateCrumbs = left });
        }
        // The opening's arrow, from the foods towards his mouth; it drifts that way and fades.
        var flow = page.Child("flow").At(-440, -380);
        flow.Image("arrow").Turned(-30).Scaled(1.3f).NoHit();
        page.FirstMoveHint(page["food3"], to: people["checkPos"]);
        // The empty plates are stacked at the table's ends and the champion's cup comes up between them; the sparkles go round him.
        page.Cheer("trophy", (0, -1000), delay: 0.45f).Scaled(1.3f);
    }
}

/// <summary>At the win the emptied plates gather into two stacks at the ends of the table.</summary>
sealed class StackPlatesOnWin : OnWinOnce
{
    public List<Node> plates = [];
    /// <summary>The stacks' bottom plates and the rise from one plate to the next.</summary>
    static readonly Vector2 LeftStack = (-500, -1130), RightStack = (500, -1130);
    const float Rise = 34;
    /// <summary>Round the well-fed diner, from the table's edge to the top of his head.</summary>
    static readonly Rect Cheered = Rect.Between((-560, -560), (560, 620));

    protected override void Act()
    {
        foreach (var (i, plate) in plates.Index())
        {
            var bottom = i < plates.Count / 2 ? LeftStack : RightStack;
            int level = i % (plates.Count / 2);
            plate.AnchorTo(bottom + new Vector2(0, level * Rise), 0.35f).Delay(0.05f * level).Ease(Ease.OutBack);
        }
        // Once he has settled into his last size, the sparkles go round him, above the table.
        var page = Node.InParents<Level>();
        Node.After(0.7f, () => page.Celebrate(Cheered, Celebration.Shine));
    }
}

sealed class EatTobeFatWalkthrough : Walkthrough<EatTobeFatPage>
{
    protected override void Play()
    {
        foreach (var food in All<EatTobeFatFoodController>().ToList())
        {
            // Held by its lower edge, so that the food and his open mouth stay in view above the finger.
            Until(() => page.canEat);
            Press(((Spot)food.Node).Offset((0, -110)));
            MoveTo(((Spot)Root["people/checkPos"]).Offset((0, -110)));
            Release();
        }
    }
}

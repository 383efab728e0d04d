namespace Plinkaroo.Levels.CatClawFish;

[Template("CatClawFishPage")]
sealed class CatClawFishScene : LevelScene<CatClawFishPage>
{
    /// <summary>The four cats in the boat, left to right: the colour of each collar, and the fish painted on the boat below it, name the fish it wants.</summary>
    static readonly (string Colour, float X)[] Cats = [("Red", -465), ("Blue", -155), ("Yellow", 155), ("Green", 465)];

    /// <summary>Where the catch lies on the jetty, each fish well away from its own cat.</summary>
    static readonly (string Colour, Vector2 At)[] Fish =
    [
        ("Green", (-430, 680)),
        ("Yellow", (-140, 860)),
        ("Red", (180, 690)),
        ("Blue", (490, 860)),
    ];

    /// <summary>Where a cat sits in the boat: the middle of its picture, with head and raised paws over the gunwale.</summary>
    const float CatY = -290;

    /// <summary>
    /// The cats are drawn at the inverse of their holder's scale, so the arm's reach of 1000 stands a cat up by 300 on the
    /// screen, from sitting to standing up in the boat.
    /// </summary>
    const float HolderScale = 0.3f;

    /// <summary>Between the raised paws, in the arm's units: 400 over the cat's middle on the screen.</summary>
    const float PawsY = 400 / HolderScale;

    /// <summary>The paws lie over every fish, so that a caught one sits in their grip.</summary>
    const int ToesOrder = 900;

    protected override void Build(Node page)
    {
        page.Backdrop();
        foreach (var (colour, x) in Cats)
        {
            var cat = page.Child("paw" + colour).At(x, CatY).Scaled(HolderScale).With<CatClawFishClawController>();
            var arm = cat.Child("arm");
            var look = arm.Image("cat" + colour).Scaled(1 / HolderScale).NoHit().Depth(2);
            look.IsAFace(200);
            arm.Child(colour).At(0, PawsY).Scaled(1 / HolderScale).Sized(260, 220).Body(BodyType.Kinematic).BoxCollider();
            arm.Image("toes" + colour).Named("toes").Scaled(1 / HolderScale).NoHit().Depth(ToesOrder);
            cat.With(new GladWhenFed { look = look, joy = "cat" + colour + "Joy" });
        }
        page.Image("boat").At(0, -670).NoHit().Depth(5);
        page.Image("gull").At(-560, 880).Scaled(0.75f).NoHit().Depth(1).With<FliesOffOnWin>();
        foreach (var (colour, at) in Fish)
        {
            var fish = page.Child("fish" + colour).At(at).Sized(320, 190).Depth(10)
                .Body(BodyType.Kinematic).BoxCollider(280, 150).AsTrigger();
            fish.Image("fishShadow").Named("Shadow").At(3, -7).Depth(9).NoHit();
            fish.Image("fish" + colour).Named("Fish" + colour);
            fish.With<CatClawFishController>();
        }
        // Where the red cat's paws come up to: the first move shown in the opening.
        page.Child("reachRed").At(Cats[0].X, CatY + (PawsY + CatClawFishClawController.Reach) * HolderScale);
        page.FirstMoveHint(page["fishRed"], page["reachRed"]);
        // The cheer goes round the boat and the cats standing in it, not over their fish.
        page.Child("boatAndCats").At(0, -430).Sized(1380, 1200).CelebratesOnWin(0.5f);
    }
}

/// <summary>A cat smiles once it holds its fish.</summary>
sealed class GladWhenFed : Component
{
    public Node look = null!;
    public string joy = "";
    bool glad;

    protected override void OnFrame()
    {
        if (glad || !Node.Get<CatClawFishClawController>().isok)
            return;
        glad = true;
        look.Sprite = Art[joy];
    }
}

/// <summary>The gull that hoped for the catch flies off once every fish is with its cat.</summary>
sealed class FliesOffOnWin : Controller<CatClawFishPage>
{
    bool gone;

    protected override void OnFrame()
    {
        if (gone || !page.IsWin)
            return;
        gone = true;
        Node.Sprite = Art["gullFly"];
        Node.LeavesTheScreen();
        Node.AnchorTo((960, 1150), 1.6f).Ease(Ease.InQuad);
    }
}

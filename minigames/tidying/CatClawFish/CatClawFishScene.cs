namespace Plinkaroo.Levels.CatClawFish;

[Template("CatClawFishPage")]
sealed class CatClawFishScene : LevelScene<CatClawFishPage>
{
    /// <summary>The four cats under the stall, left to right: the colour of the knitted sleeve, and the fish on its patch, name the fish each paw wants.</summary>
    static readonly (string Colour, float X)[] Paws = [("Red", -510), ("Blue", -170), ("Yellow", 170), ("Green", 510)];

    /// <summary>Where the fish lie on the ice, each far from its own cat.</summary>
    static readonly (string Colour, Vector2 At)[] Fish =
    [
        ("Green", (-380, 700)),
        ("Yellow", (330, 760)),
        ("Blue", (380, 320)),
        ("Red", (-300, 300)),
    ];

    /// <summary>Where a paw stands, below the screen's bottom edge; drawn back, its pads, cuff and the fish patch on its sleeve peep over.</summary>
    const float PawY = -1400;

    /// <summary>The toes lie over every fish, so that a caught one sits in the paw's grip.</summary>
    const int ToesOrder = 900;

    protected override void Build(Node page)
    {
        page.Backdrop();
        foreach (var (colour, x) in Paws)
        {
            var paw = page.Child("paw" + colour).At(x, PawY).With<CatClawFishClawController>().ReachesInFromEdge();
            var arm = paw.Image("arm" + colour).Named("arm").NoHit();
            arm.Child(colour).At(0, 430).Sized(240, 240).Body(BodyType.Kinematic).BoxCollider();
            arm.Image("toes" + colour).Named("toes").NoHit().Depth(ToesOrder);
        }
        foreach (var (colour, at) in Fish)
        {
            var fish = page.Child("fish" + colour).At(at).Sized(340, 200).Depth(10)
                .Body(BodyType.Kinematic).BoxCollider(280, 150).AsTrigger();
            fish.Image("fishShadow").Named("Shadow").At(3, -7).Depth(9).NoHit();
            fish.Image("fish" + colour).Named("Fish" + colour);
            fish.With<CatClawFishController>();
        }
        // Where the red cat's paw comes up to: the first move shown in the opening.
        var reach = page.Child("reachRed").At(Paws[0].X, PawY + CatClawFishClawController.Reach + 430);
        page.FirstMoveHint(page["fishRed"], reach);
        page["reachRed"].CelebratesOnWin(0.5f);
        page.Cheer("catJoy", (0, 560)).Scaled(1.1f).IsAFace(260);
    }
}

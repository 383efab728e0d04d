namespace Plinkaroo.Levels.RubCucmber;

[Template("RubCucmberPage")]
sealed class RubCucmberScene : LevelScene<RubCucmberPage>
{
    /// <summary>The blade's line across the slicer, and the cucumber standing on it at the start.</summary>
    const float BladeY = -420, CucumberHeight = 1000, CucumberWidth = 288;
    /// <summary>The glass bowl's middle; the slicer's feet rest on its back rim.</summary>
    const float DishY = -860;
    /// <summary>Where the bunny's feet stand on the floor, and how far below its picture's middle they lie.</summary>
    static readonly Vector2 BunnyFeet = (-380, -192);
    const float BunnyFeetBelowMiddle = 312, BunnyScale = 1.45f;
    static readonly Vector2 CucumberAt = (260, BladeY + CucumberHeight / 2 - 20);

    protected override void Build(Node page)
    {
        page.Backdrop();
        // The bunny who loves cucumber waits in its bib with a spoon beside the bowl, glad of every few slices, and at the end
        // cheers with the first slice on its spoon. It breathes gently on the spot the whole time.
        var stand = page.Child("bunnyStand").At(BunnyFeet).NoHit();
        var bunny = stand.Image("bunnyCalm").Named("bunny").At(0, BunnyFeetBelowMiddle * BunnyScale).Scaled(BunnyScale).NoHit().IsAFace();
        stand.Clip("idle", 2.4f).Scale("", (1, 1), (1.015f, 0.985f), (1, 1)).Autoplay();

        var shake = page.Child("ShakePage").Stretch().NoHit();
        var dish = shake.Child("Dise").At(0, DishY).Sized(1320, 640);
        dish.Image("bowlBack").NoHit();
        // The inside of the bowl, with walls that rise straight up from the rim so that the heap stays over the bowl.
        dish.Child("Collider").Body(BodyType.Static)
            .PolygonCollider((-700, 900), (-600, 900), (-600, 170), (-601, 76), (-570, -6), (-521, -77), (-454, -135), (-368, -182),
                (-263, -216), (-141, -239), (0, -250), (141, -239), (263, -216), (368, -182), (454, -135), (521, -77), (570, -6),
                (601, 76), (600, 170), (600, 900), (700, 900), (700, -330), (-700, -330));

        var piece = page.Image("slice").Named("CucumberPiece").NoHit();
        piece.Body(BodyType.Dynamic, gravity: 2).CircleCollider(54).Surface(friction: 0.6f, bounce: 0.1f);
        piece.Get<Body>().Continuous = true;
        piece.Hide();

        // The front of the glass bowl, over the slices, so that they are seen lying inside it.
        shake.Image("bowlFront").At(0, DishY).NoHit();

        var grater = shake.Child("grater").At(0, BladeY).NoHit();
        grater.Image("grater").At(0, -90).NoHit();
        grater.Child("Tool").Sized(900, 80).Body(BodyType.Static).BoxCollider(900, 80).AsTrigger();
        // Chevrons on the slicer that say which way to push; they fade once the cucumber is used up.
        grater.Image("arrows").At(0, -90).NoHit().With(new ShowsWhile { when = () => !Page.IsWin });

        // The cucumber may go anywhere above the slicer; its area slides down as it wears.
        float top = 1280, bottom = BladeY - 20;
        page.Child("LimitRange").At(0, (top + bottom) / 2).Sized(1400, top - bottom);

        var cucumber = page.Child("cucumber").At(CucumberAt).Sized(CucumberWidth, CucumberHeight);
        cucumber.Image("cucumber").Stretch().Filled(Fill.FromTop);
        cucumber.Body(BodyType.Kinematic).BoxCollider().AsTrigger();
        cucumber.Add<RubCucmberController>();
        cucumber.Image("cutFace").At(0, -CucumberHeight / 2).NoHit().Add<RubCucmberCutFace>();

        page.FirstMoveHint(cucumber, to: cucumber.Child("hintTo").At(-480, 0));
        var controller = cucumber.Get<RubCucmberController>();
        bunny.With(new RejoicesAsItGrows { count = () => (int)((1 - controller.Fill) * 5), joy = "bunnyJoy" })
            .With(new BackToCalm { seconds = 0.7f });
        bunny.SmilesOnWin("bunnyWin");
        dish.CelebratesOnWin(0.6f);
    }
}

/// <summary>The pale cut end of the cucumber, kept on the edge of what is left of it.</summary>
sealed class RubCucmberCutFace : Controller
{
    protected override void OnLateFrame()
    {
        var cucumber = Node.Parent!;
        float fill = cucumber[0].FillAmount;
        Node.Anchored = (0, cucumber.Height * (0.5f - fill));
        Node.Show(fill > 0.02f);
    }
}

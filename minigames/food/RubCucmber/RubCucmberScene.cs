namespace Plinkaroo.Levels.RubCucmber;

[Template("RubCucmberPage")]
sealed class RubCucmberScene : LevelScene<RubCucmberPage>
{
    /// <summary>The blade's line across the grater, and the cucumber standing on it at the start.</summary>
    const float BladeY = -420, CucumberHeight = 1000;
    /// <summary>The bowl's middle, under the slicer's feet.</summary>
    const float DishY = -800;
    public static readonly Vector2 BunnyAt = (-380, 260);
    static readonly Vector2 CucumberAt = (260, BladeY + CucumberHeight / 2 - 20);

    protected override void Build(Node page)
    {
        page.Backdrop();
        // The bunny who loves cucumber waits on the floor beside the bowl, glad of every few slices, and cheers at the end.
        var bunny = page.Image("bunnyCalm").Named("bunny").At(BunnyAt).Scaled(1.45f).NoHit().IsAFace();

        var shake = page.Child("ShakePage").Stretch().NoHit();
        var dish = shake.Child("Dise").At(0, DishY).Sized(1240, 560);
        dish.Image("bowlBack").NoHit();
        dish.Child("Collider").Body(BodyType.Static)
            .PolygonCollider((-720, 700), (-600, 700), (-600, 110), (-580, 70), (-540, 34), (-480, 4), (-400, -22), (-300, -44), (-180, -62),
                (0, -72), (180, -62), (300, -44), (400, -22), (480, 4), (540, 34), (580, 70), (600, 110), (600, 700), (720, 700),
                (720, -420), (-720, -420));
        shake.Image("bowlFront").At(0, DishY).NoHit();

        var grater = shake.Child("grater").At(0, BladeY).NoHit();
        grater.Image("grater").At(0, -90).NoHit();
        grater.Child("Tool").Sized(900, 80).Body(BodyType.Static).BoxCollider(900, 80).AsTrigger();

        var piece = page.Image("slice").Named("CucumberPiece").NoHit();
        piece.Body(BodyType.Dynamic, gravity: 2).CircleCollider(62).Surface(friction: 0.6f, bounce: 0.1f);
        piece.Get<Body>().Continuous = true;
        piece.Hide();

        // The cucumber may go anywhere above the grater; its area slides down as it wears.
        float top = 1280, bottom = BladeY - 20;
        page.Child("LimitRange").At(0, (top + bottom) / 2).Sized(1400, top - bottom);

        var cucumber = page.Child("cucumber").At(CucumberAt).Sized(240, CucumberHeight);
        cucumber.Image("cucumber").Stretch().Filled(Fill.FromTop);
        cucumber.Body(BodyType.Kinematic).BoxCollider().AsTrigger();
        cucumber.Add<RubCucmberController>();
        cucumber.Image("cutFace").At(0, -CucumberHeight / 2).NoHit().Add<RubCucmberCutFace>();


        page.FirstMoveHint(cucumber, to: cucumber.Child("hintTo").At(-480, 0));
        var controller = cucumber.Get<RubCucmberController>();
        bunny.With(new RejoicesAsItGrows { count = () => (int)((1 - controller.Fill) * 5), joy = "bunnyJoy" })
            .With(new BackToCalm { seconds = 0.7f });
        bunny.SmilesOnWin("bunnyJoy");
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

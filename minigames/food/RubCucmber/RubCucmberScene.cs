namespace Plinkaroo.Levels.RubCucmber;

[Template("RubCucmberPage")]
sealed class RubCucmberScene : LevelScene<RubCucmberPage>
{
    /// <summary>The blade's line across the grater, and the cucumber standing on it at the start.</summary>
    const float BladeY = -420, CucumberHeight = 1000;
    public static readonly Vector2 BunnyAt = (-470, 200);
    static readonly Vector2 CucumberAt = (260, BladeY + CucumberHeight / 2 - 20);

    protected override void Build(Node page)
    {
        page.Backdrop();
        // The bunny who loves cucumber waits on the counter; at the win it hops down beside the full bowl.
        page.Image("bunnyCalm").Named("bunny").At(BunnyAt).NoHit().IsAFace();

        var shake = page.Child("ShakePage").Stretch().NoHit();
        var dish = shake.Child("Dise").At(0, -880).Sized(1240, 560);
        dish.Image("bowlBack").NoHit();
        dish.Child("Collider").Body(BodyType.Static)
            .ChainCollider((-600, 700), (-600, 265), (-590, 187), (-570, 117), (-538, 54), (-494, -1), (-440, -48), (-374, -87), (-298, -118),
                (-210, -141), (-110, -157), (0, -165), (110, -157), (210, -141), (298, -118), (374, -87), (440, -48), (494, -1),
                (538, 54), (570, 117), (590, 187), (600, 265), (600, 700))
            .BoxCollider(700, 160, at: (0, -240));
        shake.Image("bowlFront").At(0, -880).NoHit();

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

namespace Plinkaroo.Levels.MouseEatingCheese;

[Template("MouseEatingCheesePage")]
sealed class MouseEatingCheeseScene : LevelScene<MouseEatingCheesePage>
{
    static readonly Vector2 MouseAt = (-420, -800);

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("cheeseBoard").At(0, 40).NoHit();
        page.RawImage("cheese").At(0, 100).NoHit();
        page.Image("mouseShadow").Named("shadow").At(MouseAt.x + 10, MouseAt.y - 90).NoHit();

        var par = page.Child("par").Sized(60, 60).Body(BodyType.Kinematic, gravity: 4, simulated: false).CircleCollider().AsTrigger().Hide();
        foreach (var look in new[] { "crumb1", "crumb2", "crumb3" })
            par.Image(look).NoHit().Hide();

        var mouse = page.Child("mouse").Sized(800, 800).At(MouseAt).Scaled(0.25f);
        mouse.Image("mouseShut").Named("img");
        mouse.Child("pos").At(-330, -40);
        mouse.Child("parPos").At(-330, -40);
        mouse.Add(new MouseEatingController { mouseEatSprites = [page.Art["mouseShut"], page.Art["mouseOpen"]] });

        var winMouse = page.Image("mouseFull").Named("winMouse").At(0, 0).NoHit().Hide();
        winMouse.CelebratesOnWin();

        page.FirstMoveHint(mouse, page["cheese"]);
    }
}

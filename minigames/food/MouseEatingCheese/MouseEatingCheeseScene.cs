namespace Plinkaroo.Levels.MouseEatingCheese;

[Template("MouseEatingCheesePage")]
sealed class MouseEatingCheeseScene : LevelScene<MouseEatingCheesePage>
{
    static readonly Vector2 MouseAt = (-330, -840);
    /// <summary>The mouth, in the mouse's units, facing right; facing left it is mirrored.</summary>
    public static readonly Vector2 Mouth = (454, -124);

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("stump").At(0, -210).NoHit();
        page.RawImage("cheese").At(0, 100).NoHit();
        page.Image("mouseShadow").Named("shadow").At(MouseAt.x - 10, MouseAt.y - 72).NoHit();

        var par = page.Child("par").Sized(60, 60).Body(BodyType.Kinematic, gravity: 4, simulated: false).CircleCollider().AsTrigger().Hide();
        foreach (var look in new[] { "crumb1", "crumb2", "crumb3" })
            par.Image(look).NoHit().Hide();

        // It starts facing the cheese, and turns to the way it is carried, so that its mouth leads.
        var mouse = page.Child("mouse").Sized(1416, 1416).At(MouseAt).Scaled(0.25f);
        mouse.Image("mouseShutRight").Named("img");
        mouse.Child("pos").At(Mouth);
        mouse.Child("parPos").At(Mouth);
        mouse.Add(new MouseEatingController { mouseEatSprites = [page.Art["mouseShutRight"], page.Art["mouseOpenRight"]] });
        mouse.Add(new MouseFacing
        {
            left = [page.Art["mouseShut"], page.Art["mouseOpen"]],
            right = [page.Art["mouseShutRight"], page.Art["mouseOpenRight"]],
            full = [page.Art["mouseFull"], page.Art["mouseFullRight"]],
        });

        // Full, it sits back in the middle of the bare stump, drawn as the mouse was at its biggest, only rounder.
        var winMouse = page.Image("mouseFull").Named("winMouse").At(0, 20).Sized(990, 990).NoHit().Hide();
        winMouse.CelebratesOnWin();

        // The hungry mouse dreams of the cheese until it is taken; the hint holds it low on its back, so that its face stays in view.
        page.Image("wish").At(MouseAt.x + 230, MouseAt.y + 280).NoHit().With<WishBubble>();
        page.FirstMoveHint(mouse.Child("back").At(-80, -200), page["cheese"]);
    }
}

/// <summary>The mouse's wish for the cheese: it goes once the mouse is first picked up.</summary>
sealed class WishBubble : Controller<MouseEatingCheesePage>
{
    MouseEatingController mouse = null!;
    bool gone;

    protected override void OnStart() => mouse = page.Node["mouse"].Get<MouseEatingController>();

    protected override void OnFrame()
    {
        if (gone || !mouse.isDown)
            return;
        gone = true;
        Node.PopOut();
    }
}

/// <summary>
/// Turns the mouse to the way it is carried, once it has gone far enough that way, and its mouth with it. The full mouse at the
/// end faces the way the eating mouse last did.
/// </summary>
sealed class MouseFacing : Controller<MouseEatingCheesePage>
{
    /// <summary>Canvas units the mouse must travel against its heading before it turns.</summary>
    const float TurnAfter = 40;

    public Sprite[] left = [], right = [], full = [];
    MouseEatingController mouse = null!;
    Image image = null!;
    bool facesRight = true;
    float turnFrom;

    protected override void OnStart()
    {
        mouse = Node.Get<MouseEatingController>();
        image = Node["img"].Get<Image>();
        turnFrom = Node.Anchored.x;
    }

    protected override void OnLateFrame()
    {
        if (mouse.isOk)
        {
            page.Node["winMouse"].Get<Image>().Sprite = full[facesRight ? 1 : 0];
            return;
        }
        float x = Node.Anchored.x;
        turnFrom = facesRight ? MathF.Max(turnFrom, x) : MathF.Min(turnFrom, x);
        if (MathF.Abs(x - turnFrom) < TurnAfter)
            return;
        facesRight = !facesRight;
        turnFrom = x;
        var was = mouse.mouseEatSprites;
        var now = facesRight ? right : left;
        image.Sprite = image.Sprite == was[1] ? now[1] : now[0];
        mouse.mouseEatSprites = now;
        var mouth = new Vector2((facesRight ? 1 : -1) * MouseEatingCheeseScene.Mouth.x, MouseEatingCheeseScene.Mouth.y);
        mouse.pos.Anchored = mouth;
        mouse.parPos.Anchored = mouth;
    }
}

namespace Plinkaroo.Levels.WallCrash;

[Template("WallCrashPage")]
sealed class WallCrashScene : LevelScene<WallCrashPage>
{
    /// <summary>The wall's bricks: their picture and size. A name's start tells which flying brick it becomes.</summary>
    static readonly (string Name, string Sprite, Vector2 Size)[] Bricks =
    [
        ("brick1_red", "brick1", (230, 115)),
        ("brick2_rust", "brick2", (230, 115)),
        ("brick3_dark", "brick3", (230, 115)),
    ];

    /// <summary>How much larger than their own units the wall and its flying bricks are drawn: a brick is a fingertip tall.</summary>
    const float WallScale = 1.4f;

    protected override void Build(Node page)
    {
        page.With<UIItemPointerLocker>();
        var scene = page.Child("gameScene").Sized(Screen.Size);
        // The clouds drift across the sky, a part of the backdrop that may run off its edges.
        var clouds = scene.Backdrop().Child("clouds").At(0, 800).Sized(2400, 300);
        foreach (var (x, y, size) in (ReadOnlySpan<(float, float, float)>)[(-900, -60, 0.8f), (-300, 10, 0.6f), (300, -40, 0.75f), (900, 0, 0.6f)])
            clouds.Image("cloud").At(x, y).Scaled(size).NoHit();
        clouds.With<UIChildLoopTool>().ReachesInFromEdge();

        // Verov is shut in behind the wall: his ears and eyes peep over its top, and each hole shows more of him.
        scene.Image("verovCalm").Named("friend").At(0, 30).Scaled(1.55f).NoHit().KeepsCheerOff(430).SmilesOnWin("verovJoy").CelebratesOnWin(delay: 0.2f);

        scene.Image("wallFoot").At(0, -1010).NoHit();
        // Three whole bricks to a row; the odd rows start half a brick to the left, and their end bricks go into the posts.
        var mason = scene.Child("mason").Sized(Screen.Size).Scaled(WallScale);
        var range = mason.Child("genRange").At(0, -376.4f).Sized(690, 690);
        var wall = mason.Child("wall").Sized(Screen.Size);
        var templates = mason.Child("brickTemplates").Hide();
        Page._brickPrefabs = [.. Bricks.Select(b => templates.Image(b.Sprite).Named(b.Name).Sized(1, 1).Scaled(b.Size.x, b.Size.y).NoHit())];
        Page._brickSprites = [.. Bricks.Select(b => Art[b.Sprite])];
        Page._genRange = range;
        Page._wallParent = wall;
        Page._everRowHorzontalOffset = -115;
        // The rows are mortared into a stone post at each end, which is what holds them up over a hole.
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
            scene.Image("post").Named(side < 0 ? "postLeft" : "postRight").Pivoted(0.5f, 0).At(side * 580, -1100).NoHit();

        // Flying bricks are heavy: they drop close to the wall and go down behind the grass bank at the front.
        page.Child("brickPool").Image("brick1").Named("flyingBrick").Scaled(WallScale).NoHit()
            .Body(BodyType.Dynamic, gravity: 8, mass: 8).Hide();
        page.Image("bank").Pivoted(0.5f, 0).At(0, -1280).NoHit();
        page.Child("bottomPoint").At(0, -1500);
        page.FirstMoveHint((0, -260));
    }
}

namespace Plinkaroo.Levels.WallCrash;

[Template("WallCrashPage")]
sealed class WallCrashScene : LevelScene<WallCrashPage>
{
    /// <summary>The wall's bricks: their picture and size. A name's start tells which flying brick it becomes.</summary>
    static readonly (string Name, string Sprite, Vector2 Size)[] Bricks =
    [
        ("brick1_red", "brick1", (230, 115)),
        ("brick2_rust", "brick2", (230, 115)),
        ("brick3_short", "brick3", (172, 115)),
    ];

    protected override void Build(Node page)
    {
        page.With<UIItemPointerLocker>();
        var scene = page.Child("gameScene").Sized(Screen.Size);
        // The clouds drift across the sky, a part of the backdrop that may run off its edges.
        var clouds = scene.Backdrop().Child("clouds").At(0, 810).Sized(2400, 300);
        foreach (var (x, y, size) in (ReadOnlySpan<(float, float, float)>)[(-900, 20, 1), (-350, -40, 0.75f), (250, 30, 0.9f), (850, -30, 0.7f)])
            clouds.Image("cloud").At(x, y).Scaled(size).NoHit();
        clouds.With<UIChildLoopTool>().ReachesInFromEdge();

        // Verov waits on the path behind the wall, seen through the holes as they open, and is glad to be let through.
        scene.Image("verovCalm").Named("friend").At(0, -560).Scaled(1.05f).NoHit().SmilesOnWin("verovJoy").CelebratesOnWin(delay: 0.2f);

        var range = scene.Child("genRange").At(0, -310).Sized(960, 1380);
        var wall = scene.Child("wall").Sized(Screen.Size);
        var templates = scene.Child("brickTemplates").Hide();
        Page._brickPrefabs = [.. Bricks.Select(b => templates.Image(b.Sprite).Named(b.Name).Sized(1, 1).Scaled(b.Size.x, b.Size.y).NoHit())];
        Page._brickSprites = [.. Bricks.Select(b => Art[b.Sprite])];
        Page._genRange = range;
        Page._wallParent = wall;
        Page._everRowHorzontalOffset = -115;
        scene.Image("wallFoot").At(0, -1010).NoHit();
        // The rows are mortared into a post at each end, which is what holds them up over a hole.
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
            scene.Image("post").Named(side < 0 ? "postLeft" : "postRight").Pivoted(0.5f, 0).At(side * 610, -1040).NoHit();

        page.Child("brickPool").Image("brick1").Named("flyingBrick").NoHit().Body(BodyType.Dynamic, gravity: 5, mass: 1).Hide();
        page.Child("bottomPoint").At(0, -1500);
        page.FirstMoveHint((0, -300));
    }
}

namespace Plinkaroo.Levels.WallCrash;

[Template("WallCrashPage")]
sealed class WallCrashScene : LevelScene<WallCrashPage>
{
    /// <summary>The wall's bricks: their picture and size. A name's start tells which flying brick it becomes.</summary>
    static readonly (string Name, string Sprite, Vector2 Size)[] Bricks =
    [
        ("brick1_red", "brick1", (230, 115)),
        ("brick2_rust", "brick2", (230, 115)),
        ("brick3_half", "brick3", (115, 115)),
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

        var range = scene.Child("genRange").At(0, -310).Sized(960, 1380);
        var wall = scene.Child("wall").Sized(Screen.Size);
        var templates = scene.Child("brickTemplates").Hide();
        Page._brickPrefabs = [.. Bricks.Select(b => templates.Image(b.Sprite).Named(b.Name).Sized(1, 1).Scaled(b.Size.x, b.Size.y).NoHit())];
        Page._brickSprites = [.. Bricks.Select(b => Art[b.Sprite])];
        Page._genRange = range;
        Page._wallParent = wall;
        Page._everRowHorzontalOffset = -115;
        scene.Image("wallFoot").At(0, -1010).NoHit();

        page.Child("brickPool").Image("brick1").Named("flyingBrick").NoHit().Body(BodyType.Dynamic, gravity: 5, mass: 1).Hide();
        page.Child("bottomPoint").At(0, -1500);
        page.Cheer("verovJoy", (0, -560)).Scaled(1.1f).CelebratesOnWin(delay: 0.2f);
        page.FirstMoveHint((0, -300));
    }
}

namespace Plinkaroo.Levels.WallCrash;

[Template("WallCrashPage")]
sealed class WallCrashScene : LevelScene<WallCrashPage>
{
    /// <summary>The wall's bricks: their picture and size. A name's start tells which flying brick it becomes.</summary>
    static readonly (string Name, string Sprite, Vector2 Size)[] Bricks =
    [
        ("brick1_red", "brick1", (230, 115)),
        ("brick2_orange", "brick2", (230, 115)),
        ("brick3_mossy", "brick3", (230, 115)),
    ];

    /// <summary>How much larger than their own units the wall and its flying bricks are drawn: a brick is more than a fingertip tall.</summary>
    const float WallScale = 1.45f;

    protected override void Build(Node page)
    {
        page.With<UIItemPointerLocker>();
        var scene = page.Child("gameScene").Sized(Screen.Size);
        // The clouds drift across the sky, a part of the backdrop that may run off its edges.
        var clouds = scene.Backdrop().Child("clouds").At(0, 820).Sized(2400, 300);
        foreach (var (x, y, size) in (ReadOnlySpan<(float, float, float)>)[(-900, -40, 0.8f), (-300, 30, 0.6f), (300, -30, 0.75f), (900, 20, 0.6f)])
            clouds.Image("cloud").At(x, y).Scaled(size).NoHit();
        clouds.With<UIChildLoopTool>().ReachesInFromEdge();

        // Verov is shut in behind the wall, his feet on the path behind its bottom row: only his ears and eyes show over
        // the top, sad at first, and he cheers up as the bricks come out.
        scene.Image("shadow").At(0, -935).Sized(760, 110).NoHit();
        var friend = scene.Image("verovSad").Named("friend").At(0, -351).Scaled(1.5f).NoHit()
            .KeepsCheerOff(430).SmilesOnWin("verovJoy").CelebratesOnWin(delay: 0.2f);
        friend.With(new BrightensAsTheWallGoes { count = () => Page._curFallBrickCount, burst = () => Page._isGameWin });

        scene.Image("wallFoot").At(0, -950).NoHit();
        // Three rows of three whole bricks; the middle row starts half a brick to the left, and its end bricks go into the posts.
        var mason = scene.Child("mason").Sized(Screen.Size).Scaled(WallScale);
        var range = mason.Child("genRange").At(0, -489.6f).Sized(690, 345);
        var wall = mason.Child("wall").Sized(Screen.Size);
        var templates = mason.Child("brickTemplates").Hide();
        Page._brickPrefabs = [.. Bricks.Select(b => templates.Image(b.Sprite).Named(b.Name).Sized(1, 1).Scaled(b.Size.x, b.Size.y).NoHit())];
        Page._brickSprites = [.. Bricks.Select(b => Art[b.Sprite])];
        Page._genRange = range;
        Page._wallParent = wall;
        Page._everRowHorzontalOffset = -115;
        // The rows are mortared into a stone post at each end, which is what holds them up over a hole.
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
            scene.Image("post").Named(side < 0 ? "postLeft" : "postRight").Pivoted(0.5f, 0).At(side * 581, -1000).NoHit();

        // Flying bricks are heavy: they tumble down close to the wall and go down behind the flower bank at the front.
        page.Child("brickPool").Image("brick1").Named("flyingBrick").Scaled(WallScale).NoHit()
            .Body(BodyType.Dynamic, gravity: 4, mass: 8).Hide();
        page.Image("bank").Pivoted(0.5f, 0).At(0, -1280).NoHit();
        page.Child("bottomPoint").At(0, -1500);
        page.FirstMoveHint((0, -570));
    }
}

/// <summary>Verov's face follows the wall coming down: sad while it stands whole; at each hole amazed for a moment, with a
/// little hop, and then glad and hopeful; amazed from the burst on. The win gives him his joy.</summary>
sealed class BrightensAsTheWallGoes : Component
{
    /// <summary>Seconds the amazed face lasts after a brick comes out.</summary>
    const float WowSeconds = 0.45f;

    public Func<int> count = () => 0;

    /// <summary>Whether the rest of the wall has burst.</summary>
    public Func<bool> burst = () => false;

    int seen;
    float wow = -1;

    protected override void OnFrame()
    {
        if (Node.InParentsOrNull<Level>() is { IsWin: true })
            return;
        int now = count();
        if (now > seen)
        {
            Node.Rejoice("verovWow");
            wow = WowSeconds;
        }
        else if (!burst() && wow >= 0 && (wow -= Time.Delta) < 0)
            Node.Sprite = Art["verovCalm"];
        seen = now;
    }
}

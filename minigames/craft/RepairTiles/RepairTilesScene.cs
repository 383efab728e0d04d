namespace Plinkaroo.Levels.RepairTiles;

/// <summary>
/// A cottage on a village lane under drifting clouds, with broken roof tiles, missing bricks, broken windows and a
/// broken door; the new pieces wait on a builder's rack in front. Verov waits inside, behind the page until he comes out.
/// </summary>
[Template("RepairTilesPage")]
sealed class RepairTilesScene : LevelScene<RepairTilesPage>
{
    /// <summary>The cottage stands with its base here; its pictures count from the middle of its 1100 x 1300 frame.</summary>
    static readonly Vector2 HouseBase = (0, -380), HouseSize = (1100, 1300);

    /// <summary>How a tile or a brick lies in the roof or the wall against its size on the rack: a tile just as it is.</summary>
    const float TileScale = 1, BrickScale = 200f / 212;

    /// <summary>The places, in the cottage's frame: roof tiles and bricks on the grid its picture is drawn on, the door and windows.</summary>
    static readonly (string Name, Vector2 At, string Hole, string? Broken, float Turn)[] Places =
    [
        ("tile01", (-320, 170), "holeTile", "badTile1", 0),
        ("tile02", (240, 280), "holeTile", "badTile2", 0),
        ("tile03", (0, 390), "holeTile", null, 0),
        ("brick01", (-170, -200), "holeBrick", null, 0),
        ("brick02", (130, -500), "holeBrick", null, 0),
        ("door", (-271, -485), "holeDoor", "badDoor", 0),
        ("window1", (60, -260), "holeWindow", "badWindow", 0),
        ("window2", (330, -260), "holeWindow", "badWindow", 0),
    ];

    /// <summary>The rack's top plank and the lawn under it, where the pieces rest.</summary>
    const float ShelfTop = -760, GroundTop = -1080;

    protected override void Build(Node page)
    {
        page.Backdrop();
        var clouds = page.Child("clouds").At(0, 760).Sized(1840, 420).NoHit();
        foreach (var (x, y, s) in new[] { (-700f, 60f, 1f), (-220f, -80f, 0.7f), (260f, 110f, 0.9f), (700f, -40f, 0.75f) })
            clouds.Image("cloud").At(x, y).Scaled(s).NoHit();
        clouds.Add<UIChildLoopTool>();

        BuildVerov(page.Child("verov").At(-271, -120).Depth(-1));

        var house = page.Child("house").Sized(HouseSize).Pivoted(0.5f, 0).At(HouseBase);
        house.Image("house").NoHit();
        Node? firstBroken = null;
        foreach (var (name, at, hole, broken, _) in Places)
        {
            var place = house.Child(name).At(at);
            place.Image(hole).Named("black").NoHit();
            var target = place.Child("target");
            if (name.StartsWith("tile", StringComparison.Ordinal))
                target.Scaled(TileScale);
            else if (name.StartsWith("brick", StringComparison.Ordinal))
                target.Scaled(BrickScale);
            if (broken is null)
                continue;
            var part = place.Image(broken).Named("bad_" + (name.StartsWith("window", StringComparison.Ordinal) ? "win" + name[^1] : name)).Depth(6);
            firstBroken ??= part;
        }
        page.FirstMoveHint(firstBroken!);
        house.CelebratesOnWin(delay: 0.2f);

        page.Image("rack").At(0, ShelfTop - 160 + 20).NoHit();
        page.Child("shelf").At(0, ShelfTop - 20).Sized(1360, 40).Body(BodyType.Static).BoxCollider();
        page.Child("ground").At(0, GroundTop - 40).Sized(1800, 80).Body(BodyType.Static).BoxCollider();
        page.Child("walls").Sized(1440, 2560).Body(BodyType.Static).Walls(40, openTop: true);

        // Flowers that open in front of the mended cottage.
        page.Cheer("flowers", (-500, -1110));
        page.Cheer("flowers", (500, -1110)).Mirrored();

        var objs = page.Child("objs");
        Piece(objs, "door", "doorLeaf", (-540, ShelfTop), hinge: true);
        Piece(objs, "window1", "window", (-300, ShelfTop));
        Piece(objs, "window2", "window", (-70, ShelfTop));
        Piece(objs, "brick", "brick", (170, ShelfTop));
        Piece(objs, "brick", "brick", (420, ShelfTop));
        // The spare tiles lie edge to edge, a row just like the roof's.
        foreach (float x in new[] { -330f, -170f, -10f })
            Piece(objs, "tile", "tile", (x, GroundTop));
    }

    /// <summary>A piece standing on the rack with its bottom on <paramref name="restsOn"/>. The door's leaf turns on its left edge.</summary>
    static void Piece(Node objs, string name, string sprite, Vector2 restsOn, bool hinge = false)
    {
        var size = objs.Art[sprite].Size;
        var piece = objs.Child(name).Sized(size).At(restsOn.x, restsOn.y + size.y / 2)
            .Body(BodyType.Dynamic, gravity: 3, mass: 1).BoxCollider(size.x - 30, size.y - 30).Depth(10);
        if (hinge)
            piece.Image(sprite).Pivoted(0, 0.5f).At(-size.x / 2, 0);
        else
            piece.Image(sprite);
        if (size.y < 160)
            piece.HitArea("grip", size.x, 170);
        piece.Add<RepairTilesController>();
    }

    /// <summary>Verov from his parts, so that his eyes can glance about and his mouth can smile.</summary>
    static void BuildVerov(Node verov)
    {
        verov.Image("shadow").Named("shadow").At(0, -140).Sized(80, 30).NoHit();
        var img = verov.Child("img").Scaled(0.42f).IsAFace();
        img.Image("ear").Pivoted(0.88f, 0.5f).At(-163, 185).Turned(-22).NoHit();
        img.Image("ear").Pivoted(0.88f, 0.5f).At(163, 185).Turned(22).Mirrored().NoHit();
        img.Image("arm").Pivoted(0.78f, 0.46f).At(-235, -29).Turned(32).NoHit();
        img.Image("arm").Pivoted(0.78f, 0.46f).At(235, -29).Turned(-32).Mirrored().NoHit();
        img.Image("foot").At(-147, -262).NoHit();
        img.Image("foot").At(147, -262).Mirrored().NoHit();
        img.Image("body").NoHit();
        img.Image("belly").At(0, -166).NoHit();
        img.Image("tuft").At(0, 331).NoHit();
        img.Image("eye").Named("eyeL").At(-91, 108).NoHit().Image("pupil").At(0, 0).NoHit();
        img.Image("eye").Named("eyeR").At(91, 108).NoHit().Image("pupil").At(0, 0).NoHit();
        img.Image("mouthCalm").Named("mouth").At(0, -25).NoHit();
        // The watering can he brings out for the flowers, in his right hand.
        img.Image("can").Named("can").At(390, -90).NoHit().Hide();
    }
}

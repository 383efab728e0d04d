namespace Plinkaroo.Levels.PusingTheStone;

[Template("PusingTheStonePage")]
sealed class PusingTheStoneScene : LevelScene<PusingTheStonePage>
{
    const float StoneRadius = 3;
    const int GroundOrder = 5;

    protected override void Build(Node page)
    {
        page.Backdrop();
        var path = Page._pathController = page.Child("path").Add<PusingTheStonePathController>();
        path._pathPoints = [(0, 0), (18, 0), (36, 18), (54, 40), (70, 40)];
        AddMountain(page, path);
        AddSky(page);
        AddStone(page, Page.tranStone = page.Child("stone"));

        var human2 = page.Child("human2").At(path.CalculateBezierPoint(0.915f)).Hide();
        human2.WorldSprite("shadow", 6).Scaled(0.5f);
        human2.WorldSprite("cheer", 8);
        Page.cameraOffset = (-1.6f, 3);
        Page.tranCamera = page.Child("singleCamera").At(Page.cameraOffset).LevelCamera(orthoSize: 13);
        var canvas = page.ScreenCanvas("canvasUI");
        canvas.HitArea("touchArea").With<PusingTheStoneClickController>();
        // The hand taps the boulder itself, which is what the pushes move.
        Page.tapHint = canvas.Image("handUp").Pivoted(0.5f, 0.92f).At(150, -40).NoHit();
        // How far up the mountain the boulder has got, with the summit's pennant at the top: a bound wooden post on the right,
        // clear of the caveman, who works on the left of the boulder.
        var meter = canvas.Image("meter").At(590, 420).NoHit();
        canvas.Image("meterStone").NoHit().With(new PusingTheStoneMeter { page = Page, meter = meter, from = (590, 40), to = (590, 720) });
        Page.tapHint.Clip("tap", 0.3f).Sprites("", "handUp", "handPressed").Autoplay();
    }

    static void AddMountain(Node page, PusingTheStonePathController path)
    {
        // Past the summit the hilltop rounds off gently, out of the view.
        Vector2[] ridge = [(-20, 0), .. Enumerable.Range(0, 61).Select(i => path.CalculateBezierPoint(i / 60f)), (76, 39.8f), (82, 39), (90, 37)];
        page.Child("mountain").Spline(Hue.Wood, [.. ridge, (95, 35), (95, -20), (-20, -20)]).SortAt(GroundOrder - 2);
        page.Child("turf").At(0, -0.4f).Line(Hue.Lime, 70, ridge).Inked(8).SortAt(GroundOrder);
        for (int layer = 1; layer <= 3; layer++)
            page.Child("stratum").At(0, -4.2f * layer).Line(Hue.Brown.WithAlpha(0.14f), 60 + 30 * layer, ridge).SortAt(GroundOrder - 1);
        // One burrow on the way up; rocks, shells and bones between.
        string[] buried = ["rocks", "fossil", "bone", "rocks", "fossil", "rocks", "bone", "burrow", "rocks", "fossil", "rocks", "bone", "fossil", "rocks", "bone", "rocks", "fossil", "rocks"];
        for (int i = -1; i < 17; i++)
        {
            var spot = i < 0 ? new Vector2(-6, 0) : path.CalculateBezierPoint(i / 16f);
            page.WorldSprite(buried[i + 1], GroundOrder).At(spot + (1 + (i + 1) % 2 * 1.5f, -3.4f - (i + 1) % 2 * 1.6f));
            if (i % 3 == 2 && i < 14)
                page.WorldSprite("pine", 1).At(spot + (0, -0.3f)).Scaled(1.2f + i % 2 * 0.4f);
            else
                page.WorldSprite("blooms", 1).At(spot);
        }
        page.WorldSprite("flag", 2).At(73.3f, 40).Scaled(1.7f).Mirrored();
        // The caveman's home, under the summit: a fire, a pot and his paintings of the climb.
        page.WorldSprite("cave", GroundOrder).At(68.4f, 34.5f).Scaled(1.35f);
        page.WorldSprite("bone", GroundOrder).At(58, 36.5f);
    }

    void AddSky(Node page)
    {
        var clouds = page.Child("cloudCollection");
        for (int i = 0; i < 22; i++)
            clouds.WorldSprite("cloud", -8).At(-20 + i * 37 % 110, 8 + 2.1f * i).Scaled(0.6f + i % 3 * 0.25f);
        Page.sky = page.Add(new PusingTheStoneSky
        {
            steamCollection = page.Spawner("steamCollection", puff => puff.With(new SpriteRenderer { SortingOrder = -6 })),
            steamSpriteArray = [.. Art.Series("dust")],
            steamGenPointBottom = (14, -4),
            steamBottomRange = (20, 1),
            cloudCollection = clouds,
            cloudOffset = 35,
            cloudRange = 110,
        });
    }

    void AddStone(Node page, Node stone)
    {
        stone.WorldSprite("boulder", 7).Named("stone").At(0, StoneRadius).WorldSprite("state5", 8).Hide();
        stone.WorldSprite("shadow", 6).At(0, -0.2f);
        stone["stone"].CelebratesOnWin();
        Page.tranHuman = stone.Child("human").At(-4.5f, 0);
        for (int i = 0; i < 6; i++)
        {
            var pose = Page.tranHuman.WorldSprite($"pose{i}", 8);
            if (i < 4)
                pose.Child("sweat").At(-1.1f, 4.4f).Turned(-15 * i).WorldSprite("sweat", 9).Named("drop").Hide();
        }
        Page.tranHuman.ShowOnly(4);

        var pebbles = page.Spawner("tinyStoneCollection", pebble => pebble.With(new SpriteRenderer { SortingOrder = 9 }).Body(gravity: 3, mass: 2));
        // Each push kicks clods back from the caveman's heels; a slide back sprays grit from under the boulder.
        Page.topDirController = AddSpout(stone.Child("stonePoint1").At(-5f, 0.3f), -55, pebbles);
        Page.bottomDirController = AddSpout(stone.Child("stonePoint2").At(-1.2f, 0.3f), -70, pebbles);
    }

    PusingTheStoneDirController AddSpout(Node point, float angle, Spawner pebbles) =>
        point.Add(new PusingTheStoneDirController { centerRotateAngle = angle, pebbles = pebbles, tinyStoneSpriteArray = [.. Art.Series("pebble")] });
}

/// <summary>Slides the little boulder up the meter as the big one climbs.</summary>
sealed class PusingTheStoneMeter : Component
{
    /// <summary>The share of the path at which the boulder stands on the summit.</summary>
    const float Top = 0.9f;

    public PusingTheStonePage page = null!;
    public Node meter = null!;
    public Vector2 from, to;

    protected override void OnLateFrame()
    {
        Node.Anchored = Vector2.Lerp(from, to, Maths.Clamp01(page._t / Top));
        // On the summit the cheer has the screen to itself.
        if (page.IsWin && meter.Active)
            page.ClearAway([meter, Node]);
    }
}

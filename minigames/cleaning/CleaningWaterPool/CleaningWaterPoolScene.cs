namespace Plinkaroo.Levels.CleaningWaterPool;

[Template("CleaningWaterPoolPage")]
sealed class CleaningWaterPoolScene : LevelScene<CleaningWaterPoolPage>
{
    const string Litter = "Litter";
    const float CornerRadius = 300;

    /// <summary>Height of the gun's nozzle over the middle of its picture, and how much larger the gun is drawn.</summary>
    const float NozzleMouth = 150;
    const float GunLook = 1.3f;

    protected override void Build(Node page)
    {
        page.Backdrop();
        BuildPool(page.Image("floor").Named("thePool").At(0, 180).CelebratesOnWin());

        var hairs = page.Child("hairCollection");
        foreach (var (index, place) in new Vector2[] { (20, 720), (-400, 300), (410, 230), (-60, 110), (380, -300) }.Index())
            Loose(hairs.Image("hair").At(place).Turned(index * 70), BodyType.Dynamic);

        var clumps = page.Child("dirtyPieceCollection");
        foreach (var place in new Vector2[] { (-330, 640), (340, 620), (-350, -80), (270, -30) })
            BuildClump(clumps.Child("clump").At(place));

        BuildDuck(page.Child("littleDuck").At(20, 400));
        Page.starRoot = page.StarRoot((-360, 680), (340, 420), (-220, 60), (380, -220), (120, 760), (-400, -300));

        // The little one waits on the towel for the pool to be clean, and jumps at every clump that bursts.
        page.Person("toddlerCalm", (-450, -1215)).Scaled(0.72f).NoHit()
            .With(new BackToCalm { seconds = 0.6f }).With<ToddlerWatches>().SmilesOnWin();
        page.Image("tap").At(560, -1000).NoHit();
        page.NoHit();
        BuildNozzle(page);
    }

    void BuildPool(Node pool)
    {
        Page.PoolDirty = pool.Dirt("slime", inset: 0).Named("dirty").Add<DirtMask>();
        pool.Image("rim");
        pool.Child("wall").ChainCollider(Rim(pool.Size / 2 - (CornerRadius, CornerRadius)));
        var hole = Page.Hole = pool.Image("hole").At(0, -480);
        Page.HoleDirty = hole.Dirt("grimeMud").Named("dirty").Add<DirtMask>();
        hole.Child("holeCollider").CircleCollider(80).AsTrigger();
        pool.Child("suction").At(hole.Anchored).CircleCollider(230).Effector(new PointEffector { Force = -22, Layers = Litter });
    }

    /// <summary>A closed, rounded rectangle, given the centre of its top right corner's arc.</summary>
    static Vector2[] Rim(Vector2 corner)
    {
        Vector2[] centres = [corner, (-corner.x, corner.y), -corner, (corner.x, -corner.y)];
        var points = centres.SelectMany((centre, quarter) =>
            Enumerable.Range(0, 7).Select(step => centre + Vector2.FromAngle(quarter * 90 + step * 15, CornerRadius))).ToList();
        return [.. points, points[0]];
    }

    static void BuildClump(Node clump)
    {
        foreach (var (index, place) in Ring(4, 50, (0, 0)).Index())
        {
            var piece = Loose(clump.Image(index % 2 == 0 ? "clod" : "clodMossy").At(place).Turned(index * 50), BodyType.Static);
            piece.Get<Collider>().Enabled = false;
        }
    }

    static Node Loose(Node thing, BodyType type)
    {
        thing.Body(type, gravity: 0, mass: 1.3f, drag: 2, angularDrag: 2).CircleCollider(44).Surface(0.05f, 0.4f).OnLayer(Litter);
        thing.Get<Body>().Continuous = true;
        thing.Get<Body>().CanSleep = false;
        return thing.With<CleaningWaterPoolColliderController>();
    }

    void BuildDuck(Node body)
    {
        body.Body(gravity: 0, mass: 3, drag: 0.7f, angularDrag: 2).CircleCollider(135).Surface(0.1f, 0.8f);
        body.Get<Body>().CanSleep = false;
        // Rings on the water say that the duck floats, and drifts where the jet pushes it.
        body.Image("ripple").NoHit();
        var duck = body.Child("scale").Image("duck");
        Page.DuckDirty = duck.Dirt("grimeMud").Named("dirty").Add<DirtMask>();
        duck.Image("duckEye").At(-62, 72).SmilesOnWin("joy");
        body.Add(new CleaningWaterPoolBrounceController { target = duck });
    }

    static void BuildNozzle(Node page)
    {
        // The gun rests upright in the clip of a peg in the lawn, and goes back into it at the end.
        page.Image("stake").At(0, -952).NoHit();
        var hose = page.Child("hose");
        var gun = page.HitArea("nozzle", 260, 400).At(0, -930).Scaled(CleaningWaterPoolNozzleController.IdleScale).PutsAwayOnWin();
        var slack = page.Child("slack").At(0, -1300);
        // The gun is drawn larger than its hit area, grown from the nozzle's mouth so that the jet still lands on the spot.
        var look = gun.Child("look").At(0, NozzleMouth).Scaled(GunLook);
        var tail = gun.Child("tail").At(0, NozzleMouth - (NozzleMouth + 170) * GunLook);
        var tap = page.Child("tapEnd").At(560, -1170);
        slack.Between(gun.Child("sag").At(-260, -700), tap);
        hose.Rope(Hue.Orange, 46).Through(tail, gun.Child("bend").At(0, -420), slack, tap).Styled(line => line.Smooth = true);

        var spot = new Vector2(0, 400);
        var nozzle = gun.Add<CleaningWaterPoolNozzleController>();
        nozzle._rtState1 = look.Image("gun").Named("state1").At(0, -NozzleMouth);
        nozzle._rtState2 = look.Image("gunSpraying").Named("state2").At(0, 110 - NozzleMouth).NoHit();
        nozzle._rtWater = gun.Image("water").At(spot).Scaled(0).NoHit();
        nozzle._waterPartical = gun.Child("waterPar").At(spot).Splash(Hue.Sky)
            .Tuned(drops => (drops.Burst, drops.Spread, drops.Gravity, drops.Life) = (6, 360, 0, (0.2f, 0.35f)));
        nozzle.pointer = gun.Child("pointer").At(spot).CircleCollider(120).Effector(new PointEffector { Force = 60 });
        page.FirstMoveHint(gun, to: page.Child("firstAim").At(0, -420));
    }
}

/// <summary>The toddler's jump each time the jet bursts a clump, and when the water or the duck comes clean.</summary>
sealed class ToddlerWatches : Controller<CleaningWaterPoolPage>
{
    int left = -1;
    bool waterClean, duckClean;

    protected override void OnFrame()
    {
        if (page.IsWin)
            return;
        int now = page._dirtyPieceCollections.Count;
        bool water = page.PoolDirty.IsOk, duck = page.DuckDirty.IsOk;
        if ((left >= 0 && now < left) || (water && !waterClean) || (duck && !duckClean))
            Node.Rejoice("toddlerWow");
        (left, waterClean, duckClean) = (now, water, duck);
    }
}

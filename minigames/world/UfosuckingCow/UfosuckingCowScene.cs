namespace Plinkaroo.Levels.UfosuckingCow;

[Template("UfosuckingCowPage")]
sealed class UfosuckingCowScene : LevelScene<UfosuckingCowPage>
{
    /// <summary>World units from the foot of the beam up to the hull.</summary>
    const float Altitude = 5.6f;

    static readonly Vector2[] Patches = [(-6, 9), (5.5f, 10), (-7, 1), (7, 2.5f), (-6.5f, -7), (6.5f, -6), (-5, -14), (5, -13.5f)];

    protected override void Build(Node page)
    {
        BuildFarm(page.Child("farm"));
        foreach (var (i, patch) in Patches.Index())
            Page.cowsArray.Add(Cow(page, i + 1, patch));
        Page.ufoCol = Saucer(page);
        BuildHud(page.ScreenCanvas("hud"));
        page.Child("FollowCam").Add(new FollowCamera { LensSize = 19, Target = Page.ufoCol, ScreenPosition = (0.5f, 0.45f), Bounds = Rect.Around((0, 3), (30, 52)) });
        var stick = page.JoystickCanvas()["VirtualJoystick"].Get<VirtualJoystickController>();
        // At a strength of 1 the saucer would barely outrun a cow.
        stick.moveRange *= 1.6f;
    }

    /// <summary>A row of empty places along the top, one for each cow taken; and in the opening, a pad that says where to steer.</summary>
    void BuildHud(Node hud)
    {
        hud.Pill("tallyBar", 1400, Hue.Cream).At(0, 850).NoHit();
        var tally = hud.Child("tally").At(0, 840);
        foreach (var spot in Row(Patches.Length, (-590, 0), (590, 0)))
            tally.Image(Art["cow"].EmptyPlace()).At(spot).Scaled(0.38f).NoHit();
        var pad = hud.Image("padHint").Named("padHint").At(0, -760).NoHit();
        hud.FirstMoveHint(pad, hud.Child("padTo").At(240, -520));
    }

    static void BuildFarm(Node farm)
    {
        farm.WorldTiles("meadow", (44, 66), -10);
        farm.WorldTiles("horizon", (44, 17), -9).At(0, 24.5f);
        farm.WorldSprite("moon", -8).At(6, 25);
        farm.WorldSprite("barn", -7).At(-4, 19.2f);
        farm.WorldTiles("fence", (44, 2.4f), -6).At(0, 15.4f);
        farm.WorldTiles("fence", (44, 2.4f), 70).At(0, -19.5f);
        farm.WorldSprite("pond", -8).At(0, -10.5f).Scaled(0.8f);
        foreach (var spot in new Vector2[] { (12.5f, 13), (-13, 5), (13, -9), (-12.5f, -16), (3, 17.4f) })
            farm.WorldSprite("hay", -7).At(spot);
        foreach (var spot in new Vector2[] { (0, 5), (-11, 12), (11, 6), (-2, -3), (10, -2), (-11, -4), (0, -16), (10, -17), (-1, 12) })
            farm.WorldSprite("daisies", -8).At(spot);
    }

    static UfosuckingCowsController Cow(Node page, int number, Vector2 patch)
    {
        var area = page.Child($"Area_{number}").At(patch).BoxCollider(6.5f, 5).AsTrigger();
        var cow = page.Child($"cow{number}").At(patch).BoxCollider(3.4f, 2.2f, at: (0, 0.9f)).AsTrigger();
        cow.Child("pos");
        cow.WorldSprite("shadow").Scaled(0.8f);
        var body = cow.WorldSprite(number % 3 == 0 ? "cowBrown" : "cow").Named("cow");
        body.WorldSprite("cowTail").Named("tail").FromPivot().At(-1.7f, 1.9f).Turned(60);
        var calm = body.Child("face01").FromPivot();
        calm.WorldSprite("cowEyes");
        calm.WorldSprite("cowSmile");
        body.WorldSprite("cowFright").Named("face02").FromPivot().Hide();
        cow.WorldSprite("fright", 80).Named("par").At(1.2f, 4.5f).Hide();
        return cow.Add(new UfosuckingCowsController { movementBounds = area.Get<Collider>() });
    }

    static UfosuckingUFOController Saucer(Node page)
    {
        var sparks = page.Child("par");
        foreach (var sprite in new[] { "star", "milk", "heart" })
            sparks.WorldSprite(sprite, 90).Hide();
        var bounds = page.Child("UFOBounds").PolygonCollider((-11.5f, -17), (11.5f, -17), (11.5f, 13.5f), (-11.5f, 13.5f)).AsTrigger();
        var saucer = page.Child("UFO").At(0, -2).Body(BodyType.Kinematic).CapsuleCollider(2.8f, 1.6f, at: (0, 0.5f)).AsTrigger();
        saucer.Child("pos").At(0, -0.6f);
        saucer.Child("followPos").At(0, Altitude - 0.6f);
        saucer.WorldSprite("beam").Named("light").WorldSprite("beamFoot").Named("down").FromPivot();
        var ufo = saucer.Child("ufo").At(0, Altitude);
        var hull = ufo.WorldSprite("saucer").Named("ufo_img");
        hull.WorldSprite("gauge").Named("progress").FromPivot();
        var arc = Enumerable.Range(-8, 17).Select(i => new Vector2(i * 0.3f, -0.68f + 0.42f * i * i / 64));
        hull.Child("line").FromPivot().Line(Hue.Lime, 30, arc).WithMaterial(new FillMaterial { FillAmount = 0 });
        var lamps = hull.Child("light").FromPivot();
        lamps.WorldSprite("lampsYellow").Named("yellow");
        lamps.WorldSprite("lampsRed").Named("red").Hide();
        return saucer.Add(new UfosuckingUFOController { ufoImgTrans = ufo, parPrefab = sparks, edge = bounds.Get<PolygonCollider>() });
    }
}

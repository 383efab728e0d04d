namespace Plinkaroo.Levels.UfosuckingCow;

[Template("UfosuckingCowPage")]
sealed class UfosuckingCowScene : LevelScene<UfosuckingCowPage>
{
    /// <summary>World units from the foot of the beam up to the hull.</summary>
    const float Altitude = 5.6f;

    static readonly Vector2[] Patches = [(-5, 5.6f), (4.8f, 5.4f), (-4.8f, 0.6f), (5, 0.4f), (-5, -4.4f), (4.8f, -4.6f), (-4.8f, -9.4f), (5, -9.6f)];

    /// <summary>Half the view's height in world units: enough for the whole farm to fit on the screen, so the camera never scrolls.</summary>
    const float LensSize = 21;

    protected override void Build(Node page)
    {
        BuildFarm(page.Child("farm"));
        foreach (var (i, patch) in Patches.Index())
            Page.cowsArray.Add(Cow(page, i + 1, patch));
        Page.ufoCol = Saucer(page);
        BuildHud(page.ScreenCanvas("hud"));
        // The view holds the whole farm and stays put: the barn whole under the row of places, the last cows above the stick,
        // and every cow whole between the two edges.
        float width = 2 * LensSize * Screen.Width / Screen.Height;
        page.Child("FollowCam").Add(new FollowCamera { LensSize = LensSize, Target = Page.ufoCol, ScreenPosition = (0.5f, 0.45f), Bounds = Rect.Around((0, 3), (width, 2 * LensSize)) });
        var stick = page.JoystickCanvas()["VirtualJoystick"].Get<VirtualJoystickController>();
        // At a strength of 1 the saucer would barely outrun a cow.
        stick.moveRange *= 1.6f;
        // The stick stays put, and its base is drawn as wide as the knob goes, so the knob never leaves it; the saucer's top
        // speed grows as the base does, which keeps the speed for every lean of the knob as it was.
        stick.type = JoystickType.Fixed;
        float grown = 2 * stick.moveRange / stick.bg.Width;
        stick.bg.Sized(2 * stick.moveRange, 2 * stick.moveRange);
        Page.ufoCol.moveSpeed *= grown;
        stick.bg.At(0, -950);
        stick.LeanHint((0.6f, 0.8f));
    }

    /// <summary>A row of empty places along the top, one for each cow taken.</summary>
    void BuildHud(Node hud)
    {
        hud.Pill("tallyBar", 1400, Hue.Cream).At(0, 850).NoHit();
        var tally = hud.Child("tally").At(0, 840);
        foreach (var spot in Row(Patches.Length, (-590, 0), (590, 0)))
            tally.Image(Art["cow"].EmptyPlace()).At(spot).Scaled(0.38f).NoHit();
        // The saucer hides "padHint" once it flies; the stick itself shows where to steer, so it holds nothing.
        hud.Child("padHint");
    }

    static void BuildFarm(Node farm)
    {
        farm.WorldTiles("meadow", (44, 66), -10);
        farm.WorldTiles("horizon", (44, 17), -9).At(0, 19.4f);
        farm.WorldTiles("fence", (44, 2.4f), -6).At(0, 11.2f);
        farm.WorldSprite("barn", -7).At(-2.6f, 13.2f).Scaled(0.85f);
        farm.WorldSprite("hay", -7).At(2.4f, 11.8f).Scaled(0.85f);
        farm.WorldSprite("hay", -7).At(6, 12.4f).Scaled(0.7f);
        farm.WorldSprite("hay", -7).At(-7.8f, 12).Scaled(0.7f);
        farm.WorldTiles("fence", (44, 2.4f), 70).At(0, -19.5f);
        farm.WorldSprite("pond", -8).At(0, -2).Scaled(0.7f);
        foreach (var spot in new Vector2[] { (0, 3), (-8.5f, 8.5f), (8.5f, 8), (-1.5f, -7), (8, -7), (-8.5f, -2), (0.5f, -12), (-8, -13), (8.5f, 3) })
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
        var bounds = page.Child("UFOBounds").PolygonCollider((-8.2f, -12), (8.2f, -12), (8.2f, 8.2f), (-8.2f, 8.2f)).AsTrigger();
        var saucer = page.Child("UFO").At(0, -2).Body(BodyType.Kinematic).CapsuleCollider(2.8f, 1.6f, at: (0, 0.5f)).AsTrigger();
        saucer.Child("pos").At(0, -0.6f);
        saucer.Child("followPos").At(0, Altitude - 0.6f);
        saucer.WorldSprite("beam").Named("light").WorldSprite("beamFoot").Named("down").FromPivot();
        var ufo = saucer.Child("ufo").At(0, Altitude);
        ufo.CelebratesOnWin(delay: 0.4f, kind: Celebration.Party);
        var hull = ufo.WorldSprite("saucer").Named("ufo_img");
        hull.WorldSprite("gauge").Named("progress").FromPivot();
        var arc = Enumerable.Range(-8, 17).Select(i => new Vector2(i * 0.3f, -0.68f + 0.42f * i * i / 64));
        hull.Child("line").FromPivot().Line(Hue.Lime, 30, arc).WithMaterial(new FillMaterial { FillAmount = 0 });
        // At the end the cows ride home on the rim, glad of the trip.
        hull.WorldSprite("passengers", 60).Named("aboard").FromPivot().Cheers(0.3f);
        var lamps = hull.Child("light").FromPivot();
        lamps.WorldSprite("lampsYellow").Named("yellow");
        lamps.WorldSprite("lampsRed").Named("red").Hide();
        return saucer.Add(new UfosuckingUFOController { ufoImgTrans = ufo, parPrefab = sparks, edge = bounds.Get<PolygonCollider>() });
    }
}

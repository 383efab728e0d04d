namespace Plinkaroo.Levels.UIJuice;

[Template("UIJuicePage")]
sealed class UIJuiceScene : LevelScene<UIJuicePage>
{
    /// <summary>The glass stands on the counter left of the girl, drawn at this scale; its inside is measured in its own units.</summary>
    static readonly Vector2 GlassAt = (-80, -860);
    const float GlassScale = 0.33f;
    /// <summary>The glass's picture, whose inside starts at the glass's foot and is this tall and wide.</summary>
    const float PictureCentre = 660, InsideHeight = 1300, InsideWidth = 640;
    /// <summary>The painted band that the juice must stop in, in the glass's units.</summary>
    const float BandBottom = 950, BandTop = 1120;
    /// <summary>The surface's own trigger, and the juice height at which it first shows.</summary>
    const float SurfaceThickness = 40, SurfaceStart = 96;
    static readonly Color JuiceColour = Color.Hex("ffa424");

    /// <summary>The jug stands on the shelf over the glass and turns about its middle; its spout is at its top left.</summary>
    static readonly Vector2 JugAt = (147, 240), Spout = (-165, 200);
    /// <summary>The jug is drawn bigger than the glass, as a jug that fills it would be; its stream keeps its own length.</summary>
    const float JugScale = 1.35f;
    const float JugMax = 150;
    /// <summary>Once the straw is in, the emptier jug stands back on its shelf, where it was taken from, at its own size.</summary>
    static readonly Vector2 JugRestFoot = JugAt - new Vector2(0, 250 * JugScale);
    const float JugRestScale = JugScale;
    /// <summary>Long enough to reach the glass's foot from the spout at any pouring turn.</summary>
    const float StreamLength = 1600;
    /// <summary>The top of the kitchen counter that the glass and the jug stand on; the girl waits behind it.</summary>
    const float CounterTop = -850;
    static readonly Vector2 GirlFeet = (330, -1278);
    const float GirlScale = 1.12f;
    /// <summary>The height the straw's hand is measured from.</summary>
    const float HandRigY = -280;

    /// <summary>The juice inside a jug, and the jug's rim and shine over it.</summary>
    static Node JugParts(Node jug)
    {
        jug.Image("jugJuice").Named("juice").Filled(Fill.FromBottom, UIJuicePage.JugFull).NoHit();
        jug.Image("jugJuiceTipped").Named("juiceTipped").Filled(Fill.FromLeft, 0.76f).NoHit().Hide();
        jug.Image("jugFront").NoHit();
        return jug;
    }

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Person("kidBunchesCalm", GirlFeet).Named("girl").Scaled(GirlScale).NoHit().SmilesOnWin().With<GirlWatches>();

        var jug = page.Image("jug").Named("cup").At(JugAt).Scaled(JugScale);
        var stream = jug.Image("stream").Named("water").Pivoted(0.5f, 1).At(Spout).Sized(90, StreamLength).Scaled(1 / JugScale).Filled(Fill.FromTop, 0).NoHit();
        stream.ToBack();
        JugParts(jug);
        jug.Add(new Cup_JuiceController { min = 0, max = JugMax });
        jug.Add<JugJuiceLevel>();

        page.Image("counter").At(0, CounterTop - 235).NoHit();
        JugParts(page.Image("jug").Named("jugRest").Pivoted(0.5f, 0).At(JugRestFoot).Scaled(JugRestScale).NoHit()).Hide();

        var glass = page.Child("Juice").At(GlassAt).Scaled(GlassScale);
        var back = glass.Image("glassBack").Named("cupbg").At(0, PictureCentre).NoHit();
        var mask = back.Image("glassInside").Named("mask").Masking(showPicture: false).NoHit();
        mask.Image(Sprite.White).Named("water").Tinted(JuiceColour).Pivoted(0.5f, 0).At(0, -PictureCentre).Sized(InsideWidth + 60, 0).NoHit();
        var surface = mask.RawImage("ripple").Named("skel_water").At(0, SurfaceStart - PictureCentre).NoHit();
        // Its trigger keeps to the middle of the glass, clear of the walls that catch the straw: it meets only the band.
        surface.Body(BodyType.Kinematic).BoxCollider(InsideWidth / 2, SurfaceThickness).AsTrigger();
        surface.Add<Water_JuiceController>();
        surface.Hide();
        glass.Child("band").At(0, (BandBottom + BandTop) / 2).BoxCollider(InsideWidth / 2, BandTop - BandBottom).AsTrigger();
        glass.Child("catch").At(0, InsideHeight / 2).Sized(InsideWidth - 40, InsideHeight).Body(BodyType.Static).Walls(thickness: 60, openTop: true);
        glass.Image("glassFront").At(0, PictureCentre).NoHit();
        // The splash is drawn over the glass, at the surface where the stream lands.
        var splash = page.Child("splashAt").Sized(10, 10);
        splash.Image("splash").Pivoted(0.5f, 0.3f).NoHit().Hide();
        splash.Add<JuiceSplash>();

        // The hand that brings the straw comes down from above once the glass is right.
        // It stops low enough that the straw it holds hangs whole on screen, just over the glass's rim.
        var hand = page.Child("handRig").At(GlassAt.x, HandRigY).Child("handbg").Sized(300, 300).ReachesInFromEdge();
        hand.Image("armStraw").At(0, 650).NoHit();
        var straw = hand.Image("straw").At(0, -170).Sized(60, 560).NoHit();
        straw.Body(BodyType.Dynamic, gravity: 0, simulated: false).BoxCollider(46, 540);
        straw.ToBack();
        hand.Hide();

        page.FirstMoveHint(jug, to: page.Child("hintTo").At(UIJuiceWalkthrough.PourAt));
        // Golden gleams round the full glass: small enough to leave the girl's face and the jug set down in view.
        glass.CelebratesOnWin(0.8f, kind: Celebration.Shine);
    }
}

/// <summary>The girl watches her glass: wide-eyed once the juice is well on its way up, calm again if the glass is taken away.</summary>
sealed class GirlWatches : Controller<UIJuicePage>
{
    /// <summary>The juice height, in the glass's units, from which she is excited.</summary>
    const float ExcitedFrom = 350;

    bool excited;

    protected override void OnFrame()
    {
        if (page.IsWin)
            return;
        bool now = page.water.Node.Height >= ExcitedFrom;
        if (now == excited)
            return;
        excited = now;
        Node.Get<Image>().Sprite = Node.Art[now ? "kidBunchesWow" : "kidBunchesCalm"];
        if (now)
            Node.Squash(1.04f, 0.08f, 0.15f, rest: Node.Scale.XY);
    }
}

namespace Plinkaroo.Levels.SnowGlobe;

[Template("SnowGlobePage")]
sealed class SnowGlobeScene : LevelScene<SnowGlobePage>
{
    /// <summary>The glass's middle and radius, in the globe's units.</summary>
    internal static readonly Vector2 Glass = (0, 0);

    const float GlassRadius = 400;

    /// <summary>Pressure between one gasp of the watching toddler and the next.</summary>
    const float SnowPerGasp = 160;

    /// <summary>Pressure that lights one more bulb of the garland; the eighth lights as the globe fills.</summary>
    const int PressurePerBulb = 81;

    static readonly string[] BulbColours = ["bulbRed", "bulbYellow", "bulbSky", "bulbGreen"];

    protected override void Build(Node page)
    {
        page.Backdrop();
        // The garland over the window lights bulb by bulb as the snow grows.
        page.Image("garland").At(0, 960).NoHit();
        var bulbs = page.Child("bulbs").NoHit().With(new ShowsOneEach { count = () => (int)Page.globeCol.pressure, per = PressurePerBulb });
        for (int i = 0; i < 8; i++)
            bulbs.Image(BulbColours[i % BulbColours.Length]).At(-630 + 180 * i, 908).NoHit().Hide();
        page.Image("table").At(0, -935).NoHit();
        // The toddler watches calmly, gasps each time the snow has grown by a good deal, and is glad at the end.
        var toddler = page.Person("toddlerCalm", (-450, -1235)).Scaled(0.76f).NoHit()
            .With(new RejoicesAsItGrows { count = () => MathF.Floor(Page.globeCol.pressure / SnowPerGasp), joy = "toddlerWow" })
            .With(new BackToCalm { seconds = 1.3f });
        toddler.SmilesOnWin();

        var globe = page.Child("Globe").At(0, 0).Sized(940, 1000);
        // The flakes keep to the glass that shows above the stand's rim.
        float floor = Glass.y - GlassRadius + 200;
        globe.Body(BodyType.Kinematic).PolygonCollider(Ring(40, GlassRadius - 40, Glass).Select(p => new Vector2(p.x, MathF.Max(p.y, floor)))).AsTrigger();
        globe.HitArea("hit", 940, 1000);
        globe.Image("shadow").At(0, -595).Sized(900, 110).Tinted(Hue.Ink.WithAlpha(0.25f)).NoHit();
        var inside = globe.Image("glassDisc").Named("inside").At(Glass).Masking(showPicture: true).NoHit();
        inside.Image("village").NoHit();
        inside.Image("villageWinter").Named("winter").Filled(Fill.FromTop, 0).NoHit();
        inside.Image("water").Named("fill").NoHit();
        globe.Image("glassFront").At(Glass).NoHit();
        // The globe turns about the glass's middle, and the stand is one piece whose rim holds the bottom of the glass, so that the two stay together however it tilts.
        globe.Image("stand").At(Glass + (0, -395)).NoHit();
        globe.Child("pos").At(Glass + (0, GlassRadius - 110));
        // Held by its stand, the glass and the snow in it stay in view.
        globe.Child("grip").At(Glass + (0, -480)).NoHit();
        globe.Add<SnowGlobeController>();
        globe.CelebratesOnWin(kind: Celebration.Shine);

        var pool = page.Child("bubblePool").NoHit();
        pool.Image("flake").Named("par").Body(gravity: 1, drag: 2, angularDrag: 0.5f).CircleCollider(6).Surface(friction: 0.2f, bounce: 0.1f).OnLayer(SnowGlobePage.FlakeLayer).Hide();

        // The snowfall at the end falls inside the glass, over the village.
        inside.Child("yuki").At(0, 400).NoHit().Add(new Particles
        {
            Box = (700, 10),
            Direction = -90,
            Spread = 25,
            Speed = (70, 140),
            Life = 9,
            Rate = 18,
            Size = (36, 64),
            Spin = (-90, 90),
            Wander = 40,
            Sprites = [page.Art["flake"]],
        });
        // Beside the stand, where the hand takes it: shake it this way and that.
        var arrows = page.Image("shakeArrows").At(0, -410).NoHit();
        arrows.Clip("sway", 0.8f).MoveX("", 0, -20, 20, 0).Autoplay();
        page.FirstMoveHint(globe["grip"], to: page.Child("hintTo").At(-300, -480), until: () => Page.globeCol.pressure > 0);
    }
}

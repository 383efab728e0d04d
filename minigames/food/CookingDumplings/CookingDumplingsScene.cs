namespace Plinkaroo.Levels.CookingDumplings;

[Template("CookingDumplingsPage")]
sealed class CookingDumplingsScene : LevelScene<CookingDumplingsPage>
{
    const float PotX = -150;

    /// <summary>The water's surface, where the dumplings land.</summary>
    const float SurfaceY = -300;

    static readonly Vector2 PlateAt = (60, 60);

    protected override void Build(Node page)
    {
        page.Backdrop();
        var table = page.Child("table").Stretch();
        table.Image("stove").At(PotX, -1105).NoHit();
        var fires = table.Child("fireCollection").At(PotX, -990);
        foreach (var spot in Row(4, (-300, 0), (300, 0)))
            fires.Child("fire").At(spot).Image("flame").Pivoted(0.5f, 0.08f).NoHit();

        var pot = table.Child("pot").At(PotX, -480);
        pot.Image("potBack").At(0, 20).NoHit();
        pot.Child("walls").ChainCollider((-450, 260), (-440, -250), (440, -250), (450, 260));
        var bubbles = pot.Child("bubblePartical").At(0, -120).Add(new Particles
        {
            Autoplay = true,
            Rate = 7,
            Box = (760, 40),
            Spread = 8,
            Speed = (120, 220),
            Life = (0.6f, 1),
            Size = (30, 70),
            Sprites = [page.Art["bubble"]],
            Tints = [Color.Hex("dff7ff")],
        });
        pot.Child("steam").At(0, 240).Steam(Color.Hex("ffffff"), "puff");
        var path = pot.Child("dumpMovePath");
        path.Child("from").At(0, 200);
        path.Child("plate").At(PlateAt + (0, 40) - (PotX, -480));

        var water = table.Child("water").At(PotX, SurfaceY - 230).Sized(880, 460);
        water.Child("force").Stretch().BoxCollider().Effector(Page.buoyancyEffector = new BuoyancyEffector { Density = 2 });
        Page.topTrigger = water.Child("topTrigger").Sized(880, 60).At(0, 230);
        var wave = table.RawImage("waterWave").At(PotX, SurfaceY - 60).Sized(880, 100).Depth(35).NoHit();
        Page.rawImgWaterWave = wave.Get<RawImage>();
        Page.rawImgWaterWave.Wrap = Wrap.Repeat;
        table.Image("potFront").At(PotX, -580).Depth(40).NoHit();

        // The serving plate rests on a shelf on the wall, above the steam.
        page.Image("shelf").At(PlateAt + (0, -110)).NoHit();
        page.Image("plate").At(PlateAt).Scaled(1.25f).NoHit();
        Page.rtBoard = page.Image("board").At(0, 590).NoHit();
        int i = 0;
        foreach (var row in new[] { 680f, 490 })
            foreach (var spot in Row(5, (-520, row), (520, row)))
            {
                var dumpling = page.Image("dumplingRaw").Named($"dumpling{++i}").Sized(250, 193).At(spot).Turned(Rand.Float(-8, 8))
                    .Body(BodyType.Dynamic, gravity: 0).CapsuleCollider(168.67f, 110.7f).OnLayer(CookingDumplingsPage.RawLayer).Depth(20);
                dumpling.Image("flour").NoHit();
                dumpling.Add<CookingDumplingsController>();
            }

        page.Image("dropWhite").Named("waterDropTemp").Tinted(Color.Hex("bdeeff")).Depth(36).NoHit().Body(BodyType.Dynamic, gravity: 2.2f).Hide();

        var panel = page.Child("winPage").Stretch().Depth(100).Hide();
        // The dish is served on the family table.
        panel.Image("winTable").At(0, -790).NoHit();
        var feast = panel.Image("feast").At(60, -140);
        feast.CelebratesOnWin(kind: Celebration.Hearts);
        // Grandma waits by the stove from the start and beams once the dish is served.
        page.Person("grandmaCalm", (545, -1240)).Named("grandma").Scaled(0.44f).Depth(120).SmilesOnWin();

        Page.targetDumplingSprite = page.Art["dumplingCooked"];
        Page.dumpMovePathRoot = path;
        Page.rtTable = table;
        Page.bubbleParticalSystem = bubbles;
        Page.fireRoot = fires;
        page.FirstMoveHint(page.Children.Where(node => node.Has<CookingDumplingsController>()).ToList());
    }
}

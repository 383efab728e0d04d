namespace Plinkaroo.Levels.CookingDumplings;

/// <summary>
/// Grandma's kitchen: the boiling pot on her old range in a tiled alcove, the serving plate warming on the mantel shelf
/// above it, the board of raw dumplings higher up, and grandma beside the range, watching them come out.
/// </summary>
[Template("CookingDumplingsPage")]
sealed class CookingDumplingsScene : LevelScene<CookingDumplingsPage>
{
    const float PotX = -170;
    const float PotY = -560;

    /// <summary>The water's surface, where the dumplings land; just above the near rim of the pot.</summary>
    const float SurfaceY = -380;

    /// <summary>The plate rests on the mantel shelf over the range.</summary>
    static readonly Vector2 PlateAt = (PotX, 120);

    protected override void Build(Node page)
    {
        page.Backdrop();
        // The alcove with its mantel stands on the back wall behind the range.
        page.Image("shelf").At(PotX + 25, -485).NoHit();
        var table = page.Child("table").Stretch();
        table.Image("stove").At(PotX, -1070).NoHit();
        var fires = table.Child("fireCollection").At(PotX, -905);
        foreach (var spot in Row(4, (-330, 0), (330, 0)))
            fires.Child("fire").At(spot).Image("flame").Pivoted(0.5f, 0.08f).NoHit();

        var pot = table.Child("pot").At(PotX, PotY);
        pot.Image("potBack").At(0, 35).NoHit();
        pot.Child("walls").ChainCollider((-450, 250), (-440, -60), (-380, -140), (380, -140), (440, -60), (450, 250));
        var bubbles = pot.Child("bubblePartical").At(0, -110).Add(new Particles
        {
            Autoplay = true,
            Rate = 7,
            Box = (760, 40),
            Spread = 8,
            Speed = (120, 200),
            Life = (0.6f, 1),
            Size = (30, 70),
            Sprites = [page.Art["bubble"]],
            Tints = [Color.Hex("dff7ff")],
        });
        pot.Child("steam").At(0, 260).Steam(Color.Hex("ffffff"), "puff");
        var path = pot.Child("dumpMovePath");
        path.Child("from").At(0, 200);
        path.Child("plate").At(PlateAt + (0, 40) - (PotX, PotY));

        var water = table.Child("water").At(PotX, SurfaceY - 180).Sized(880, 360);
        water.Child("force").Stretch().BoxCollider().Effector(Page.buoyancyEffector = new BuoyancyEffector { Density = 2 });
        Page.topTrigger = water.Child("topTrigger").Sized(880, 60).At(0, 180);
        var wave = table.RawImage("waterWave").At(PotX, SurfaceY - 60).Sized(880, 100).Depth(35).NoHit();
        Page.rawImgWaterWave = wave.Get<RawImage>();
        Page.rawImgWaterWave.Wrap = Wrap.Repeat;
        table.Image("potFront").At(PotX, PotY - 20).Depth(40).NoHit();

        var plate = page.Image("plate").At(PlateAt).Scaled(1.25f).NoHit();
        // Until the first one is served, a faint dumpling on the plate says where the cooked ones go.
        plate.Image(page.Art["dumplingCooked"].EmptyPlace()).At(0, 14).Scaled(0.8f).NoHit()
            .Add(new GoesWhenServed { served = () => Page.OnPlate > 0 });
        Page.rtBoard = page.Image("board").At(0, 650).NoHit();
        int i = 0;
        foreach (var row in new[] { 740f, 550 })
            foreach (var spot in Row(5, (-520, row), (520, row)))
            {
                var dumpling = page.Image("dumplingRaw").Named($"dumpling{++i}").Sized(250, 193).At(spot).Turned(Rand.Float(-8, 8))
                    .Body(BodyType.Dynamic, gravity: 0).CapsuleCollider(168.67f, 110.7f).OnLayer(CookingDumplingsPage.RawLayer).Depth(20);
                dumpling.Image("flour").NoHit();
                dumpling.Add<CookingDumplingsController>();
            }

        page.Image("dropWhite").Named("waterDropTemp").Tinted(Color.Hex("bdeeff")).Depth(36).NoHit().Body(BodyType.Dynamic, gravity: 2.2f).Hide();

        var panel = page.Child("winPage").Stretch().Depth(100).Hide();
        // The dish is served on the family table in front of the alcove; grandma stands behind it.
        panel.Image("winTable").At(0, -1160).NoHit();
        var feast = panel.Image("feast").At(-100, -494).Scaled(0.68f).NoHit();
        feast.CelebratesOnWin(kind: Celebration.Hearts);
        // Grandma waits by the range from the start, brightens at each dumpling served and beams at the end.
        page.Person("grandmaCalm", (480, -1240)).Named("grandma").Scaled(0.72f).Depth(90).NoHit().SmilesOnWin()
            .With(new BackToCalm { seconds = 0.7f }).With(new RejoicesAsItGrows { count = () => Page.OnPlate, joy = "grandmaJoy" });

        Page.targetDumplingSprite = page.Art["dumplingCooked"];
        Page.dumpMovePathRoot = path;
        Page.rtTable = table;
        Page.bubbleParticalSystem = bubbles;
        Page.fireRoot = fires;
        page.FirstMoveHint(page.Children.Where(node => node.Has<CookingDumplingsController>()).ToList());
    }
}

/// <summary>Hides the plate's empty mark once the first dumpling is on the plate.</summary>
sealed class GoesWhenServed : Component
{
    public Func<bool> served = () => false;

    protected override void OnFrame()
    {
        if (served())
        {
            Node.Hide();
            Enabled = false;
        }
    }
}

namespace Plinkaroo.Levels.CookingDumplings;

/// <summary>
/// Grandma's kitchen table, seen from above: the board of raw dumplings at the back, the serving plate in the middle,
/// the boiling pot on a table-top burner at the front, and grandma at the table's corner, watching them come out.
/// </summary>
[Template("CookingDumplingsPage")]
sealed class CookingDumplingsScene : LevelScene<CookingDumplingsPage>
{
    const float PotX = -170;
    const float PotY = -560;

    /// <summary>The water's surface, where the dumplings land; just above the near rim of the pot.</summary>
    const float SurfaceY = -380;

    /// <summary>The plate waits on the table behind the pot and to its right, big enough for the whole pile.</summary>
    static readonly Vector2 PlateAt = (290, 0);

    protected override void Build(Node page)
    {
        page.Backdrop();
        var table = page.Child("table").Stretch();
        // The table top runs from under the lanterns to its front edge near the floor.
        table.Image("worktop").At(0, -190).NoHit();
        table.Image("stove").At(PotX, -990).NoHit();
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

        page.Image("plate").At(PlateAt).Scaled(1.3f).NoHit();
        Page.rtBoard = page.Image("board").At(0, 520).NoHit();
        int i = 0;
        foreach (var row in new[] { 610f, 420 })
            foreach (var spot in Row(5, (-520, row), (520, row)))
            {
                var dumpling = page.Image("dumplingRaw").Named($"dumpling{++i}").Sized(270, 228).At(spot).Turned(Rand.Float(-8, 8))
                    .Body(BodyType.Dynamic, gravity: 0).CapsuleCollider(168.67f, 110.7f).OnLayer(CookingDumplingsPage.RawLayer).Depth(20);
                dumpling.Image("flour").NoHit();
                dumpling.Add<CookingDumplingsController>();
            }

        page.Image("dropWhite").Named("waterDropTemp").Tinted(Color.Hex("bdeeff")).Depth(36).NoHit().Body(BodyType.Dynamic, gravity: 2.2f).Hide();

        var panel = page.Child("winPage").Stretch().Depth(100).Hide();
        // The dish is served on the family table, with a bowl set for the player in front and grandma at the corner.
        panel.Image("winTable").At(0, -380).NoHit();
        var feast = panel.Image("feast").At(-70, 290).Scaled(0.9f).NoHit();
        panel.Image("setting").At(-260, -700).NoHit();
        // The hearts rise round the pile itself, clear of the screen's edges and of grandma.
        feast.Image("pile").At(0, -165).NoHit().CelebratesOnWin(kind: Celebration.Hearts);
        // Grandma waits at the table from the start, brightens at each dumpling served and beams at the end.
        page.Person("grandmaCalm", (410, -1240)).Named("grandma").Scaled(0.72f).Depth(110).NoHit().SmilesOnWin()
            .With(new BackToCalm { seconds = 0.7f }).With(new RejoicesAsItGrows { count = () => Page.OnPlate, joy = "grandmaJoy" });

        Page.targetDumplingSprite = page.Art["dumplingCooked"];
        Page.dumpMovePathRoot = path;
        Page.rtTable = table;
        Page.bubbleParticalSystem = bubbles;
        Page.fireRoot = fires;
        page.FirstMoveHint(page.Children.Where(node => node.Has<CookingDumplingsController>()).ToList());
    }
}

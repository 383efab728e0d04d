namespace Plinkaroo.Levels.RinsingCarpet;

[Template("RinsingCarpetPage")]
sealed class RinsingCarpetScene : LevelScene<RinsingCarpetPage>
{
    const string Debris = "Debris";

    static readonly Vector2[] Clumps = [(-360, 340), (330, 220), (-220, -330), (380, -380)];
    static readonly Vector2[] Hairs = [(-60, 450), (420, 470), (-450, -20), (90, -130), (-470, -460), (110, -470), (470, -70)];

    /// <summary>The rug and all that lies on it are drawn a little smaller and higher, so that the hose can reach its edges on screen and the yard below has room for grandpa and the reel.</summary>
    static readonly Vector2 YardAt = (0, 70);

    const float YardScale = 0.85f;

    /// <summary>Where the nozzle hangs on its reel until the soaping is done.</summary>
    static readonly Vector2 NozzleHome = (360, -960);

    static readonly Vector2 ReelAt = (520, -1030);

    protected override void Build(Node page)
    {
        page.Backdrop();
        var yard = OnRug(page, "yard");
        BuildCarpet(yard.Child("carpet"));
        Page._edgeRange = yard.Child("edgeRange").Sized(1232, 1225);
        Page._dirtyPieceCollection = yard.Child("dirtyPieceCollection");
        foreach (var spot in Clumps)
            BuildClump(Page._dirtyPieceCollection.Child("clump").At(spot));
        var hairs = OnRug(page, "hairCollection");
        foreach (var (index, spot) in Hairs.Index())
            Loose(hairs.Image("hair" + (index % 2 + 1)).At(spot).Turned(index * 67), simulated: true);
        // The foam lies over the mud, the hairs and the clumps, and stays on the rug.
        var foamLayer = OnRug(page, "foam").Image("rug").Named("foamLayer").NoHit().Masking(showPicture: false);
        Page.bubbles = foamLayer.Spawner("bubbleCollection", template => template.WithImage("foam").NoHit());
        Page.bubbles.size = 100;
        Page.starRoot = OnRug(page, "stars").StarRoot((-420, 420), (380, 250), (-250, -300), (440, -440), (60, 520));

        // Grandpa's rug: he waits beside it, is amazed when the hose comes out and when half the mud is gone, and is glad to see its flower again.
        page.Person("grandpaCalm", (-500, -1240)).Scaled(0.5f).NoHit().SmilesOnWin().With(new BackToCalm { seconds = 0.8f }).With<GrandpaWatches>();
        var reel = page.Image("reel").At(ReelAt).NoHit();
        var hooked = page.Child("hookedNozzle").At(NozzleHome).Scaled(0.9f);
        Hose(hooked, reel);
        hooked.Image("nozzleIdle").NoHit();

        var soap = page.HitArea("soap", 400, 290).At(0, -900);
        soap.Image("soap").Named("model").NoHit().Child("range").Sized(360, 300);
        Page.soap = soap.Add<RinsingCarpetSoapController>();
        var nozzle = page.HitArea("nozzle", 300, 460).At(NozzleHome).Scaled(0.9f).Hide();
        BuildNozzle(nozzle, reel);
        reel.Add(new HookedNozzle { hooked = hooked, hose = nozzle["hose"] });
        Physics.IgnoreLayers(Debris, Debris);
    }

    static Node OnRug(Node page, string name) => page.Child(name).At(YardAt).Scaled(YardScale);

    void BuildCarpet(Node carpet)
    {
        Page._rtCarpet = carpet;
        carpet.Image("fringe");
        var rug = carpet.Image("rug");
        var uncovered = rug.Dirt("mud").Named("uncovered");
        uncovered.Get<RawImage>().Enabled = false;
        Page.DirtyController = rug.Dirt("mud").Named("dirty").Add(new RinsingCarpetDirtyController
        {
            uncovered = uncovered.Add(new DirtMask { okPrecent = RinsingCarpetDirtyController.FoamCoverPrecent, fadeSeconds = 0 }),
        });
    }

    static void BuildClump(Node clump)
    {
        foreach (var (index, spot) in Ring(3, 46).Index())
            Loose(clump.Image("clod" + (index + 1)).At(spot), simulated: false);
    }

    static void Loose(Node piece, bool simulated) =>
        piece.NoHit().Body(gravity: 0, drag: 4, angularDrag: 3, simulated: simulated).CircleCollider(50).OnLayer(Debris);

    /// <summary>A green hose from the nozzle's grip down and round to the reel's drum.</summary>
    static Node Hose(Node nozzle, Node reel) => nozzle.Child("hose").Rope(Hue.Green, 56).Add(new HoseCurve
    {
        from = reel.Child("drum").At(-30, -20),
        bend = nozzle.Child("sag").At(0, -420),
        to = nozzle.Child("tail").At(0, -205),
    });

    void BuildNozzle(Node nozzle, Node reel)
    {
        Hose(nozzle, reel);
        var column = nozzle.Image("waterColumn").Pivoted(0.5f, 0).At(0, 190).NoHit();
        var splash = column.Image("waterSplash").At(0, 120).NoHit();
        nozzle.Image("nozzleIdle").Named("state1").NoHit();
        nozzle.Image("nozzleOpen").Named("state2").NoHit();
        var jet = nozzle.Child("pointer").At(0, 470).Sized(230, 230).Body(BodyType.Kinematic).CircleCollider(170);
        jet.Effector(new PointEffector { Force = 130, ForceVariation = 40, Layers = Layers.Of(Debris) });
        Page.nozzle = nozzle.Add(new RinsingCarpetNozzleController
        {
            _pointerCollider = jet.Get<CircleCollider>(),
            _waterColumn = column,
            _waterSplash = splash,
            _waterPartical = nozzle.Child("waterPar").At(0, 470).Splash(Hue.Sky).Tuned(drops => (drops.Burst, drops.Spread) = (4, 300)),
        });
    }
}

/// <summary>
/// Hangs the nozzle on the reel: there from the opening, so that the hose's turn is plain; gone while the nozzle is in
/// play, and back on its reel, with the hose, once the rug is clean and the nozzle has been put away.
/// </summary>
sealed class HookedNozzle : Controller<RinsingCarpetPage>
{
    public Node hooked = null!, hose = null!;

    protected override void OnFrame()
    {
        bool inPlay = page.nozzle.Node.Active && !page.IsWin;
        hooked.Show(!inPlay);
        hose.Show(inPlay);
    }
}

/// <summary>Lays its line every frame as a curve from one object to another that sags towards a third, as a hose hangs.</summary>
sealed class HoseCurve : Component
{
    const int Segments = 24;

    public Node from = null!, bend = null!, to = null!;

    protected override void OnCreate() => Lay();

    protected override void OnLateFrame() => Lay();

    void Lay()
    {
        var line = Node.Get<Line>();
        line.WorldSpace = true;
        line.SetPoints(UtilityHelper.Bezier(bend.Position, from.Position, to.Position, Segments));
    }
}

/// <summary>Grandpa looks up, amazed, when the rug is all foam and the hose comes out, and again once half the mud is rinsed off.</summary>
sealed class GrandpaWatches : Controller<RinsingCarpetPage>
{
    int stepsSeen;

    protected override void OnFrame()
    {
        int steps = page.DirtyController.CurPrecent >= 0.5f ? 2 : page.nozzle.Node.Active ? 1 : 0;
        if (page.IsWin || steps <= stepsSeen)
            return;
        stepsSeen = steps;
        Node.Rejoice("grandpaWow");
    }
}

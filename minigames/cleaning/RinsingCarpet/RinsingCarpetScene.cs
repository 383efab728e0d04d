namespace Plinkaroo.Levels.RinsingCarpet;

[Template("RinsingCarpetPage")]
sealed class RinsingCarpetScene : LevelScene<RinsingCarpetPage>
{
    const string Debris = "Debris";

    static readonly Vector2[] Clumps = [(-360, 340), (330, 220), (-220, -330), (380, -380)];
    static readonly Vector2[] Hairs = [(-60, 450), (420, 470), (-450, -20), (90, -130), (-470, -460), (110, -470), (470, -70)];

    protected override void Build(Node page)
    {
        page.Backdrop();
        BuildCarpet(page.Child("carpet"));
        Page._edgeRange = page.Child("edgeRange").Sized(1232, 1225);
        Page._dirtyPieceCollection = page.Child("dirtyPieceCollection");
        foreach (var spot in Clumps)
            BuildClump(Page._dirtyPieceCollection.Child("clump").At(spot));
        var hairs = page.Child("hairCollection");
        foreach (var (index, spot) in Hairs.Index())
            Loose(hairs.Image("hair" + (index % 2 + 1)).At(spot).Turned(index * 67), simulated: true);
        Page.starRoot = page.StarRoot((-420, 420), (380, 250), (-250, -300), (440, -440), (60, 520));
        var soap = page.HitArea("soap", 400, 290).At(0, -900);
        soap.Image("soap").Named("model").NoHit().Child("range").Sized(360, 300);
        Page.soap = soap.Add<RinsingCarpetSoapController>();
        BuildNozzle(page.HitArea("nozzle", 300, 460).At(0, -960).Scaled(0.9f).Hide());
        Physics.IgnoreLayers(Debris, Debris);
    }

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
        Page.bubbles = carpet.Spawner("bubbleCollection", template => template.WithImage("foam").NoHit());
        Page.bubbles.size = 100;
    }

    static void BuildClump(Node clump)
    {
        foreach (var (index, spot) in Ring(3, 46).Index())
            Loose(clump.Image("clod" + (index + 1)).At(spot), simulated: false);
    }

    static void Loose(Node piece, bool simulated) =>
        piece.NoHit().Body(gravity: 0, drag: 4, angularDrag: 3, simulated: simulated).CircleCollider(50).OnLayer(Debris);

    void BuildNozzle(Node nozzle)
    {
        var column = nozzle.Image("waterColumn").Pivoted(0.5f, 0).At(0, 190).NoHit();
        var splash = column.Image("waterSplash").At(0, 120).NoHit();
        nozzle.Image("hose").Pivoted(0.5f, 1).At(0, -180).NoHit();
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

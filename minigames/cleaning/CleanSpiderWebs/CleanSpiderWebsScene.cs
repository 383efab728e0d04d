namespace Plinkaroo.Levels.CleanSpiderWebs;

[Template("CleanSpiderWebsPage")]
sealed class CleanSpiderWebsScene : LevelScene<CleanSpiderWebsPage>
{
    /// <summary>How far out each ring of a web lies, as a share of the spokes.</summary>
    static readonly float[] Rings = [0.24f, 0.47f, 0.7f];

    static readonly Color Dusk = Color.Hex("3d3591");

    protected override void Build(Node page)
    {
        page.Backdrop();
        Page.window = page.Image("casement").Named("window").At(-300, 560);
        Page.plant_small = Page.window.Image("cactus").Named("plant_small").At(120, -190);
        Page.drawing = page.Image("drawing").At(390, 680);
        Page.plant_big = page.Image("plant_big").At(470, -40);
        Page.table = page.Image("table").At(-400, -400);
        Page.lamp = Page.table.Image("lamp").At(0, 370);
        Page.shadows = page.Image("shadow").At(260, -950).Scaled(2);
        Page.desk = page.Image("desk").At(260, -740);
        Page.cup = Page.desk.Image("cup").At(-170, 270);
        page.Box("mask", Dusk).Stretch(-60).Faded(0.5f).NoHit();

        AddWeb(page, 1, (-450, -110), (-240, 200), (-40, 270), (110, 180), (290, -30), (220, -150), (30, -250), (-190, -170), (-260, 10));
        AddWeb(page, 2, (-370, 670), (-230, 200), (-20, 230), (270, 210), (330, -10), (190, -230), (-50, -280), (-220, -190));
        AddWeb(page, 3, (440, 740), (-250, 160), (-30, 230), (260, 220), (280, -20), (150, -240), (-80, -250), (-270, -70));
        AddWeb(page, 4, (400, 70), (-200, 170), (60, 270), (310, 190), (310, -80), (130, -270), (-70, -230), (-270, -40));
        AddWeb(page, 5, (190, -720), (-270, 170), (-60, 280), (230, 190), (330, -20), (250, -220), (0, -250), (-240, -210), (-300, -20));
        page.Image("duster").At(-400, -1080).Turned(CleanSpiderDusterController.RestAngle).With<CleanSpiderDusterController>();
        page.StarRoot((-420, 120), (-180, 760), (480, 800), (420, 200), (200, -520)).Named("stars");
    }

    /// <summary>The anchors go round the web, and are measured from its middle.</summary>
    static void AddWeb(Node page, int number, Vector2 at, params Vector2[] anchors)
    {
        var web = page.HitArea($"web0{number}", 520, 500).At(at);
        var hub = web.Child("point");
        List<Node> rim = [.. anchors.Select(anchor => web.Child("point").At(anchor))];
        hub.Between(rim).Get<PositionConstraint>().Enabled = false;
        foreach (var anchor in rim)
            Strand(web, 10, hub, anchor);
        foreach (float share in Rings)
        {
            var ring = new List<Node>();
            foreach (var (anchor, next) in rim.Zip([.. rim.Skip(1), rim[0]]))
            {
                // Between two spokes the thread sags towards the middle.
                float sag = share * 0.9f;
                ring.Add(web.Child("point").With(new PositionConstraint { Sources = [(hub, 1 - share), (anchor, share)] }));
                ring.Add(web.Child("point").With(new PositionConstraint { Sources = [(hub, 1 - sag), (anchor, sag / 2), (next, sag / 2)] }));
            }
            Strand(web, 8, [.. ring, ring[0]]);
        }
        // A web that is let go stays stretched, so the spider is a handle too.
        web.Image("spider").HitMargin(60).Follows(hub, new Vector3(0, -10, 0));
        web.Add(new CleanWebController { ADPoints = [hub], maxDistance = 7, col = web.Child("col") });
    }

    static void Strand(Node web, float width, params Node[] points) => web.Child("line").Line(Color.White, width).Through(points);
}

namespace Plinkaroo.Levels.WearSocks;

[Template("WearSocksPage")]
sealed class WearSocksScene : LevelScene<WearSocksPage>
{
    /// <summary>Heights along a leg, from the hip up: the sock's cuff, where its rolled edge stops below the toes, and the bend between.</summary>
    const float Cuff = 243, RolledUp = 773, Bend = 510;

    /// <summary>How far a sock at the toes is drawn up before it is off.</summary>
    const float PullOffTravel = 350;

    /// <summary>Half the height of a leg's touch area, which stands on the hip.</summary>
    const float LegHalf = 500;

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("table").At(0, -1010).NoHit();
        var root = page.Child("root");
        var body = root.Image("toddlerLying").At(-60, -600).NoHit();
        var faces = Page.faces = body.Child("faces").At(-400, 30).NoHit();
        faces.Image("faceCalm").Named("calm");
        faces.Image("faceGiggle").Named("giggle").Hide();
        faces.Image("faceJoy").Named("joy").Hide();
        faces.SmilesOnWin("joy");

        Leg(root, "legL", (60, -690));
        Leg(root, "legR", (330, -690));
        root.Image("hem").At(195, -700).NoHit();

        var stars = root.Child("stars").NoHit();
        foreach (var (x, y, size) in new[] { (-120f, 300f, 1f), (500f, 360f, 0.8f), (200f, 520f, 1.1f), (-300f, 40f, 0.7f), (600f, 40f, 0.9f) })
            stars.Image("star").At(x, y).Scaled(size).NoHit().Hide();
        page.FirstMoveHint(page["root/legL"].Get<WearSocksController>().maskRT, to: page["root/legL/visual/toeMark"]);
    }

    static void Leg(Node root, string name, Vector2 hip)
    {
        var leg = root.HitArea(name, 250, 2 * LegHalf).Pivoted(0.5f, 0).At(hip);
        var visual = leg.Child("visual").At(0, -LegHalf);
        visual.Image("leg").At(0, 412.5f).NoHit();
        visual.Child("toeMark").At(0, 820);

        var sock = visual.Child("sock").Body(BodyType.Kinematic, gravity: 3, mass: 1);
        sock.Image("sockOld").Named("fill").At(0, 552.5f).Filled(Fill.FromTop, 1).NoHit();
        sock.Image("rollOld").Named("mask").At(0, Cuff).NoHit().Image("rollOldCurl");
        sock["mask/rollOldCurl"].Scale = (1, 0, 1);

        var clean = visual.Child("sock02").Hide();
        clean.Image("sockNew").Named("fill").At(0, 621.5f).Filled(Fill.FromTop, 0.3f).NoHit();
        clean.Image("rollNew").Named("mask").At(0, RolledUp).NoHit().Image("rollNewCurl");

        bool right = name.EndsWith('R');
        var ranges = (y: new Vector2(Cuff, RolledUp), reached: new Vector2(0, PullOffTravel));
        leg.Add(new WearSocksController
        {
            dragCurve = Curve.Linear(0.15f, 0.45f),
            clampedRangeY_forSockR = ranges.y,
            clampedRangeY_middle_forSockR = Bend,
            clampedRangeX_forSockR = (0, 0),
            clampedRangeX_forSockR02 = (0, 0),
            clampedRangeX_middle_forSockR = 0,
            clampedRangeY_forSockR_reached = ranges.reached,
            clampedRangeX_forSockR_reached = (0, right ? 20 : -20),
            clampedRangeY_forSockL = ranges.y,
            clampedRangeY_middle_forSockL = Bend,
            clampedRangeX_forSockL = (0, 0),
            clampedRangeX_middle_forSockL = 0,
            clampedRangeY_forSockL_reached = ranges.reached,
            clampedRangeX_forSockL_reached = (0, right ? 20 : -20),
        });
    }
}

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
        var body = root.Image("toddlerLying").At(40, -600).NoHit();
        var faces = Page.faces = body.Child("faces").At(-500, 40).NoHit();
        body.IsAFace();
        faces.Image("faceCalm").Named("calm");
        faces.Image("faceGiggle").Named("giggle").Hide();
        faces.Image("faceJoy").Named("joy").Hide();
        faces.SmilesOnWin("joy");
        var arm = body.Child("arm").At(-190, 30).NoHit();
        arm.Image("armDown").Named("down");
        arm.Image("armUp").Named("up").At(-30, 100).Hide();
        arm.SmilesOnWin("up");

        Leg(root, "legL", (200, -690));
        Leg(root, "legR", (450, -690));
        root.Image("hem").At(325, -640).NoHit();
        // The pair of clean socks in the air is what the cheer goes round.
        root.Child("pair").Sized(560, 1000).At(325, -230).NoHit().CelebratesOnWin();

        // The clean pair waits pegged on the line over the bed; the old ones get thrown away high over it.
        var watcher = new SockWatcher { page = Page };
        foreach (float x in new[] { 200f, 450f })
            watcher.stink.Add(page.Image("stink").At(x < 300 ? x - 180 : x + 175, 120).NoHit());
        foreach (float x in new[] { -550f, -280f })
            watcher.hung.Add(page.Image("hangSock").At(x, 415).NoHit());
        // The first move: push the old sock up the leg.
        watcher.cue = page.Image("upArrow").At(-10, -300).Scaled(1.4f).NoHit();
        watcher.cue.AnchorYTo(-250, 0.5f).Ease(Ease.InOutSine).Yoyo(-1);
        faces.Add(watcher);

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

/// <summary>Keeps the room in step with the socks: the pegged pair leaves the line as it drops onto the feet, each old
/// sock takes its smell with it as it flies off, and the toddler beams at every sock that comes off or goes on.</summary>
sealed class SockWatcher : Component
{
    public WearSocksPage page = null!;
    public Node? cue;
    public readonly List<Node> hung = [], stink = [];

    float calmIn;
    readonly bool[] on = new bool[2], off = new bool[2], fetched = new bool[2];

    protected override void OnFrame()
    {
        var legs = new[] { page.legLCol, page.legRCol };
        if (calmIn > 0 && (calmIn -= Time.Delta) <= 0 && !page.IsWin && !legs.Any(leg => leg.isDown))
            Node.ShowOnly("calm");
        if (cue != null && legs.Any(leg => leg.isDown || leg.IsOut))
        {
            cue.KillTweens();
            cue.Hide();
            cue = null;
        }
        for (int i = 0; i < 2; i++)
        {
            var leg = legs[i];
            if (leg.IsOut && !off[i])
            {
                off[i] = true;
                stink[i].Hide();
                // Thrown high, it sails away over the bunting and out of the room.
                leg.sockParentRT.LeavesTheScreen();
                Cheer();
            }
            if (leg.isState02 && !fetched[i])
            {
                fetched[i] = true;
                FetchClean(hung[i], leg);
            }
            if (leg.IsOk && !on[i])
            {
                on[i] = true;
                Cheer();
            }
        }
    }

    /// <summary>The clean sock leaves its peg and heads for its foot, where the leg's own sock comes down onto the toes.</summary>
    static void FetchClean(Node sock, WearSocksController leg)
    {
        // The legs stand on the room's floor of the page, so a hip's x is the page's; the toes are 820 up from the hip.
        var toes = new Vector2(leg.Node.Anchored.x, leg.Node.Anchored.y + 820 + 150);
        sock.KillTweens();
        sock.AnchorTo(toes, 0.18f).Ease(Ease.InQuad).OnComplete(() => sock.Hide());
    }

    void Cheer()
    {
        if (page.IsWin)
            return;
        Node.Rejoice("joy");
        calmIn = 0.8f;
    }
}

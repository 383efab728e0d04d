namespace Plinkaroo.Levels.WearSocks;

[Template("WearSocksPage")]
sealed class WearSocksScene : LevelScene<WearSocksPage>
{
    /// <summary>Heights along a leg, from the hip up: the sock's cuff, where its rolled edge stops below the toes, the ankle
    /// where the edge bends, and the tips of the toes.</summary>
    const float Cuff = 320, RolledUp = 582, Bend = 470, Toes = 610;

    /// <summary>How far a sock at the toes is drawn up before it is off.</summary>
    const float PullOffTravel = 300;

    /// <summary>Half the height of a leg's touch area, which stands on the hip.</summary>
    const float LegHalf = 350;

    /// <summary>Draws the baskets' fronts over the old socks that land in them.</summary>
    const int FrontOrder = 12;

    /// <summary>Where the room's side walls stand, just inside the screen's edges.</summary>
    const float WallX = 650;

    /// <summary>The hips, side by side at the front of the nappy.</summary>
    static readonly Vector2 HipL = (110, -640), HipR = (310, -640);

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("table").At(0, -1010).NoHit();

        // The old socks land in the laundry: one basket on the wall shelf over the pillow, one at the foot of
        // the bed against the side wall.
        Basket(page, "basketShelf", (-340, 130), 1);
        Basket(page, "basketBed", (546, -668), 0.75f);
        foreach (float side in new[] { -1f, 1f })
            page.Child(side < 0 ? "wallLeft" : "wallRight").At(side * (WallX + 50), 0).Sized(100, 2560).Body(BodyType.Static).BoxCollider().Surface(0.9f, 0);
        page.Child("mattress").At(0, -800).Sized(1440, 80).Body(BodyType.Static).BoxCollider().Surface(0.9f, 0);

        var root = page.Child("root");
        var body = root.Image("toddlerLying").At(-100, -600).NoHit();
        var faces = Page.faces = body.Child("faces").At(-380, 40).NoHit();
        body.IsAFace();
        faces.Image("faceCalm").Named("calm");
        faces.Image("faceGiggle").Named("giggle").Hide();
        faces.Image("faceJoy").Named("joy").Hide();
        faces.SmilesOnWin("joy");
        var arm = body.Child("arm").At(-110, 30).NoHit();
        arm.Image("armDown").Named("down");
        arm.Image("armUp").Named("up").At(-30, 100).Hide();
        arm.SmilesOnWin("up");

        // Each old sock is thrown off the toes towards its side; its weight sets how far it flies, so that it drops into
        // the basket on that side.
        Leg(root, "legL", HipL, mass: 2.5f, drag: 1.5f);
        Leg(root, "legR", HipR, mass: 3.8f, drag: 2);
        root.Image("hem").At((HipL.x + HipR.x) / 2, HipL.y + 20).Scaled(0.86f).NoHit();
        // The pair of clean socks in the air is what the cheer goes round.
        root.Child("pair").Sized(520, 760).At((HipL.x + HipR.x) / 2, -300).NoHit().CelebratesOnWin();

        // The clean pair waits pegged on the line; the smell rises off the old ones over the toes.
        var watcher = new SockWatcher { page = Page };
        foreach (var hip in new[] { HipL, HipR })
            watcher.stink.Add(page.Image("stink").At(hip.x, hip.y + Toes + 170).NoHit());
        foreach (float x in new[] { -230f, -60f })
            watcher.hung.Add(page.Image("hangSock").At(x, 500).Scaled(0.62f).NoHit());
        // The first move: push the old sock up the leg.
        watcher.cue = page.Image("upArrow").At(-70, -250).Scaled(1.2f).NoHit();
        watcher.cue.AnchorYTo(-200, 0.5f).Ease(Ease.InOutSine).Yoyo(-1);
        faces.Add(watcher);

        var stars = root.Child("stars").NoHit();
        foreach (var (x, y, size) in new[] { (-80f, 60f, 1f), (500f, 120f, 0.8f), (210f, 280f, 1.1f), (-180f, -160f, 0.7f), (560f, -220f, 0.9f) })
            stars.Image("star").At(x, y).Scaled(size).NoHit().Hide();
        page.FirstMoveHint(page["root/legL"].Get<WearSocksController>().maskRT, to: page["root/legL/visual/toeMark"]);
    }

    /// <summary>A laundry basket: its dark inside behind, its woven front over whatever drops in.</summary>
    static void Basket(Node page, string name, Vector2 at, float size)
    {
        var basket = page.Image("basket").Named(name).At(at).Scaled(size).NoHit();
        basket.Body(BodyType.Static).ChainCollider((-150, 90), (-118, -30), (118, -30), (150, 90)).Surface(0.9f, 0);
        page.Image("basketFront").Named(name + "Front").At(at).Scaled(size).NoHit().Depth(FrontOrder);
    }

    static void Leg(Node root, string name, Vector2 hip, float mass, float drag)
    {
        bool right = name.EndsWith('R');
        var leg = root.HitArea(name, 220, 2 * LegHalf).Pivoted(0.5f, 0).At(hip);
        var visual = leg.Child("visual").At(0, -LegHalf);
        var limb = visual.Image("leg").At(0, 300).NoHit();
        if (!right)
            limb.Mirrored();
        visual.Child("toeMark").At(0, Toes);

        var sock = visual.Child("sock").Body(BodyType.Kinematic, gravity: 5, mass: mass, drag: drag, angularDrag: 3);
        // Once thrown, the sock lands on its round, bunched middle.
        sock.Image("sockOld").Named("fill").At(0, 473).Filled(Fill.FromTop, 1).NoHit().CircleCollider(60).Surface(0.9f, 0);
        sock.Image("rollOld").Named("mask").At(0, Cuff).NoHit().Image("rollOldCurl");
        sock["mask/rollOldCurl"].Scale = (1, 0, 1);

        var clean = visual.Child("sock02").Hide();
        clean.Image("sockNew").Named("fill").At(0, 507).Filled(Fill.FromTop, 0.3f).NoHit();
        clean.Image("rollNew").Named("mask").At(0, RolledUp).NoHit().Image("rollNewCurl");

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
        // The legs stand on the page's floor, so a hip's x is the page's; the toes are a leg's length up from the hip.
        var toes = new Vector2(leg.Node.Anchored.x, leg.Node.Anchored.y + 560);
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

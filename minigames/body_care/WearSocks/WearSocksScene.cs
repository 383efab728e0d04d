namespace Plinkaroo.Levels.WearSocks;

[Template("WearSocksPage")]
sealed class WearSocksScene : LevelScene<WearSocksPage>
{
    /// <summary>Heights along a leg, from the hip up: the old sock's cuff, the ankle where the rolled edge bends, the tips
    /// of the toes, and the tip of the old sock's baggy toe.</summary>
    const float Cuff = 330, Bend = 410, Toes = 540, OldToe = 612;

    /// <summary>Where the old sock's rolled edge stops at the toes: its fill is then down to its toe alone.</summary>
    const float RolledUp = OldToe - 0.144f * (OldToe - Cuff);

    /// <summary>Top of the clean sock's picture: with its edge at the toes a third of it shows, so the picture reaches
    /// this far above the foot.</summary>
    const float CleanTop = Cuff + (RolledUp - Cuff) / 0.7f;

    /// <summary>How far a sock at the toes is drawn up before it is off.</summary>
    const float PullOffTravel = 260;

    /// <summary>Half the height of a leg's touch area, which stands on the hip.</summary>
    const float LegHalf = 350;

    /// <summary>Draws the basket's front over the old socks that land in it.</summary>
    const int FrontOrder = 12;

    /// <summary>Where the room's side walls stand, just inside the screen's edges.</summary>
    const float WallX = 650;

    /// <summary>The hips, side by side at the front of the nappy. The right leg is the nearer one on the left, so the two
    /// old socks, each thrown towards its own side, cross over the feet and drop into the one basket below them.</summary>
    static readonly Vector2 HipL = (310, -640), HipR = (110, -640);

    /// <summary>The laundry basket on the floor in front of the bed, under the feet.</summary>
    static readonly Vector2 BasketAt = (210, -1075);

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("table").At(0, -940).NoHit();

        // The old socks drop into the laundry basket on the floor by the bed; the walls and the floor keep a stray one
        // in the room.
        Basket(page, "basket", BasketAt, 1.5f);
        foreach (float side in new[] { -1f, 1f })
            page.Child(side < 0 ? "wallLeft" : "wallRight").At(side * (WallX + 50), 0).Sized(100, 2560).Body(BodyType.Static).BoxCollider().Surface(0.9f, 0);
        page.Child("floor").At(0, -1290).Sized(1440, 80).Body(BodyType.Static).BoxCollider().Surface(0.9f, 0);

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

        // Each old sock is thrown off the toes towards its own side; a heavy, draggy sock only hops over the other foot
        // and drops into the basket.
        Leg(root, "legL", HipL);
        Leg(root, "legR", HipR);
        root.Image("hem").At((HipL.x + HipR.x) / 2, HipL.y + 10).Scaled(0.86f).NoHit();
        // The pair of clean socks in the air is what the cheer goes round.
        root.Child("pair").Sized(520, 760).At((HipL.x + HipR.x) / 2, -300).NoHit().CelebratesOnWin();

        // The clean pair waits pegged on the line; the smell rises off the old ones over the toes.
        var watcher = new SockWatcher { page = Page };
        foreach (var hip in new[] { HipL, HipR })
            watcher.stink.Add(page.Image("stink").At(hip.x, hip.y + Toes + 170).NoHit());
        // Left leg first, on the right: the peg nearer to each foot holds its sock.
        foreach (float x in new[] { -60f, -230f })
            watcher.hung.Add(page.Image("hangSock").At(x, 524).NoHit());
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
        basket.Body(BodyType.Static).ChainCollider((-150, 80), (-124, 10), (124, 10), (150, 80)).Surface(0.9f, 0);
        page.Image("basketFront").Named(name + "Front").At(at).Scaled(size).NoHit().Depth(FrontOrder);
    }

    static void Leg(Node root, string name, Vector2 hip)
    {
        bool right = name.EndsWith('R');
        var leg = root.HitArea(name, 220, 2 * LegHalf).Pivoted(0.5f, 0).At(hip);
        var visual = leg.Child("visual").At(0, -LegHalf);
        visual.Image("leg").At(0, 267.5f).NoHit();
        visual.Child("toeMark").At(0, Toes);

        // Each sock hangs from the point where its rolled edge rests at the toes, so that it stretches, spins and lands
        // round the bundle that is left of it once it is rolled up.
        var sock = visual.Child("sock").At(0, RolledUp).Body(BodyType.Kinematic, gravity: 5, mass: 5.5f, drag: 3, angularDrag: 3);
        sock.Image("sockOld").Named("fill").At(0, (Cuff + OldToe) / 2 - RolledUp).Filled(Fill.FromTop, 1).NoHit();
        var roll = sock.Image("rollOld").Named("mask").At(0, Cuff - RolledUp).NoHit();
        roll.CircleCollider(60).Surface(0.9f, 0);
        roll.Image("rollOldCurl").At(0, -28);
        roll[0].Scale = (1, 0, 1);

        var clean = visual.Child("sock02").Hide();
        clean.Image("sockNew").Named("fill").At(0, (Cuff + CleanTop) / 2 - RolledUp).Filled(Fill.FromTop, 0.3f).NoHit();
        clean.Image("rollNew").Named("mask").At(0, 0).NoHit().Image("rollNewCurl").At(0, -28);

        var ranges = (y: new Vector2(Cuff - RolledUp, 0), reached: new Vector2(RolledUp, RolledUp + PullOffTravel));
        leg.Add(new WearSocksController
        {
            dragCurve = Curve.Linear(0.15f, 0.45f),
            clampedRangeY_forSockR = ranges.y,
            clampedRangeY_middle_forSockR = Bend - RolledUp,
            clampedRangeX_forSockR = (0, 0),
            clampedRangeX_forSockR02 = (0, 0),
            clampedRangeX_middle_forSockR = 0,
            clampedRangeY_forSockR_reached = ranges.reached,
            clampedRangeX_forSockR_reached = (0, right ? 20 : -20),
            clampedRangeY_forSockL = ranges.y,
            clampedRangeY_middle_forSockL = Bend - RolledUp,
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
        var toes = new Vector2(leg.Node.Anchored.x, leg.Node.Anchored.y + 540);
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

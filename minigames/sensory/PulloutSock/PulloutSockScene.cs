namespace Plinkaroo.Levels.PulloutSock;

[Template("PulloutSockPage")]
sealed class PulloutSockScene : LevelScene<PulloutSockPage>
{
    /// <summary>The line runs between two posts at the screen's edges, sagging a little in the middle; the socks hang a hand's
    /// width apart along it, so that each is a whole fingertip to take.</summary>
    const float LineY = 700, LineSag = 60, PostX = 700, SockSpacing = 165;
    /// <summary>A sock's middle, under its peg, and its size.</summary>
    static readonly Vector2 SockAt = (0, -250), SockSize = (180, 440);
    static readonly string[] Looks = ["sockRed", "sockBlue", "sockLime", "sockViolet"];

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Child("dropPool").Image("drop").NoHit().Scaled(0.6f).Body(BodyType.Dynamic, gravity: 3).Hide();

        // The laundry basket stands whole on the grass: its far rim and inside behind the socks, its near rim low in front, so
        // that the pile shows as it grows.
        var basket = page.Child("basket").At(0, -900);
        basket.Image("basketBack").Named("back").At(0, -70).NoHit();
        // Its walls stand just inside the drawn rim and its floor low inside, so that the socks settle in it rather than on the rim;
        // the rim's ends slope inwards, so that a sock landing on one slides in.
        basket.Image("basketInside").Named("ground").At(0, -75).Sized(1320, 430).NoHit().Body(BodyType.Static).Walls(thickness: 40, openTop: true)
            .Surface(friction: 0.9f);
        foreach (int side in new[] { -1, 1 })
            basket.Child(side < 0 ? "rimL" : "rimR").At(side * 680, 170).Turned(side * 45).Body(BodyType.Static).BoxCollider(120, 24);
        // The girl who does the washing waits behind it on the lawn, looks up each time a sock drops in, and is glad of it full.
        page.Person("kidBunchesCalm", (-430, -880)).Scaled(0.82f).Depth(6).NoHit().SmilesOnWin()
            .With(new BackToCalm { seconds = 0.7f }).With(new RejoicesAsItGrows { count = () => Page.count, joy = "kidBunchesWow" });

        var rope = page.Child("rope");
        Node? previous = null;
        int segments = PulloutSockPage.SockCount + 2;
        var socks = new List<Node>();
        for (int i = 0; i < segments; i++)
        {
            bool end = i == 0 || i == segments - 1;
            float x = end ? (i == 0 ? -PostX : PostX) : (i - 1 - (segments - 3) / 2f) * SockSpacing;
            float y = LineY - LineSag * (1 - x * x / (PostX * PostX));
            var segment = rope.Child($"seg{i}").At(x, y).Body(end ? BodyType.Static : BodyType.Dynamic, gravity: 1, drag: 5, freezeRotation: true);
            segment.Child("line").NoHit().Rope(Hue.Cream, 16);
            // Each piece of line is held by the segment before it, so that it is drawn under the next peg as well as its own.
            previous?.Joint(new DistanceJoint { MaxDistanceOnly = true }, to: segment);
            if (!end)
                socks.Add(BuildSock(segment, Looks[(i - 1) % Looks.Length]));
            previous = segment;
        }
        rope.Add<PuloutSockRopeController>();
        basket.Image("basketFront").Named("front").At(0, -70).NoHit().CelebratesOnWin(delay: 0.3f, kind: Celebration.Shine);

        page.FirstMoveHint(socks, by: (0, -450));
    }

    /// <summary>A sock pegged to a segment of the line: its wet picture, the sock that can be pulled, and the one that falls.</summary>
    static Node BuildSock(Node segment, string look)
    {
        var root = segment.Child("socks");
        var anchor = root.Child("staticPos").At(0, -30);
        anchor.Child("a");
        // The peg that clips the sock on, in front of the line.
        anchor.Image("peg").Named("b").At(0, 20).Scaled(1.9f).NoHit();

        var sock = root.Child("Sock").Sized(SockSize).At(SockAt);
        var bent = sock.Bent(look).Named("sock");
        var bone1 = bent.Child("bone_1").Sized(0, 0).At(0, 180);
        var bone2 = bent.Child("bone_2").Sized(0, 0).At(0, 0);
        var bone3 = bone2.Child("bone_3").Sized(0, 0).At(0, -190);
        bent.BoundTo(bone1, bone2, bone3);
        sock.Hide();

        var img = root.Image(look).Named("img").At(SockAt).NoHit();
        img.Child("mask").Pivoted(0.5f, 1).Sized(SockSize + new Vector2(20, 20)).At(0, SockSize.y / 2).Clipping()
            .With<WetPatch>().Image(look + "Wet").NoHit();

        // It leaves the line tipped over towards the middle, so that it lands lying down in the basket rather than standing on
        // its toe or catching the basket's side; its body is a little smaller than the drawing, so the soft socks heap into one
        // another.
        root.Image(look).Named("dropObj").At(SockAt).Turned(segment.Anchored.x < 0 ? -60 : 60).NoHit().Body(BodyType.Dynamic, gravity: 3).BoxCollider(110, 330)
            .Surface(friction: 0.9f).Hide();
        root.HitArea("grip", SockSpacing, SockSize.y).At(SockAt);
        // A twinkle says when a sock is dry and ready to take.
        root.Image("sparkle").Named("dry").At(SockAt + new Vector2(60, 120)).Tinted(Hue.Yellow).NoHit().Hide();
        root.Add<PulloutSocksController>().Node.With<DryTwinkle>();
        return sock;
    }
}

/// <summary>Twinkles once over a sock when it has drained and can be taken.</summary>
sealed class DryTwinkle : Controller<PulloutSockPage>
{
    PulloutSocksController sock = null!;
    bool shown;

    protected override void OnStart() => sock = Node.Get<PulloutSocksController>();

    protected override void OnFrame()
    {
        if (shown || !sock.canDrag || sock.isOut)
            return;
        shown = true;
        var dry = Node["dry"];
        dry.PopIn(1.3f, 0.2f, 0.1f);
        dry.After(0.7f, () => dry.PopOut());
    }
}

/// <summary>Keeps the wet picture still over the sock while its mask, the water line, sinks.</summary>
sealed class WetPatch : Controller
{
    protected override void OnLateFrame() => Node[0].Position = Node.Parent!.Position;
}

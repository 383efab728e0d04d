namespace Plinkaroo.Levels.PulloutSock;

[Template("PulloutSockPage")]
sealed class PulloutSockScene : LevelScene<PulloutSockPage>
{
    /// <summary>The line runs between two posts at the screen's edges, sagging a little in the middle.</summary>
    const float LineY = 700, LineSag = 60, PostX = 690;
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
        basket.Image("basketInside").Named("ground").At(0, -50).Sized(1420, 280).NoHit().Body(BodyType.Static).Walls(thickness: 60, openTop: true);
        // The girl who does the washing waits behind it on the lawn, and is glad of it full.
        page.Person("kidBunchesCalm", (-430, -880)).Scaled(0.82f).Depth(6).NoHit().SmilesOnWin().With<GirlWatches>();

        var rope = page.Child("rope");
        Node? previous = null;
        int segments = PulloutSockPage.SockCount + 2;
        var socks = new List<Node>();
        for (int i = 0; i < segments; i++)
        {
            float x = -PostX + 2 * PostX * i / (segments - 1);
            float y = LineY - LineSag * (1 - x * x / (PostX * PostX));
            bool end = i == 0 || i == segments - 1;
            var segment = rope.Child($"seg{i}").At(x, y).Body(end ? BodyType.Static : BodyType.Dynamic, gravity: 1, drag: 5, freezeRotation: true);
            segment.Child("line").NoHit().Rope(Hue.Cream, 16);
            if (previous != null)
                segment.Joint(new DistanceJoint { MaxDistanceOnly = true }, to: previous);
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
        anchor.Child("b");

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

        // It leaves the line leaning in towards the middle, so that it topples into the basket rather than standing on its toe
        // or catching the basket's side.
        root.Image(look).Named("dropObj").At(SockAt).Turned(segment.Anchored.x < 0 ? -30 : 30).NoHit().Body(BodyType.Dynamic, gravity: 3).BoxCollider(150, 400).Hide();
        root.HitArea("grip", SockSize.x + 10, SockSize.y).At(SockAt);
        root.Image("peg").At(0, -10).Scaled(1.9f).NoHit();
        // A twinkle says when a sock is dry and ready to take.
        root.Image("sparkle").Named("dry").At(SockAt + new Vector2(60, 120)).Tinted(Hue.Yellow).NoHit().Hide();
        root.Add<PulloutSocksController>().Node.With<DryTwinkle>();
        return sock;
    }
}

/// <summary>The girl opens her hands, round-eyed, once half the socks are in the basket.</summary>
sealed class GirlWatches : Controller<PulloutSockPage>
{
    bool keen;

    protected override void OnFrame()
    {
        if (keen || page.IsWin || page.count < PulloutSockPage.SockCount / 2)
            return;
        keen = true;
        Node.Get<Image>().Sprite = Node.Art.Find("kidBunchesWow")!;
        Node.Pulse(1.05f, 0.1f, 0.15f, rest: Node.Scale.XY);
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

namespace Plinkaroo.Levels.PulloutSock;

[Template("PulloutSockPage")]
sealed class PulloutSockScene : LevelScene<PulloutSockPage>
{
    /// <summary>The line runs between two posts at the screen's edges, sagging a little in the middle.</summary>
    const float LineY = 700, LineSag = 60, PostX = 720;
    /// <summary>A sock's middle, under its peg, and its size.</summary>
    static readonly Vector2 SockAt = (0, -250), SockSize = (180, 440);
    static readonly string[] Looks = ["sockRed", "sockBlue", "sockLime", "sockViolet"];

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Child("dropPool").Image("drop").NoHit().Scaled(0.6f).Body(BodyType.Dynamic, gravity: 3).Hide();

        var basket = page.Child("basket").At(0, -1010);
        basket.Image("basketBack").Named("back").NoHit();
        basket.Image("basketInside").Named("ground").At(0, -20).NoHit().Body(BodyType.Static).Walls(thickness: 60, openTop: true);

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
        basket.Image("basketFront").Named("front").At(0, -60).NoHit();

        // The girl who does the washing is glad of a full basket.
        page.Cheer("kidBunches", (-470, -1240), order: 110).Scaled(0.5f);
        basket.CelebratesOnWin(delay: 0.3f, kind: Celebration.Shine);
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

        // It leaves the line leaning, so that it topples into the basket rather than standing on its toe.
        root.Image(look).Named("dropObj").At(SockAt).Turned(look.Length % 2 == 0 ? 24 : -24).NoHit().Body(BodyType.Dynamic, gravity: 3).BoxCollider(150, 400).Hide();
        root.HitArea("grip", SockSize.x + 10, SockSize.y).At(SockAt);
        root.Image("peg").At(0, -20).Scaled(1.5f).NoHit();
        root.Add<PulloutSocksController>();
        return sock;
    }
}

/// <summary>Keeps the wet picture still over the sock while its mask, the water line, sinks.</summary>
sealed class WetPatch : Controller
{
    protected override void OnLateFrame() => Node[0].Position = Node.Parent!.Position;
}

namespace Plinkaroo.Levels.PulloutSock;

[Template("PulloutSockPage")]
sealed class PulloutSockScene : LevelScene<PulloutSockPage>
{
    /// <summary>The line runs between the two drawn posts, sagging a little in the middle.</summary>
    const float LineY = 630, LineSag = 50, PostX = 657;
    /// <summary>Where the socks hang along the line, a fingertip apart.</summary>
    const float FirstSockX = -560, SockStep = 160;
    /// <summary>A sock's middle, under its peg, and its size.</summary>
    static readonly Vector2 SockAt = (0, -236), SockSize = (180, 440);
    /// <summary>Two of each colour: four pairs.</summary>
    static readonly string[] Looks = ["sockRed", "sockBlue", "sockLime", "sockViolet"];

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Child("dropPool").Image("drop").NoHit().Scaled(0.6f).Body(BodyType.Dynamic, gravity: 3).Hide();

        // A big wicker basket stands on the lawn under the whole line. Its far rim and dark inside lie behind the fallen socks
        // and its near side in front, so the pile shows in its mouth as it grows. Its inside is a floor below the near rim with
        // sides that lean out past the rim, so a sock that drops near the edge slides in rather than lying across it.
        var basket = page.Child("basket").At(0, -940);
        basket.Image("basketBack").Named("back").NoHit();
        basket.Child("ground").At(0, -20).Sized(1120, 40).NoHit().Body(BodyType.Static)
            .ChainCollider((-760, 1500), (-700, 420), (-520, -15), (520, -15), (700, 420), (760, 1500));

        // The girl who does the washing pops up behind the full basket at the end.
        page.Cheer("kidBunches", (0, -790), order: 5, delay: 0.3f).Scaled(0.8f);

        var rope = page.Child("rope");
        Node? previous = null;
        var xs = new List<float> { -PostX };
        for (int i = 0; i < PulloutSockPage.SockCount; i++)
            xs.Add(FirstSockX + SockStep * i);
        xs.Add(PostX);
        var socks = new List<Node>();
        for (int i = 0; i < xs.Count; i++)
        {
            float x = xs[i];
            float y = LineY - LineSag * (1 - x * x / (PostX * PostX));
            bool end = i == 0 || i == xs.Count - 1;
            var segment = rope.Child($"seg{i}").At(x, y).Body(end ? BodyType.Static : BodyType.Dynamic, gravity: 1, drag: 12, freezeRotation: true);
            segment.Child("line").NoHit().Rope(Hue.Cream, 16);
            if (previous != null)
                segment.Joint(new DistanceJoint { MaxDistanceOnly = true }, to: previous);
            if (!end)
                socks.Add(BuildSock(segment, Looks[(i - 1) / 2 % Looks.Length], x));
            previous = segment;
        }
        rope.Add<PuloutSockRopeController>();
        basket.Image("basketFront").Named("front").NoHit().CelebratesOnWin(delay: 0.3f, kind: Celebration.Shine);

        page.FirstMoveHint(socks, by: (0, -450));
    }

    /// <summary>A sock pegged to a segment of the line: its wet picture, the sock that can be pulled, and the one that falls.</summary>
    static Node BuildSock(Node segment, string look, float x)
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

        // It leaves the line leaning in towards the middle, so that it topples into the basket rather than standing on its toe.
        // Its body is slimmer than the picture: soft socks squash together in the pile.
        root.Image(look).Named("dropObj").At(SockAt).Turned(x < 0 ? -45 : 45).NoHit().Body(BodyType.Dynamic, gravity: 3).CapsuleCollider(96, 330).Hide();
        root.HitArea("grip", 170, SockSize.y).At(SockAt);
        root.Image("peg").At(-4, -16).Scaled(1.15f).NoHit();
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

namespace Plinkaroo.Levels.GrilledSausage;

[Template("GrilledSausagePage")]
sealed class GrilledSausageScene : LevelScene<GrilledSausagePage>
{
    /// <summary>The customers' street: they stand at (32, 950) of this frame, at this scale.</summary>
    static readonly Vector2 QueueAt = (0, -770);
    const float PersonScale = 0.55f;

    static readonly Vector2 GrillAt = (0, -600);
    /// <summary>Sausages are carried in the grill's frame from this point; a wrapped one held above 500 of it is handed out.</summary>
    static readonly Vector2 SausageFrame = (0, 200);
    static readonly Vector2[] GrillPlaces = [(-270, 230), (270, 230), (-270, -30), (270, -30)];

    static readonly Vector2 BoardAt = (0, -90);
    static readonly Vector2 TrayAt = (-390, -960), StackAt = (420, -975);

    /// <summary>A person of the cast, drawn without eyes and mouth: body sprite, face height above the feet, face scale.</summary>
    static readonly (string body, float face, float faceScale)[] Cast =
    [
        ("gpBody", 1045, 1), ("kcBody", 750, 1), ("muBody", 1085, 1), ("kbBody", 720, 1),
        ("gmBody", 1005, 1), ("gpBody", 1045, 1), ("tdBody", 500, 0.9f), ("kcBody", 750, 1),
    ];

    protected override void Build(Node page)
    {
        page.Backdrop();
        BuildCustomers(page);
        BuildGrill(page);
        var board = page.Image("board").At(BoardAt).NoHit();
        board.Child("01").At(-270, 0).Sized(500, 240);
        board.Child("02").At(270, 0).Sized(500, 240);
        BuildTray(page);
        BuildPockets(page);

        for (int i = 1; i <= 4; i++)
            page.Image(i % 2 == 0 ? "oilDrop" : "oilDropSmall").Named($"OilPar0{i}").Body(BodyType.Dynamic, gravity: 4).NoHit().Hide();
        page.Child("limitArea").At(0, -1700).Sized(3000, 300).BoxCollider();

        // Served, the customers come back to the counter with their sausages and cheer.
        foreach (var (x, who) in new (float, string)[] { (-500, "grandma"), (-250, "kidCap"), (0, "mum"), (250, "kidBunches"), (500, "grandpa") })
        {
            var cheer = page.Cheer(who, (x, QueueAt.y + 950)).Scaled(PersonScale * 0.85f);
            if (People.HandOf(cheer, cheer, right: x >= 0, pose: "Joy") is { } hand)
                cheer.Image("wantIcon").Named("hotdog").At(hand - cheer.Rect.Center).Turned(x >= 0 ? 70 : -70).Scaled(1.15f).NoHit();
        }
        board.CelebratesOnWin(delay: 0.3f, kind: Celebration.Coins);
        // The hint presses the sausages at the top of the tub, so the glove stays on screen.
        page.FirstMoveHint(TrayAt + new Vector2(0, 120));
    }

    static void BuildCustomers(Node page)
    {
        var queue = page.Child("customers").At(QueueAt).Sized(0, 0);
        // Where the customer at the counter takes a sausage, for the hand that shows the last step.
        page.Child("servePoint").At(32, QueueAt.y + 950 + 560 * PersonScale);
        var line = queue.Add(new GSCustomerController
        {
            normalMouths = [page.Art["mouthShut"], page.Art["mouthOpen"]],
            girlMouths = [page.Art["mouthShut"], page.Art["mouthOpen"]],
        });
        foreach (var (i, (body, face, faceScale)) in Cast.Index())
        {
            var person = queue.Child($"people0{i + 1}").At(1431, 950).Scaled(PersonScale);
            var art = page.Art[body];
            person.Image(body).Named("body").At(0, art.Size.y / 2 - People.Feet).NoHit();
            foreach (var (name, side) in new[] { ("eyeL", -80), ("eyeR", 80) })
                person.Child(name).At(side * faceScale, face).Image("eyeball").Scaled(faceScale).NoHit();
            person.Image("mouthShut").Named("mouth").At(0, face - 80 * faceScale).Scaled(faceScale).NoHit();
            if (body == "gpBody")
                person.Image("tashGrandpa").Named("tash").At(0, art.Size.y / 2 - People.Feet).NoHit();
            person.Child("main").At(0, 560);
            // The order hangs over the customer's head, its tail pointing down at them, just wide enough for it.
            int wants = line.wantCountArray[i % line.wantCountArray.Length];
            var want = person.Image(wants switch { 1 => "bubble1", 2 => "bubble2", _ => "bubble" }).Named("want").At(0, face + 560).NoHit();
            want.Scale = Vector3.Zero;
            want.Image("tick").Named("done").At(0, 50).NoHit().Hide();
            want.Child("grid").At(0, 50).Sized(1100, 280).AsRow(30).Image("wantIcon").Hide();
        }
    }

    static void BuildGrill(Node page)
    {
        var grill = page.Image("grill").At(GrillAt).NoHit();
        var poses = grill.Child("poses");
        foreach (var (i, at) in GrillPlaces.Index())
            poses.Child($"pos{i + 1}").At(at);
        grill.Child("GS").At(SausageFrame);
        foreach (var (i, sprite) in new[] { "flameA", "flameB", "flameC" }.Index())
            grill.Image(sprite).Named($"Par0{i + 1}").NoHit().Hide();
    }

    static void BuildTray(Node page)
    {
        var tray = page.Image("tray").At(TrayAt);
        tray.Add<GSController>();
        var poses = tray.Child("poses");
        foreach (var (i, x) in new float[] { -120, 0, 120 }.Index())
        {
            poses.Child($"rest{i + 1}").At(x, 20);
            poses.Child($"birth{i + 1}").At(x - 60, -90);
        }
        tray.Child("GS").NoHit();
        BuildSausage(tray).Hide();
        tray.Image("trayFront").NoHit();
    }

    /// <summary>The sausage template: an invisible grip round its picture, the shadow, and the picture with its browning.</summary>
    static Node BuildSausage(Node tray)
    {
        var sausage = tray.HitArea("GSobj", 440, 220);
        sausage.HitTarget = false;
        sausage.CapsuleCollider(420, 140).Get<Collider>().Enabled = false;
        sausage.Image("sausageShadow").Named("shadow").At(0, -70).NoHit();
        var obj = sausage.Image("sausageRaw").Named("obj");
        obj.HitTarget = false;
        obj.Child("mask01").At(0, -170).Sized(460, 190).Clipping().With<MaskWindow>().Image("sausageCooked").NoHit();
        var cracks = obj.Child("cracks");
        foreach (var (i, x) in new float[] { -120, -40, 40, 120 }.Index())
            cracks.Image("crack").Named($"crack{i + 1}").At(x, 30).Turned(i % 2 == 0 ? 12 : -12).NoHit().Scale = (0, 1, 1);
        obj.Image("crackCooked").Named("crackmask").Filled(Fill.FromBottom, 0).NoHit();
        obj.Child("mask02").At(0, -175).Sized(460, 200).Clipping().With<MaskWindow>().Image("sausageBurnt").Filled(Fill.FromBottom, 0).NoHit();
        obj.Image("spots").NoHit().Hide();
        sausage.Add<GSObjectController>();
        return sausage;
    }

    static void BuildPockets(Node page)
    {
        page.Image("sleeveStack").Named("pocketStack").At(StackAt).Add<GSPocketController>();
        var pool = page.Child("pocketCursorPool").Stretch().NoHit();
        var pocket = pool.Child("pocketCursor").Sized(200, 340)
            .Body(BodyType.Kinematic, gravity: 0).BoxCollider(200, 340).AsTrigger();
        pocket.Image("sleeveBack").Named("back").NoHit().Depth(30);
        pocket.Image("sleeveFront").Named("front").NoHit().Depth(32);
        pocket.Hide();
    }
}

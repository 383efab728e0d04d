namespace Plinkaroo.Levels.FlameRoastedMeat;

[Template("FlameRoastedMeatPage")]
sealed class FlameRoastedMeatScene : LevelScene<FlameRoastedMeatPage>
{
    /// <summary>Each meat piece: its name decides its roasted look; its size sets where its four scorch marks sit.</summary>
    static readonly (string name, string sprite, float x, Vector2 size)[] Skewer01 =
        [("01", "beef", -340, (310, 280)), ("02", "chicken", 0, (320, 270)), ("03", "sausage", 340, (400, 220))];

    static readonly (string name, string sprite, float x, Vector2 size)[] Skewer02 =
        [("04", "lamb", -340, (320, 280)), ("05", "beef", 0, (310, 280)), ("06", "meatball", 340, (290, 290))];

    static readonly (string name, string sprite, Vector2 at, float scale)[] Corns =
        [("07", "corn", (-380, CornRow), 0.85f), ("08", "bread", (0, CornRow), 1), ("09", "mushroom", (380, CornRow), 0.9f)];

    /// <summary>The height of the third skewer, which holds the corn, the bread and the mushroom.</summary>
    const float CornRow = -380;

    protected override void Build(Node page)
    {
        page.Backdrop();
        // The table's near edge is the floor the torch falls back to, whole above the screen's bottom.
        page.Child("room").Sized(1440, 2400).At(0, 0).Walls(openTop: true);
        // Grandpa leans over the far side of the table, his shoulders behind the grill; he looks up at each piece done.
        page.Image("cookCalm").Named("grandpa").At(0, 745).Scaled(1.3f).NoHit().IsAFace(200)
            .With(new RejoicesAsItGrows { count = () => Page.meats.Count(meat => meat.isOk) + Page.corns.Count(corn => corn.isOk), joy = "cookWow" })
            .With(new BackToCalm { seconds = 0.8f }).SmilesOnWin("cookJoy");
        // Seen from above: a cold charcoal grill on the picnic table, the skewers laid across its rim.
        var grill = page.Image("grill").At(0, -60).NoHit();

        BuildSkewer(page, "Skewer01", 300, Skewer01);
        BuildSkewer(page, "Skewer02", -40, Skewer02);
        page.Image("skewer").Named("vegSkewer").At(0, CornRow - 10).NoHit();
        foreach (var (name, sprite, at, scale) in Corns)
            BuildCorn(page, name, sprite, at, scale);

        for (int i = 1; i <= 4; i++)
            page.Image("oilDrop" + i).Named($"OilPar0{i}").NoHit().Body(BodyType.Dynamic).Hide();
        page.Child("parPool").Child("par").Sized(10, 10).NoHit().Hide().Image("steam1").NoHit();
        Page.steamSprites = [Art["steam1"], Art["steam2"], Art["steam3"]];

        var gun = BuildTorch(page);
        page.FirstMoveHint(gun, grill);
    }

    void BuildSkewer(Node page, string name, float y, (string name, string sprite, float x, Vector2 size)[] pieces)
    {
        var skewer = page.Image("skewer").Named(name).At(0, y).NoHit();
        foreach (var (piece, sprite, x, size) in pieces)
            Page.meats.Add(BuildMeat(skewer, piece, sprite, x, size));
    }

    static FlameRoastedMeatController BuildMeat(Node skewer, string name, string sprite, float x, Vector2 size)
    {
        var meat = skewer.Image(sprite).Named(name).At(x, 0).BoxCollider(size.x, size.y).AsTrigger();
        var points = meat.Image(sprite + "Mask").Named("points").Masking(showPicture: false).NoHit();
        // Four marks, one to a quarter: grown to full size they reach every corner of the piece. Beef is done when they
        // cover it, so its marks are seared in lines that cross as they turn.
        float reach = (size / 4).Length / 1.5f + 10;
        foreach (var (i, corner) in new Vector2[] { (-1, 1), (1, 1), (-1, -1), (1, -1) }.Index())
        {
            var mark = points.Image(sprite == "beef" ? "beefSear" : "scorch" + (i % 3 + 1)).At(corner * size / 4).Turned(90 * i).NoHit().CircleCollider(reach).AsTrigger();
            mark.Scale = (0.01f, 0.01f, 1);
        }
        meat.Image("gloss").Named("shadow").NoHit();
        meat.Image("pepper").Named("baked").NoHit();
        if (name == "03")
        {
            var cracks = meat.Child("cracks");
            foreach (var (i, spot) in new Vector2[] { (-90, 20), (0, -10), (90, 20) }.Index())
                cracks.Image("crack").At(spot * 1.35f).Turned(20 - 20 * i).NoHit().Scale = Vector3.Zero;
        }
        meat.Image(sprite + "Roasted").Named("okState").NoHit().Hide();
        return meat.Add<FlameRoastedMeatController>();
    }

    void BuildCorn(Node page, string name, string sprite, Vector2 at, float scale)
    {
        var corn = page.Child(name).Sized(380, 380).At(at).Scaled(scale).BoxCollider(340, 340).AsTrigger();
        var img = corn.Image(sprite).Named("img").NoHit();
        img.Image(sprite + "Roasted").Named("baked").Tinted(new Color(1, 1, 1, 0)).NoHit();
        corn.Image(sprite + "Done").Named("okState").NoHit().Hide();
        Page.corns.Add(corn.Add<FlameCornController>());
    }

    /// <summary>The torch stands on the table; its flame points up, a little to the left, and the flame's heat is the trigger named after it.</summary>
    static Node BuildTorch(Node page)
    {
        var gun = page.Image("torch").Named("gun").At(440, -900).Body(BodyType.Dynamic, gravity: 4, angularDrag: 1);
        Vector2 tip = (-36, 266), head = tip + Vector2.FromAngle(110) * 170;
        gun.CircleCollider(140, at: head).AsTrigger();
        gun.Child("collider").BoxCollider(250, 420, at: (0, -80));
        var fire = gun.Child("fire").At(tip).Turned(20);
        fire.Scale = Vector3.Zero;
        fire.Image("flame").Named("img").Pivoted(0.5f, 0.04f).NoHit();
        gun.Child("head").At(head);
        gun.Add<FlameRoastedGunController>();
        return gun;
    }
}

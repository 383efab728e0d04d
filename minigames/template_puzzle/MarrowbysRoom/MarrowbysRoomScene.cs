namespace Plinkaroo.Levels.MarrowbysRoom;

[Template("MarrowbysRoomPage")]
sealed class MarrowbysRoomScene : LevelScene<MarrowbysRoomPage>
{
    /// <summary>Heavy enough for the box's kick not to throw a thing against the ceiling; a little unlike, so that they land apart.</summary>
    static readonly float[] Masses = [2, 2.6f, 1.8f, 3.2f, 2.3f];

    /// <summary>Room kept between the tumbled things and the screen's sides.</summary>
    const float WallMargin = 60;

    protected override void Build(Node page)
    {
        page.Backdrop();
        Page.CelebratesWith(Celebration.Shine);
        page.Image("table").At(-400, -160);
        page.Image("bed").At(330, -160);
        RoomPhysics.Enclose(page);
        // Walls a little inside the screen's edges, so that nothing that tumbles out rests against them.
        foreach (int side in new[] { -1, 1 })
            page.Child("wall").At(side * (Screen.Size.x / 2 - WallMargin + RoomPhysics.Thickness / 2), 0).BoxCollider(RoomPhysics.Thickness, 4000).Surface(friction: 0, bounce: 0);
        // The cat naps in her basket at the foot of the bed, behind where the unpacked things land, and wakes for the finished room.
        page.Image("catBasket").At(500, -700).Scaled(0.8f).NoHit().SmilesOnWin("catAwake");
        // Set back on the floor, so that what tumbles out lands in front of it rather than over it.
        var box = page.Child("box").At(110, -660).Scaled(0.95f);
        box.Image("boxClose");
        box.Image("boxOpen").Hide();
        // Nothing else moves until the box is open: the hand shows it from the opening.
        page.FirstMoveHint(box);
        // The painter stands at his full height on the floor by his table, at the edge of where the unpacked things land, and
        // looks up at each thing put away; once the room is done he steps out onto the rug, glad of it, at the same size.
        // Under what is being carried.
        var grandpa = page.Person("grandpaCalm", (-450, -1140)).Scaled(0.84f).Depth(8).SmilesOnWin();
        grandpa.With(new BackToCalm { seconds = 1.2f }).With(new StepsForwardOnWin { to = (-400, -1150), scale = 0.84f });
        page.Image("paint1").Named("parObj").NoHit().Depth(30).Body().CircleCollider(20).OnLayer(MarrowbysRoomPage.PaintLayer).Hide();
        Page.pars = [.. Art.Series("paint")];

        var triggers = page.Child("triggers");
        var puzzle = new PuzzleBuilder<MarrowbysRoomObjectController>(page) { Gravity = RoomPhysics.FallGravity, Slots = triggers };
        int made = 0;
        puzzle.Setup = piece =>
        {
            var body = piece.Node.Get<Body>();
            (piece.canDragFromOk, body.Mass) = (false, Masses[made++ % Masses.Length]);
            // The bedspread and the pillows come out flat and land flat, never on an edge.
            body.FreezeRotation = piece.Node.Name is "piece07" or "pillow01" or "pillow02";
        };
        // The cheer keeps off the picture, the beret and the apron on the wall.
        puzzle.Piece("painting", (-90, 720), name: "piece01").Node.IsAFace();
        AddGlass(puzzle.Piece("vase", (-402, 150), name: "piece02").Node, "vase");
        AddGlass(puzzle.Piece("jar", (-612, 180), name: "piece03").Node, "jar");
        puzzle.Piece("bottle", (-200, 170), name: "piece04");
        puzzle.Piece("beret", (270, 790), name: "piece05").Node.IsAFace();
        puzzle.Piece("smock", (540, 630), name: "piece06").Node.IsAFace();
        puzzle.Piece("blanket", (330, -215), name: "piece07");
        puzzle.Loose("flower").winOrder = 8;
        puzzle.Free = true;
        puzzle.Piece("pillow", (190, 10), name: "pillow01");
        puzzle.Piece("pillow", (470, 10), name: "pillow02");
        var flowerPlace = triggers.Image(Art["flower"].EmptyPlace()).Named("flower02").At(-402, 290).NoHit();
        FlowerArea(flowerPlace);
        FlowerArea(triggers.Child("flower03").At(-612, 290));
        grandpa.Add(new GladOfEachThing { flowerPlace = flowerPlace });
    }

    static void AddGlass(Node vessel, string sprite)
    {
        vessel.Image(sprite + "Water").Named("back").NoHit();
        vessel.Image(sprite + "Front").Named("front").NoHit();
    }

    static void FlowerArea(Node area) => area.BoxCollider(206, 620, at: (0, 110)).AsTrigger().OnLayer(PieceShape.SensorLayer).Hide();
}

/// <summary>Grandpa looks up in delight each time one of his things finds its place; the flower's rim goes once it stands in the vase.</summary>
sealed class GladOfEachThing : Controller<MarrowbysRoomPage>
{
    public Node flowerPlace = null!;

    List<MarrowbysRoomObjectController> things = [];
    int home;
    bool flowerIn;

    protected override void OnStart() => things = page.Node.InChildrenAll<MarrowbysRoomObjectController>(includeInactive: true);

    protected override void OnFrame()
    {
        int now = things.Count(thing => thing.isOk);
        if (now > home && !page.IsWin)
            Node.Rejoice("grandpaWow");
        home = now;
        if (!flowerIn && things.Any(thing => thing.Node.Name == "flower" && thing.isOk))
        {
            flowerIn = true;
            flowerPlace.FadeTo(0, 0.15f);
        }
    }
}

/// <summary>At the win the painter steps forward from his table into the room he has just furnished.</summary>
sealed class StepsForwardOnWin : Controller<MarrowbysRoomPage>
{
    public Vector2 to;
    public float scale = 1;

    bool stepped;

    protected override void OnFrame()
    {
        if (stepped || !page.IsWin)
            return;
        stepped = true;
        Node.LocalMoveTo(to, 0.4f);
        Node.ScaleTo(scale, 0.4f);
    }
}

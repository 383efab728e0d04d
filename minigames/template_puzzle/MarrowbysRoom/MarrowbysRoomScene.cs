namespace Plinkaroo.Levels.MarrowbysRoom;

[Template("MarrowbysRoomPage")]
sealed class MarrowbysRoomScene : LevelScene<MarrowbysRoomPage>
{
    /// <summary>Heavy enough for the box's kick not to throw a thing against the ceiling.</summary>
    const float Mass = 2;

    /// <summary>Room kept between the tumbled things and the screen's sides.</summary>
    const float WallMargin = 60;

    protected override void Build(Node page)
    {
        page.Backdrop();
        Page.CelebratesWith(Celebration.Party);
        page.Image("table").At(-400, -160);
        page.Image("bed").At(330, -160);
        RoomPhysics.Enclose(page);
        // Walls a little inside the screen's edges, so that nothing that tumbles out rests against them.
        foreach (int side in new[] { -1, 1 })
            page.Child("wall").At(side * (Screen.Size.x / 2 - WallMargin + RoomPhysics.Thickness / 2), 0).BoxCollider(RoomPhysics.Thickness, 4000).Surface(friction: 0, bounce: 0);
        // Set back on the floor, so that what tumbles out lands in front of it rather than over it.
        var box = page.Child("box").At(-360, -600).Scaled(0.8f);
        box.Image("boxClose");
        box.Image("boxOpen").Hide();
        // Once the room is furnished the empty box goes, so the floor is tidy.
        box.ClearsOnWin();
        // The painter waits by the bed for his things, and is glad of his new room.
        // Over the bed once it is made, under what is still being carried.
        page.Person("grandpaCalm", (590, -820)).Scaled(0.46f).Depth(8).SmilesOnWin();
        page.Image("paint1").Named("parObj").NoHit().Depth(30).Body().CircleCollider(20).OnLayer(MarrowbysRoomPage.PaintLayer).Hide();
        Page.pars = [.. Art.Series("paint")];

        var triggers = page.Child("triggers");
        var puzzle = new PuzzleBuilder<MarrowbysRoomObjectController>(page) { Gravity = RoomPhysics.FallGravity, Slots = triggers };
        puzzle.Setup = piece => (piece.canDragFromOk, piece.Node.Get<Body>().Mass) = (false, Mass);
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
        FlowerArea(triggers.Image(Art["flower"].Ghost()).Named("flower02").At(-402, 290).NoHit());
        FlowerArea(triggers.Child("flower03").At(-612, 290));
    }

    static void AddGlass(Node vessel, string sprite)
    {
        vessel.Image(sprite + "Water").Named("back").NoHit();
        vessel.Image(sprite + "Front").Named("front").NoHit();
    }

    static void FlowerArea(Node area) => area.BoxCollider(206, 620, at: (0, 110)).AsTrigger().OnLayer(PieceShape.SensorLayer).Hide();
}

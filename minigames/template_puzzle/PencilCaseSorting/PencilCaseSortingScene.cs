namespace Plinkaroo.Levels.PencilCaseSorting;

[Template("PencilCaseSortingPage")]
sealed class PencilCaseSortingScene : LevelScene<PencilCaseSortingPage>
{
    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Child("centerArea").Sized(820, 300).At(0, -880);
        // Each tray lies above the things of the drawer that slides under it.
        var tray = page.Image("tray").Named("drawer1").At(0, 615).Depth(7);
        var drawer2 = tray.Image("drawerPink").Named("drawer2").Depth(4);
        var drawer3 = drawer2.Image("drawerLime").Named("drawer3").Depth(1);

        var top = Lot(page, "01", tray, order: 9);
        Group(top, "paint", ["tubeRed", "tubeYellow", "tubeBlue"], Row(3, (-450, 0), (-110, 0)));
        top.Piece("charm", (130, 0), name: "piece01").Node.SmilesOnWin("charmJoy");
        top.Piece("sharpener", (400, 150), name: "piece02");
        top.Piece("sticker", (400, -130), name: "piece04").Node.SmilesOnWin("stickerJoy");

        var middle = Lot(page, "02", drawer2, order: 6);
        Group(middle, "pencil", ["pencilGreen", "pencilOrange"], [(-190, 200), (-190, 50)]);
        middle.Piece("pen", (-190, -90), name: "piece12");
        middle.Piece("ruler", (-170, -220), name: "piece08");
        middle.Piece("notes", (390, 130), name: "piece06");
        middle.Piece("eraser", (390, -150), name: "piece07");

        var bottom = Lot(page, "03", drawer3, order: 3);
        Group(bottom, "pin", ["pinRed", "pinSky", "pinViolet"], Row(3, (20, -160), (420, -160)));
        bottom.Piece("scissors", (-370, 0), name: "piece11");
        bottom.Piece("glue", (30, 140), name: "piece09");
        bottom.Piece("stamp", (400, 130), name: "piece10");
    }

    /// <summary>The builder of one lot: its things wait below the screen, and its places lie in its drawer.</summary>
    static PuzzleBuilder<PencilCasePieceController> Lot(Node page, string name, Node drawer, int order) => new(page, name)
    {
        Slots = drawer.Child("slots"),
        Setup = thing =>
        {
            thing.winOrder = order;
            thing.Node.At(0, -1700);
        },
    };

    static void Group(PuzzleBuilder<PencilCasePieceController> lot, string word, string[] sprites, List<Vector2> places)
    {
        lot.Free = true;
        for (int i = 0; i < sprites.Length; i++)
            lot.Piece(sprites[i], places[i], name: $"{word}{i + 1}");
        lot.Free = false;
    }
}

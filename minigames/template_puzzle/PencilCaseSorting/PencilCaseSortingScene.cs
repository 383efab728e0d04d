namespace Plinkaroo.Levels.PencilCaseSorting;

[Template("PencilCaseSortingPage")]
sealed class PencilCaseSortingScene : LevelScene<PencilCaseSortingPage>
{
    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Child("centerArea").Sized(740, 300).At(-100, -880);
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
        middle.Piece("ruler", (-170, -205), name: "piece08");
        middle.Piece("notes", (390, 130), name: "piece06");
        middle.Piece("eraser", (390, -150), name: "piece07");

        var bottom = Lot(page, "03", drawer3, order: 3);
        Group(bottom, "pin", ["pinRed", "pinSky", "pinViolet"], Row(3, (-180, -100), (240, -100)));
        bottom.Piece("scissors", (-410, 0), name: "piece11");
        bottom.Piece("glue", (-30, 150), name: "piece09");
        bottom.Piece("stamp", (430, 140), name: "piece10");
        page.With<ShowsTheWholeCase>();
        // The case is hers: she waits on the right, looks up as each tray fills, and cheers when all three are tidy.
        page.Person("kidBunchesCalm", (548, -1230)).Scaled(0.48f).Depth(8).NoHit().SmilesOnWin()
            .With(new BackToCalm { seconds = 0.8f }).With(new OwnerLooks { lots = [top.Pieces, middle.Pieces, bottom.Pieces] });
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

/// <summary>At the end the case, all three trays full, draws back a little to the middle, so that the cheer has room round it.</summary>
sealed class ShowsTheWholeCase : Controller<PencilCaseSortingPage>
{
    bool shown;

    protected override void OnFrame()
    {
        if (shown || !page.IsWin)
            return;
        shown = true;
        // A happy wiggle while the pink drawer slides out again; it also holds the ending until the case has drawn back.
        Node["drawer1"].Rock(0.5f, degrees: 1.5f, vibrato: 6);
        Node.After(0.45f, () =>
        {
            var parts = new List<Node> { Node["drawer1"] };
            parts.AddRange(Node.Children.Where(child => child.Has<PencilCasePieceController>()));
            // Left of the girl, who stands at the right.
            page.Present(parts, to: (-130, -120), scale: 0.72f, from: (0, -135));
        });
    }
}

/// <summary>On the girl: a glad look of surprise each time a tray is full, then calm again until the end.</summary>
sealed class OwnerLooks : Controller<PencilCaseSortingPage>
{
    public List<IReadOnlyList<PencilCasePieceController>> lots = [];
    int full;

    protected override void OnFrame()
    {
        if (page.IsWin)
            return;
        int now = lots.Count(lot => lot.All(piece => piece.isOk));
        if (now > full)
            Node.Rejoice("kidBunchesWow");
        full = now;
    }
}

namespace Plinkaroo.Levels.PrintSymbolsUDPuzzle;

[Template("PrintSymbolsUDPuzzlePage")]
sealed class PrintSymbolsUDPuzzleScene : LevelScene<PrintSymbolsUDPuzzlePage>
{
    static readonly string[] Symbols = ["sun", "red", "anchor", "clover", "umbrella", "key", "red", "moon", "red", "bolt", "snow", "notes"];

    /// <summary>Where each card's loose half waits in the box, by card: mixed so that no half lies under its own card.</summary>
    static readonly int[] BoxSpot = [6, 9, 0, 4, 11, 2, 1, 8, 5, 3, 7, 10];

    static readonly float[] Tilts = [-5, 4, -3, 6, 3, -6, 5, -4, -2, 5, -5, 3];

    protected override void Build(Node page)
    {
        var room = page.Backdrop().Named("backdrop");
        var sheet = page.Image("sheet").At(0, 320);
        // The box of torn cards: every loose half waits in it, big and apart. It stands in the room, not on the board, so the
        // mended board is shown alone, and it goes once the cards are whole.
        room.Image("box").At(0, -805).ClearsOnWin();
        var puzzle = new PuzzleBuilder<PrintSymbolsUDPuzzleController>(page);
        // The places lie under the printed halves, so that no rim crosses a card once it is whole.
        _ = puzzle.Slots;
        var spots = Grid(4, 3, (318, 272), (0, -785)).ToList();
        foreach (var (i, place) in Grid(4, 3, (305, 385), sheet.Anchored).Index())
        {
            var card = Art[Symbols[i]];
            puzzle.Free = Symbols[i] == "red";
            int missingRow = puzzle.Free ? 1 : i % 2;
            var toMissing = new Vector2(0, card.Size.y / (missingRow == 0 ? 4 : -4));
            page.Image(Half(Symbols[i], 1 - missingRow)).At(place - toMissing);
            var half = puzzle.Piece(Half(Symbols[i], missingRow), place + toMissing, name: puzzle.Free ? $"red{i}" : Symbols[i]);
            puzzle.Start(half, spots[BoxSpot[i]], Tilts[i]);
        }
        puzzle.Scatter();
        // The girl whose picture cards they are, and her little brother, glad to have them whole. They stand on the floor
        // of the room, so the mended board comes forward on its own.
        room.Cheer("kidBunches", (-300, -1232), order: 130, delay: 0.3f).Scaled(0.7f);
        room.Cheer("toddler", (330, -1232), order: 130, delay: 0.45f).Scaled(0.72f);
    }

    /// <summary>The upper (row 0) or lower half of a card, torn along one zigzag so that the two fit.</summary>
    Sprite Half(string symbol, int row) => Art[symbol + (row == 0 ? "Top" : "Bottom")];
}

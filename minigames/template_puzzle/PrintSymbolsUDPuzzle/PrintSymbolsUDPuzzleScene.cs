namespace Plinkaroo.Levels.PrintSymbolsUDPuzzle;

[Template("PrintSymbolsUDPuzzlePage")]
sealed class PrintSymbolsUDPuzzleScene : LevelScene<PrintSymbolsUDPuzzlePage>
{
    static readonly string[] Symbols = ["sun", "red", "anchor", "clover", "umbrella", "key", "red", "moon", "red", "bolt", "snow", "notes"];

    protected override void Build(Node page)
    {
        page.Backdrop().Named("backdrop");
        var sheet = page.Image("sheet").At(0, 320);
        var puzzle = new PuzzleBuilder<PrintSymbolsUDPuzzleController>(page);
        // The places lie under the printed halves, so that no rim crosses a card once it is whole.
        _ = puzzle.Slots;
        foreach (var (i, place) in Grid(4, 3, (305, 385), sheet.Anchored).Index())
        {
            var card = Art[Symbols[i]];
            puzzle.Free = Symbols[i] == "red";
            int missingRow = puzzle.Free ? 1 : i % 2;
            var toMissing = new Vector2(0, card.Size.y / (missingRow == 0 ? 4 : -4));
            page.Image(Half(Symbols[i], 1 - missingRow)).At(place - toMissing);
            puzzle.Piece(Half(Symbols[i], missingRow), place + toMissing, name: puzzle.Free ? $"red{i}" : Symbols[i]);
        }
        puzzle.Scatter(Rect.Between((-640, -1220), (640, -370)), smallest: 0.8f);
        // Whoever owns the picture cards is glad to have them whole.
        page.Cheer("toddler", (0, -1225), order: 130, delay: 0.3f).Scaled(0.85f);
    }

    /// <summary>The upper (row 0) or lower half of a card, torn along one zigzag so that the two fit.</summary>
    Sprite Half(string symbol, int row) => Art[symbol + (row == 0 ? "Top" : "Bottom")];
}

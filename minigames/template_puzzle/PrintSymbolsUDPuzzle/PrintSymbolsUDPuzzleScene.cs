namespace Plinkaroo.Levels.PrintSymbolsUDPuzzle;

[Template("PrintSymbolsUDPuzzlePage")]
sealed class PrintSymbolsUDPuzzleScene : LevelScene<PrintSymbolsUDPuzzlePage>
{
    static readonly string[] Symbols = ["sun", "red", "anchor", "clover", "umbrella", "key", "red", "moon", "red", "bolt", "snow", "notes"];

    protected override void Build(Node page)
    {
        page.Backdrop();
        var sheet = page.Image("sheet").At(0, 320);
        var puzzle = new PuzzleBuilder<PrintSymbolsUDPuzzleController>(page);
        foreach (var (i, place) in Grid(4, 3, (305, 385), sheet.Anchored).Index())
        {
            var card = Art[Symbols[i]];
            puzzle.Free = Symbols[i] == "red";
            int missingRow = puzzle.Free ? 1 : i % 2;
            var toMissing = new Vector2(0, card.Size.y / (missingRow == 0 ? 4 : -4));
            page.Image(card.Cell(0, 1 - missingRow, 1, 2)).At(place - toMissing);
            puzzle.Piece(card.Cell(0, missingRow, 1, 2), place + toMissing, name: puzzle.Free ? $"red{i}" : Symbols[i]);
        }
        page.StarRoot((-600, 900), (600, 840), (-600, -560), (600, -620)).Depth(200);
        puzzle.Scatter(Rect.Between((-690, -1230), (690, -360)), smallest: 0.8f);
    }
}

namespace Plinkaroo.Levels.ParrotPuzzle;

[Template("ParrotPuzzlePage")]
sealed class ParrotPuzzleScene : LevelScene<ParrotPuzzlePage>
{
    protected override void Build(Node page)
    {
        page.Backdrop();
        var puzzle = new PuzzleBuilder<ParrotPuzzlePieceController>(page, holder: "pieces");
        var card = page.Image("card").At(0, 330);
        var layers = puzzle.Parts(card.Anchored, "tailLeft", "tailRight", "tail", "wingLeft", "wingRight");
        layers.ForEach(piece => piece.winOrder = 4);
        puzzle.Parts(card.Anchored, "branch", "shoulderLeft", "shoulderRight", "body", "head", "flower");
        puzzle.Scatter(Rect.Between((-690, -1230), (690, -340)), tilt: 30);
    }
}

/*
 * Builds the page from a backdrop, a card and four groups of sprites whose places come from the
 * card's anchor, then scatters the pieces over a band below the card's middle.
 */
namespace Plinkaroo.Levels.ParrotPuzzle;

[Template("ParrotPuzzlePage")]
sealed class ParrotPuzzleScene : LevelScene<ParrotPuzzlePage>
{
    protected override void Build(Node page)
    {
        page.Backdrop();
        var puzzle = new PuzzleBuilder<ParrotPuzzlePieceController>(page, holder: "pieces");
        var card = page.Image("card").At(0, 330);
        puzzle.Layers(card.Anchored,
            ["tailLeft", "tailRight", "tail", "wingLeft", "wingRight"], ["branch", "shoulderLeft", "shoulderRight"], ["body", "flower"], ["head"]);
        puzzle.Scatter(Rect.Between((-690, -1230), (690, -340)), tilt: 30);
    }
}

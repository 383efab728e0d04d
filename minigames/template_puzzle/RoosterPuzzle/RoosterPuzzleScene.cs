namespace Plinkaroo.Levels.RoosterPuzzle;

[Template("RoosterPuzzlePage")]
sealed class RoosterPuzzleScene : LevelScene<RoosterPuzzlePage>
{
    protected override void Build(Node page)
    {
        page.Backdrop();
        var card = page.Image("card").At(0, 400);
        page.Child("yard").Sized(1420, 2600).Walls();
        page.Child("bottomCollide").At(0, -1240).BoxCollider(1440, 160);
        var puzzle = new PuzzleBuilder<RoosterPuzzlePieceController>(page) { Gravity = 2, Setup = scrap => scrap.canDragFromOk = false };
        var scraps = puzzle.Parts(card.Anchored, "tailTop", "tailLow", "legs", "body", "wing", "comb", "neck", "beak");
        foreach (var (i, scrap) in scraps.Index())
            scrap.winOrder = 2 + i;
        puzzle.Scatter(Rect.Between((-700, -1150), (700, -170)), smallest: 1);
    }
}

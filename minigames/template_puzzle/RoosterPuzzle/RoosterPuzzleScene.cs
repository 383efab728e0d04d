namespace Plinkaroo.Levels.RoosterPuzzle;

[Template("RoosterPuzzlePage")]
sealed class RoosterPuzzleScene : LevelScene<RoosterPuzzlePage>
{
    protected override void Build(Node page)
    {
        page.Backdrop();
        var card = page.Image("card").At(0, 400);
        page.Child("yard").Sized(1420, 2600).Walls(RoomPhysics.Thickness);
        page.Child("bottomCollide").At(0, -1160 - RoomPhysics.Thickness / 2).BoxCollider(1440, RoomPhysics.Thickness);
        var puzzle = new PuzzleBuilder<RoosterPuzzlePieceController>(page) { Gravity = 2, Setup = scrap => scrap.canDragFromOk = false };
        puzzle.Layers(card.Anchored, ["tailTop", "legs"], ["tailLow", "comb"], ["body", "beak"], ["wing", "neck"]);
        puzzle.Scatter(Rect.Between((-700, -1150), (700, -170)), seed: 4, smallest: 1);
    }
}

namespace Plinkaroo.Levels.FruitPuzzle;

[Template("FruitPuzzlePage")]
sealed class FruitPuzzleScene : LevelScene<FruitPuzzlePage>
{
    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("board").At(0, 350);
        page.Child("crate").Sized(1280, 2400).At(0, 80).Walls(RoomPhysics.Thickness);
        var puzzle = new PuzzleBuilder<FruitPuzzlePieceController>(page) { Gravity = FruitPuzzlePieceController.FallGravity };
        puzzle.Piece("melon", (-270, 690));
        puzzle.Piece("banana", (300, 700));
        puzzle.Piece("apple", (-420, 370));
        puzzle.Piece("orange", (-60, 370));
        puzzle.Piece("grapes", (400, 330));
        puzzle.Piece("pear", (-380, 10));
        puzzle.Piece("strawberry", (-40, 20));
        puzzle.Piece("lemon", (340, -40));
        puzzle.Scatter(Rect.Between((-660, -1110), (660, -300)), smallest: 1);
    }
}

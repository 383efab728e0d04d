namespace Plinkaroo.Levels.HotPotPuzzle;

[Template("HotPotPuzzlePage")]
sealed class HotPotPuzzleScene : LevelScene<HotPotPuzzlePage>
{
    static readonly string[] Ingredients = ["carrot", "mushroom", "corn", "tofu", "beef", "shrimp", "clam", "sausage", "lotus", "cabbage", "tomato", "egg"];

    protected override void Build(Node page)
    {
        page.Backdrop();
        var pot = page.Image("pot").At(0, 360);
        page.Child("table").Sized(1320, 2200).Walls(RoomPhysics.Thickness);
        var puzzle = new PuzzleBuilder<HotPotPuzzlePieceController>(page) { Gravity = 0, Setup = Settings };
        List<Vector2> places = [.. Ring(9, 405, pot.Anchored), .. Ring(3, 150, pot.Anchored, firstAngle: 30)];
        for (int i = 0; i < Ingredients.Length; i++)
            puzzle.Piece(Ingredients[i], places[i], name: $"Piece{i + 1:00}");
        puzzle.Scatter(Rect.Between((-660, -1060), (660, -300)), tilt: 40);
    }

    static void Settings(HotPotPuzzlePieceController piece)
    {
        piece.canDragFromOk = false;
        (piece.Node.Get<Body>().Drag, piece.Node.Get<Body>().AngularDrag) = (10, 10);
    }
}

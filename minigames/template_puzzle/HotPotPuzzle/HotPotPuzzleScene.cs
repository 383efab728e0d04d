namespace Plinkaroo.Levels.HotPotPuzzle;

[Template("HotPotPuzzlePage")]
sealed class HotPotPuzzleScene : LevelScene<HotPotPuzzlePage>
{
    static readonly string[] Ingredients = ["carrot", "mushroom", "corn", "tofu", "beef", "shrimp", "clam", "sausage", "lotus", "cabbage", "tomato", "egg"];

    protected override void Build(Node page)
    {
        page.Backdrop();
        var pot = page.Image("pot").At(0, 360);
        // The dinner is on: steam rises once the pot is full.
        pot.Image("steam").At(0, 700).NoHit().Cheers(0.3f);
        page.Image("board").At(0, -770).NoHit();
        // Grandma and her granddaughter come to the table once the pot is full, one at each side of it.
        page.Cheer("grandma", (-470, -1240), delay: 0.35f).Scaled(0.5f);
        page.Cheer("kidBunches", (480, -1240), delay: 0.45f).Scaled(0.62f);
        page.Child("table").Sized(1320, 2200).Walls(RoomPhysics.Thickness);
        var puzzle = new PuzzleBuilder<HotPotPuzzlePieceController>(page) { Gravity = 0, Setup = Settings };
        List<Vector2> places = [.. Ring(9, 405, pot.Anchored), .. Ring(3, 150, pot.Anchored, firstAngle: 30)];
        for (int i = 0; i < Ingredients.Length; i++)
            puzzle.Piece(Ingredients[i], places[i], name: $"Piece{i + 1:00}");
        puzzle.Scatter(Rect.Between((-590, -1190), (590, -370)), tilt: 40);
    }

    static void Settings(HotPotPuzzlePieceController piece)
    {
        piece.canDragFromOk = false;
        (piece.Node.Get<Body>().Drag, piece.Node.Get<Body>().AngularDrag) = (10, 10);
    }
}

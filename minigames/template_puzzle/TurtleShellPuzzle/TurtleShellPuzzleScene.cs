namespace Plinkaroo.Levels.TurtleShellPuzzle;

[Template("TurtleShellPuzzlePage")]
sealed class TurtleShellPuzzleScene : LevelScene<TurtleShellPuzzlePage>
{
    protected override void Build(Node page)
    {
        page.Backdrop();
        var turtle = page.Image("turtle").At(0, 220);
        turtle.Image("eyeWhite").Named("leftEye").At(-72, 520).Image("eyeball");
        turtle.Image("eyeWhite").Named("rightEye").At(72, 520).Image("eyeball");
        // Upside down it is a frown, until the shell is whole.
        turtle.Image("mouth").At(0, 436).Turned(180);
        page.Child("ground").Sized(1340, 2600).At(0, 200).Walls();
        var puzzle = new PuzzleBuilder<TurtleShellPuzzlePieceController>(page, holder: "pieceCollection")
        {
            Gravity = 3,
            Shadows = false,
            // Several plates have the same shape, and only their pattern tells them apart.
            Look = SlotLook.Faded,
        };
        puzzle.Parts(turtle.Anchored, Art.Series("plate").Select(plate => plate.Name));
        foreach (var (i, plate) in puzzle.Pieces.Index())
            puzzle.Start(plate, (-465 + i % 4 * 310, -930 + i / 4 * 320), tilt: i * 47 % 60 - 30);
        page.Cheer("babyTurtle", (0, -975), delay: 0.1f);
    }
}

namespace Plinkaroo.Levels.DogMaze;

sealed class DogMazeWalkthrough : JoystickWalkthrough<DogMazePage>
{
    /// <summary>The corners of the way through, as columns and rows of the maze's plan.</summary>
    static readonly Vector2[] Corners = [(11, 1), (11, 5), (9, 5), (9, 3), (7, 3), (7, 5), (5, 5), (5, 7), (7, 7), (7, 9), (5, 9), (5, 11), (8, 11)];

    protected override void Play()
    {
        foreach (var (column, row) in Corners)
            DriveTo(page.playerDog, DogMazeScene.Place(column, row), within: 0.25f);
        Repeat(() => Push(Vector2.Right), () => One<DogMazeController>().isOk);
    }
}

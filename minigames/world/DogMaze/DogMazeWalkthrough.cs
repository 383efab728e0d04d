namespace Plinkaroo.Levels.DogMaze;

sealed class DogMazeWalkthrough : JoystickWalkthrough<DogMazePage>
{
    /// <summary>The corners of the way through, as columns and rows of the maze's plan.</summary>
    static readonly Vector2[] Corners = [(11, 1), (11, 5), (9, 5), (9, 3), (7, 3), (7, 5), (5, 5), (5, 7), (7, 7), (7, 9), (5, 9), (5, 11), (8, 11)];

    protected override void Play()
    {
        foreach (var (column, row) in Corners)
            DriveTowards(page.playerDog, DogMazeScene.Place(column, row));
        Repeat(() => Lean(Vector2.Right), () => One<DogMazeController>().isOk);
    }

    /// <summary>Steers straight for a world point until the puppy is near it.</summary>
    void DriveTowards(Node hero, Vector2 goal) =>
        Repeat(() => Lean(goal - hero.Position.XY), () => Vector2.Distance(goal, hero.Position) < 0.25f);

    /// <summary>One frame of leaning the stick, taken where it rests in the corner.</summary>
    void Lean(Vector2 direction)
    {
        var stick = page.joystickCol;
        if (!stick.isVisible)
            Press(DogMazeScene.StickRest);
        Steer(stick.bg.Anchored + direction.Normalized * stick.moveRange, speed: 3000);
    }
}

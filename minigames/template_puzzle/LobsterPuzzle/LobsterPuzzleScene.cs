namespace Plinkaroo.Levels.LobsterPuzzle;

[Template("LobsterPuzzlePage")]
sealed class LobsterPuzzleScene : LevelScene<LobsterPuzzlePage>
{
    /// <summary>The parts from the lowest to the uppermost, so that each joint is hidden by the next plate.</summary>
    static readonly string[][] Layers =
    [
        ["leftLegs", "rightLegs", "leftArm", "rightArm", "tailFan"],
        ["leftClaw", "rightClaw", "lowerTail"],
        ["upperTail", "head"],
        ["shell"],
    ];

    protected override void Build(Node page)
    {
        page.Backdrop();
        var puzzle = new PuzzleBuilder<LobsterPuzzleController>(page);
        puzzle.Layers(origin: (0, 260), Layers);
        page.Image("verovWow").Named("visitor").Sized(560, 525).At(-60, -990).NoHit().Depth(30).Hide();
        page.StarRoot((-520, 700), (540, 520), (-560, -180), (560, -300), (0, -560)).Depth(30);
        puzzle.Scatter(Rect.Between((-650, -1220), (650, -520)), tilt: 20);
    }
}

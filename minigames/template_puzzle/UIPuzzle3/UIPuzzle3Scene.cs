namespace Plinkaroo.Levels.UIPuzzle3;

[Template("UIPuzzle3Page")]
sealed class UIPuzzle3Scene : LevelScene<UIPuzzle3Page>
{
    static readonly string[] Folds =
    [
        "earLeft", "earRight", "brow", "cheekLeft", "cheekRight", "chest", "legLeft", "legRight", "haunch", "tail", "tailTip", "butterfly",
    ];

    protected override void Build(Node page)
    {
        page.Backdrop();
        var mat = page.Image("mat").At(0, 330);
        var puzzle = new PuzzleBuilder<UIPuzzle3Controller>(page, holder: "chipNode");
        puzzle.Parts(mat.Anchored, Folds);
        puzzle.Scatter(Rect.Between((-690, -1240), (690, -340)), tilt: 20);
    }
}

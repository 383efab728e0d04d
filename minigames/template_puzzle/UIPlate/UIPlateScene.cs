/*
 * Cuts a plate into ten shards at the mat's position and scatters them clear of the mat and
 * teacup. The whole plate shares that position, so it lines up when the page shows it.
 */
namespace Plinkaroo.Levels.UIPlate;

[Template("UIPlatePage")]
sealed class UIPlateScene : LevelScene<UIPlatePage>
{
    protected override void Build(Node page)
    {
        page.Backdrop();
        var mat = page.Image("mat").Named("mat").At(0, -120);
        var puzzle = new PuzzleBuilder<Chip_PlateController>(page, holder: "chipNode");
        puzzle.Cut("plate", at: mat.Anchored, Cuts.Shards(10));
        page.Whole("plateWhole", mat.Anchored);
        puzzle.KeepClear(mat, page.Image("teacup").At(440, 800).NoHit());
        puzzle.Scatter();
    }
}

/*
 * Cuts a waffle into nine pieces over the dish, directly under the page, where the page's win
 * check looks for them.
 */
namespace Plinkaroo.Levels.Waffles;

[Template("WafflesPage")]
sealed class WafflesScene : LevelScene<WafflesPage>
{
    protected override void Build(Node page)
    {
        page.Backdrop();
        var dish = page.Image("dish").Named("dish").At(0, -125);
        var puzzle = new PuzzleBuilder<WafflesController>(page);
        // Each letter marks one piece's cells in a 6 by 6 grid: "a" is a 2 by 2 block, "e" has
        // three cells.
        puzzle.Cut("waffle", at: (0, -120), Cuts.Blocks("aabbbc", "aadbcc", "eddffc", "eedffg", "hhiigg", "hhiiig"));
        puzzle.KeepClear(dish);
        puzzle.Scatter();
        page.Whole("waffleDone", (0, -120));
        page.Cheer("happyGirl", (0, -880), delay: 0.3f);
    }
}

/*
 * Sets the drawer's places for three alike pairs of chopsticks and seven single pieces, and picks
 * the sound each makes. Fork, spoon and ladle keep the controller's default clip.
 */
namespace Plinkaroo.Levels.TablewareSorting;

[Template("TablewareSortingPage")]
sealed class TablewareSortingScene : LevelScene<TablewareSortingPage>
{
    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("drawer").Named("drawer").At(0, 350);
        var puzzle = new PuzzleBuilder<TablewareSortingController>(page);
        // The name must match the group prefix given to TablewareSortingController, or the pairs
        // would no longer count as a group.
        puzzle.Alike("Chopsticks", Row(3, (-520, 610), (-220, 610))).ForEach(pair => pair.downSFX = "naqizhuzi");
        puzzle.Piece("fork", (10, 610));
        puzzle.Piece("spoon", (180, 610));
        puzzle.Piece("ladle", (450, 610));
        // The "paint" at the start of this name and the next matters: the controller marks such
        // pieces done itself when they land.
        puzzle.Piece("paintedPlate", (-380, 60)).downSFX = "panzinaqi";
        puzzle.Piece("paintedDish", (60, 150)).downSFX = "panzinaqi";
        puzzle.Piece("soupSpoon", (60, -60)).downSFX = "taocida";
        puzzle.Piece("bowl", (450, 60)).downSFX = "taocida";
        puzzle.Scatter(Rect.Between((-660, -1230), (660, -340)), tilt: 12);
        page.Cheer("happyBoy", (0, -880));
    }
}

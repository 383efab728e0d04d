/*
 * Places the items in array order, where anything needed beneath comes earlier.
 */
namespace Plinkaroo.Levels.DressingMan;

sealed class DressingManWalkthrough : PuzzleWalkthrough<DressingManPage>
{
    protected override void Play()
    {
        foreach (var (item, place) in page.allClothes.Zip(page.allTriggers))
            Place(item, place);
    }
}

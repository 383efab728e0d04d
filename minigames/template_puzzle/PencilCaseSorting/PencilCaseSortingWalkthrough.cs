/*
 * Clears the table once for each of the three lots, topmost thing first.
 */
namespace Plinkaroo.Levels.PencilCaseSorting;

sealed class PencilCaseSortingWalkthrough : PuzzleWalkthrough
{
    protected override void Play()
    {
        for (int lot = 0; lot < 3; lot++)
        {
            // Covers the 0.2 s drawer closing and the 0.5 s throw.
            Wait(1);
            Repeat(PlaceTopmost, until: () => OnTheTable().Count == 0);
        }
    }

    /// <summary>
    /// Things still waiting or in flight belong to their lot node, so they are not counted.
    /// </summary>
    static List<PencilCasePieceController> OnTheTable() => All<PencilCasePieceController>().FindAll(thing => !thing.isOk && thing.Node.Parent == Root);

    void PlaceTopmost() => Place(OnTheTable().OrderBy(thing => thing.Node.Get<UIDepth>().order).Last());
}

/*
 * Places the pieces first, since the compartments open only once the box has settled, then sorts
 * the caps by colour.
 */
namespace Plinkaroo.Levels.OrganizeToolBox;

sealed class OrganizeToolBoxWalkthrough : PuzzleWalkthrough
{
    protected override void Play()
    {
        PlaceAll();
        foreach (var pair in All<OrganizeToolBoxCapController>().GroupBy(cap => cap.Colour))
        {
            Spot compartment = Root["Box/Collision"][pair.Key];
            // The two caps of a colour go 60 above and 60 below the middle, so they do not
            // overlap.
            Carry(pair.First(), compartment.Offset((0, 60)));
            Carry(pair.Last(), compartment.Offset((0, -60)));
        }
    }
}

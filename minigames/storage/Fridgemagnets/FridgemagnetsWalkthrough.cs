/*
 * Fills nine fixed spots in order, one for each magnet, taking the leftmost magnet that is not yet
 * up each time.
 */
namespace Plinkaroo.Levels.Fridgemagnets;

sealed class FridgemagnetsWalkthrough : StorageWalkthrough
{
    protected override void Play()
    {
        Vector2[] spots = [(-220, 740), (170, 760), (-20, 500), (-230, 120), (130, 160), (-160, -200), (220, -180), (-220, -540), (170, -520)];
        foreach (var spot in spots)
            Place(page.cols.Where(magnet => !magnet.isOk).MinBy(magnet => magnet.Node.Position.x)!, spot);
    }
}

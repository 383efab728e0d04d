namespace Plinkaroo.Levels.Fridgemagnets;

sealed class FridgemagnetsWalkthrough : StorageWalkthrough
{
    protected override void Play()
    {
        Vector2[] spots = [(-170, 720), (260, 600), (-200, 130), (120, 110), (350, -130), (-220, -220), (70, -290), (-170, -570), (310, -570)];
        foreach (var spot in spots)
            Place(page.cols.Where(magnet => !magnet.isOk).MinBy(magnet => magnet.Node.Position.x)!, spot);
    }
}
